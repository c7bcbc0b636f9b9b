using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>
/// The engine's sources through the sound device. Each clip becomes one 16-bit mono sound on
/// first use; a clip not yet rendered, or a long one, is converted on a worker thread and its
/// source starts when the sound is ready, so a first frame never waits for music. Without a
/// device the output stays silent and says so once in the log.
/// </summary>
public sealed class DesktopAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>Rendered clips up to this many samples convert at once, so their first play is
    /// not late by a frame.</summary>
    private const int ConvertAtOnceSamples = 48_000;

    /// <summary>A one-shot still waiting for its sound after this long is dropped: heard later it
    /// would belong to nothing on screen.</summary>
    private const double OneShotPatienceSeconds = 0.5;

    private readonly DiagnosticLog log;
    private readonly Dictionary<AudioClip, ClipSound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> voices = [];
    private readonly List<SoundEffectInstance> oneShots = [];
    private readonly List<PendingOneShot> pendingOneShots = [];
    private readonly float masterVolume;
    private double now;
    private bool anySoundMade;
    private bool paused;

    private DesktopAudioOutput(DiagnosticLog log, bool mute, string? failure)
    {
        this.log = log;
        masterVolume = mute ? 0f : 1f;
        if (failure is not null)
        {
            GoSilent(failure);
            return;
        }

        SoundEffect.MasterVolume = masterVolume;
    }

    /// <summary>Why the output is silent, or null while sound plays.</summary>
    public string? SilentReason { get; private set; }

    public bool IsSilent => SilentReason is not null;

    public string State => IsSilent ? $"off ({SilentReason})" : masterVolume == 0f ? "muted" : "on";

    public static DesktopAudioOutput Create(DiagnosticLog log, bool mute)
    {
        string? failure = null;
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failure = Describe(e);
        }

        return new DesktopAudioOutput(log, mute, failure);
    }

    public void Play(AudioSource source)
    {
        if (IsSilent || source.Clip is not { } clip)
        {
            return;
        }

        var i = IndexOf(source);
        if (i >= 0)
        {
            voices[i].Release();
            voices.RemoveAt(i);
        }

        var voice = new Voice(source, clip);
        voices.Add(voice);
        TryStart(voice);
    }

    public void Stop(AudioSource source)
    {
        var i = IndexOf(source);
        if (i >= 0)
        {
            voices[i].Release();
            voices.RemoveAt(i);
        }
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (IsSilent)
        {
            return;
        }

        if (Ready(clip) is { } effect)
        {
            StartOneShot(effect, source.EffectiveVolume * volumeScale);
        }
        else
        {
            pendingOneShots.Add(new PendingOneShot(clip, source.EffectiveVolume * volumeScale, now));
        }
    }

    /// <summary>Starts making every clip's sound in the background, so that a first button press
    /// or answer is heard at once.</summary>
    public void Prepare(IClipLibrary clips)
    {
        if (IsSilent)
        {
            return;
        }

        foreach (var name in clips.Names)
        {
            if (clips.Get(name) is { } clip)
            {
                _ = Ready(clip);
            }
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

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            var source = voice.Source;
            if (!source.IsAlive || !source.IsPlaying)
            {
                voice.Release();
                voices.RemoveAt(i);
                continue;
            }

            if (voice.Instance is null)
            {
                if (!TryStart(voice) && sounds.TryGetValue(voice.Clip, out var s) && s.Failed)
                {
                    voices.RemoveAt(i);
                }

                continue;
            }

            if (voice.Instance.State == SoundState.Stopped)
            {
                voice.Release();
                voices.RemoveAt(i);
                continue;
            }

            voice.Instance.Volume = Volume(source.EffectiveVolume);
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].State == SoundState.Stopped)
            {
                oneShots[i].Dispose();
                oneShots.RemoveAt(i);
            }
        }

        for (var i = pendingOneShots.Count - 1; i >= 0; i--)
        {
            var p = pendingOneShots[i];
            if (now - p.AskedAt > OneShotPatienceSeconds)
            {
                pendingOneShots.RemoveAt(i);
            }
            else if (Ready(p.Clip) is { } effect)
            {
                pendingOneShots.RemoveAt(i);
                StartOneShot(effect, p.Volume);
            }
        }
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

        foreach (var instance in oneShots)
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

    public void Dispose()
    {
        foreach (var voice in voices)
        {
            voice.Release();
        }

        voices.Clear();
        foreach (var instance in oneShots)
        {
            instance.Dispose();
        }

        oneShots.Clear();
        foreach (var sound in sounds.Values)
        {
            sound.Effect?.Dispose();
        }

        sounds.Clear();
    }

    private static float Volume(float effective) => Math.Clamp(effective, 0f, 1f);

    private static string Describe(Exception e) => $"{e.GetType().Name}: {e.Message}";

    private int IndexOf(AudioSource source)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (ReferenceEquals(voices[i].Source, source))
            {
                return i;
            }
        }

        return -1;
    }

    private bool TryStart(Voice voice)
    {
        if (paused || Ready(voice.Clip) is not { } effect)
        {
            return false;
        }

        var instance = effect.CreateInstance();
        instance.IsLooped = voice.Source.Loop;
        instance.Volume = Volume(voice.Source.EffectiveVolume);
        instance.Play();
        voice.Instance = instance;
        return true;
    }

    private void StartOneShot(SoundEffect effect, float volume)
    {
        var instance = effect.CreateInstance();
        instance.Volume = Volume(volume);
        instance.Play();
        oneShots.Add(instance);
    }

    /// <summary>The clip's sound when it is ready; the first call starts making it.</summary>
    private SoundEffect? Ready(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = new ClipSound();
            sounds[clip] = sound;
            if (clip.IsRendered && clip.Samples.Length <= ConvertAtOnceSamples)
            {
                Make(clip, sound, Pcm.From(clip.Samples));
            }
            else
            {
                sound.Pcm = Task.Run(() =>
                {
                    var started = Stopwatch.GetTimestamp();
                    var pcm = Pcm.From(clip.Samples);
                    log.Write($"sound '{clip.Name}' prepared off the main thread in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
                    return pcm;
                });
            }
        }

        if (sound.Effect is null && sound.Pcm is { IsCompleted: true } task)
        {
            sound.Pcm = null;
            if (task.IsCompletedSuccessfully)
            {
                Make(clip, sound, task.Result);
            }
            else
            {
                sound.Failed = true;
                log.Write($"sound '{clip.Name}' could not be made ({task.Exception?.GetBaseException().Message})");
            }
        }

        return IsSilent ? null : sound.Effect;
    }

    private void Make(AudioClip clip, ClipSound sound, byte[] pcm)
    {
        try
        {
            sound.Effect = new SoundEffect(pcm, clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
            anySoundMade = true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            sound.Failed = true;
            if (!anySoundMade && e is not ArgumentException)
            {
                GoSilent(Describe(e));
            }
            else
            {
                log.Write($"sound '{clip.Name}' could not be made ({Describe(e)})");
            }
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
        foreach (var voice in voices)
        {
            voice.Release();
        }

        voices.Clear();
        pendingOneShots.Clear();
    }
}
