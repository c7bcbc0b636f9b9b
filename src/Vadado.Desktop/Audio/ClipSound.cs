using Microsoft.Xna.Framework.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>A clip's sound: being converted, ready, or failed for good.</summary>
internal sealed class ClipSound
{
    public Task<byte[]>? Pcm { get; set; }

    public SoundEffect? Effect { get; set; }

    public bool Failed { get; set; }
}
