using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>Shows one sprite at its object's rectangle, keeping the sprite's proportions; the
/// sprite can be swapped at run time (the quiz marks, portraits).</summary>
public sealed class SpriteDisplay : Component
{
    public Sprite? Sprite { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    private (Sprite? Sprite, Rgba Color) built;

    internal override void KeepAsBuilt() => built = (Sprite, Color);

    internal override void Rewind() => (Sprite, Color) = built;
}
