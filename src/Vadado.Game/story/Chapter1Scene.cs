using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The page scene of story chapter 1: the park by day (by evening from the crêpes on)
/// over the boy's room at night, her portraits and close-ups (all hidden until a page shows one),
/// the text box, the page buttons and the choices. The page player decides what of it a page shows.
/// A page turn keeps the scene's objects: <see cref="Again"/> sets what the builder would build
/// differently for the new page.</summary>
internal static class Chapter1Scene
{
    /// <summary>Clips of the player's numbered sources 0 to 19 (the page sounds).</summary>
    private static readonly string[] PageSounds =
    [
        Clips.se_pon, Clips.se_heartbeat, Clips.se_footsteps, Clips.se_wrong, Clips.se_phone,
        Clips.se_pon, Clips.se_correct, Clips.se_heartbeat, Clips.se_pon, Clips.se_glitch,
        Clips.se_phone, Clips.se_footsteps, Clips.se_wind, Clips.se_glitch, Clips.se_pon,
        Clips.se_tick, Clips.se_heartbeat, Clips.se_wind, Clips.se_pon, Clips.se_wrong,
    ];

    private static readonly RectF PortraitRect = new(60, 40, 600, 900);


    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_home_night", Look.Night);
        var park = SceneKit.Background(engine, ParkSprite, Look.Sky, "Park");

        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var player = engine.CreateObject("NovelMode").Add(new YndereNovelMode { Park = park });
        StoryLook.AddPageSounds(engine, player.GameObject, PageSounds);

        Portraits(engine, player);
        CloseUps(engine, player);
        var reader = ReaderLayer.PageArea(engine);

        var box = StoryLook.TextBox(engine, "TextBox");
        var text = box.CreateChild("PageText", new RectF(32, 28, 616, 224));
        player.qLabel = text.Add(new JapaneseLabel { FontSize = Look.BodySize, Color = Rgba.White, LineSpacing = 1.15f });
        var fader = text.Add(new TextFader());
        var handler = engine.CreateObject("NovelButtons").Add(new YandereNovelGameSlect { TextFader = fader });

        var back = StoryLook.IconButton(engine, "Back", new RectF(24, 1176, 96, 96), "btnround_mint", "icon_back", handler.Back);
        var autoOn = SceneKit.Button(engine, null, "Btn_ONAuto1", new RectF(140, 1180, 230, 88), "btn_pink", "オート中", handler.Btn_DontAutoMode, 32).GameObject;
        handler.Btn_OFFAuto1 = SceneKit.Button(engine, null, "Btn_OFFAuto1", new RectF(140, 1180, 230, 88), "btn_cream", "オート", handler.AutoMode, 32).GameObject;
        var setting = StoryLook.IconButton(engine, "Setting", new RectF(390, 1176, 96, 96), "btnround_mint", "icon_settings", menu.Novel1Setting);
        var next = StoryLook.IconButton(engine, "Next", new RectF(600, 1176, 96, 96), "btnround_pink", "icon_next", handler.Next);
        player.Next = next;
        handler.NextButton = next;
        ReaderLayer.Tools(engine, reader, autoButton: false, ownMenu: false);

        Choices(engine, player, handler);
        Overlays(engine, player);
        Sounds(engine, player);

