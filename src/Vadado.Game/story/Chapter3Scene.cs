using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Pages;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The page scene of story chapter 3: the house by night (the boy's room, then the
/// entrance hall, darkened while the sister's mood turns), the side pictures and illustrations
/// of the two girls (hidden until a page shows one), the text box with the four parts' labels in
/// one place, the page buttons, a small menu and the fades. The page's script decides what of it a
/// page shows. A page turn keeps the scene's objects: <see cref="Again"/> sets what the builder
/// would build differently for the new page; the end title's page, a card of its own, is built
/// anew, and so is the page after it.</summary>
internal static class Chapter3Scene
{
    /// <summary>Centred and standing on the text box, its lower edge under the box.</summary>
    private static readonly RectF SideRect = new(120, 190, 480, 720);
    private static readonly RectF IllustrationRect = new(60, 40, 600, 900);


    public static void Build(Engine engine)
    {
        var backdrop = SceneKit.Background(engine, BackdropOf(), Look.Night);

        var player = engine.CreateObject("NovelMode").Add(new YndereNovelMode3 { Backdrop = backdrop });
        StoryLook.AddPageSource(player.GameObject);

        Pictures(engine, player);
        var reader = ReaderLayout.PageArea(engine);
        var menuSettings = engine.CreateObject("Menu").Add(new GameStart());

        var box = player.Cast.Add(StoryLook.TextBox(engine, "BackText"));

        // The four labels share the box; only the part being read has text, so only its
        // reveal runs and a reader's press is not spent on the empty ones.
        var part = YndereNovelMode3.CurrentPart;
        var labels = new (JapaneseLabel Label, TextFader Fader)[4];
        for (var i = 0; i < labels.Length; i++)
        {
            var text = engine.CreateObject(i == 0 ? "qLabel" : $"qLabel{i + 1}", rect: new RectF(52, 908, 616, 224));
            var label = text.Add(new JapaneseLabel { FontSize = Look.BodySize, Color = Rgba.White, LineSpacing = 1.15f });
            labels[i] = (label, text.Add(new TextFader { Enabled = i + 1 == part }));
        }

        (player.qLabel, player.qLabel2, player.qLabel3, player.qLabel4) = (labels[0].Label, labels[1].Label, labels[2].Label, labels[3].Label);

        var handler = engine.CreateObject("NovelButtons").Add(new YandereNovelGameSlect3
        {
            TextFader = labels[0].Fader,
            TextFader2 = labels[1].Fader,
            TextFader3 = labels[2].Fader,
            TextFader4 = labels[3].Fader,
        });
        handler.GameObject.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_heartbeat), Group = MixerGroup.SE });
        handler.GameObject.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_footsteps), Group = MixerGroup.SE });

        var bar = ReaderLayout.Bar(engine, reader, handler.Back, handler.Next);
        player.Cast.Add(bar.Next);
        if (ShowsEndTitle)
        {
            player.EndTitleBuilt = true;
            EndCard(engine, box, labels[3].Label.GameObject);
            foreach (var tool in bar.Tools)
            {
                tool.SetActive(false);
            }
        }

        Overlays(engine, player);
        Sounds(engine, player);

        ReaderLayout.Finish(engine, reader, new ReaderParts(
            player, [.. labels.Select(l => l.Fader)], [box, .. labels.Select(l => l.Label.GameObject)], menuSettings.Novel3Setting)
        {
            MenuEntries = [new MenuEntry("Menu_Listen", "耳をすます", "btn_sky", handler.Select1b)],
            Synopsis = Synopsis,
        });
    }

    /// <summary>The page turn: the part's backdrop, which part's reveal runs, and the part's music
    /// if none plays.</summary>
    public static bool Again(Engine engine)
    {
        if (KeptPage.Player<YndereNovelMode3>(engine) is not { Backdrop: { } backdrop } player || player.EndTitleBuilt || ShowsEndTitle)
        {
            return false;
        }

        var part = YndereNovelMode3.CurrentPart;
        SceneKit.ShowBackground(engine, backdrop, BackdropOf(), Look.Night);
        ReadOnlySpan<JapaneseLabel?> labels = [player.qLabel, player.qLabel2, player.qLabel3, player.qLabel4];
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i]!.GameObject.GetComponent<TextFader>()!.Enabled = i + 1 == part;
        }

        // A copy beside the playing music would only remove itself.
        if (Page.Music is { } clip && Sound.Instance is null)
        {
            SceneKit.Player<Sound>(engine, "Sound", clip, MixerGroup.BGM);
        }

        return true;
    }

    private static bool ShowsEndTitle => YndereNovelMode3.CurrentPart == 4 && YndereNovelMode3.Index4 == YndereNovelMode3.EndTitlePage;

    private static PageScript Page => YndereNovelMode3.Script;

    /// <summary>The end title as a card of its own over the morning: the box and its line give
    /// way to it.</summary>
    private static void EndCard(Engine engine, GameObject box, GameObject label)
    {
        box.SetActive(false);
        label.SetActive(false);
        var card = engine.CreateObject("EndCard", rect: new RectF(80, 460, 560, 300));
        card.Add(new Image { Color = new Rgba(0x0E, 0x0A, 0x12, 0xB0) });
        card.CreateChild("RuleTop", new RectF(60, 40, 440, 3)).Add(new Image { Color = Look.Pink });
        card.CreateChild("Words", new RectF(0, 70, 560, 130))
            .Add(new Label { Text = "True End", FontSize = 76, Color = Rgba.White, Bold = true, Outline = Look.Rose });
        card.CreateChild("Thanks", new RectF(0, 200, 560, 50))
            .Add(new Label { Text = "― 終 ―", FontSize = 30, Color = Look.Pink });
        card.CreateChild("RuleBottom", new RectF(60, 257, 440, 3)).Add(new Image { Color = Look.Pink });
    }

    /// <summary>The page's background: the house by night, the school in spring for the last pages.</summary>
    private static string BackdropOf() => Page.Background ?? "bg_black";

    private static void Pictures(Engine engine, YndereNovelMode3 player)
    {
        void Side(string name, string sprite) => player.Cast.Add(SceneKit.Picture(engine, null, name, SideRect, sprite, active: false));
        void Illustration(string name, string sprite) => player.Cast.Add(SceneKit.Picture(engine, null, name, IllustrationRect, sprite, active: false));

        Side("Side211", "senpai_sad");
        Side("Side212", "imouto_horror_shadow");
        Side("Side213", "imouto_horror_smile");
        Illustration("Irasto21", "imouto_horror_shadow");
        Illustration("Irasto22", "imouto_horror_smile");
        Illustration("Irasto23", "imouto_horror_red");
        Illustration("Irasto24", "imouto_closed_eyes");
        Illustration("Irasto25", "senpai_smile");
        Illustration("Irasto27", "imouto_sad_strong");
        Illustration("Irasto28", "senpai_sad");
        player.Cast.Add(SceneKit.Picture(engine, null, "Up19", StoryLook.CloseUpRect, "imouto_horror_red", active: false));
    }

    /// <summary>The story so far, as the menu's "あらすじ" tells it.</summary>
    private const string Synopsis =
        "クイズに夢中な兄と、兄が大好きな妹のハル。学校で先輩と親しくなるにつれて、ハルの様子は少しずつ変わっていった。\nそして、ある夜――。";

    private static void Overlays(Engine engine, YndereNovelMode3 player)
    {
        // The opening of a stretch comes up out of the dark.
        var opening = engine.CreateObject("Fade1", rect: SceneKit.FullScreen, active: false);
        var cover = opening.Add(new Image { Color = Look.Night });
        opening.Add(new Fade2 { obj = cover });
        player.Cast.Add(opening);

        var black = engine.CreateObject("Black", rect: SceneKit.FullScreen, active: false);
        black.Add(new Image { Color = Rgba.Black });
        player.Cast.Add(black);

        // Over everything: the white of the morning after, and the white the story closes into.
        var white = engine.CreateObject("FadeLast", rect: SceneKit.FullScreen);
        white.Add(new Overlay { MaterialColor = Rgba.White.WithAlpha(0f) });
        white.Add(new FadeLast { fadeObj = white, fadeTime = 3 });
        player.Cast.Add(white);
    }

    private static void Sounds(Engine engine, YndereNovelMode3 player)
    {
        var wind = engine.CreateObject("Sound1", active: false);
        wind.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_wind), PlayOnAwake = true, Group = MixerGroup.SE });
        player.Cast.Add(wind);

        var horror = engine.CreateObject("Sound2", active: false);
        horror.Add(new AudioSource { Clip = engine.Clips.Get(Clips.bgm_horror), Loop = true, PlayOnAwake = true, Group = MixerGroup.BGM });
        player.Cast.Add(horror);

        var siren = engine.CreateObject("PatoCar", active: false);
        siren.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_siren), PlayOnAwake = true, Group = MixerGroup.SE });
        player.Cast.Add(siren);

        if (Page.Music is { } clip)
        {
            SceneKit.Player<Sound>(engine, "Sound", clip, MixerGroup.BGM);
        }
    }

}
