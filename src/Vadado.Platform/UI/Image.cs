using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>A UI picture filling its object's rectangle, tinted by a colour. Without a sprite it
/// is a plain rectangle of that colour.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Fit the picture inside the rectangle keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    private (Sprite? Sprite, Rgba Color, bool PreserveAspect) built;

    internal override void KeepAsBuilt() => built = (Sprite, Color, PreserveAspect);

    internal override void Rewind() => (Sprite, Color, PreserveAspect) = built;
}
