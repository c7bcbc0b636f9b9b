/*
 * Lays out the easy-mode result, leaving what depends on the outcome blank or hidden. Build
 * creates the objects and hands them to a No1Score component, whose Awake picks the sprites,
 * writes the verdict and score line, and schedules the buttons. The verdict label is not handed
 * over but looked up by name. GameStart supplies the actions of both buttons.
 */
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The easy-mode result ("No1Score"): the verdict on its banner, the mascot, and the
/// buttons to play again or go back to the mode select.</summary>
internal static class No1ScoreScene
{
    public static void Build(Engine engine)
    {
        QuizMusic.EndOn(engine);
        var room = SceneKit.Background(engine, "bg_result", Look.Cream).GetComponent<Image>();
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        // The heading sits on a plate: the bunting behind it is busy.
        var heading = engine.CreateObject("HeadingPlate", rect: new RectF(200, 118, 320, 66));
        heading.Add(new Image { Sprite = engine.Sprites.Get("panel_cream"), Color = Rgba.White });
        heading.CreateChild("Heading", new RectF(0, 0, 320, 62)).Add(new Label { Text = "かんたんモード", FontSize = 40, Color = Look.Ink, Bold = true });

        // No sprite is given here: No1Score sets banner_clear for a score above 8 and banner_over
        // for 8 or less.
        var banner = engine.CreateObject("Banner", rect: new RectF(40, 220, 640, 200)).Add(new Image { PreserveAspect = true });
        // The object must keep this name; if No1Score.Awake cannot find it, the verdict is skipped
        // without an error and stays blank.
        SceneKit.Text(engine, null, No1Score.ScoreObject, new RectF(40, 220, 640, 190), "", 76, Rgba.White, bold: true)
            .Outline = Look.Ink;
        var mascotObject = engine.CreateObject("Mascot", rect: new RectF(40, 440, 300, 300));
        var mascot = mascotObject.Add(new Image { PreserveAspect = true });
        mascotObject.Add(new IdleMotion { BobHeight = 7 });

        var plate = engine.CreateObject("ScorePlate", rect: new RectF(350, 480, 330, 110));
        plate.Add(new Image { Sprite = engine.Sprites.Get("panel_pink"), Color = Rgba.White });
        var scoreLine = plate.CreateChild("ScoreLine", new RectF(0, 0, 330, 104)).Add(new Label { FontSize = 36, Color = Look.Ink, Bold = true });
        engine.CreateObject("ReviewSetup").Add(new AnswerReview { Mode = AnswerLog.Easy })
            .Place(engine, new RectF(390, 610, 250, 80), size: 32);

        // Stays inactive unless the run is a clear while SaveKeys.Game reads 0; No1Score then
        // writes 1, so the next clear leaves it hidden.
        var unlocked = engine.CreateObject("Unlocked", rect: new RectF(50, 712, 620, 96), active: false);
        unlocked.Add(new Image { Sprite = engine.Sprites.Get("panel_mint"), Color = Rgba.White });
        unlocked.CreateChild("UnlockedText", new RectF(10, 0, 600, 92))
            .Add(new Label { Text = "ふつうモードが あそべるようになりました！", FontSize = 32, Color = Look.Ink, Bold = true });
        unlocked.Add(new IdleMotion { RiseFrom = 30, RiseSeconds = 0.6f });

        var again = SceneKit.Button(engine, null, "Botton1", new RectF(140, 830, 440, 112), "btn_pink", "もういちど", menu.EasyMode, 40).GameObject;
        var back = SceneKit.Button(engine, null, "Botton2", new RectF(140, 966, 440, 112), "btn_cream", "メニューへ", menu.SelectMode, 40).GameObject;
        // Both buttons stay hidden until No1Score's delay of 60 frames has passed.
        again.SetActive(false);
        back.SetActive(false);
        BackKey.For(engine, back.GetComponent<Button>()!);
        SceneKit.Text(engine, null, GameStart.LoadingObject, new RectF(40, 1110, 640, 50), "", Look.BodySize, Look.InkSoft);

        // The references are set in the initializer, before Add, so they are in place whenever
        // Awake runs; a null one would be skipped silently.
        engine.CreateObject("Result").Add(new No1Score { Botton1 = again, Botton2 = back, Banner = banner, Mascot = mascot, Room = room, ScoreLine = scoreLine, Unlocked = unlocked });
        DailyStamps.Place<Today04>(engine);
        Ads.AdPlacements.Interstitial(engine);
    }
}
