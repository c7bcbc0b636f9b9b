using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>A picture stretched over its object, or fitted inside it, or a plain rectangle when it
/// has none. On a button's object it shows the button's state: the look's picture for that state,
/// or else its own colour greyed, darkened or lightened.</summary>
internal sealed class ImageKind : ComponentKind<Image>
{
    protected override void Draw(Image image, RectF rect, CanvasPainter painter)
    {
        var color = image.Color;
        if (image.GameObject.GetComponent<Button>() is { } button)
        {
            if (button.CurrentLookSprite is { } lookName)
            {
                painter.DrawNamed(lookName, rect, color);
                return;
            }

            color = !button.Interactable ? Colors.Disabled(color)
                : button.IsPressed ? Colors.Darken(color, 0.8f)
                : button.IsHovered ? Colors.Lighten(color, 0.15f)
                : color;
        }

        if (image.Sprite is { } sprite)
        {
            painter.DrawSprite(sprite, rect, color, image.PreserveAspect);
        }
        else
        {
            painter.Fill(rect, color);
        }
    }

    // The button's state is hashed by the button's own kind.
    protected override void AddTo(ref HashCode hash, Image image)
    {
        hash.Add(image.Sprite);
        hash.Add(image.Color);
        hash.Add(image.PreserveAspect);
    }

    protected override bool Need(Image image, TextureCache textures) =>
        image is not { Sprite: { } sprite, Color.A: > 0 } || textures.Need(sprite.Name);

    protected override void Ahead(Image image, TextureCache textures)
    {
        if (image.Sprite is { } sprite)
        {
            textures.Ahead(sprite.Name);
        }
    }

    protected override bool ShowsPicture(Image image) => image.Sprite is not null;
}
