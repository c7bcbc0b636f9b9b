namespace Vadado.Platform.Audio;

/// <summary>The mixer group an audio source plays through.</summary>
public enum MixerGroup
{
    Master,
    BGM,
    SE,
    Voice,
}
