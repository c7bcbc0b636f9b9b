using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>The picture of the button's current state, when it has a look; on an object with an
/// image the image draws that state instead (see <see cref="ImageKind"/>).</summary>
internal sealed class ButtonKind : ComponentKind<Button>
{
    protected override void Draw(Button button, RectF rect, CanvasPainter painter)
    {
        if (button.CurrentLookSprite is { } lookName && button.GameObject.GetComponent<Image>() is null)
        {
            painter.DrawNamed(lookName, rect, Rgba.White);
        }
    }

    protected override void AddTo(ref HashCode hash, Button button)
    {
        hash.Add(button.CurrentLookSprite);
        hash.Add(button.Interactable);
        hash.Add(button.IsPressed);
        hash.Add(button.IsHovered);
    }

    // A look the game has no picture for is drawn as a plain colour, never waited for.
    protected override bool Need(Button button, TextureCache textures) =>
        button.CurrentLookSprite is not { } look || textures.Sprite(look) is null || textures.Need(look);

    // A button on screen is likely to be hovered, pressed or disabled next.
    protected override void Ahead(Button button, TextureCache textures)
    {
        if (button.Look is { } look)
        {
            textures.Ahead(look.Normal);
            textures.Ahead(look.Hover);
            textures.Ahead(look.Pressed);
            textures.Ahead(look.Disabled);
        }
    }
}
