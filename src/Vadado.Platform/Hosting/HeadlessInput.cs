using Vadado.Platform.Input;
using Vadado.Platform.Scenes;

namespace Vadado.Platform.Hosting;

/// <summary>The headless host's hands: taps, keys and the wheel go through the same router as
/// the window's, against the screen as it would be drawn now. Like the window's, the router runs
/// before every frame once a player has touched anything, so what the screen does with a still
/// pointer or a focus (hover, a choice taking the focus) happens here too.</summary>
internal sealed class HeadlessInput(BindingTable bindings)
{
    private readonly DrawOrder order = new();
    private bool touched;

    public InputRouter Router { get; } = new(bindings);

    /// <summary>Plays what was just done, as the window does before its next frame.</summary>
    public void Route(Engine engine)
    {
        touched = true;
        engine.MakeCurrent();
        order.Collect(engine);
        Router.Route(engine, order.Objects);
    }

    /// <summary>Called before each frame.</summary>
    public void BeforeFrame(Engine engine)
    {
        if (touched)
        {
            Route(engine);
        }
    }

    public void Tap(Engine engine, float x, float y)
    {
        Router.PointerDown(x, y);
        Router.PointerUp(x, y);
        Route(engine);
    }

    public void Tap(Engine engine, GameObject target)
    {
        order.Collect(engine);
        var (x, y) = TapTarget.Centre(order.Objects, target);
        Tap(engine, x, y);
    }

    /// <summary>Presses and lets go of the first input the binding table gives the action.</summary>
    public void Key(Engine engine, string action)
    {
        var row = FirstRow(action);
        Press(row, true);
        Press(row, false);
        Route(engine);
    }

    public void Key(Engine engine, Key key)
    {
        Router.KeyDown(key);
        Router.KeyUp(key);
        Route(engine);
    }

    public void Pad(Engine engine, PadButton button)
    {
        Router.PadDown(button);
        Router.PadUp(button);
        Route(engine);
    }

    public void Hold(Engine engine, string action, bool held)
    {
        Press(FirstRow(action), held);
        Route(engine);
    }

    public void Wheel(Engine engine, int steps)
    {
        Router.Wheel(steps);
        Route(engine);
    }

    private Trigger FirstRow(string action)
    {
        var binding = Router.Bindings.Find(action) ?? throw new ArgumentException($"the binding table has no action '{action}'", nameof(action));
        return binding.Triggers.Count > 0 ? binding.Triggers[0] : throw new ArgumentException($"nothing sets off '{action}'", nameof(action));
    }

    private void Press(Trigger row, bool down)
    {
        if (row.WithAlt && down)
        {
            Router.KeyDown(Input.Key.LeftAlt);
        }

        switch (row.Kind)
        {
            case TriggerKind.Key when down:
                Router.KeyDown(row.Key);
                break;
            case TriggerKind.Key:
                Router.KeyUp(row.Key);
                break;
            case TriggerKind.Pad when down:
                Router.PadDown(row.Pad);
                break;
            case TriggerKind.Pad:
                Router.PadUp(row.Pad);
                break;
            case TriggerKind.Pointer:
                var (x, y) = Router.Pointer ?? (0f, 0f);
                if (down)
                {
                    Router.PointerDown(x, y, row.Pointer);
                }
                else
                {
                    Router.PointerUp(x, y, row.Pointer);
                }

                break;
            case TriggerKind.WheelUp when down:
                Router.Wheel(1);
                break;
            case TriggerKind.WheelDown when down:
                Router.Wheel(-1);
                break;
        }

        if (row.WithAlt && !down)
        {
            Router.KeyUp(Input.Key.LeftAlt);
        }
    }
}
