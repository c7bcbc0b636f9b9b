using Vadado.Game.Shell;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>A headless game of two scenes, each a full-screen button that counts its presses,
/// for the desktop's ad and purchase panels to open over, with the game's binding table.</summary>
public sealed class AdTestStage : IDisposable
{
    private readonly TempFolder folder = new();

    public AdTestStage()
    {
        var game = new SceneGame { Keymap = Keymap.Table }.Scene("A", Under).Scene("B", Under);
        Host = new HeadlessHost(game, folder.Path);
        Host.LoadScene("A");
    }

    public HeadlessHost Host { get; }

    public int UnderPresses { get; private set; }

    /// <summary>A press and release at a canvas point, a frame apart, routed as the window routes the mouse.</summary>
    public void PressAt(float x, float y)
    {
        Host.PointerDown(x, y);
        Host.Step();
        Host.PointerUp(x, y);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    private void Under(Engine engine) =>
        engine.CreateObject("Under", rect: new RectF(0, 0, 720, 1280)).Add(new Button()).OnClick(() => UnderPresses++);
}
