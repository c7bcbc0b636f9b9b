using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Vadado.Desktop.Rendering;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Input;

/// <summary>What the window's keyboard, mouse and pad did since the last frame, handed to the
/// routers that press the game's buttons.</summary>
public sealed class WindowInput
{
    private readonly PointerRouter pointer = new();
    private readonly KeyRouter keyboard = new(InputMap.Default);
    private readonly KeyPresses keyPresses = new();
    private MouseState previousMouse;
    private GamePadState previousPad;
    private int previousWheel;
    private bool wasRightDown;

    /// <summary>The button the keys have moved the focus to, which the renderer rings; null
    /// while the pointer leads.</summary>
    public Button? RingedButton => keyboard.FocusedByKeys ? keyboard.Focused : null;

    public bool FullscreenToggled { get; private set; }

    public bool ScreenshotAsked { get; private set; }

    public void KeyDown(Keys key) => keyPresses.Down(key);

    public void KeyUp(Keys key) => keyPresses.Up(key);

    /// <summary>Forgets every key (the window lost focus and may miss their releases).</summary>
    public void Reset() => keyPresses.Reset();

    /// <summary>Reads this frame's input and presses what it presses; true when anything came in.</summary>
    public bool Update(Engine engine, IReadOnlyList<GameObject> objects, Letterbox box)
    {
        var pad = GamePad.GetState(PlayerIndex.One);
        var frame = new InputFrame(keyPresses, pad, previousPad);
        previousPad = pad;
        FullscreenToggled = keyboard.Map.Triggered(InputAction.ToggleFullscreen, frame);

        var mouse = Mouse.GetState();
        var taps = MouseTaps.TakePresses();
        var inputSeen = taps > 0 || mouse != previousMouse || pad != frame.PreviousPad || keyPresses.AnyWentDown;
        previousMouse = mouse;
        var (x, y) = box.ToCanvas(mouse.X, mouse.Y);
        pointer.Update(engine, objects, x, y, Letterbox.IsOnCanvas(x, y), mouse.LeftButton == ButtonState.Pressed, taps);
        keyboard.FocusFromPointer(pointer.Hovered);
        keyboard.Update(engine, objects, frame);
        ReaderMouse(engine, mouse, Letterbox.IsOnCanvas(x, y));
        ScreenshotAsked = keyboard.Map.Triggered(InputAction.Screenshot, frame);
        keyPresses.NextFrame();
        return inputSeen;
    }

    /// <summary>The wheel reads on (down) or opens the log (up); a right click hides the text box.</summary>
    private void ReaderMouse(Engine engine, MouseState mouse, bool onCanvas)
    {
        var wheel = mouse.ScrollWheelValue;
        var turned = wheel - previousWheel;
        previousWheel = wheel;
        var rightDown = mouse.RightButton == ButtonState.Pressed;
        // The window's own events see a click shorter than a frame; the state is the fallback.
        var rightPressed = MouseTaps.IsListening ? MouseTaps.TakeRightPresses() > 0 : rightDown && !wasRightDown;
        wasRightDown = rightDown;
        if (!onCanvas)
        {
            return;
        }

        if (turned > 0)
        {
            engine.EnqueueButton(ReaderButtons.History);
        }
        else if (turned < 0)
        {
            engine.EnqueueButton(ReaderButtons.Advance);
        }

        if (rightPressed)
        {
            engine.EnqueueButton(ReaderButtons.Hide);
        }
    }
}
