using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>
/// The engine's sources through the sound device. Each effect becomes one 16-bit mono sound, made
/// on low-priority worker threads (its source starts when the sound is ready) and held once, by
/// the device; the clip's own samples are not kept. Music is streamed: made a stretch at a time
/// on a thread of its own a little ahead of where it is heard, so no piece is ever held whole.
/// Without a device the output stays silent and says so once in the log.
/// </summary>
public sealed class DesktopAudioOutput : IAudioOutput, IDisposable
{
    private readonly DiagnosticLog log;
    private readonly SoundBank bank;
    private readonly SourcePlayer sources;
    private readonly OneShotPlayer oneShots;
    private readonly float masterVolume;
    private double now;
    private bool paused;
    private bool deviceOpen;

    private DesktopAudioOutput(DiagnosticLog log, bool mute, string? failure)
    {
        this.log = log;
        bank = new SoundBank(log, GoSilent, () => IsSilent);
        sources = new SourcePlayer(bank, log);
        oneShots = new OneShotPlayer(bank);
        masterVolume = mute ? 0f : 1f;
        if (failure is not null)
        {
            GoSilent(failure);
            return;
        }

        deviceOpen = true;
        SoundEffect.MasterVolume = masterVolume;
    }

    /// <summary>True once <see cref="Dispose"/> has closed the sound device the framework opened,
    /// or when none was opened; false where the framework's close could not be reached, and the
    /// device closes only when the window is taken down.</summary>
    public bool DeviceClosed => !deviceOpen;

    /// <summary>Why the output is silent, or null while sound plays.</summary>
    public string? SilentReason { get; private set; }

    public bool IsSilent => SilentReason is not null;

    /// <summary>True while a sound asked for is still being made, so frames should keep coming
    /// to start it the moment it is ready.</summary>
    public bool NeedsFrames => !IsSilent && !paused && (oneShots.AnyWaiting || sources.AnyWaiting);

    public string State => IsSilent ? $"off ({SilentReason})" : masterVolume == 0f ? "muted" : "on";

    /// <summary>One-shots that had to wait for their sound to be made (a press heard late).</summary>
    public long OneShotsWaited => oneShots.Waited;

    /// <summary>Sounds put on the device since start, and stretches of streamed music handed to it
    /// or given back by it, for the frame probe: each stretch costs the device a small object when
    /// it is queued and another when it is given back, at the start of a frame.</summary>
    public long SoundsMade => bank.Made + sources.Stretches;

    public static DesktopAudioOutput Create(DiagnosticLog log, bool mute) => new(log, mute, SoundDevice.Open());

    public void Play(AudioSource source)
    {
        if (!IsSilent && source.Clip is { } clip)
        {
            sources.Play(source, clip, now, paused);
        }
    }

    public void Stop(AudioSource source) => sources.Stop(source);

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (!IsSilent)
        {
            oneShots.Play(clip, source.EffectiveVolume * volumeScale, now);
        }
    }

    /// <summary>Where sounds are made: long ones are cached in the folder under the build key.
    /// Until this is called, sounds are made without a cache.</summary>
    public void UseCache(string? cacheFolder, string buildKey) => bank.UseCache(cacheFolder, buildKey);

    /// <summary>The first frame is on screen: sounds made ahead may take their turn now.</summary>
    public void FirstFrameShown() => bank.AllowAhead();

    /// <summary>Starts making every clip's sound in the background, the short ones first, so
    /// that a first button press or answer is heard at once.</summary>
    public void Prepare(IClipLibrary clips)
    {
        if (!IsSilent)
        {
            bank.Prepare(clips);
        }
    }

    /// <summary>Once a frame: follows volumes and sources, starts sounds that became ready and
    /// lets finished ones go. <paramref name="seconds"/> is the real time since the last call.</summary>
    public void Update(double seconds)
    {
        now += seconds;
        if (IsSilent || paused)
        {
            return;
        }

        sources.Update(now, paused);
        oneShots.Update(now);
        bank.TakeInSoundsMadeAhead(now);
        bank.LetUnusedLongSoundsGo(now);
    }

    /// <summary>Holds every sound where it is (the window lost focus) or lets them go on.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value || IsSilent)
        {
            paused = value;
            return;
        }

        paused = value;
        SoundEffect.MasterVolume = value ? 0f : masterVolume;
        sources.SetPaused(value);
        oneShots.SetPaused(value);
    }

    public void Dispose()
    {
        sources.Release();
        oneShots.Release();
        bank.Release();
        if (deviceOpen && SoundDevice.Close(log))
        {
            deviceOpen = false;
        }
    }

    private void GoSilent(string reason)
    {
        if (IsSilent)
        {
            return;
        }

        SilentReason = reason;
        log.Write($"no sound device; running silent ({reason})");
        sources.Release();
        oneShots.DropWaiting();
    }
}
