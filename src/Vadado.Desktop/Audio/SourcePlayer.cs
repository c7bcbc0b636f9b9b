using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>The sources that play their own clip until it ends or they stop: one voice each,
/// a whole sound from the bank or a streamed piece fed to the device.</summary>
internal sealed class SourcePlayer(SoundBank bank, DiagnosticLog log)
{
    private readonly List<Voice> voices = [];
    private long stretchesOfGoneVoices;

    /// <summary>True while a voice waits for its sound to be made, or its stream to start.</summary>
    public bool AnyWaiting
    {
        get
        {
            for (var i = 0; i < voices.Count; i++)
            {
                // A streamed piece that plays needs no more than the still loop's frames: its
                // queue on the device outlasts several of them.
                if (voices[i].Instance is null)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Stretches of streamed music handed to the device or given back by it.</summary>
    public long Stretches
    {
        get
        {
            var stretches = stretchesOfGoneVoices;
            for (var i = 0; i < voices.Count; i++)
            {
                stretches += voices[i].Submitted + voices[i].GivenBack;
            }

            return stretches;
        }
    }

    public void Play(AudioSource source, AudioClip clip, double now, bool paused)
    {
        Stop(source);
        var voice = new Voice(source, clip);
        voices.Add(voice);
        TryStart(voice, now, paused);
    }

    public void Stop(AudioSource source)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (ReferenceEquals(voices[i].Source, source))
            {
                Drop(i);
                return;
            }
        }
    }

    /// <summary>Once a frame: follows volumes and sources, starts voices whose sound became
    /// ready and lets ended ones go.</summary>
    public void Update(double now, bool paused)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            var source = voice.Source;
            if (!source.IsAlive || !source.IsPlaying)
            {
                Drop(i);
                continue;
            }

            if (voice.Feed is { } feed)
            {
                if (!StreamFeeder.Feed(voice, feed, paused, log))
                {
                    Drop(i);
                }

                continue;
            }

            if (voice.Instance is null)
            {
                if (!TryStart(voice, now, paused) && bank.HasFailed(voice.Clip))
                {
                    voices.RemoveAt(i);
                }

                continue;
            }

            if (voice.Instance.State == SoundState.Stopped)
            {
                Drop(i);
                continue;
            }

            voice.Instance.Volume = SoundDevice.Volume(source.EffectiveVolume);
            bank.Touch(voice.Clip, now);
        }
    }

    public void SetPaused(bool value)
    {
        foreach (var voice in voices)
        {
            if (voice.Instance is { } instance)
            {
                if (value && instance.State == SoundState.Playing)
                {
                    instance.Pause();
                }
                else if (!value && instance.State == SoundState.Paused)
                {
                    instance.Resume();
                }
            }
        }
    }

    /// <summary>Stops every voice and forgets it.</summary>
    public void Release()
    {
        foreach (var voice in voices)
        {
            voice.Release();
        }

        voices.Clear();
    }

    /// <summary>Stops the voice and forgets it, keeping count of the stretches it had queued.</summary>
    private void Drop(int i)
    {
        var voice = voices[i];
        stretchesOfGoneVoices += 2 * voice.Submitted;
        voice.Release();
        voices.RemoveAt(i);
    }

    private bool TryStart(Voice voice, double now, bool paused)
    {
        if (voice.Clip.OpenStream is not null && voice.Feed is null)
        {
            voice.Feed = new MusicFeed(voice.Clip, voice.Source.Loop, bank.Gains);
            return false;
        }

        if (paused || bank.Ready(voice.Clip, now) is not { } effect)
        {
            return false;
        }

        var instance = effect.CreateInstance();
        instance.IsLooped = voice.Source.Loop;
        instance.Volume = SoundDevice.Volume(voice.Source.EffectiveVolume);
        instance.Play();
        voice.Instance = instance;
        return true;
    }
}
