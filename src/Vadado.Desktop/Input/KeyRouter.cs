using Microsoft.Xna.Framework.Input;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Input;

/// <summary>Keys and pad buttons to engine input: "Jump", the shortcut of the topmost pressable
/// button for each key, and a keyboard focus that moves between buttons and presses one. The
/// focused button shows its hover look.</summary>
public sealed class KeyRouter(InputMap map)
{
    private readonly HashSet<Keys> usedThisFrame = [];
    private readonly List<Button> pressable = [];
    private bool skipHeld;

    /// <summary>The named engine buttons that keys press as they are.</summary>
    private static readonly (InputAction Action, string Name)[] NamedButtons =
    [
        (InputAction.StoryAdvance, ReaderButtons.Advance),
        (InputAction.StoryHistory, ReaderButtons.History),
        (InputAction.StoryHide, ReaderButtons.Hide),
    ];

    public InputMap Map => map;

    /// <summary>The button Enter presses, if any.</summary>
    public Button? Focused { get; private set; }

    /// <summary>The focus was moved by Tab or the arrows (not by the pointer): the window rings it.</summary>
    public bool FocusedByKeys { get; private set; }

    /// <summary>Follows the pointer: whatever it hovers takes the focus.</summary>
    public void FocusFromPointer(Button? hovered)
    {
        if (hovered is not null && hovered != Focused)
        {
            SetFocus(hovered);
            FocusedByKeys = false;
        }
    }

    public void Update(Engine engine, IReadOnlyList<GameObject> objects, in InputFrame frame)
    {
        // Space presses a button the keys have focused, as Enter does; otherwise it is "Jump".
        var spacePresses = FocusedByKeys && Focused is { CanBePressed: true } && !frame.AltHeld && frame.WentDown(Keys.Space);
        if (map.Triggered(InputAction.Jump, frame) && !spacePresses)
        {
            engine.EnqueueJump();
        }

        foreach (var (action, name) in NamedButtons)
        {
            if (map.Triggered(action, frame))
            {
                engine.EnqueueButton(name);
            }
        }

        // Ctrl held skips read pages in the story, for as long as it is held.
        var ctrl = frame.Keys.IsHeld(Keys.LeftControl) || frame.Keys.IsHeld(Keys.RightControl);
        if (ctrl != skipHeld)
        {
            skipHeld = ctrl;
            engine.EnqueueHold(ReaderButtons.Skip, ctrl);
        }

        // Keys reach only what lies above the topmost modal layer.
        var floor = ModalFloor(objects);
        usedThisFrame.Clear();
        for (var i = objects.Count - 1; i > floor; i--)
        {
            if (objects[i].GetComponent<Button>() is { Shortcut: { } shortcut, CanBePressed: true } button
                && map.ShortcutKeyPressed(shortcut, frame) is var key and not Keys.None
                && usedThisFrame.Add(key))
            {
                engine.EnqueueClick(button);
            }
        }

        // An Esc that pressed a panel's own close button has done its work.
        if (map.Triggered(InputAction.Cancel, frame) && !usedThisFrame.Contains(Keys.Escape))
        {
            engine.EnqueueButton(InputState.Cancel);
        }

        if (Focused is { CanBePressed: false } || (Focused is not null && IndexOf(objects, Focused.GameObject) <= floor))
        {
            SetFocus(null);
        }

        if (map.Triggered(InputAction.FocusNext, frame))
        {
            MoveFocus(objects, floor, +1);
        }
        else if (map.Triggered(InputAction.FocusPrevious, frame))
        {
            MoveFocus(objects, floor, -1);
        }

        if (!frame.AltHeld && (spacePresses || map.Triggered(InputAction.PressFocused, frame)))
        {
            if (Focused is { CanBePressed: true } focused)
            {
                engine.EnqueueClick(focused);
            }
            else
            {
                // With nothing focused, Enter reads on in the story as ▶ does.
                engine.EnqueueButton(ReaderButtons.Advance);
            }
        }

        Focused?.IsHovered = true;
    }

    private static int ModalFloor(IReadOnlyList<GameObject> objects)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].GetComponent<Overlay>() is { BlocksPointer: true } && objects[i].ActiveInHierarchy)
            {
                return i;
            }
        }

        return -1;
    }

    private static int IndexOf(IReadOnlyList<GameObject> objects, GameObject obj)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] == obj)
            {
                return i;
            }
        }

        return -1;
    }

    private void MoveFocus(IReadOnlyList<GameObject> objects, int floor, int step)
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
            SetFocus(null);
            return;
        }

        var at = Focused is null ? -1 : pressable.IndexOf(Focused);
        var next = at < 0
            ? (step > 0 ? 0 : pressable.Count - 1)
            : (at + step + pressable.Count) % pressable.Count;
        SetFocus(pressable[next]);
        FocusedByKeys = true;
    }

    private void SetFocus(Button? button)
    {
        Focused?.IsHovered = false;
        Focused = button;
        if (button is null)
        {
            FocusedByKeys = false;
        }
    }
}
