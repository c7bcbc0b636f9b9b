using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>A headless game of two scenes, each a full-screen button that counts its presses,
/// for the desktop's ad and purchase panels to open over.</summary>
public sealed class AdTestStage : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DrawOrder order = new();
    private readonly PointerRouter pointer = new();

    public AdTestStage()
    {
        var game = new SceneGame().Scene("A", Under).Scene("B", Under);
        Host = new HeadlessHost(game, folder.Path);
        Host.LoadScene("A");
    }

    public HeadlessHost Host { get; }

    public int UnderPresses { get; private set; }

    /// <summary>A press and release at a canvas point, routed as the window routes the mouse.</summary>
    public void PressAt(float x, float y)
    {
        foreach (var down in new[] { true, false })
        {
            order.Collect(Host.Engine);
            pointer.Update(Host.Engine, order.Objects, x, y, onCanvas: true, down);
            Host.Step();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    private void Under(Engine engine) =>
        engine.CreateObject("Under", rect: new RectF(0, 0, 720, 1280)).Add(new Button()).OnClick(() => UnderPresses++);
}
