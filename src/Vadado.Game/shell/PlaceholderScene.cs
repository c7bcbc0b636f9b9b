using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell;

/// <summary>A screen that is not built yet: it says so and leads back to the mode select.</summary>
internal static class PlaceholderScene
{
    public static Action<Engine> For(string name) => engine =>
    {
        SceneKit.Background(engine, "bg_select", Look.Cream);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        Audio.QuizMusic.EndOn(engine);
        SceneKit.Text(engine, null, "SceneName", new RectF(40, 420, 640, 80), name, Look.HeadingSize, Look.Ink, bold: true);
        SceneKit.Text(engine, null, "Notice", new RectF(40, 520, 640, 80), "この画面は準備中です", Look.BodySize, Look.InkSoft);
        SceneKit.Button(engine, null, "BackButton", new RectF(160, 900, 400, 110), "btn_cream", "もどる", menu.SelectMode);
    };
}
