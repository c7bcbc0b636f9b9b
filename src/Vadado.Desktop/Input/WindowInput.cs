using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Input;

/// <summary>The window's keyboard, mouse and pad in the game's neutral terms, handed to the one
/// router, which presses the game's buttons; and what of the window's own actions fired.</summary>
public sealed class WindowInput(BindingTable bindings)
{
    private const int WheelNotch = 120;

    private readonly InputRouter router = new(bindings);
    private MouseState previousMouse;
    private GamePadState previousPad;
    private int previousWheel;
    private bool wasRightDown;
    private bool wasOnCanvas;

    /// <summary>The button the focus ring marks, which the renderer draws; null while the pointer leads.</summary>
    public Button? RingedButton => router.Ringed;

    public bool FullscreenToggled => router.Fired(WindowActions.Fullscreen);

    public bool ScreenshotAsked => router.Fired(WindowActions.Screenshot);

    public bool ProbeToggled => router.Fired(WindowActions.Probe);

    public void KeyDown(Keys key)
    {
        if (DeviceNames.KeyOf(key) is var named and not Key.None)
        {
            router.KeyDown(named);
        }
    }

    public void KeyUp(Keys key)
    {
        if (DeviceNames.KeyOf(key) is var named and not Key.None)
        {
            router.KeyUp(named);
        }
    }

    /// <summary>Forgets every key and press (the window lost focus and may miss their releases).</summary>
    public void Reset() => router.Reset();

    /// <summary>Reads this frame's input and presses what it presses; true when anything came in.</summary>
    /// <param name="readPointer">False to leave the mouse out (a pad-scripted smoke run, where it
    /// would press whatever it rests on).</param>
    public bool Update(Engine engine, IReadOnlyList<GameObject> objects, Letterbox box, bool readPointer = true)
    {
        var pad = GamePad.GetState(PlayerIndex.One);
        foreach (var (button, named) in DeviceNames.Pad)
        {
            if (pad.IsButtonDown(button) != previousPad.IsButtonDown(button))
            {
                if (pad.IsButtonDown(button))
                {
                    router.PadDown(named);
                }
                else
                {
                    router.PadUp(named);
                }
            }
        }

        var mouse = readPointer ? Mouse.GetState() : previousMouse;
        var inputSeen = mouse != previousMouse || pad != previousPad;
        if (readPointer)
        {
            Pointer(mouse, box);
        }

        previousPad = pad;
        previousMouse = mouse;
        inputSeen |= router.HasPending;
        router.Route(engine, objects);
        return inputSeen;
    }

    private void Pointer(MouseState mouse, Letterbox box)
    {
        var (x, y) = box.ToCanvas(mouse.X, mouse.Y);
        var onCanvas = Letterbox.IsOnCanvas(x, y);
        if (onCanvas && (!wasOnCanvas || mouse.Position != previousMouse.Position))
        {
            router.PointerMove(x, y);
        }
        else if (!onCanvas && wasOnCanvas)
        {
            router.PointerAway();
        }

        wasOnCanvas = onCanvas;

        // The window's own events see a tap shorter than a frame; the state is the fallback.
        var taps = MouseTaps.TakePresses();
        var down = mouse.LeftButton == ButtonState.Pressed;
        var wasDown = previousMouse.LeftButton == ButtonState.Pressed;
        if (down && !wasDown && onCanvas)
        {
            router.PointerDown(x, y);
        }
        else if (!down && wasDown)
        {
            router.PointerUp(x, y);
        }
        else if (!down && !wasDown && taps > 0 && onCanvas)
        {
            router.PointerDown(x, y);
            router.PointerUp(x, y);
        }

        var rightDown = mouse.RightButton == ButtonState.Pressed;
        var rightPressed = MouseTaps.IsListening ? MouseTaps.TakeRightPresses() > 0 : rightDown && !wasRightDown;
        wasRightDown = rightDown;
        if (rightPressed && onCanvas)
        {
            router.PointerDown(x, y, PointerButton.Right);
            router.PointerUp(x, y, PointerButton.Right);
        }

        var turned = mouse.ScrollWheelValue - previousWheel;
        previousWheel = mouse.ScrollWheelValue;
        if (turned != 0 && onCanvas)
        {
            router.Wheel(Math.Sign(turned) * Math.Max(1, Math.Abs(turned) / WheelNotch));
        }
    }
}
