using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>Sounds played once over whatever else plays (a press, an answer): started at once
/// when their sound is on the device, else a moment later when it is ready, else not at all.</summary>
internal sealed class OneShotPlayer(SoundBank bank)
{
    /// <summary>A one-shot still waiting for its sound after this long is dropped: heard later it
    /// would belong to nothing on screen.</summary>
    private const double PatienceSeconds = 0.5;

    private readonly List<(SoundEffectInstance Instance, ClipSound Sound)> playing = [];
    private readonly List<PendingOneShot> pending = [];

    /// <summary>One-shots that had to wait for their sound to be made (a press heard late).</summary>
    public long Waited { get; private set; }

    public bool AnyWaiting => pending.Count > 0;

    public void Play(AudioClip clip, float volume, double now)
    {
        if (bank.Ready(clip, now) is { } effect)
        {
            Start(effect, bank.Entry(clip), volume);
        }
        else
        {
            pending.Add(new PendingOneShot(clip, volume, now));
            Waited++;
        }
    }

    /// <summary>Once a frame: lets finished ones go and starts those whose sound became ready.</summary>
    public void Update(double now)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Instance.State == SoundState.Stopped)
            {
                playing[i].Instance.Dispose();
                playing.RemoveAt(i);
            }
            else
            {
                playing[i].Sound.LastUsed = now;
            }
        }

        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var p = pending[i];
            if (now - p.AskedAt > PatienceSeconds)
            {
                pending.RemoveAt(i);
            }
            else if (bank.Ready(p.Clip, now) is { } effect)
            {
                pending.RemoveAt(i);
                Start(effect, bank.Entry(p.Clip), p.Volume);
            }
        }
    }

    public void SetPaused(bool value)
    {
        foreach (var (instance, _) in playing)
        {
            if (value)
            {
                instance.Pause();
            }
            else
            {
                instance.Resume();
            }
        }
    }

    /// <summary>Forgets those still waiting (the output went silent).</summary>
    public void DropWaiting() => pending.Clear();

    /// <summary>Stops and lets go of every one playing.</summary>
    public void Release()
    {
        foreach (var (instance, _) in playing)
        {
            instance.Dispose();
        }

        playing.Clear();
    }

    private void Start(SoundEffect effect, ClipSound sound, float volume)
    {
        var instance = effect.CreateInstance();
        instance.Volume = SoundDevice.Volume(volume);
        instance.Play();
        playing.Add((instance, sound));
    }
}
