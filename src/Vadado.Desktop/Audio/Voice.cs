using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>What one source is playing; the instance is null while its sound is being made.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public SoundEffectInstance? Instance { get; set; }

    public void Release()
    {
        Instance?.Stop();
        Instance?.Dispose();
        Instance = null;
    }
}
