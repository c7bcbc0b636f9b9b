using Vadado.Platform.Scenes;

namespace Vadado.Platform.Audio;

/// <summary>Plays a clip through a mixer group. Its sound stops when it or its object is destroyed.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>The source's own volume, 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    /// <summary>Start the clip when the object is created (or first activated).</summary>
    public bool PlayOnAwake { get; set; }

    public MixerGroup Group { get; set; } = MixerGroup.SE;

    /// <summary>Started and not stopped since. (A clip that ran out by itself still reads as
    /// playing headless; the window's output knows when a sound ends.)</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many times the clip has been started from the beginning.</summary>
    public int TimesStarted { get; private set; }

    /// <summary>How many one-shot plays this source has made.</summary>
    public int OneShotsPlayed { get; private set; }

    /// <summary>The loudness heard: volume × group gain × master gain.</summary>
    public float EffectiveVolume => volume * Engine.Mixer.GainOf(Group);

    private bool awoken;
    private (AudioClip? Clip, float Volume, bool Loop, bool PlayOnAwake, MixerGroup Group) built;

    public void Play()
    {
        if (!IsAlive || Clip is null)
        {
            return;
        }

        IsPlaying = true;
        TimesStarted++;
        Engine.AudioOutput.Play(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (IsAlive)
        {
            Engine.AudioOutput.Stop(this);
        }
    }

    /// <summary>Plays a clip once, on top of the source's own sound.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!IsAlive || clip is null)
        {
            return;
        }

        OneShotsPlayed++;
        Engine.AudioOutput.PlayOneShot(this, clip, volumeScale);
    }

    internal override void Activated()
    {
        if (awoken)
        {
            return;
        }

        awoken = true;
        if (PlayOnAwake)
        {
            Play();
        }
    }

    internal override void KeepAsBuilt() => built = (Clip, volume, Loop, PlayOnAwake, Group);

    /// <summary>Stops, and reads as a new source: it plays on awake again and has played nothing.</summary>
    internal override void Rewind()
    {
        Stop();
        awoken = false;
        TimesStarted = 0;
        OneShotsPlayed = 0;
        (Clip, volume, Loop, PlayOnAwake, Group) = built;
    }

    internal override void Destroyed()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            GameObject.Engine.AudioOutput.Stop(this);
        }
    }
}
