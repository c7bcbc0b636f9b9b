namespace Vadado.Platform.Audio;

/// <summary>An output that hears nothing and remembers what was played, for tests.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<(string Kind, AudioSource Source, string? Clip)> Events { get; } = [];

    public void Play(AudioSource source) => Events.Add(("play", source, source.Clip?.Name));

    public void Stop(AudioSource source) => Events.Add(("stop", source, source.Clip?.Name));

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) => Events.Add(("oneshot", source, clip.Name));
}
