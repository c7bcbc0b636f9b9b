using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Services;

/// <summary>The pieces the desktop's own panels are built from: a modal layer over the whole
/// canvas, pictures from the game's art, text and kit buttons.</summary>
internal static class PanelKit
{
    public const int ModalSortOrder = 1000;

    public static readonly Rgba Ink = new(0x4A, 0x3A, 0x48);
    public static readonly Rgba Soft = new(0x7A, 0x6A, 0x78);

    private static readonly Rgba Dim = new(0x1A, 0x10, 0x1A, 150);
    private static readonly Rgba Cream = new(0xFF, 0xFB, 0xF5);

    /// <summary>A fresh root over the whole canvas that takes every press meant for what lies
    /// beneath; one already open under the same name goes first.</summary>
    public static GameObject Modal(Engine engine, string name)
    {
        engine.Find(name)?.Destroy();
        var root = engine.CreateObject(name, rect: new RectF(0, 0, 720, 1280));
        root.SortOrder = ModalSortOrder;
        root.Add(new Overlay { MaterialColor = Dim, BlocksPointer = true });
        return root;
    }

    /// <summary>A picture from the game's art; a plain cream card stands in when it is missing.</summary>
    public static GameObject Picture(GameObject parent, string name, RectF rect, string sprite)
    {
        var obj = parent.CreateChild(name, rect);
        var picture = obj.Engine.Sprites.Get(sprite);
        obj.Add(new Image { Sprite = picture, Color = picture is null ? Cream : Rgba.White });
        return obj;
    }

    public static Label Text(GameObject parent, string name, RectF rect, string text, float size, Rgba color, bool bold = false) =>
        parent.CreateChild(name, rect).Add(new Label { Text = text, FontSize = size, Color = color, Bold = bold });

    public static Button Button(GameObject parent, string name, RectF rect, string kit, string text, Action onClick, string? shortcut = null)
    {
        var look = ButtonLook.Kit(kit);
        var obj = Picture(parent, name, rect, look.Normal);
        var button = obj.Add(new Button { Look = look, Shortcut = shortcut });
        button.OnClick(onClick);
        Text(obj, "Label", new RectF(0, 0, rect.Width, rect.Height - 6), text, 34, Ink, bold: true);
        return button;
    }
}
