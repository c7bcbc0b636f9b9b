using System.Diagnostics;
using System.Reflection;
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
    /// <summary>Whole sounds of this many bytes (about 24 s) or more are long, let go when unused.
    /// No effect is that long (music is streamed), so effects stay and a press never waits.</summary>
    private const int LongSoundBytes = 2 << 20;

    /// <summary>How long an unused long sound stays on the device.</summary>
    private const double KeepUnusedSeconds = 10;

    /// <summary>Stretches of a streamed piece queued on the device (about 0.56 s): the still
    /// loop's 20 frames a second, or a slow frame that builds a scene, never let it run dry.</summary>
    private const int QueuedStretches = 6;

    /// <summary>A one-shot still waiting for its sound after this long is dropped: heard later it
    /// would belong to nothing on screen.</summary>
    private const double OneShotPatienceSeconds = 0.5;

    private readonly DiagnosticLog log;
    private readonly Dictionary<AudioClip, ClipSound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> voices = [];
    private readonly List<(SoundEffectInstance Instance, ClipSound Sound)> oneShots = [];
    private readonly List<AudioClip> unused = [];
    private readonly List<PendingOneShot> pendingOneShots = [];
    private readonly float masterVolume;
    private SoundMaker? maker;
    private GainCache? gains;
    private double now;
    private bool anySoundMade;
    private bool paused;
    private bool deviceOpen;
    private long wholeSoundsMade;
    private long stretchesOfGoneVoices;

    private DesktopAudioOutput(DiagnosticLog log, bool mute, string? failure)
    {
        this.log = log;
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
    public bool NeedsFrames
    {
        get
        {
            if (IsSilent || paused)
            {
                return false;
            }

            if (pendingOneShots.Count > 0)
            {
                return true;
            }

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
            Drop(i);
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
            Drop(i);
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
            StartOneShot(effect, sounds[clip], source.EffectiveVolume * volumeScale);
        }
        else
        {
            pendingOneShots.Add(new PendingOneShot(clip, source.EffectiveVolume * volumeScale, now));
            OneShotsWaited++;
        }
    }

    /// <summary>Where sounds are made: long ones are cached in the folder under the build key.
    /// Until this is called, sounds are made without a cache.</summary>
    public void UseCache(string? cacheFolder, string buildKey)
    {
        maker?.Dispose();
        gains = new GainCache(log, cacheFolder, buildKey);
        maker = new SoundMaker(log, gains);
    }

    /// <summary>One-shots that had to wait for their sound to be made (a press heard late).</summary>
    public long OneShotsWaited { get; private set; }

    /// <summary>Sounds put on the device since start, and stretches of streamed music handed to it
    /// or given back by it, for the frame probe: each stretch costs the device a small object when
    /// it is queued and another when it is given back, at the start of a frame.</summary>
    public long SoundsMade
    {
        get
        {
            var stretches = stretchesOfGoneVoices;
            for (var i = 0; i < voices.Count; i++)
            {
                stretches += voices[i].Submitted + voices[i].GivenBack;
            }

            return wholeSoundsMade + stretches;
        }
    }

    /// <summary>The first frame is on screen: sounds made ahead may take their turn now.</summary>
    public void FirstFrameShown() => maker?.AllowAhead();

    /// <summary>Starts making every clip's sound in the background, the short ones first, so
    /// that a first button press or answer is heard at once.</summary>
    public void Prepare(IClipLibrary clips)
    {
        if (IsSilent)
        {
            return;
        }

        foreach (var name in clips.Names)
        {
            if (clips.Get(name) is not { } clip || sounds.ContainsKey(clip))
            {
                continue;
            }

            if (clip.OpenStream is not null)
            {
                // Only the level is found ahead: the piece itself is made while it plays.
                _ = Maker.Make(clip, needed: false);
            }
            else
            {
                sounds[clip] = new ClipSound { Job = Maker.Make(clip, needed: false), Urgent = false };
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
                Drop(i);
                continue;
            }

            if (voice.Feed is { } feed)
            {
                if (!FeedStream(voice, feed))
                {
                    Drop(i);
                }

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
                Drop(i);
                continue;
            }

            voice.Instance.Volume = Volume(source.EffectiveVolume);
            if (sounds.TryGetValue(voice.Clip, out var playing))
            {
                playing.LastUsed = now;
            }
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Instance.State == SoundState.Stopped)
            {
                oneShots[i].Instance.Dispose();
                oneShots.RemoveAt(i);
            }
            else
            {
                oneShots[i].Sound.LastUsed = now;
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
                StartOneShot(effect, sounds[p.Clip], p.Volume);
            }
        }

        TakeInSoundsMadeAhead();
        LetUnusedLongSoundsGo();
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

        foreach (var (instance, _) in oneShots)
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
        foreach (var (instance, _) in oneShots)
        {
            instance.Dispose();
        }

        oneShots.Clear();
        foreach (var sound in sounds.Values)
        {
            sound.Effect?.Dispose();
        }

        sounds.Clear();
        maker?.Dispose();
        if (deviceOpen && CloseDevice())
        {
            deviceOpen = false;
        }
    }

    /// <summary>Closes the device, which finishes what it wrote (a recording of the game's sound
    /// through OpenAL's wave writer is complete only then). MonoGame closes it only when its
    /// window is taken down, and has no public call for it, so the framework's own shutdown is
    /// called by name; false where this version of the framework has none.</summary>
    private bool CloseDevice()
    {
        var shutdown = typeof(SoundEffect).GetMethod("PlatformShutdown", BindingFlags.Static | BindingFlags.NonPublic, Type.EmptyTypes);
        if (shutdown is null)
        {
            return false;
        }

        try
        {
            shutdown.Invoke(null, null);
            return true;
        }
        catch (TargetInvocationException e)
        {
            log.Write($"audio: the sound device did not close ({Describe(e.InnerException ?? e)})");
            return false;
        }
    }

    private static float Volume(float effective) => Math.Clamp(effective, 0f, 1f);

    private static string Describe(Exception e) => $"{e.GetType().Name}: {e.Message}";

    /// <summary>Stops the voice and forgets it, keeping count of the stretches it had queued.</summary>
    private void Drop(int i)
    {
        var voice = voices[i];
        stretchesOfGoneVoices += 2 * voice.Submitted;
        voice.Release();
        voices.RemoveAt(i);
    }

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
        if (voice.Clip.OpenStream is not null && voice.Feed is null)
        {
            gains ??= new GainCache(log, null, "");
            voice.Feed = new MusicFeed(voice.Clip, voice.Source.Loop, gains);
            return false;
        }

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

    /// <summary>Keeps a streamed voice's device queue topped up, starting it once the first
    /// stretches are made; false once it has ended or cannot be made.</summary>
    private bool FeedStream(Voice voice, MusicFeed feed)
    {
        if (feed.Failure is { } failure)
        {
            log.Write($"sound '{voice.Clip.Name}' could not be made ({failure})");
            return false;
        }

        var instance = (DynamicSoundEffectInstance?)voice.Instance;
        if (instance is null)
        {
            if (paused || (feed.ReadyCount < 2 && !feed.Finished))
            {
                return true;
            }

            try
            {
                instance = new DynamicSoundEffectInstance(voice.Clip.SampleRate, AudioChannels.Mono);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Write($"sound '{voice.Clip.Name}' could not be played ({Describe(e)})");
                return false;
            }

            voice.Instance = instance;
            instance.Volume = Volume(voice.Source.EffectiveVolume);
            Submit(voice, instance, feed);
            instance.Play();
            return true;
        }

        Submit(voice, instance, feed);
        instance.Volume = Volume(voice.Source.EffectiveVolume);
        return !(feed.Finished && feed.ReadyCount == 0 && instance.PendingBufferCount == 0);
    }

    private static void Submit(Voice voice, DynamicSoundEffectInstance instance, MusicFeed feed)
    {
        while (instance.PendingBufferCount < QueuedStretches && feed.TryTake(out var stretch))
        {
            // The device copies the samples, so the buffer goes straight back to the feed.
            instance.SubmitBuffer(stretch);
            feed.Return(stretch);
            voice.Submitted++;
        }
    }

    private void StartOneShot(SoundEffect effect, ClipSound sound, float volume)
    {
        var instance = effect.CreateInstance();
        instance.Volume = Volume(volume);
        instance.Play();
        oneShots.Add((instance, sound));
    }

    private SoundMaker Maker => maker ??= new SoundMaker(log, gains ??= new GainCache(log, null, ""));

    /// <summary>Short sounds made ahead go on the device; long ones are let go (they wait in the
    /// cache), so their samples are not held twice.</summary>
    private void TakeInSoundsMadeAhead()
    {
        foreach (var (clip, sound) in sounds)
        {
            if (!sound.Urgent && sound.Effect is null && sound.Job is { Task.IsCompleted: true })
            {
                unused.Add(clip);
            }
        }

        foreach (var clip in unused)
        {
            var lastUsed = sounds[clip].LastUsed;
            _ = Ready(clip);
            if (sounds.TryGetValue(clip, out var made))
            {
                made.LastUsed = lastUsed;
            }
        }

        unused.Clear();
    }

    /// <summary>A long sound nothing has played for a while leaves the device; it is made again
    /// (from the cache, quickly) if it is asked for.</summary>
    private void LetUnusedLongSoundsGo()
    {
        foreach (var (clip, sound) in sounds)
        {
            if (sound.Effect is not null && sound.Bytes >= LongSoundBytes && now - sound.LastUsed > KeepUnusedSeconds)
            {
                unused.Add(clip);
            }
        }

        foreach (var clip in unused)
        {
            sounds[clip].Effect!.Dispose();
            sounds.Remove(clip);
        }

        unused.Clear();
    }

    /// <summary>The clip's sound when it is ready; the first call starts making it.</summary>
    private SoundEffect? Ready(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = new ClipSound { Job = Maker.Make(clip, needed: true), Urgent = true };
            sounds[clip] = sound;
        }
        else if (!sound.Urgent && sound.Job is { Task.IsCompleted: false } job)
        {
            sound.Urgent = true;
            Maker.Hurry(clip, job);
        }

        sound.LastUsed = now;

        if (sound.Effect is null && sound.Job?.Task is { IsCompleted: true } task)
        {
            sound.Job = null;
            if (task.IsCompletedSuccessfully && !sound.Urgent && task.Result.Length >= LongSoundBytes)
            {
                // A long sound made ahead is in the cache now; it takes room on the device only
                // once a source plays it.
                sounds.Remove(clip);
                return null;
            }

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
            sound.Bytes = pcm.Length;
            wholeSoundsMade++;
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
