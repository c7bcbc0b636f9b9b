using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>The button Enter presses. Tab and the arrows move it over the pressable buttons above
/// the topmost modal layer, in drawing order; the pointer takes it when it moves onto a button.
/// The focused button shows its hover look; one the keys gave the focus is ringed as well.</summary>
public sealed class KeyboardFocus
{
    private readonly List<Button> pressable = [];

    public Button? Focused { get; private set; }

    public FocusSource Source { get; private set; }

    /// <summary>The button the window rings: the focus, unless the pointer gave it.</summary>
    public Button? Ringed => Source == FocusSource.Pointer ? null : Focused;

    public void Set(Button? button, FocusSource source)
    {
        if (Focused != button)
        {
            Focused?.IsHovered = false;
        }

        Focused = button;
        Source = button is null ? FocusSource.Pointer : source;
    }

    /// <summary>The pointer moved onto <paramref name="hovered"/> (null: onto no pressable button):
    /// a focusable button takes the focus; elsewhere the pointer's own focus goes.</summary>
    public void FollowPointer(Button? hovered)
    {
        if (hovered is { Focusable: true })
        {
            if (hovered != Focused)
            {
                Set(hovered, FocusSource.Pointer);
            }
        }
        else if (Source == FocusSource.Pointer)
        {
            Set(null, FocusSource.Pointer);
        }
    }

    /// <summary>Lets go of a button that can no longer be pressed, or that a modal layer now covers.</summary>
    public void Check(IReadOnlyList<GameObject> objects, int floor)
    {
        if (Focused is { CanBePressed: false } || (Focused is not null && !ModalFloor.IsAbove(objects, floor, Focused.GameObject)))
        {
            Set(null, FocusSource.Pointer);
        }
    }

    /// <summary>Moves the focus one pressable button on (+1) or back (-1), wrapping round.</summary>
    public void Move(IReadOnlyList<GameObject> objects, int floor, int step)
    {
        pressable.Clear();
        for (var i = floor + 1; i < objects.Count; i++)
        {
            if (objects[i].GetComponent<Button>() is { CanBePressed: true, Focusable: true } button)
            {
                pressable.Add(button);
            }
        }

        if (pressable.Count == 0)
        {
            Set(null, FocusSource.Pointer);
            return;
        }

        var at = Focused is null ? -1 : pressable.IndexOf(Focused);
        var next = at < 0
            ? (step > 0 ? 0 : pressable.Count - 1)
            : (at + step + pressable.Count) % pressable.Count;
        Set(pressable[next], FocusSource.Keys);
    }

    /// <summary>Marks the focused button with its hover look, once a frame's input is routed.</summary>
    public void ShowLook() => Focused?.IsHovered = true;
}
