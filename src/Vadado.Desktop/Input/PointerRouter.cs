using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Input;

/// <summary>The mouse on the canvas: hover and press looks on buttons, a click when the press
/// ends over the button it began on, and slider drags.</summary>
public sealed class PointerRouter
{
    /// <summary>Thin tracks still take a press this tall (canvas pixels).</summary>
    private const float MinSliderHitHeight = 48f;

    private Button? hovered;

    /// <summary>The pressable button under the pointer.</summary>
    public Button? Hovered => hovered;
    private Button? pressed;
    private Slider? dragging;
    private float lastSlide = float.NaN;
    private bool wasDown;

    /// <summary>Feeds one frame of pointer state; <paramref name="objects"/> is in draw order.
    /// <paramref name="presses"/> counts the presses the window reported since the last frame, so
    /// that a tap pressed and released between two frames still clicks.</summary>
    public void Update(Engine engine, IReadOnlyList<GameObject> objects, float x, float y, bool onCanvas, bool down, int presses = 0)
    {
        Button? hitButton = null;
        Slider? hitSlider = null;
        if (onCanvas)
        {
            Hit(objects, x, y, out hitButton, out hitSlider);
        }

        if (hovered != hitButton)
        {
            hovered?.IsHovered = false;
            hovered = hitButton;
        }

        hovered?.IsHovered = true;

        if (down && !wasDown)
        {
            if (hitButton is not null)
            {
                pressed = hitButton;
            }
            else if (hitSlider is not null)
            {
                dragging = hitSlider;
                lastSlide = float.NaN;
            }
        }

        if (down && dragging is not null)
        {
            Slide(engine, dragging, x);
        }

        pressed?.IsPressed = down && hitButton == pressed;

        if (!down && !wasDown && presses > 0 && hitButton is { CanBePressed: true })
        {
            engine.EnqueueClick(hitButton);
        }
        else if (!down && !wasDown && presses > 0 && hitSlider is not null)
        {
            lastSlide = float.NaN;
            Slide(engine, hitSlider, x);
        }

        if (!down && wasDown)
        {
            if (pressed is { CanBePressed: true } && hitButton == pressed)
            {
                engine.EnqueueClick(pressed);
            }

            pressed?.IsPressed = false;
            pressed = null;
            dragging = null;
        }

        wasDown = down;
    }

    /// <summary>The slider value at canvas x: the track's left end is Min, its right end Max.</summary>
    public static float SliderValueAt(Slider slider, float x)
    {
        var rect = slider.GameObject.WorldRect;
        var t = rect.Width > 0 ? Math.Clamp((x - rect.X) / rect.Width, 0f, 1f) : 0f;
        return slider.Min + ((slider.Max - slider.Min) * t);
    }

    private static void Hit(IReadOnlyList<GameObject> objects, float x, float y, out Button? button, out Slider? slider)
    {
        button = null;
        slider = null;
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }

            var rect = obj.WorldRect;
            if (obj.GetComponent<Button>() is { CanBePressed: true } b && rect.Contains(x, y))
            {
                button = b;
                return;
            }

            if ((obj.GetComponent<Overlay>() is { BlocksPointer: true } || obj.GetComponent<PointerCatcher>() is not null) && rect.Contains(x, y))
            {
                return;
            }

            if (obj.GetComponent<Slider>() is { Interactable: true } s)
            {
                var grow = MathF.Max(0f, MinSliderHitHeight - rect.Height) / 2f;
                if (new RectF(rect.X, rect.Y - grow, rect.Width, rect.Height + (2 * grow)).Contains(x, y))
                {
                    slider = s;
                    return;
                }
            }
        }
    }

    private void Slide(Engine engine, Slider slider, float x)
    {
        if (!slider.IsAlive)
        {
            dragging = null;
            return;
        }

        var value = SliderValueAt(slider, x);
        if (value != lastSlide)
        {
            lastSlide = value;
            engine.EnqueueSlide(slider, value);
        }
    }
}
