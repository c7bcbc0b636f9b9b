using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Pages;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The page scene of story chapter 1: the park (by day or by evening, as the page's
/// background says) over the boy's room at night, her portraits and close-ups (all hidden until a page shows one),
/// the text box, the page buttons and the choices. The page's script decides what of it a page shows.
/// A page turn keeps the scene's objects: <see cref="Again"/> sets what the builder would build
/// differently for the new page.</summary>
internal static class Chapter1Scene
{
    private static readonly RectF PortraitRect = new(60, 40, 600, 900);

    /// <summary>The boy's room by night, behind the park.</summary>
    private const string Room = "bg_home_night";


    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, Room, Look.Night);
        var park = SceneKit.Background(engine, Page.Background ?? Room, Look.Sky, "Park");
        park.SetActive(ShowsPark);

        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var player = engine.CreateObject("NovelMode").Add(new YndereNovelMode { Park = park });
        StoryLook.AddPageSource(player.GameObject);

        Portraits(engine, player);
        CloseUps(engine, player);
        var reader = ReaderLayout.PageArea(engine);

        var box = StoryLook.TextBox(engine, "TextBox");
        var text = box.CreateChild("PageText", new RectF(32, 28, 616, 224));
        player.qLabel = text.Add(new JapaneseLabel { FontSize = Look.BodySize, Color = Rgba.White, LineSpacing = 1.15f });
        var fader = text.Add(new TextFader());
        var handler = engine.CreateObject("NovelButtons").Add(new YandereNovelGameSlect { TextFader = fader });

        player.Cast.Add(ReaderLayout.Bar(engine, reader, handler.Back, handler.Next).Next);

        var choices = Choices(engine, player);
        Overlays(engine, player);
        Sounds(engine, player);

        ReaderLayout.Finish(engine, reader, new ReaderParts(player, [fader], [box, .. choices], menu.Novel1Setting));
    }

    /// <summary>The page turn: the park's light, the night's music player if the last one has
    /// gone on to play or been removed, and the day's music if none plays.</summary>
    public static bool Again(Engine engine)
    {
        if (KeptPage.Player<YndereNovelMode>(engine) is not { Park: { } park } player)
        {
            return false;
        }

        SceneKit.ShowBackground(engine, park, Page.Background ?? Room, Look.Sky);
        park.SetActive(ShowsPark);
        if (KeptPage.Gone(player.NightMusic))
        {
            player.NightMusic = NightMusic(engine);
        }

        if (DayMusicOf(player) is { } clip && Sound.Instance is null)
        {
            DayMusic(engine, clip);
        }

        return true;
    }

    private static PageScript Page => YndereNovelMode.Book.Page(YndereNovelMode.Index);

    // The park is drawn over the boy's room; on the pages at home it steps aside.
    private static bool ShowsPark => Page.Background is { } picture && picture != Room;

    /// <summary>The page's music, when the menu's player plays it rather than the night's own.</summary>
    private static string? DayMusicOf(YndereNovelMode player) =>
        Page.Music is { } clip && clip != player.OwnMusic?.Clip ? clip : null;

    private static void Portraits(Engine engine, YndereNovelMode player)
    {
        void Portrait(string name, string sprite) => player.Cast.Add(SceneKit.Picture(engine, null, name, PortraitRect, sprite, active: false));

        Portrait("Nomal1", "imouto_normal");
        Portrait("Smile1", "imouto_smile");
        Portrait("OpenMouse1", "imouto_open_mouth");
        Portrait("Angry1", "imouto_angry");
        Portrait("Angry1a", "imouto_angry_strong");
        Portrait("Nomal2", "imouto_normal");
        Portrait("Smile2", "imouto_smile");
        Portrait("GoodSmile2", "imouto_good_smile");
        Portrait("SmileMouse2", "imouto_smile_mouth");
        Portrait("Angry2", "imouto_angry");
        Portrait("Angry2a", "imouto_angry_strong");
        Portrait("Sad2", "imouto_sad");
        Portrait("Sad2a", "imouto_sad_strong");
        Portrait("CloseEye2", "imouto_closed_eyes");
    }

    private static void CloseUps(Engine engine, YndereNovelMode player)
    {
        void CloseUp(string name, string sprite) => player.Cast.Add(SceneKit.Picture(engine, null, name, StoryLook.CloseUpRect, sprite, active: false));

        CloseUp("Up21", "imouto_smile");
        CloseUp("Up23", "imouto_open_mouth");
        CloseUp("Up24", "imouto_good_smile");
        CloseUp("Up26", "imouto_normal");
        CloseUp("Up27", "imouto_smile_mouth");
        CloseUp("Up27a", "imouto_closed_eyes");
        CloseUp("Up28", "imouto_sad");
    }

    /// <summary>The choice buttons, with the words and the ways the page file gives them.</summary>
    private static List<GameObject> Choices(Engine engine, YndereNovelMode player)
    {
        var buttons = new List<GameObject>();
        const float Upper = 440, Lower = 620;
        void Choice(string name, float y, string kit)
        {
            var label = YndereNovelMode.Book.Choice(name).Label;
            var button = StoryLook.Choice(engine, name, new RectF(60, y, 600, 120), kit, label, () => player.Choose(name), upper: y == Upper);
            buttons.Add(player.Cast.Add(button));
        }

        // Each pair is made upper first, so Tab and the arrows go down the screen.
        Choice("Btn1a", Upper, "btn_pink");
        Choice("Btn1b", Lower, "btn_sky");
        Choice("Btn2b", Upper, "btn_pink");
        Choice("Btn2a", Lower, "btn_sky");
        Choice("Btn3a", Upper, "btn_pink");
        Choice("Btn3b", Lower, "btn_sky");
        Choice("Btn4a", Upper, "btn_pink");
        Choice("Btn4b", Lower, "btn_sky");
        return buttons;
    }

    private static void Overlays(Engine engine, YndereNovelMode player)
    {
        // The opening of a stretch comes up out of the dark; its close goes into the dark.
        var opening = engine.CreateObject("Fade1", rect: SceneKit.FullScreen, active: false);
        var cover = opening.Add(new Image { Color = Look.Night });
        opening.Add(new Fade2 { obj = cover });
        player.Cast.Add(opening);

        var closing = engine.CreateObject("Fade2", rect: SceneKit.FullScreen, active: false);
        closing.Add(new Overlay { MaterialColor = Look.Night.WithAlpha(0f) });
        closing.Add(new FadeOut { fadeObj = closing, fadeTime = 2 });
        player.Cast.Add(closing);
    }

    private static void Sounds(Engine engine, YndereNovelMode player)
    {
        var mirelo = engine.CreateObject("SoundMirelo", active: false);
        mirelo.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_bell), PlayOnAwake = true, Group = MixerGroup.SE });
        player.Cast.Add(mirelo);

        player.NightMusic = NightMusic(engine);

        // The day's calm music is the menu player's; the page that leaves for the night removes
        // it, and the night pages leave it out so a fresh copy does not start it again.
        if (DayMusicOf(player) is { } clip)
        {
            DayMusic(engine, clip);
        }
    }

    /// <summary>The night's music plays on from page to page; its behaviour comes first, so a
    /// later page's copy goes before it starts.</summary>
    private static GameObject NightMusic(Engine engine)
    {
        var night = engine.CreateObject("NightMusic", active: false);
        night.Add(new StoryMusic());
        night.Add(new AudioSource { Clip = engine.Clips.Get(Clips.bgm_tense), Loop = true, PlayOnAwake = true, Group = MixerGroup.BGM });
        return night;
    }

    private static void DayMusic(Engine engine, string clip) => SceneKit.Player<Sound>(engine, "Sound", clip, MixerGroup.BGM);

}