        GameObject?[] choices = [player.Btn1a, player.Btn1b, player.Btn2a, player.Btn2b, player.Btn3a, player.Btn3b, player.Btn4a, player.Btn4b];
        ReaderLayer.Finish(engine, reader, new ReaderParts(
            player, handler.Next, next, [fader],
            [box, back, autoOn, handler.Btn_OFFAuto1, setting, next, .. choices.OfType<GameObject>()],
            menu.Novel1Setting));
    }

    /// <summary>The page turn: the park's light, the night's music player if the last one has
    /// gone on to play or been removed, and the day's music if none plays.</summary>
    public static bool Again(Engine engine)
    {
        if (KeptPage.Player<YndereNovelMode>(engine) is not { Park: { } park } player)
        {
            return false;
        }

        SceneKit.ShowBackground(engine, park, ParkSprite, Look.Sky);
        if (KeptPage.Gone(player.NightMusic))
        {
            player.NightMusic = NightMusic(engine);
        }

        if (YndereNovelMode.Index <= 48 && Sound.Instance is null)
        {
            DayMusic(engine);
        }

        return true;
    }

    // The afternoon turns to evening while the two are away buying crêpes.
    private static string ParkSprite => YndereNovelMode.Index >= 31 ? "bg_park_evening" : "bg_park_day";

    private static void Portraits(Engine engine, YndereNovelMode player)
    {
        GameObject Portrait(string name, string sprite) => SceneKit.Picture(engine, null, name, PortraitRect, sprite, active: false);

        player.Nomal1 = Portrait("Nomal1", "imouto_normal");
        player.Smile1 = Portrait("Smile1", "imouto_smile");
        player.OpenMouse1 = Portrait("OpenMouse1", "imouto_open_mouth");
        player.Angry1 = Portrait("Angry1", "imouto_angry");
        player.Angry1a = Portrait("Angry1a", "imouto_angry_strong");
        player.Nomal2 = Portrait("Nomal2", "imouto_normal");
        player.Smile2 = Portrait("Smile2", "imouto_smile");
        player.GoodSmile2 = Portrait("GoodSmile2", "imouto_good_smile");
        player.SmileMouse2 = Portrait("SmileMouse2", "imouto_smile_mouth");
        player.Angry2 = Portrait("Angry2", "imouto_angry");
        player.Angry2a = Portrait("Angry2a", "imouto_angry_strong");
        player.Sad2 = Portrait("Sad2", "imouto_sad");
        player.Sad2a = Portrait("Sad2a", "imouto_sad_strong");
        player.CloseEye2 = Portrait("CloseEye2", "imouto_closed_eyes");
    }

    private static void CloseUps(Engine engine, YndereNovelMode player)
    {
        GameObject CloseUp(string name, string sprite) => SceneKit.Picture(engine, null, name, StoryLook.CloseUpRect, sprite, active: false);

        player.Up21 = CloseUp("Up21", "imouto_smile");
        player.Up23 = CloseUp("Up23", "imouto_open_mouth");
        player.Up24 = CloseUp("Up24", "imouto_good_smile");
        player.Up26 = CloseUp("Up26", "imouto_normal");
        player.Up27 = CloseUp("Up27", "imouto_smile_mouth");
        player.Up27a = CloseUp("Up27a", "imouto_closed_eyes");
        player.Up28 = CloseUp("Up28", "imouto_sad");
    }

    private static void Choices(Engine engine, YndereNovelMode player, YandereNovelGameSlect handler)
    {
        const float Upper = 440, Lower = 620;
        GameObject Choice(string name, float y, string kit, string label, Action action) =>
            StoryLook.Choice(engine, name, new RectF(60, y, 600, 120), kit, label, action, upper: y == Upper);

        // Each pair is made upper first, so Tab and the arrows go down the screen.
        player.Btn1a = Choice("Btn1a", Upper, "btn_pink", "「ごめん、気づかなかった」", handler.Select1a);
        player.Btn1b = Choice("Btn1b", Lower, "btn_sky", "「クイズしてた」", handler.Select1b);
        player.Btn2b = Choice("Btn2b", Upper, "btn_pink", "「うん、約束する」", handler.Select2b);
        player.Btn2a = Choice("Btn2a", Lower, "btn_sky", "「考えておく」", handler.Select2a);
        player.Btn3a = Choice("Btn3a", Upper, "btn_pink", "「部活の先輩だよ」", handler.Select3a);
        player.Btn3b = Choice("Btn3b", Lower, "btn_sky", "「だれでもいいだろ」", handler.Select3b);
        player.Btn4a = Choice("Btn4a", Upper, "btn_pink", "「わかった、わかった」", handler.Select4a);
        player.Btn4b = Choice("Btn4b", Lower, "btn_sky", "「ちょっと重いぞ」", handler.Select4b);
    }

    private static void Overlays(Engine engine, YndereNovelMode player)
    {
        // The opening of a stretch comes up out of the dark; its close goes into the dark.
        var opening = engine.CreateObject("Fade1", rect: SceneKit.FullScreen, active: false);
        var cover = opening.Add(new Image { Color = Look.Night });
        opening.Add(new Fade2 { obj = cover });
        player.Fade1 = opening;

        var closing = engine.CreateObject("Fade2", rect: SceneKit.FullScreen, active: false);
        closing.Add(new Overlay { MaterialColor = Look.Night.WithAlpha(0f) });
        closing.Add(new FadeOut { fadeObj = closing, fadeTime = 2 });
        player.Fade2 = closing;
    }

    private static void Sounds(Engine engine, YndereNovelMode player)
    {
        var mirelo = engine.CreateObject("SoundMirelo", active: false);
        mirelo.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_bell), PlayOnAwake = true, Group = MixerGroup.SE });
        player.SoundMirelo = mirelo;

        player.NightMusic = NightMusic(engine);

        // The day's calm music is the menu player's; page 49 removes it, and the night pages
        // leave it out so a fresh copy does not start it again.
        if (YndereNovelMode.Index <= 48)
        {
            DayMusic(engine);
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

    private static void DayMusic(Engine engine) => SceneKit.Player<Sound>(engine, "Sound", Clips.bgm_calm, MixerGroup.BGM);

}
