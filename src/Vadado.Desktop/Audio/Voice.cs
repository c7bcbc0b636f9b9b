using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>What one source is playing; the instance is null while its sound is being made. A
/// streamed clip plays through a dynamic instance fed from its <see cref="Feed"/>.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public SoundEffectInstance? Instance { get; set; }

    public MusicFeed? Feed { get; set; }

    /// <summary>Stretches of a streamed clip handed to the device.</summary>
    public long Submitted { get; set; }

    /// <summary>Stretches the device has played and given back.</summary>
    public long GivenBack => Instance is DynamicSoundEffectInstance { IsDisposed: false } stream ? Submitted - stream.PendingBufferCount : Submitted;

    public void Release()
    {
        if (Instance is { IsDisposed: false } instance)
        {
            instance.Stop();
            instance.Dispose();
        }

        Instance = null;
        Feed?.Dispose();
        Feed = null;
    }
}
