using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>
/// The tower result "Score": the verdict on its banner, the mascot and the rank badge, the height
/// reached, the way back to the floor (shown a few frames late), the two share buttons and the
/// way back to the menu, which also lowers the stage flag.
/// </summary>
internal static class TowerScoreScene
{
    public static void Build(Engine engine)
    {
        QuizMusic.EndOn(engine);
        SceneKit.Background(engine, "bg_result", Look.Cream);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var look = engine.CreateObject("ResultLook").Add(new TowerResultLook());
        var score = engine.CreateObject("Result").Add(new Score());

        var confetti = SceneKit.Picture(engine, null, "Confetti", new RectF(0, 40, 720, 720), "confetti", active: false);
        look.Confetti = confetti;

        var banner = engine.CreateObject("Banner", rect: new RectF(40, 120, 640, 200));
        look.Banner = banner.Add(new Image { Sprite = engine.Sprites.Get("banner_over"), PreserveAspect = true });
        var verdict = SceneKit.Text(engine, banner, Score.VerdictObject, new RectF(100, 40, 440, 100), "", 62, Look.White, bold: true);
        verdict.Outline = Look.Rose;

        var mascot = engine.CreateObject("Mascot", rect: new RectF(50, 360, 320, 320));
        look.Mascot = mascot.Add(new Image { Sprite = engine.Sprites.Get("sd_wait"), PreserveAspect = true });
        (score.Rank1, score.Rank2, score.Rank3) = (Badge(engine, 1, "ブロンズ"), Badge(engine, 2, "シルバー"), Badge(engine, 3, "ゴールド"));

        var height = TowerLook.Panel(engine, null, "HeightPanel", new RectF(110, 700, 500, 96), "panel_cream");
        look.Height = SceneKit.Text(engine, height, "Height", new RectF(0, 0, 500, 90), "", 40, Look.Ink, bold: true);

        var floor = SceneKit.Button(engine, null, "Botton1", new RectF(150, 820, 420, 112), "btn_pink", "タワーにもどる", menu.TowerMode, 40);
        floor.GameObject.SetActive(false);
        score.Botton1 = floor.GameObject;

        var share = TowerLook.Panel(engine, null, "Share", new RectF(50, 956, 620, 176), "share_panel");
        var twitter = share.Add(new TwitterScore());
        SceneKit.Picture(engine, share, "Icon", new RectF(180, 8, 36, 36), "icon_share");
        SceneKit.Text(engine, share, "Caption", new RectF(220, 4, 240, 44), "シェアする", Look.SmallSize + 2, Look.Ink, bold: true);
        SceneKit.Button(engine, share, "ShareText", new RectF(24, 62, 276, 92), "btn_sky", "ことばだけ", twitter.ONGUI, 34);
        SceneKit.Button(engine, share, "ShareImage", new RectF(320, 62, 276, 92), "btn_mint", "画面つき", twitter.Share2, 34);

        var leave = SceneKit.Button(engine, null, "MenuButton", new RectF(210, 1156, 300, 96), "btn_cream", "メニューへ", () => { }, 36);
        var method = leave.GameObject.Add(new Method());
        leave.OnClick(method.ResetFloar).OnClick(menu.SelectMode);
        score.Botton2 = leave.GameObject;
        BackKey.For(engine, leave);
        DailyStamps.Place<Today09>(engine);
        Ads.AdPlacements.OpeningVideo(engine);
    }

    /// <summary>A rank badge with its name, beside the mascot, hidden until the height picks it.</summary>
    private static GameObject Badge(Engine engine, int rank, string title)
    {
        var number = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var badge = SceneKit.Picture(engine, null, "Rank" + number, new RectF(400, 370, 260, 260), "rank" + number, active: false);
        var caption = SceneKit.Text(engine, badge, "Title", new RectF(0, 250, 260, 50), title + "ランク", 32, Look.Ink, bold: true);
        caption.Outline = Look.White;
        return badge;
    }
}
