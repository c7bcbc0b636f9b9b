using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>The title screen: the game's name and the way in, and the way back into a chapter
/// left part way; once the story is finished, the extras and a story reset take the place of the
/// first-time greeting.</summary>
internal static class TitleScene
{
    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_title", Look.Sky);
        var menu = engine.CreateObject("Menu").Add(new GameStart());

        SceneKit.Picture(engine, null, "Logo", new RectF(60, 200, 600, 252), "logo");
        var title = SceneKit.Text(engine, null, "TitleText", new RectF(60, 440, 600, 200), "二択クイズの塔と\nヤンデレな妹", Look.TitleSize, Look.Ink, bold: true);
        title.Outline = Rgba.White;
        title.LineSpacing = 1.1f;

        SceneKit.Button(engine, null, "StartButton", new RectF(160, 860, 400, 112), "btn_pink", "はじめる", menu.SelectMode, 44);
        var resume = SceneKit.Button(engine, null, ContinueButton, new RectF(160, 736, 400, 100), "btn_sky", "つづきから", menu.ContinueStory, 40).GameObject;
        resume.SetActive(false);
        var settings = SceneKit.Button(engine, null, "SettingsButton", new RectF(600, 24, 96, 96), "btnround_mint", "", menu.SettingScene);
        SceneKit.Picture(engine, settings.GameObject, "Icon", new RectF(16, 14, 64, 64), "icon_settings");

        var setup = engine.CreateObject("TitleSetup").Add(new Title { Continue = resume });
        setup.haru = Greeting(engine);
        setup.omake = SceneKit.Button(engine, null, "Omake", new RectF(110, 1000, 240, 96), "btn_lavender", "おまけ", menu.Credit, 34).GameObject;
        var reset = SceneKit.Button(engine, null, "Reset", new RectF(370, 1000, 240, 96), "btn_cream", "物語をリセット", () => AskStoryReset(engine, menu), 30);
        setup.Reset = reset.GameObject;
        setup.omake.SetActive(false);
        setup.Reset.SetActive(false);

        var quit = SceneKit.Button(engine, null, "QuitButton", new RectF(24, 24, 150, 84), "btn_cream", "おわる", () => AskQuit(engine), 30);
        BackKey.For(engine, quit);
        MenuPlayers.Add(engine);
        Ads.AdPlacements.BottomBanner(engine);
        QuizMode.DailyStamps.Place<QuizMode.Today01>(engine);
    }

    /// <summary>"つづきから", shown while a chapter keeps the place it was left at.</summary>
    public const string ContinueButton = "ContinueButton";

    public const string StoryResetQuestion = "物語を最初からにしますか？\nハート・タワー・スタンプ・音量はそのまま残ります。";

    public const string QuitQuestion = "ゲームを終了しますか？";

    /// <summary>The quit entry and Esc ask first; everything is saved as it happens, so "はい"
    /// closes at once.</summary>
    private static void AskQuit(Engine engine) => ConfirmDialog.Open(engine, QuitQuestion, engine.Quit);

    /// <summary>The story reset wipes a finished story, so it asks first.</summary>
    private static void AskStoryReset(Engine engine, GameStart menu) =>
        ConfirmDialog.Open(engine, StoryResetQuestion, () =>
        {
            menu.StoryReset();

            // The reset itself loads nothing; showing the title again lets the player see it took.
            engine.LoadScene(SceneNames.Title);
        });

    /// <summary>The first-time greeting: the little sister and a word of how the game goes.</summary>
    private static GameObject Greeting(Engine engine)
    {
        var greeting = engine.CreateObject("haru", rect: new RectF(60, 975, 600, 185));
        var bubble = greeting.CreateChild("Bubble", new RectF(150, 30, 450, 120));
        var panel = engine.Sprites.Get("panel_cream");
        bubble.Add(new Image { Sprite = panel, Color = panel is null ? Look.Cream : Rgba.White });
        bubble.CreateChild("Text", new RectF(20, 0, 410, 120))
            .Add(new Label { Text = "クイズに答えて、\n物語をすすめてね！", FontSize = 30, Color = Look.Ink, Bold = true, LineSpacing = 1.1f });
        SceneKit.Picture(engine, greeting, "Mascot", new RectF(0, 0, 170, 180), "sd_wait");
        return greeting;
    }
}
