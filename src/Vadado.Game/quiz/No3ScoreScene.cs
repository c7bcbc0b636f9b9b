using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The result after story chapter 2 ("No3Score"): the chapter cleared, a message from
/// the little sister behind the menu button, and the ways out.</summary>
internal static class No3ScoreScene
{
    /// <summary>Seconds the message stays once opened.</summary>
    public const float MessageSeconds = 5f;

    /// <summary>The hint that chapter 2 reads otherwise the next time.</summary>
    public const string ReadAgainHint = "もういちど「第2章」を読むと……\nなにかが、変わっているかもしれない";

    public static void Build(Engine engine)
    {
        QuizMusic.EndOn(engine);
        SceneKit.Background(engine, "bg_result", Look.Cream);
        var exits = engine.CreateObject("Exits").Add(new GameStart());

        SceneKit.Picture(engine, null, "Banner", new RectF(40, 160, 640, 200), "banner_clear");
        SceneKit.Text(engine, null, "Heading", new RectF(40, 160, 640, 190), "第2章 クリア", 68, Rgba.White, bold: true)
            .Outline = Look.Ink;
        SceneKit.Text(engine, null, "Thanks", new RectF(40, 390, 640, 60), "おつかれさまでした", 40, Look.Ink, bold: true)
            .Outline = Rgba.White;

        // What the second reading holds is not said; only that going back is worth it.
        var card = engine.Sprites.Get("panel_cream");
        var hint = engine.CreateObject("Hint", rect: new RectF(60, 700, 600, 130));
        hint.Add(new Image { Sprite = card, Color = card is null ? Look.Cream : Rgba.White });
        hint.CreateChild("Words", new RectF(30, 10, 540, 110))
            .Add(new JapaneseLabel { Text = ReadAgainHint, FontSize = 30, Color = Look.Ink, Bold = true, Align = TextAlign.Center, LineSpacing = 1.15f });

        // The chapter's last press may still be on its way: the result takes none for a moment.
        engine.CreateObject(nameof(PressGuard)).Add(new PressGuard());
        var result = engine.CreateObject("Result").Add(new No3Score { time = MessageSeconds });
        var menu = SceneKit.Button(engine, null, "MenuButton", new RectF(140, 520, 440, 110), "btn_lavender", "妹からのメッセージ", result.Menu, 36).GameObject;

        var haru = engine.CreateObject("Haru", rect: new RectF(50, 480, 620, 440), active: false);
        var panel = engine.Sprites.Get("panel_pink");
        haru.Add(new Image { Sprite = panel, Color = panel is null ? Look.Pink : Rgba.White });
        haru.CreateChild("HaruPicture", new RectF(16, 16, 272, 408))
            .Add(new Image { Sprite = engine.Sprites.Get("imouto_good_smile"), PreserveAspect = true });
        var line = haru.CreateChild("HaruLine", new RectF(296, 60, 300, 320))
            .Add(new JapaneseLabel { Text = "ここまで読んでくれてありがとう、お兄ちゃん。つづきも、ずっといっしょだよ？", FontSize = 34, Color = Look.Ink, Bold = true });
        line.VerticalAlign = VerticalAlign.Middle;
        result.menu = menu;
        result.haru = haru;

        SceneKit.Button(engine, null, "TitleButton", new RectF(140, 1000, 440, 100), "btn_pink", "タイトルへ", exits.Title, 38);
        BackKey.For(engine, SceneKit.Button(engine, null, "SelectButton", new RectF(140, 1130, 440, 100), "btn_cream", "モードせんたくへ", exits.SelectMode, 38));
        DailyStamps.Place<Today07>(engine);
    }
}
