namespace Vadado.Platform.Audio;

/// <summary>Where the engine's audio sources are heard. The window plays them through the sound
/// device; headless runs record or drop them.</summary>
public interface IAudioOutput
{
    /// <summary>The source (re)started its clip from the beginning.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source played a clip once over whatever it is playing.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);
}
