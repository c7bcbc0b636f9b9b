using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>The pointer on the canvas: hover and press looks on buttons, a click when a press ends
/// over the button it began on, and slider drags. A button shown after the press began (a new
/// screen, a choice that came up under it) is never clicked by it.</summary>
internal sealed class PointerRouter
{
    private Button? hovered;
    private Button? pressed;
    private long pressedInFrame;
    private Slider? dragging;
    private float lastSlide = float.NaN;
    private bool onCanvas;
    private bool down;
    private float x;
    private float y;

    /// <summary>The pressable button under the pointer.</summary>
    public Button? Hovered => hovered;

    /// <summary>Whether the pointer is somewhere on the canvas.</summary>
    public bool OnCanvas => onCanvas;

    public (float X, float Y) Position => (x, y);

    public void Move(Engine engine, IReadOnlyList<GameObject> objects, float toX, float toY)
    {
        (onCanvas, x, y) = (true, toX, toY);
        Refresh(objects);
        if (down && dragging is not null)
        {
            Slide(engine, dragging, x);
        }
    }

    /// <summary>The pointer left the canvas: it hovers nothing, and a press going on is let go.</summary>
    public void Away()
    {
        onCanvas = false;
        SetHovered(null);
        pressed?.IsPressed = false;
    }

    /// <summary>The left button went down at the point. While <paramref name="guarded"/>, the press
    /// takes nothing.</summary>
    public void Down(Engine engine, IReadOnlyList<GameObject> objects, float atX, float atY, bool guarded)
    {
        Move(engine, objects, atX, atY);
        down = true;
        pressed = null;
        dragging = null;
        if (guarded)
        {
            return;
        }

        var hit = PointerHit.At(objects, x, y);
        if (hit.Button is { } button)
        {
            pressed = button;
            pressedInFrame = engine.FrameCount;
            button.IsPressed = true;
        }
        else if (hit.Slider is { } slider)
        {
            dragging = slider;
            lastSlide = float.NaN;
            Slide(engine, slider, x);
        }
    }

    /// <summary>The left button came up at the point: the button the press began on is clicked if
    /// the pointer is still over it and it was already shown when the press began. Off the canvas
    /// the press just ends.</summary>
    public void Up(Engine engine, IReadOnlyList<GameObject> objects, float atX, float atY, bool guarded)
    {
        if (onCanvas)
        {
            Move(engine, objects, atX, atY);
        }

        down = false;
        if (pressed is { CanBePressed: true } button && !guarded && hovered == button && button.ShownInFrame <= pressedInFrame)
        {
            engine.EnqueueClick(button);
        }

        pressed?.IsPressed = false;
        pressed = null;
        dragging = null;
    }

    /// <summary>Hover and press looks for what is under the pointer now (the screen may have
    /// changed under a still pointer).</summary>
    public void Refresh(IReadOnlyList<GameObject> objects)
    {
        SetHovered(onCanvas ? PointerHit.At(objects, x, y).Button : null);
        pressed?.IsPressed = down && hovered == pressed;
    }

    public void Reset()
    {
        SetHovered(null);
        pressed?.IsPressed = false;
        (pressed, dragging, down) = (null, null, false);
    }

    private void SetHovered(Button? button)
    {
        if (hovered != button)
        {
            hovered?.IsHovered = false;
            hovered = button;
        }

        hovered?.IsHovered = true;
    }

    private void Slide(Engine engine, Slider slider, float atX)
    {
        if (!slider.IsAlive)
        {
            dragging = null;
            return;
        }

        var value = PointerHit.SliderValueAt(slider, atX);
        if (value != lastSlide)
        {
            lastSlide = value;
            engine.EnqueueSlide(slider, value);
        }
    }
}
