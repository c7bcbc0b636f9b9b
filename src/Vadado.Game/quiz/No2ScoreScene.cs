using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The result after story chapter 1 ("No2Score"): the chapter cleared, and the ways on:
/// into chapter 2, now open, or back to the title.</summary>
internal static class No2ScoreScene
{
    public static void Build(Engine engine)
    {
        QuizMusic.EndOn(engine);
        SceneKit.Background(engine, "bg_result", Look.Cream);
        var menu = engine.CreateObject("Menu").Add(new GameStart());

        SceneKit.Picture(engine, null, "Banner", new RectF(40, 190, 640, 200), "banner_clear");
        SceneKit.Text(engine, null, "Heading", new RectF(40, 190, 640, 190), "第1章 クリア", 68, Rgba.White, bold: true)
            .Outline = Look.Ink;
        SceneKit.Picture(engine, null, "Imouto", new RectF(210, 410, 300, 450), "imouto_smile");

        // The news stands on a card that the portrait stands on, so it ends under it, not in the air.
        var card = engine.Sprites.Get("panel_cream");
        engine.CreateObject("NewsCard", rect: new RectF(40, 828, 640, 150))
            .Add(new Image { Sprite = card, Color = card is null ? Look.Cream : Rgba.White });
        var news = SceneKit.Text<JapaneseLabel>(engine, null, "News", new RectF(60, 870, 600, 100), "「第2章」がひらきました。モードせんたくからも、いつでも読めます", 32, Look.Ink, bold: true);
        news.Align = TextAlign.Center;
        news.VerticalAlign = VerticalAlign.Middle;
        news.Outline = Rgba.White;

        // On into chapter 2, which this result has just opened; or back to the title.
        var onward = SceneKit.Button(engine, null, "Botton1", new RectF(140, 990, 440, 110), "btn_pink", "つづきへ", menu.HardMode, 40).GameObject;
        var title = SceneKit.Button(engine, null, "Botton2", new RectF(140, 1120, 440, 110), "btn_cream", "タイトルへ", menu.Title, 40).GameObject;
        onward.SetActive(false);
        title.SetActive(false);
        BackKey.For(engine, title.GetComponent<Button>()!);

        // The chapter's last press may still be on its way: the result takes none for a moment.
        engine.CreateObject(nameof(PressGuard)).Add(new PressGuard());
        engine.CreateObject("Result").Add(new ScoreScene { Botton1 = onward, Botton2 = title });

        // The normal mode's three questions, looked back on once the chapter they opened is read.
        engine.CreateObject("ReviewSetup").Add(new AnswerReview { Mode = AnswerLog.Normal })
            .Place(engine, new RectF(24, 40, 230, 80), size: 30);
        DailyStamps.Place<Today06>(engine);
    }
}
