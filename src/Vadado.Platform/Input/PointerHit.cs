using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>What lies topmost under a canvas point: a pressable button, a slider, something that
/// takes the press and does nothing with it (a modal panel, the banner strip), or nothing.</summary>
public readonly record struct PointerHit(Button? Button, Slider? Slider, GameObject? Blocker)
{
    /// <summary>Thin tracks still take a press this tall (canvas pixels).</summary>
    public const float MinSliderHitHeight = 48f;

    /// <summary>The object that took the point, whatever it is.</summary>
    public GameObject? Object => Button?.GameObject ?? Slider?.GameObject ?? Blocker;

    /// <summary>Walks the objects (in draw order) from the top down to the first that takes the point.
    /// A button that cannot be pressed now lets the point through.</summary>
    public static PointerHit At(IReadOnlyList<GameObject> objects, float x, float y)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }

            var rect = obj.WorldRect;
            if (obj.GetComponent<Button>() is { CanBePressed: true } button && rect.Contains(x, y))
            {
                return new PointerHit(button, null, null);
            }

            if ((obj.GetComponent<Overlay>() is { BlocksPointer: true } || obj.GetComponent<PointerCatcher>() is not null) && rect.Contains(x, y))
            {
                return new PointerHit(null, null, obj);
            }

            if (obj.GetComponent<Slider>() is { Interactable: true } slider)
            {
                var grow = MathF.Max(0f, MinSliderHitHeight - rect.Height) / 2f;
                if (new RectF(rect.X, rect.Y - grow, rect.Width, rect.Height + (2 * grow)).Contains(x, y))
                {
                    return new PointerHit(null, slider, null);
                }
            }
        }

        return default;
    }

    /// <summary>The slider value at canvas x: the track's left end is Min, its right end Max.</summary>
    public static float SliderValueAt(Slider slider, float x)
    {
        var rect = slider.GameObject.WorldRect;
        var t = rect.Width > 0 ? Math.Clamp((x - rect.X) / rect.Width, 0f, 1f) : 0f;
        return slider.Min + ((slider.Max - slider.Min) * t);
    }
}
