using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game;

/// <summary>Short ways to lay out scene data: pictures, labels, buttons and players on the
/// 720 × 1280 canvas.</summary>
public static class SceneKit
{
    public static readonly RectF FullScreen = new(0, 0, Look.CanvasWidth, Look.CanvasHeight);

    /// <summary>A full-screen picture; without the picture, a plain colour.</summary>
    public static GameObject Background(Engine engine, string sprite, Rgba fallback, string name = "Background")
    {
        var obj = engine.CreateObject(name, rect: FullScreen);
        var picture = engine.Sprites.Get(sprite);
        obj.Add(new Image { Sprite = picture, Color = picture is null ? fallback : Rgba.White });
        return obj;
    }

    /// <summary>Puts another picture on a background made by <see cref="Background"/>.</summary>
    public static void ShowBackground(Engine engine, GameObject background, string sprite, Rgba fallback)
    {
        var picture = engine.Sprites.Get(sprite);
        var image = background.GetComponent<Image>()!;
        image.Sprite = picture;
        image.Color = picture is null ? fallback : Rgba.White;
    }

    public static GameObject Picture(Engine engine, GameObject? parent, string name, RectF rect, string sprite, bool active = true)
    {
        var obj = engine.CreateObject(name, parent, rect, active);
        obj.Add(new Image { Sprite = engine.Sprites.Get(sprite), PreserveAspect = true });
        return obj;
    }

    public static T Text<T>(Engine engine, GameObject? parent, string name, RectF rect, string text, float size, Rgba color, bool bold = false)
        where T : Label, new()
    {
        var obj = engine.CreateObject(name, parent, rect);
        var label = new T { Text = text, FontSize = size, Color = color, Bold = bold };
        return obj.Add(label);
    }

    public static Label Text(Engine engine, GameObject? parent, string name, RectF rect, string text, float size, Rgba color, bool bold = false) =>
        Text<Label>(engine, parent, name, rect, text, size, color, bold);

    /// <summary>A kit button ("btn_pink", "btn_mint"…) with its text centred on it and a click
    /// sound of its own.</summary>
    public static Button Button(Engine engine, GameObject? parent, string name, RectF rect, string kit, string text, Action onClick, float size = Look.ButtonSize)
    {
        var obj = engine.CreateObject(name, parent, rect);
        var look = ButtonLook.Kit(kit);
        obj.Add(new Image { Sprite = engine.Sprites.Get(look.Normal), Color = engine.Sprites.Get(look.Normal) is null ? Look.Pink : Rgba.White });
        var button = obj.Add(new Button { Look = look });
        // On a child, so the button's own numbered sources stay the scene's to give.
        var click = obj.CreateChild("ClickSound").Add(new AudioSource { Clip = engine.Clips.Get(Audio.Clips.se_click), Group = MixerGroup.SE });
        button.OnClick(() => click.PlayOneShot(click.Clip));
        button.OnClick(onClick);
        var label = obj.CreateChild("Text", new RectF(0, 0, rect.Width, rect.Height - 6));
        label.Add(new Label { Text = text, FontSize = size, Color = Look.Ink, Bold = true });
        return button;
    }

    /// <summary>A music or ambience player object: its behaviour and an audio source that starts
    /// when the object is created.</summary>
    public static T Player<T>(Engine engine, string name, string clip, MixerGroup group, bool loop = true, float volume = 1f)
        where T : Behaviour, new()
    {
        // The behaviour comes first: a copy it removes at creation never starts its sound.
        var obj = engine.CreateObject(name);
        var player = obj.Add(new T());
        obj.Add(new AudioSource { Clip = engine.Clips.Get(clip), Loop = loop, PlayOnAwake = true, Group = group, Volume = volume });
        return player;
    }
}
