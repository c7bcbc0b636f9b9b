using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>The title screen: the game's name, and the way in.</summary>
internal static class TitleScene
{
    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_title", Look.Sky);
        var menu = engine.CreateObject("Menu").Add(new GameStart());

        SceneKit.Text(engine, null, "Logo", new RectF(60, 250, 600, 120), "vadado", 96, Look.Rose, bold: true)
            .Outline = Rgba.White;
        var title = SceneKit.Text(engine, null, "TitleText", new RectF(60, 380, 600, 200), "二択クイズの塔と\nヤンデレな妹", Look.TitleSize, Look.Ink, bold: true);
        title.Outline = Rgba.White;
        title.LineSpacing = 1.1f;

        SceneKit.Button(engine, null, "StartButton", new RectF(160, 860, 400, 112), "btn_pink", "はじめる", menu.SelectMode, 44);
        SceneKit.Text(engine, null, "Version", new RectF(0, 1220, 720, 40), "vadado " + VadadoGame.Version, Look.SmallSize, Look.InkSoft);

        MenuPlayers.Add(engine);
        QuizMode.DailyStamps.Place<QuizMode.Today01>(engine);
    }
}
