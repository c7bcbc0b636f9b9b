/*
 * Passes a display's sprite and colour to the painter and hashes those same two values; the fit is
 * fixed, so it needs no hashing.
 */
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>A sprite fitted inside its object, keeping its proportions; nothing without one.</summary>
internal sealed class SpriteDisplayKind : ComponentKind<SpriteDisplay>
{
    protected override void Draw(SpriteDisplay display, RectF rect, CanvasPainter painter)
    {
        if (display.Sprite is { } shown)
        {
            painter.DrawSprite(shown, rect, display.Color, fit: true);
        }
    }

    protected override void AddTo(ref HashCode hash, SpriteDisplay display)
    {
        hash.Add(display.Sprite);
        hash.Add(display.Color);
    }

    /// <summary>
    /// No sprite or alpha 0 gives true without asking for a picture; from alpha 1 the texture cache
    /// decides.
    /// </summary>
    protected override bool Need(SpriteDisplay display, TextureCache textures) =>
        display is not { Sprite: { } sprite, Color.A: > 0 } || textures.Need(sprite.Name);

    protected override void Ahead(SpriteDisplay display, TextureCache textures)
    {
        // Alpha is not tested here, so a sprite still at alpha 0 is fetched before it shows.
        if (display.Sprite is { } sprite)
        {
            textures.Ahead(sprite.Name);
        }
    }

    protected override bool ShowsPicture(SpriteDisplay display) => display.Sprite is not null;
}
