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
        var room = SceneKit.Background(engine, "bg_result", Look.Cream).GetComponent<Image>();
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        // The look comes after the result, whose verdict it dresses as the screen opens.
        // The run's last answer may still be on its way: the result takes none for a moment.
        engine.CreateObject(nameof(PressGuard)).Add(new PressGuard());
        var score = engine.CreateObject("Result").Add(new Score());
        var look = engine.CreateObject("ResultLook").Add(new TowerResultLook { Room = room, Result = score });

        look.Confetti = SceneKit.Picture(engine, null, "Confetti", new RectF(0, 40, 720, 720), "confetti", active: false);
        look.Celebration = Celebration(engine);

        var headline = TowerLook.Panel(engine, null, "HeadlinePlate", new RectF(30, 36, 510, 76), "panel_cream");
        look.Headline = SceneKit.Text(engine, headline, TowerResultLook.HeadlineObject, new RectF(0, 0, 510, 72), "", 36, Look.Ink, bold: true);

        var banner = engine.CreateObject("Banner", rect: new RectF(40, 120, 640, 200));
        look.Banner = banner.Add(new Image { Sprite = engine.Sprites.Get("banner_over"), PreserveAspect = true });
        var verdict = SceneKit.Text(engine, banner, Score.VerdictObject, new RectF(100, 40, 440, 100), "", 62, Look.White, bold: true);
        verdict.Outline = Look.Rose;

        var mascot = engine.CreateObject("Mascot", rect: new RectF(50, 350, 320, 320));
        look.Mascot = mascot.Add(new Image { Sprite = engine.Sprites.Get("sd_wait"), PreserveAspect = true });
        mascot.Add(new IdleMotion { BobHeight = 7 });
        (score.Rank1, score.Rank2, score.Rank3, score.Rank4) = (Badge(engine, 1), Badge(engine, 2), Badge(engine, 3), Badge(engine, 4));

        var stageScore = TowerLook.Panel(engine, null, "ScorePanel", new RectF(110, 688, 500, 74), "panel_pink");
        look.StageScore = SceneKit.Text(engine, stageScore, TowerResultLook.StageScoreObject, new RectF(0, 0, 500, 70), "", 36, Look.Ink, bold: true);

        var height = TowerLook.Panel(engine, null, "HeightPanel", new RectF(50, 774, 350, 80), "panel_cream");
        look.Height = SceneKit.Text(engine, height, "Height", new RectF(0, 0, 350, 76), "", 34, Look.Ink, bold: true);
        engine.CreateObject("ReviewSetup").Add(new AnswerReview { Mode = AnswerLog.Tower })
            .Place(engine, new RectF(420, 774, 250, 80), size: 32);

        var floor = SceneKit.Button(engine, null, "Botton1", new RectF(150, 870, 420, 100), "btn_pink", "タワーにもどる", menu.TowerMode, 40);
        floor.GameObject.SetActive(false);
        score.Botton1 = floor.GameObject;

        var share = TowerLook.Panel(engine, null, "Share", new RectF(50, 984, 620, 168), "share_panel");
        var twitter = share.Add(new TwitterScore());
        SceneKit.Picture(engine, share, "Icon", new RectF(180, 6, 36, 36), "icon_share");
        SceneKit.Text(engine, share, "Caption", new RectF(220, 2, 240, 44), "シェアする", Look.SmallSize + 2, Look.Ink, bold: true);
        SceneKit.Button(engine, share, "ShareText", new RectF(24, 58, 276, 90), "btn_sky", "ことばだけ", twitter.ONGUI, 34);
        SceneKit.Button(engine, share, "ShareImage", new RectF(320, 58, 276, 90), "btn_mint", "画面つき", twitter.Share2, 34);

        var leave = SceneKit.Button(engine, null, "MenuButton", new RectF(210, 1166, 300, 90), "btn_cream", "メニューへ", () => { }, 36);
        var method = leave.GameObject.Add(new Method());
        leave.OnClick(method.ResetFloar).OnClick(menu.SelectMode);
        score.Botton2 = leave.GameObject;
        BackKey.For(engine, leave);
        DailyStamps.Place<Today09>(engine);
        Ads.AdPlacements.OpeningVideo(engine);
    }

    /// <summary>The full clear's own dressing: twinkles around the verdict and the medal.</summary>
    private static GameObject Celebration(Engine engine)
    {
        // The twinkles are children of this hidden object, so one SetActive shows them all. That
        // happens only for a clear played at 99; a replay from 100 gets the confetti alone.
        var celebration = engine.CreateObject("Celebration", rect: SceneKit.FullScreen, active: false);
        (float X, float Y, float Size, float Period)[] twinkles = [(70, 120, 70, 1.3f), (600, 96, 84, 1.7f), (640, 330, 60, 1.1f), (30, 620, 56, 1.5f), (660, 640, 64, 1.9f)];
        foreach (var (x, y, size, period) in twinkles)
        {
            SceneKit.Picture(engine, celebration, "Twinkle", new RectF(x, y, size, size), "sparkle")
                .Add(new IdleMotion { TwinkleSeconds = period, BobHeight = 4, BobSeconds = period * 2 });
        }

        return celebration;
    }

    /// <summary>A rank badge with its name, beside the mascot, hidden until the height picks it.</summary>
    private static GameObject Badge(Engine engine, int rank)
    {
        // Ranks count from 1 and the names from 0, so rank must lie between 1 and the number of
        // names.
        var title = Quiz.RankNames[rank - 1];
        var number = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // All four badges share one rectangle, since Score activates at most one; a loss at height
        // 0 leaves them all hidden.
        var badge = SceneKit.Picture(engine, null, "Rank" + number, new RectF(400, 360, 260, 260), "rank" + number, active: false);
        badge.Add(new IdleMotion { BobHeight = 4, BobSeconds = 3.2f });
        SceneKit.Picture(engine, badge, "Shimmer", new RectF(40, 30, 64, 64), "sparkle").Add(new IdleMotion { TwinkleSeconds = 1.6f });

        // The name sits on a plate: the confetti behind it is busy.
        var plate = TowerLook.Panel(engine, badge, "TitlePlate", new RectF(10, 250, 240, 56), "panel_cream");
        // The suffix adds three characters: a five-character title makes eight, about 256 wide at
        // size 32 but 224 at 28, within the 240 plate.
        SceneKit.Text(engine, plate, "Title", new RectF(0, 0, 240, 52), title + "ランク", title.Length > 4 ? 28 : 32, Look.Ink, bold: true);
        return badge;
    }
}
