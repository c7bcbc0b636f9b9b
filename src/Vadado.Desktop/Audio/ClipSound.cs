using Microsoft.Xna.Framework.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>A clip's sound: being converted, ready, or failed for good.</summary>
internal sealed class ClipSound
{
    /// <summary>The sound being made, until it is taken in.</summary>
    public TaskCompletionSource<byte[]>? Job { get; set; }

    public SoundEffect? Effect { get; set; }

    public bool Failed { get; set; }

    /// <summary>Asked for by a source rather than made ahead.</summary>
    public bool Urgent { get; set; }

    /// <summary>Size of the sound on the device.</summary>
    public int Bytes { get; set; }

    /// <summary>Output time of the last play or frame of playing.</summary>
    public double LastUsed { get; set; }
}
