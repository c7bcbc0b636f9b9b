using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Scene pieces the tower's screens share: stretched panels and icon buttons.</summary>
internal static class TowerLook
{
    /// <summary>A nine-slice panel ("panel_cream", "share_panel"…) stretched over the rectangle.</summary>
    public static GameObject Panel(Engine engine, GameObject? parent, string name, RectF rect, string sprite)
    {
        var obj = engine.CreateObject(name, parent, rect);
        var picture = engine.Sprites.Get(sprite);
        obj.Add(new Image { Sprite = picture, Color = picture is null ? Look.Cream : Rgba.White });
        return obj;
    }

    /// <summary>A round kit button with an icon on it.</summary>
    public static Button IconButton(Engine engine, string name, RectF rect, string kit, string icon)
    {
        var obj = engine.CreateObject(name, rect: rect);
        var look = ButtonLook.Kit(kit);
        obj.Add(new Image { Sprite = engine.Sprites.Get(look.Normal), Color = engine.Sprites.Get(look.Normal) is null ? Look.Pink : Rgba.White });
        var button = obj.Add(new Button { Look = look });
        var inset = rect.Width * 0.2f;
        SceneKit.Picture(engine, obj, "Icon", new RectF(inset, inset - 3, rect.Width - (2 * inset), rect.Height - (2 * inset)), icon);
        return button;
    }
}
