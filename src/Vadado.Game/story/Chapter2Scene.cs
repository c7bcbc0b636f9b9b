using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>The page scene of story chapter 2: the school by day (dark and stained in the horror
/// reading), the senior's and the sister's portraits, close-ups and illustrations (all hidden
/// until a page shows one), the text box, the page buttons, the choice of page 41 and the panels
/// of the horror reading. The page's script decides what of it a page shows. A page turn keeps the
/// scene's objects: <see cref="Again"/> sets what the builder would build differently for the new
/// page.</summary>
internal static class Chapter2Scene
{
    private static readonly RectF PortraitRect = new(60, 40, 600, 900);
    // Two girls on one page stand side by side, each whole within the screen's width.
    private static readonly RectF LeftRect = new(-10, 310, 380, 570);
    private static readonly RectF RightRect = new(350, 310, 380, 570);


    private const string MusicName = "Sound";

    private static readonly Rgba Dim = new(0x70, 0x60, 0x70);

    public static void Build(Engine engine)
    {
        var horror = YndereNovelMode2.HorrorTime;
        var backdrop = SceneKit.Background(engine, "bg_black", Look.Night, "Backdrop");
        var school = SceneKit.Background(engine, "bg_school_outside", Look.Sky, "school");
        school.SetActive(false);

        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var player = engine.CreateObject("NovelMode").Add(new YndereNovelMode2 { school = school, Backdrop = backdrop });
        StoryLook.AddPageSource(player.GameObject);
        player.Cast.Add(school);

        StoryFades(engine, player);
        Portraits(engine, player);
        CloseUps(engine, player);
        Illustrations(engine, player);
        var reader = ReaderLayout.PageArea(engine);

        var box = StoryLook.TextBox(engine, "TextBox");
        player.TextBox = box;
        var text = box.CreateChild("PageText", new RectF(32, 28, 616, 224));
        player.qLabel = text.Add(new JapaneseLabel { FontSize = Look.BodySize, Color = Rgba.White, LineSpacing = 1.15f });
        var handlerObj = engine.CreateObject("NovelButtons");
        var fader = text.Add(new TextFader());
        var handler = handlerObj.Add(new YandereNovelGameSlect2 { TextFader = fader, PageText = player.qLabel });
        player.Buttons = handler;
        handlerObj.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_wrong), Group = MixerGroup.SE });
        handlerObj.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_heartbeat), Group = MixerGroup.SE });

        player.Cast.Add(ReaderLayout.Bar(engine, reader, handler.Back, handler.Next).Next);

        var choices = Choices(engine, player);
        Panels(engine, player, handler);
        Overlays(engine, player);
        Sounds(engine, player, horror);
        PageLook(engine, player);

        ReaderLayout.Finish(engine, reader, new ReaderParts(player, [fader], [box, .. choices], menu.Novel2Setting)
        {
            Panels = [handler.a2!, handler.b2!, handler.b3!],
        });
    }

    /// <summary>The page turn: the page's look, the school's air, and new music players where the
    /// last ones have gone on to play or been removed.</summary>
    public static bool Again(Engine engine)
    {
        if (KeptPage.Player<YndereNovelMode2>(engine) is not { } player)
        {
            return false;
        }

        // A copy of the air removes itself beside the playing one, and from page 8 on removes that one too.
        if (YndereNovelMode2.Index > ScoolSound.LastPage)
        {
            ScoolSound.DeleteInstance();
        }
        else if (ScoolSound.Instance is null)
        {
            SchoolAir(engine);
        }

        var horror = YndereNovelMode2.HorrorTime;
        player.FallMusic = KeptPage.Gone(player.FallMusic) ? HiddenPlayer<Sound>(engine, MusicName, FallClip(horror)) : player.FallMusic;
        player.FirstSound2 = KeptPage.Gone(player.FirstSound2) ? HiddenPlayer<Sound>(engine, MusicName, Clips.bgm_tense) : player.FirstSound2;
        player.Sound2 = KeptPage.Gone(player.Sound2) ? HiddenPlayer<Sound>(engine, MusicName, LastClip(horror)) : player.Sound2;
        CastMusic(player);
        PageLook(engine, player);
        return true;
    }

    /// <summary>What the builder makes differently from page to page and between the readings.</summary>
    private static void PageLook(Engine engine, YndereNovelMode2 player)
    {
        var horror = YndereNovelMode2.HorrorTime;
        var page = YndereNovelMode2.Book.Page(YndereNovelMode2.Index, horror);
        var sprite = page.Background ?? "bg_black";
        SceneKit.ShowBackground(engine, player.Backdrop!, sprite, Look.Night);
        if (engine.Sprites.Get(sprite) is not null)
        {
            player.Backdrop!.GetComponent<Image>()!.Color = page.Tint ?? Rgba.White;
        }

        player.school!.GetComponent<Image>()!.Color = horror ? Dim : Rgba.White;
        StoryLook.SkinTextBox(engine, player.TextBox!, horror ? "panel_horror" : "panel_dark");
        ClipOf(engine, player.FallMusic!, FallClip(horror));
        ClipOf(engine, player.Sound2!, LastClip(horror));
    }

    private static string FallClip(bool horror) => horror ? Clips.bgm_horror : Clips.bgm_calm;

    private static string LastClip(bool horror) => horror ? Clips.bgm_horror : Clips.bgm_tense;

    private static void ClipOf(Engine engine, GameObject player, string clip) =>
        player.GetComponent<AudioSource>()!.Clip = engine.Clips.Get(clip);

    private static void Portraits(Engine engine, YndereNovelMode2 player)
    {
        void Portrait(string name, RectF rect, string sprite) => player.Cast.Add(SceneKit.Picture(engine, null, name, rect, sprite, active: false));

        Portrait("Senpai1", PortraitRect, "senpai_normal");
        Portrait("Senpai3", PortraitRect, "senpai_smile");
        Portrait("Senpai32", PortraitRect, "senpai_smile_mouth");
        Portrait("Senpai4", PortraitRect, "senpai_open_mouth");
        Portrait("Senpai52", PortraitRect, "senpai_sad");
        Portrait("Senpai5", LeftRect, "senpai_normal");
        Portrait("Senpai5NoFade", LeftRect, "senpai_sad_strong");
        Portrait("imoto72", RightRect, "imouto_uniform_good_smile");
        Portrait("imoto7", RightRect, "imouto_uniform_smile");
        Portrait("HorrorImoto72", RightRect, "imouto_uniform_horror_smile");
        Portrait("HorrorImoto14", RightRect, "imouto_uniform_horror_red");
        Portrait("NomalImoto7", PortraitRect, "imouto_uniform_normal");
        Portrait("NomalImoto72", PortraitRect, "imouto_uniform_sad");
        Portrait("Horrorharu16", RightRect, "imouto_uniform_horror_shadow");
    }

    private static void CloseUps(Engine engine, YndereNovelMode2 player)
    {
        void CloseUp(string name, string sprite) => player.Cast.Add(SceneKit.Picture(engine, null, name, StoryLook.CloseUpRect, sprite, active: false));

        CloseUp("Up11", "senpai_closed_eyes");
        CloseUp("Up12", "senpai_sad");
        CloseUp("Up14", "senpai_sad_strong");
        CloseUp("Up15", "senpai_normal");
        CloseUp("Up18", "senpai_good_smile");
        CloseUp("Up18NoFade", "senpai_good_smile");
    }

    /// <summary>The pictures of the walk behind the school: a scene of its own with a figure in it.</summary>
    private static void Illustrations(Engine engine, YndereNovelMode2 player)
    {
        void Illustration(string name, string background, string figure, RectF rect, Rgba tint)
        {
            var obj = engine.CreateObject(name, rect: SceneKit.FullScreen, active: false);
            var picture = engine.Sprites.Get(background);
            obj.Add(new Image { Sprite = picture, Color = picture is null ? Look.Night : Rgba.White });
            var person = SceneKit.Picture(engine, obj, "Figure", rect, figure);
            person.GetComponent<Image>()!.Color = tint;
            player.Cast.Add(obj);
        }

        var faint = new Rgba(0xFF, 0xFF, 0xFF, 0x90);
        Illustration("Irasto11", "bg_school_corridor", "senpai_normal", new RectF(200, 360, 360, 540), Rgba.White);
        Illustration("Irasto12", "bg_school_corridor", "senpai_sad", new RectF(120, 240, 480, 720), Rgba.White);
        Illustration("Irasto13", "bg_school_corridor_horror", "imouto_uniform_horror_shadow", new RectF(300, 420, 220, 330), faint);
        Illustration("Irasto14", "bg_school_classroom_horror", "imouto_uniform_horror_shadow", new RectF(430, 300, 180, 270), faint);
    }

    private static void StoryFades(Engine engine, YndereNovelMode2 player)
    {
        // Over the place and under the people: the white takes the place away behind whoever is
        // there. Over them it took the senior herself away while she spoke (page 2). After the
        // player, which settles the page they read.
        GameObject White(string name)
        {
            var obj = engine.CreateObject(name, rect: SceneKit.FullScreen);
            obj.Add(new Overlay { MaterialColor = Rgba.White.WithAlpha(0f) });
            return player.Cast.Add(obj);
        }

        var flash = White("WhiteFade");
        flash.Add(new FadeNo3 { fadeObj = flash, fadeTime = 4 });
        var horror = White("HorrorFade");
        horror.Add(new FadeHorror { fadeObj = horror, fadeTime = 6 });
    }

    /// <summary>The choice buttons, with the words and the ways the page file gives them.</summary>
    private static List<GameObject> Choices(Engine engine, YndereNovelMode2 player)
    {
        var buttons = new List<GameObject>();
        void Choice(string name, float y, string kit, bool upper)
        {
            var label = YndereNovelMode2.Book.Choice(name).Label;
            buttons.Add(player.Cast.Add(StoryLook.Choice(engine, name, new RectF(60, y, 600, 120), kit, label, () => player.Choose(name), upper)));
        }

        // The horror reading shows both pairs, its own above the other: made later, it is the pair
        // the number keys find first (they look from the top of the drawing down), and its upper
        // choice, highest on the screen, takes the focus.
        Choice("Btn1a", 500, "btn_pink", upper: true);
        Choice("Btn1b", 660, "btn_sky", upper: false);
        Choice("Btn2a", 160, "btn_lavender", upper: true);
        Choice("Btn2b", 320, "btn_lavender", upper: false);
        return buttons;
    }

    /// <summary>What the two choices of the horror reading open: a voice with the way back, and
    /// the door that leads on into the next chapter.</summary>
    private static void Panels(Engine engine, YndereNovelMode2 player, YandereNovelGameSlect2 handler)
    {
        // Each panel covers the whole page, so nothing of the choices or the text shows through it.
        GameObject Panel(string name, string words)
        {
            var obj = engine.CreateObject(name, rect: SceneKit.FullScreen, active: false);
            obj.Add(new Overlay { MaterialColor = new Rgba(0x0C, 0x02, 0x04), BlocksPointer = true });
            var plate = obj.CreateChild("Plate", new RectF(40, 120, 640, 360));
            var picture = engine.Sprites.Get("panel_horror");
            plate.Add(new Image { Color = new Rgba(0x20, 0x04, 0x08) });
            if (picture is not null)
            {
                plate.CreateChild("Frame", new RectF(0, 0, 640, 360)).Add(new Image { Sprite = picture });
            }

            plate.CreateChild("Words", new RectF(30, 30, 580, 180))
                .Add(new JapaneseLabel { Text = words, FontSize = Look.ButtonSize, Color = Look.Crimson, Bold = true });
            return obj;
        }

        handler.a2 = player.Cast.Add(Panel("a2", "「どこへ行くの、お兄ちゃん」\nすぐうしろで、声がした。"));
        var back = SceneKit.Button(engine, null, "b2", new RectF(180, 340, 360, 110), "btn_cream", "もどる", handler.Return).GameObject;
        back.SetActive(false);
        handler.b2 = player.Cast.Add(back);

        var door = Panel("b3", "扉の向こうで、だれかが\n俺の名前を呼んでいる。");
        SceneKit.Button(engine, door, "Btn3", new RectF(180, 340, 360, 110), "btn_pink", "扉の向こうへ", handler.Select4);
        handler.b3 = player.Cast.Add(door);

        var loading = engine.CreateObject("nowLoad", rect: SceneKit.FullScreen, active: false);
        loading.Add(new Image { Color = Look.Night.WithAlpha(0.85f) });
        SceneKit.Picture(engine, loading, "Icon", new RectF(296, 520, 128, 128), "loading");
        SceneKit.Text(engine, loading, "Words", new RectF(0, 680, 720, 60), "Now Loading...", Look.BodySize, Rgba.White);
        handler.nowLoad = loading;
    }

    private static void Overlays(Engine engine, YndereNovelMode2 player)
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

        var black = engine.CreateObject("Black", rect: SceneKit.FullScreen, active: false);
        black.Add(new Image { Color = Rgba.Black });
        player.Cast.Add(black);
    }

    private static void Sounds(Engine engine, YndereNovelMode2 player, bool horror)
    {
        SchoolAir(engine);

        player.Cast.Add(Hidden(engine, "SoundSchool", Clips.se_bell, MixerGroup.SE, loop: false));
        player.Cast.Add(Hidden(engine, "HeartSound", Clips.se_heartbeat, MixerGroup.SE, loop: true));
        // All three are the menu player's kind and carry its object name, so its fade finds
        // them and the score screen after the chapter removes the last one.
        player.FallMusic = HiddenPlayer<Sound>(engine, MusicName, FallClip(horror));
        player.FirstSound2 = HiddenPlayer<Sound>(engine, MusicName, Clips.bgm_tense);
        player.Sound2 = HiddenPlayer<Sound>(engine, MusicName, LastClip(horror));
        CastMusic(player);
    }

    /// <summary>The music players carry the menu player's name; the page file names them by their part.</summary>
    private static void CastMusic(YndereNovelMode2 player)
    {
        player.Cast.Add(nameof(player.FallMusic), player.FallMusic!);
        player.Cast.Add(nameof(player.FirstSound2), player.FirstSound2!);
        player.Cast.Add(nameof(player.Sound2), player.Sound2!);
    }

    /// <summary>The school's air is on every page; the player keeps the first copy until page 8.</summary>
    private static void SchoolAir(Engine engine) =>
        SceneKit.Player<ScoolSound>(engine, "ScoolSound", Clips.se_wind, MixerGroup.SE, volume: 0.5f);

    private static GameObject Hidden(Engine engine, string name, string clip, MixerGroup group, bool loop)
    {
        var obj = engine.CreateObject(name, active: false);
        obj.Add(new AudioSource { Clip = engine.Clips.Get(clip), Loop = loop, PlayOnAwake = true, Group = group });
        return obj;
    }

    /// <summary>A persistent music player that starts when a page shows it.</summary>
    private static GameObject HiddenPlayer<T>(Engine engine, string name, string clip)
        where T : Behaviour, new()
    {
        // The behaviour comes first: a copy it removes at creation never starts its music.
        var obj = engine.CreateObject(name, active: false);
        obj.Add(new T());
        obj.Add(new AudioSource { Clip = engine.Clips.Get(clip), Loop = true, PlayOnAwake = true, Group = MixerGroup.BGM });
        return obj;
    }

}
