using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>What the three chapter scenes share: the text box, the round page buttons, the
/// close-up frame and the page player's sound source.</summary>
internal static class StoryLook
{
    /// <summary>The text box across the lower screen.</summary>
    public static readonly RectF TextBoxRect = new(20, 880, 680, 280);

    /// <summary>1.8 times a portrait, centred, so a face fills the screen.</summary>
    public static readonly RectF CloseUpRect = new(-180, -60, 1080, 1620);

    /// <summary>The dark plate of the text box (or a plain dark one without the picture).</summary>
    public static GameObject TextBox(Engine engine, string name, string sprite = "panel_dark")
    {
        var box = engine.CreateObject(name, rect: TextBoxRect);
        box.Add(new Image());
        SkinTextBox(engine, box, sprite);
        return box;
    }

    /// <summary>Gives a text box another plate.</summary>
    public static void SkinTextBox(Engine engine, GameObject box, string sprite)
    {
        var panel = engine.Sprites.Get(sprite);
        var image = box.GetComponent<Image>()!;
        image.Sprite = panel;
        image.Color = panel is null ? new Rgba(0x1A, 0x14, 0x22, 0xE0) : Rgba.White;
    }

    /// <summary>The source the page player plays a page's sounds on, each once.</summary>
    public static void AddPageSource(GameObject player) => player.Add(new AudioSource { Group = MixerGroup.SE });

    /// <summary>A round kit button with an icon on it.</summary>
    public static GameObject IconButton(Engine engine, string name, RectF rect, string kit, string icon, Action onClick)
    {
        var obj = engine.CreateObject(name, rect: rect);
        var look = ButtonLook.Kit(kit);
        var plate = engine.Sprites.Get(look.Normal);
        obj.Add(new Image { Sprite = plate, Color = plate is null ? Look.Pink : Rgba.White });
        obj.Add(new Button { Look = look }).OnClick(onClick);
        var inset = rect.Width * 0.2f;
        SceneKit.Picture(engine, obj, "Icon", new RectF(inset, inset - 3, rect.Width - (2 * inset), rect.Height - (2 * inset)), icon);
        return obj;
    }

    /// <summary>One of a page's two choices, hidden until a page shows it. 1 picks the upper one
    /// and 2 the lower, as they answer a quiz; the upper one takes the focus when it is shown to a
    /// player on the keys; and for its first half second a shown choice lets no press through, as
    /// that press was meant for the page before.</summary>
    public static GameObject Choice(Engine engine, string name, RectF rect, string kit, string label, Action action, bool upper)
    {
        var button = SceneKit.Button(engine, null, name, rect, kit, label, action);
        button.OnClick(() => StoryReader.NoteChoice(label));
        button.Shortcut = upper ? Keymap.Answer1 : Keymap.Answer2;
        button.FocusWhenShown = upper;
        button.GameObject.Add(new PressGuard());
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
