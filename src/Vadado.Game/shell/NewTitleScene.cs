using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>The title after the ending: the same name under a night sky, a word of thanks, and
/// the way back into the game.</summary>
internal static class NewTitleScene
{
    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_credits", Look.Night);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        engine.CreateObject("NewTitleSetup").Add(new NewTitle());

        SceneKit.Picture(engine, null, "Logo", new RectF(110, 210, 500, 210), "logo");
        SceneKit.Text(engine, null, "TitleText", new RectF(60, 420, 600, 190), "二択クイズの塔と\nヤンデレな妹", Look.TitleSize, Rgba.White, bold: true)
            .LineSpacing = 1.1f;
        SceneKit.Text(engine, null, "Thanks", new RectF(60, 620, 600, 120), "さいごまで読んでくれて\nありがとう", 38, Look.Pink, bold: true)
            .LineSpacing = 1.2f;
        SceneKit.Picture(engine, null, "Sister", new RectF(210, 740, 300, 300), "sd_correct");

        // Back by the title: the faded music of the credits goes and the title's own begins.
        BackKey.For(engine, SceneKit.Button(engine, null, "StartButton", new RectF(160, 1060, 400, 112), "btn_pink", "タイトルへ", menu.Title, 44));
        MenuPlayers.Add(engine);
    }
}
