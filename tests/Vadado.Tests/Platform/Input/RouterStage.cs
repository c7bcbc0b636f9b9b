using Vadado.Platform.Hosting;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform.Input;

/// <summary>A scene of a test's own, fed neutral input through a router as the window feeds it:
/// what came in since the last frame is routed, then the engine steps.</summary>
internal sealed class RouterStage : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DrawOrder order = new();

    public RouterStage(Action<Engine, RouterStage> build, BindingTable? bindings = null)
    {
        Router = new InputRouter(bindings ?? Vadado.Game.Shell.Keymap.Table);
        Host = new HeadlessHost(new SceneGame().Scene("A", e => build(e, this)), folder.Path);
        Host.LoadScene("A");
    }

    public HeadlessHost Host { get; }

    public InputRouter Router { get; }

    /// <summary>What was clicked, and which named input buttons the engine saw go down, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>A button that notes its clicks.</summary>
    public Button Button(Engine engine, string name, RectF rect, string? shortcut = null, int sortOrder = 0)
    {
        var obj = engine.CreateObject(name, rect: rect);
        obj.SortOrder = sortOrder;
        obj.Add(new Image());
        return obj.Add(new Button { Shortcut = shortcut }.OnClick(() => Heard.Add(name)));
    }

    /// <summary>An object that notes the named buttons the engine sees go down, and held ones as "+name".</summary>
    public void Ears(Engine engine, params string[] names) =>
        engine.CreateObject("Ears").Add(new Recorder
        {
            Journal = [],
            OnUpdate = r =>
            {
                foreach (var name in names)
                {
                    if (r.Engine.Input.GetButtonDown(name))
                    {
                        Heard.Add(name);
                    }
                    else if (r.Engine.Input.GetButton(name))
                    {
                        Heard.Add("+" + name);
                    }
                }
            },
        });

    public Button Get(string name) => Host.Get(name).GetComponent<Button>()!;

    /// <summary>One window frame: the input, then the route, then the engine's step.</summary>
    public void Frame(Action<InputRouter>? input = null)
    {
        input?.Invoke(Router);
        Host.Engine.MakeCurrent();
        order.Collect(Host.Engine);
        Router.Route(Host.Engine, order.Objects);
        Host.Step();
    }

    /// <summary>A key pressed and let go within one frame.</summary>
    public void Tap(Key key) => Frame(r =>
    {
        r.KeyDown(key);
        r.KeyUp(key);
    });

    /// <summary>A pad button pressed and let go within one frame.</summary>
    public void Tap(PadButton button) => Frame(r =>
    {
        r.PadDown(button);
        r.PadUp(button);
    });

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }
}
