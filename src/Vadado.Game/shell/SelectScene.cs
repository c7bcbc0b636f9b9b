using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell;

/// <summary>The mode select: the entries into the quiz modes and the way back to the title.</summary>
internal static class SelectScene
{
    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_select", Look.Cream);
        var menu = engine.CreateObject("Menu").Add(new GameStart());

        SceneKit.Text(engine, null, "Heading", new RectF(40, 120, 640, 90), "モードをえらぶ", Look.HeadingSize, Look.Ink, bold: true);

        SceneKit.Button(engine, null, "Tower", new RectF(110, 360, 500, 120), "btn_sky", "タワーモード", menu.TowerMode);
        SceneKit.Button(engine, null, "Easy", new RectF(110, 520, 500, 120), "btn_mint", "かんたんモード", menu.EasyMode);
        SceneKit.Button(engine, null, "Nomal", new RectF(110, 680, 500, 120), "btn_lavender", "ふつうモード", menu.NomalMode);

        SceneKit.Text(engine, null, GameStart.LoadingObject, new RectF(110, 860, 500, 60), "", Look.BodySize, Look.InkSoft);
        SceneKit.Button(engine, null, "BackButton", new RectF(210, 1060, 300, 100), "btn_cream", "タイトルへ", menu.EndScene);

        MenuPlayers.Add(engine);
        QuizMode.DailyStamps.Place<QuizMode.Today02>(engine);
    }
}
