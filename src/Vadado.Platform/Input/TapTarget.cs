using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>Where a tap on a named object lands, for a host that taps by name.</summary>
public static class TapTarget
{
    /// <summary>The canvas point at the centre of the named object's rectangle, where a tap on it
    /// lands, once it is certain the tap would reach it: it is shown, it is a button a player could
    /// press now (or a slider), and nothing drawn over it takes the point.</summary>
    public static (float X, float Y) Centre(IReadOnlyList<GameObject> objects, GameObject target)
    {
        var name = target.Name;
        var button = target.GetComponent<Button>();
        var slider = target.GetComponent<Slider>();
        if (button is null && slider is null)
        {
            throw new InvalidOperationException($"'{name}' is neither a button nor a slider");
        }

        if (!target.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"cannot tap '{name}': it is not shown");
        }

        if (button is { Interactable: false } || slider is { Interactable: false })
        {
            throw new InvalidOperationException($"cannot tap '{name}': it is not interactable");
        }

        var rect = target.WorldRect;
        var (x, y) = (rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        var hit = PointerHit.At(objects, x, y);
        if (hit.Object == target)
        {
            return (x, y);
        }

        var what = hit switch
        {
            { Button: not null } => "the button",
            { Slider: not null } => "the slider",
            { Blocker: { } b } when b.GetComponent<Overlay>() is not null => "the panel",
            { Blocker: not null } => "the strip",
            _ => null,
        };
        throw new InvalidOperationException(what is null
            ? $"cannot tap '{name}': nothing at its centre ({x}, {y}) takes the tap"
            : $"cannot tap '{name}': {what} '{hit.Object!.Name}' covers its centre ({x}, {y})");
    }
}
