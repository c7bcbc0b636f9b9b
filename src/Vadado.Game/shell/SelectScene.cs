using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>The mode select: the heart count, the entries into the modes (a locked plate stands
/// where a mode is not open yet) and the way back to the title, laid out clear of the banners
/// at the top and bottom (112 pixels each).</summary>
internal static class SelectScene
{
    private static readonly RectF TowerRow = new(110, 310, 500, 110);
    private static readonly RectF EasyRow = new(110, 440, 500, 110);
    private static readonly RectF NomalRow = new(110, 570, 500, 110);
    private static readonly RectF HerdRow = new(110, 700, 500, 110);

    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_select", Look.Cream);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var setup = engine.CreateObject("SelectSetup").Add(new SlectMode());

        SceneKit.Text(engine, null, "Heading", new RectF(40, 200, 640, 90), "モードをえらぶ", Look.HeadingSize, Look.Ink, bold: true);
        setup.ShowHeart = HeartCounter(engine);
        SceneKit.Button(engine, null, "HeartsButton", new RectF(230, 126, 70, 70), "btnround_pink", "+", menu.SettingScene2, 44);

        setup.Tower = SceneKit.Button(engine, null, "Tower", TowerRow, "btn_sky", "タワーモード", menu.TowerMode).GameObject;
        setup.Easy = SceneKit.Button(engine, null, "Easy", EasyRow, "btn_mint", "かんたんモード", menu.EasyMode).GameObject;
        // A locked plate stays shown once its mode opens, so the entry is drawn over it.
        setup.nullNomal = Locked(engine, "nullNomal", NomalRow, "ふつうモード", "かんたんモードをクリアするとあそべます");
        setup.Nomal = SceneKit.Button(engine, null, "Nomal", NomalRow, "btn_lavender", "ふつうモード", menu.NomalMode).GameObject;
        setup.nullHerd = Locked(engine, "nullHerd", HerdRow, "第2章", "第1章を読みおえるとあそべます");
        setup.Herd = SceneKit.Button(engine, null, "Herd", HerdRow, "btn_pink", "第2章", menu.HardMode).GameObject;
        setup.Nomal.SetActive(false);
        setup.Herd.SetActive(false);

        setup.haru = engine.CreateObject("haru", rect: new RectF(40, 830, 640, 60));
        setup.Hint = setup.haru.Add(new Label { Text = SlectMode.HintFor(0), FontSize = 28, Color = Look.InkSoft });
        setup.StoryBack = engine.CreateObject("StoryBack", rect: new RectF(40, 440, 640, 110), active: false);
        setup.StoryBack.Add(new Label { Text = SlectMode.StoryBackText, FontSize = 28, Color = Look.Ink, Bold = true, LineSpacing = 1.15f });

        SceneKit.Text(engine, null, GameStart.LoadingObject, new RectF(110, 900, 500, 60), "", Look.BodySize, Look.Ink, bold: true);
        BackKey.For(engine, SceneKit.Button(engine, null, "BackButton", new RectF(210, 1030, 300, 100), "btn_cream", "タイトルへ", menu.EndScene));

        MenuPlayers.Add(engine);
        Ads.AdPlacements.BottomBanner(engine);
        QuizMode.DailyStamps.Place<QuizMode.Today02>(engine, new RectF(560, 130, 136, 60));
    }

    private static Label HeartCounter(Engine engine)
    {
        var counter = engine.CreateObject("Hearts", rect: new RectF(24, 126, 200, 70));
        var panel = engine.Sprites.Get("panel_pink");
        counter.Add(new Image { Sprite = panel, Color = panel is null ? Look.Pink : Rgba.White });
        SceneKit.Picture(engine, counter, "HeartIcon", new RectF(10, 8, 54, 54), "heart");
        return SceneKit.Text(engine, counter, "ShowHeart", new RectF(64, 0, 126, 70), "", 34, Look.Ink, bold: true);
    }

    /// <summary>The plate that stands for a mode not open yet: greyed, with a lock and a hint.</summary>
    private static GameObject Locked(Engine engine, string name, RectF rect, string title, string hint)
    {
        var plate = engine.CreateObject(name, rect: rect);
        var look = engine.Sprites.Get("btn_cream_disabled");
        plate.Add(new Image { Sprite = look, Color = look is null ? Look.Lavender : Rgba.White });
        SceneKit.Picture(engine, plate, "Lock", new RectF(24, 22, 60, 60), "icon_lock");
        SceneKit.Text(engine, plate, "Title", new RectF(80, 8, 400, 56), title, 36, Look.InkSoft, bold: true);
        SceneKit.Text(engine, plate, "Hint", new RectF(80, 58, 400, 36), hint, 20, Look.InkSoft);

        // It looks like a greyed button, so a press says again what opens it.
        plate.Add(new Button()).OnClick(() => engine.Services.Notices.Show(hint));
        return plate;
    }
}
