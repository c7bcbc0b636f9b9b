using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>Keys, pad buttons, the wheel and the other mouse buttons, as the binding table reads
/// them: the shortcut of the topmost pressable button, the engine's named input buttons, held
/// actions, and the keyboard focus. With Alt held only the rows that ask for Alt count, and
/// nothing presses a button.</summary>
internal sealed class KeyRouter(BindingTable table)
{
    private static readonly string[] KeyNames = [.. Enum.GetValues<Key>().Select(k => k.ToString())];

    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<PadButton> heldPad = [];
    private readonly List<(ActionBinding Action, Trigger Row)> matched = [];
    private readonly Dictionary<string, bool> holding = new(StringComparer.Ordinal);

    public bool AltHeld => heldKeys.Contains(Key.LeftAlt) || heldKeys.Contains(Key.RightAlt);

    /// <summary>A key went down; false when it was already held (the window's auto-repeat).</summary>
    public bool KeyDown(Key key) => heldKeys.Add(key);

    public void KeyUp(Key key) => heldKeys.Remove(key);

    public bool PadDown(PadButton button) => heldPad.Add(button);

    public void PadUp(PadButton button) => heldPad.Remove(button);

    /// <summary>Forgets every held key and button (the window lost focus and may miss their releases).</summary>
    public void Reset()
    {
        heldKeys.Clear();
        heldPad.Clear();
    }

    /// <summary>What an input that just went down does. While <paramref name="guarded"/>, only the
    /// window's own actions fire.</summary>
    public void Press(Engine engine, IReadOnlyList<GameObject> objects, int floor, Trigger input, KeyboardFocus focus, bool guarded, HashSet<string> fired)
    {
        var alt = AltHeld;
        table.Matching(input, alt, matched);
        foreach (var (action, _) in matched)
        {
            if (action.Kind == ActionKind.Window)
            {
                fired.Add(action.Name);
            }
        }

        if (guarded)
        {
            return;
        }

        if (!alt && PressFocused(engine, focus))
        {
            return;
        }

        var shortcutPressed = !alt && PressShortcut(engine, objects, floor, input);
        foreach (var (action, _) in matched)
        {
            switch (action.Kind)
            {
                case ActionKind.Press when !shortcutPressed:
                    engine.EnqueueButton(action.Name);
                    break;
                case ActionKind.FocusNext:
                    focus.Move(objects, floor, +1);
                    break;
                case ActionKind.FocusPrevious:
                    focus.Move(objects, floor, -1);
                    break;
            }
        }
    }

    /// <summary>Tells the engine which held actions changed since the last call.</summary>
    public void Holds(Engine engine)
    {
        // Indexed, as this runs every frame: an interface's enumerator is boxed.
        var actions = table.Actions;
        for (var a = 0; a < actions.Count; a++)
        {
            var action = actions[a];
            if (action.Kind != ActionKind.Hold)
            {
                continue;
            }

            var held = false;
            for (var i = 0; i < action.Triggers.Count; i++)
            {
                var row = action.Triggers[i];
                held |= row.Kind == TriggerKind.Key ? heldKeys.Contains(row.Key) : heldPad.Contains(row.Pad);
            }

            if (holding.GetValueOrDefault(action.Name) != held)
            {
                holding[action.Name] = held;
                engine.EnqueueHold(action.Name, held);
            }
        }
    }

    /// <summary>Enter presses the focused button, else the action's fallback; a key-focus-only row
    /// (Space) presses only a button the keys focused and otherwise leaves the key to its other actions.</summary>
    private bool PressFocused(Engine engine, KeyboardFocus focus)
    {
        foreach (var (action, row) in matched)
        {
            if (action.Kind != ActionKind.PressFocused)
            {
                continue;
            }

            var reaches = !row.OnlyKeyFocus || focus.Source == FocusSource.Keys;
            if (reaches && focus.Focused is { CanBePressed: true } focused)
            {
                engine.EnqueueClick(focused);
                return true;
            }

            if (!row.OnlyKeyFocus && action.Otherwise is { } otherwise)
            {
                engine.EnqueueButton(otherwise);
                return true;
            }
        }

        return false;
    }

    /// <summary>Presses the topmost pressable button above the modal floor whose shortcut names
    /// the key or one of the actions it sets off.</summary>
    private bool PressShortcut(Engine engine, IReadOnlyList<GameObject> objects, int floor, Trigger input)
    {
        var keyName = input.Kind == TriggerKind.Key ? KeyNames[(int)input.Key] : null;
        for (var i = objects.Count - 1; i > floor; i--)
        {
            if (objects[i].GetComponent<Button>() is { Shortcut: { } shortcut, CanBePressed: true } button && Names(shortcut, keyName))
            {
                engine.EnqueueClick(button);
                return true;
            }
        }

        return false;
    }

    private bool Names(string shortcut, string? keyName)
    {
        if (shortcut == keyName)
        {
            return true;
        }

        foreach (var (action, _) in matched)
        {
            if (action.Name == shortcut)
            {
                return true;
            }
        }

        return false;
    }
}
