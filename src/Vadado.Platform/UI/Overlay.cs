using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>A full-rectangle colour drawn over what lies beneath: the fades set its material
/// colour, alpha included.</summary>
public sealed class Overlay : Component
{
    public Rgba MaterialColor { get; set; } = Rgba.Black;

    /// <summary>A modal layer: the pointer and the keys reach nothing drawn beneath it.</summary>
    public bool BlocksPointer { get; set; }

    private (Rgba MaterialColor, bool BlocksPointer) built;

    internal override void KeepAsBuilt() => built = (MaterialColor, BlocksPointer);

    internal override void Rewind() => (MaterialColor, BlocksPointer) = built;
}
