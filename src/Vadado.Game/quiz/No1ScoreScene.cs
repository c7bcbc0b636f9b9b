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
        SceneKit.Background(engine, "bg_result", Look.Cream);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        SceneKit.Text(engine, null, "Heading", new RectF(40, 120, 640, 64), "かんたんモード", Look.HeadingSize, Look.Ink, bold: true)
            .Outline = Rgba.White;

        var banner = engine.CreateObject("Banner", rect: new RectF(40, 220, 640, 200)).Add(new Image { PreserveAspect = true });
        SceneKit.Text(engine, null, No1Score.ScoreObject, new RectF(40, 220, 640, 190), "", 76, Rgba.White, bold: true)
            .Outline = Look.Ink;
        var mascot = engine.CreateObject("Mascot", rect: new RectF(200, 470, 320, 320)).Add(new Image { PreserveAspect = true });

        var again = SceneKit.Button(engine, null, "Botton1", new RectF(140, 840, 440, 120), "btn_pink", "もういちど", menu.EasyMode, 40).GameObject;
        var back = SceneKit.Button(engine, null, "Botton2", new RectF(140, 980, 440, 120), "btn_cream", "メニューへ", menu.SelectMode, 40).GameObject;
        again.SetActive(false);
        back.SetActive(false);
        BackKey.For(engine, back.GetComponent<Button>()!);
        SceneKit.Text(engine, null, GameStart.LoadingObject, new RectF(40, 1110, 640, 50), "", Look.BodySize, Look.InkSoft);

        engine.CreateObject("Result").Add(new No1Score { Botton1 = again, Botton2 = back, Banner = banner, Mascot = mascot });
        DailyStamps.Place<Today04>(engine);
        Ads.AdPlacements.Interstitial(engine);
    }
}
