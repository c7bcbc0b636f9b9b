using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>
/// The one way a player's input reaches the game, for the window and the headless host alike.
/// A host reports what happened in neutral terms (the pointer at canvas coordinates, keys, pad
/// buttons, the wheel) as it happens; once a frame, before the engine steps, <see cref="Route"/>
/// plays it all in order against the screen as drawn: hit-testing from the top down (a modal panel
/// or the banner strip takes what lands on it), the binding table, the keyboard focus. A tap or a
/// key pressed and let go between two frames still counts.
/// <para>A button shown after a press began is never pressed by it, and while a
/// <see cref="PressGuard"/> holds, no press reaches anything.</para>
/// </summary>
public sealed class InputRouter(BindingTable bindings)
{
    private readonly List<PlayerInput> pending = [];
    private readonly PointerRouter pointer = new();
    private readonly KeyRouter keys = new(bindings);
    private readonly HashSet<string> fired = new(StringComparer.Ordinal);
    private (Button? Button, long Frame) lastShown;

    public BindingTable Bindings => bindings;

    public KeyboardFocus Focus { get; } = new();

    /// <summary>The button the window draws the focus ring around, or null.</summary>
    public Button? Ringed => Focus.Ringed;

    /// <summary>The last input was a key or a pad button rather than the pointer.</summary>
    public bool OnKeys { get; private set; }

    /// <summary>The pointer's last place on the canvas, if it is on it.</summary>
    public (float X, float Y)? Pointer => pointer.OnCanvas ? pointer.Position : null;

    /// <summary>Whether anything waits for the next pass.</summary>
    public bool HasPending => pending.Count > 0;

    public void PointerMove(float x, float y) => pending.Add(new PlayerInput(PlayerInputKind.PointerMove, x, y));

    public void PointerDown(float x, float y, PointerButton button = PointerButton.Left) =>
        pending.Add(new PlayerInput(PlayerInputKind.PointerDown, x, y, Button: button));

    public void PointerUp(float x, float y, PointerButton button = PointerButton.Left) =>
        pending.Add(new PlayerInput(PlayerInputKind.PointerUp, x, y, Button: button));

    /// <summary>The pointer left the canvas (onto the bars beside it, or out of the window).</summary>
    public void PointerAway() => pending.Add(new PlayerInput(PlayerInputKind.PointerAway));

    /// <summary>The wheel turned; positive steps are away from the player (up). However many
    /// steps one turn has, it presses its action once.</summary>
    public void Wheel(int steps) => pending.Add(new PlayerInput(PlayerInputKind.Wheel, Steps: steps));

    public void KeyDown(Key key) => pending.Add(new PlayerInput(PlayerInputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => pending.Add(new PlayerInput(PlayerInputKind.KeyUp, Key: key));

    public void PadDown(PadButton button) => pending.Add(new PlayerInput(PlayerInputKind.PadDown, Pad: button));

    public void PadUp(PadButton button) => pending.Add(new PlayerInput(PlayerInputKind.PadUp, Pad: button));

    /// <summary>Whether the window's own action fired in the last pass.</summary>
    public bool Fired(string windowAction) => fired.Contains(windowAction);

    /// <summary>Forgets every held key, pad button and press (the window lost focus and may miss
    /// their releases), and what fired in the last pass. Held actions are let go at the next pass.</summary>
    public void Reset()
    {
        pending.Clear();
        fired.Clear();
        keys.Reset();
        pointer.Reset();
    }

    /// <summary>Plays what came in since the last pass against the objects, in draw order.</summary>
    public void Route(Engine engine, IReadOnlyList<GameObject> objects)
    {
        fired.Clear();
        var guarded = PressGuard.AnyHolds(objects);
        var floor = ModalFloor.Of(objects);
        Focus.Check(objects, floor);
        FocusWhatWasShown(objects, floor);
        for (var i = 0; i < pending.Count; i++)
        {
            Play(engine, objects, floor, pending[i], guarded);
        }

        pending.Clear();
        keys.Holds(engine);
        pointer.Refresh(objects);
        Focus.ShowLook();
    }

    private void Play(Engine engine, IReadOnlyList<GameObject> objects, int floor, PlayerInput input, bool guarded)
    {
        switch (input.Kind)
        {
            case PlayerInputKind.PointerMove:
                OnKeys = false;
                pointer.Move(engine, objects, input.X, input.Y);
                Focus.FollowPointer(pointer.Hovered);
                break;
            case PlayerInputKind.PointerDown when input.Button == PointerButton.Left:
                OnKeys = false;
                pointer.Down(engine, objects, input.X, input.Y, guarded);
                Focus.FollowPointer(pointer.Hovered);
                break;
            case PlayerInputKind.PointerUp when input.Button == PointerButton.Left:
                pointer.Up(engine, objects, input.X, input.Y, guarded);
                break;
            case PlayerInputKind.PointerDown:
                OnKeys = false;
                pointer.Move(engine, objects, input.X, input.Y);
                keys.Press(engine, objects, floor, input.Button, Focus, guarded, fired);
                break;
            case PlayerInputKind.PointerAway:
                pointer.Away();
                break;
            case PlayerInputKind.Wheel when input.Steps != 0:
                OnKeys = false;
                keys.Press(engine, objects, floor, input.Steps > 0 ? Trigger.WheelUp : Trigger.WheelDown, Focus, guarded, fired);
                break;
            case PlayerInputKind.KeyDown when keys.KeyDown(input.Key):
                OnKeys = true;
                keys.Press(engine, objects, floor, input.Key, Focus, guarded, fired);
                break;
            case PlayerInputKind.KeyUp:
                keys.KeyUp(input.Key);
                break;
            case PlayerInputKind.PadDown when keys.PadDown(input.Pad):
                OnKeys = true;
                keys.Press(engine, objects, floor, input.Pad, Focus, guarded, fired);
                break;
            case PlayerInputKind.PadUp:
                keys.PadUp(input.Pad);
                break;
        }
    }

    /// <summary>A button that takes the focus when shown does so the first time the router sees it
    /// shown, if the player is on the keys then. Of several, the one highest on the canvas: the
    /// first of the choices as they read.</summary>
    private void FocusWhatWasShown(IReadOnlyList<GameObject> objects, int floor)
    {
        Button? first = null;
        for (var i = floor + 1; i < objects.Count; i++)
        {
            if (objects[i].GetComponent<Button>() is { FocusWhenShown: true, CanBePressed: true, Focusable: true } button
                && (first is null || button.GameObject.WorldRect.Y < first.GameObject.WorldRect.Y))
            {
                first = button;
            }
        }

        if (first is not null && lastShown != (first, first.ShownInFrame))
        {
            lastShown = (first, first.ShownInFrame);
            if (OnKeys)
            {
                Focus.Set(first, FocusSource.Shown);
            }
        }
    }
}
