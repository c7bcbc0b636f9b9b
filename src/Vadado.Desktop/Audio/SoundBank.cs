using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>
/// The effects' sounds, each made whole once on a worker and held by the device; long ones made
/// ahead wait in the cache until a source plays them, and go again when unused for a while. It
/// also owns the maker and the music levels, which the streamed pieces share.
/// </summary>
internal sealed class SoundBank(DiagnosticLog log, Action<string> goSilent, Func<bool> isSilent)
{
    /// <summary>Whole sounds of this many bytes (about 24 s) or more are long, let go when unused.
    /// No effect is that long (music is streamed), so effects stay and a press never waits.</summary>
    private const int LongSoundBytes = 2 << 20;

    /// <summary>How long an unused long sound stays on the device.</summary>
    private const double KeepUnusedSeconds = 10;

    private readonly Dictionary<AudioClip, ClipSound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioClip> unused = [];
    private SoundMaker? maker;
    private GainCache? gains;
    private bool anySoundMade;

    /// <summary>Whole sounds put on the device since start.</summary>
    public long Made { get; private set; }

    /// <summary>The levels streamed pieces play at; without a cache until one is given.</summary>
    public GainCache Gains => gains ??= new GainCache(log, null, "");

    private SoundMaker Maker => maker ??= new SoundMaker(log, Gains);

    /// <summary>Where sounds are made: long ones are cached in the folder under the build key.</summary>
    public void UseCache(string? cacheFolder, string buildKey)
    {
        maker?.Dispose();
        gains = new GainCache(log, cacheFolder, buildKey);
        maker = new SoundMaker(log, gains);
    }

    /// <summary>The first frame is on screen: sounds made ahead may take their turn now.</summary>
    public void AllowAhead() => maker?.AllowAhead();

    /// <summary>Starts making every clip's sound in the background, the short ones first.</summary>
    public void Prepare(IClipLibrary clips)
    {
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

    /// <summary>The clip's entry; only for a clip whose sound <see cref="Ready"/> gave.</summary>
    public ClipSound Entry(AudioClip clip) => sounds[clip];

    public bool HasFailed(AudioClip clip) => sounds.TryGetValue(clip, out var sound) && sound.Failed;

    /// <summary>Marks the clip's sound as used now, so it is not let go while it plays.</summary>
    public void Touch(AudioClip clip, double now)
    {
        if (sounds.TryGetValue(clip, out var playing))
        {
            playing.LastUsed = now;
        }
    }

    /// <summary>The clip's sound when it is ready; the first call starts making it.</summary>
    public SoundEffect? Ready(AudioClip clip, double now)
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

        return isSilent() ? null : sound.Effect;
    }

    /// <summary>Short sounds made ahead go on the device; long ones are let go (they wait in the
    /// cache), so their samples are not held twice.</summary>
    public void TakeInSoundsMadeAhead(double now)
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
            _ = Ready(clip, now);
            if (sounds.TryGetValue(clip, out var made))
            {
                made.LastUsed = lastUsed;
            }
        }

        unused.Clear();
    }

    /// <summary>A long sound nothing has played for a while leaves the device; it is made again
    /// (from the cache, quickly) if it is asked for.</summary>
    public void LetUnusedLongSoundsGo(double now)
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

    /// <summary>Lets every sound go and stops the maker.</summary>
    public void Release()
    {
        foreach (var sound in sounds.Values)
        {
            sound.Effect?.Dispose();
        }

        sounds.Clear();
        maker?.Dispose();
    }

    private void Make(AudioClip clip, ClipSound sound, byte[] pcm)
    {
        try
        {
            sound.Effect = new SoundEffect(pcm, clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
            sound.Bytes = pcm.Length;
            Made++;
            anySoundMade = true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            sound.Failed = true;
            if (!anySoundMade && e is not ArgumentException)
            {
                goSilent(SoundDevice.Describe(e));
            }
            else
            {
                log.Write($"sound '{clip.Name}' could not be made ({SoundDevice.Describe(e)})");
            }
        }
    }
}
