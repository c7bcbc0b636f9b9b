using Microsoft.Xna.Framework.Input;

namespace Vadado.Desktop.Input;

/// <summary>The one table of what the keyboard and pad do, and the names a button's shortcut may
/// use (MonoGame key names: "D1", "Left", "Enter").</summary>
public sealed class InputMap(IReadOnlyList<Binding> bindings)
{
    private readonly Dictionary<string, Keys> shortcutKeys = new(StringComparer.Ordinal);

    public static InputMap Default { get; } = new(
    [
        new Binding(InputAction.Jump, Key: Keys.Space),
        new Binding(InputAction.Jump, PadButton: Buttons.A),
        new Binding(InputAction.Cancel, Key: Keys.Escape),
        new Binding(InputAction.Cancel, PadButton: Buttons.Back),
        new Binding(InputAction.ToggleFullscreen, Key: Keys.F11),
        new Binding(InputAction.ToggleFullscreen, Key: Keys.Enter, WithAlt: true),
        new Binding(InputAction.FocusNext, Key: Keys.Tab),
        new Binding(InputAction.FocusNext, Key: Keys.Down),
        new Binding(InputAction.FocusPrevious, Key: Keys.Up),
        new Binding(InputAction.PressFocused, Key: Keys.Enter),
        new Binding(InputAction.PressFocused, PadButton: Buttons.B),
        new Binding(InputAction.StoryAdvance, Key: Keys.PageDown),
        new Binding(InputAction.StoryHistory, Key: Keys.PageUp),
        new Binding(InputAction.StoryHide, Key: Keys.H),
        new Binding(InputAction.Screenshot, Key: Keys.F12),
    ]);

    /// <summary>More keys that press a button whose shortcut names the first key: the answer
    /// buttons ("D1", "D2") also answer to the number pad and the arrow keys.</summary>
    private static readonly Dictionary<Keys, Keys[]> Aliases = new()
    {
        [Keys.D1] = [Keys.NumPad1, Keys.Left],
        [Keys.D2] = [Keys.NumPad2, Keys.Right],
    };

    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>Whether a binding of the action fired this frame.</summary>
    public bool Triggered(InputAction action, in InputFrame frame)
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            if (b.Action != action)
            {
                continue;
            }

            if (b.Key != Keys.None && frame.WentDown(b.Key) && b.WithAlt == frame.AltHeld)
            {
                return true;
            }

            if (b.PadButton != 0 && frame.WentDown(b.PadButton))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the shortcut key went down this frame. Alt combinations belong to the
    /// window, so they press no button.</summary>
    public bool ShortcutPressed(string shortcut, in InputFrame frame) =>
        ShortcutKeyPressed(shortcut, frame) != Keys.None;

    /// <summary>The key (the shortcut's own or one of its aliases) that pressed the shortcut this
    /// frame, or <see cref="Keys.None"/>.</summary>
    public Keys ShortcutKeyPressed(string shortcut, in InputFrame frame)
    {
        if (frame.AltHeld || !TryShortcutKey(shortcut, out var key))
        {
            return Keys.None;
        }

        if (frame.WentDown(key))
        {
            return key;
        }

        if (Aliases.TryGetValue(key, out var more))
        {
            foreach (var alias in more)
            {
                if (frame.WentDown(alias))
                {
                    return alias;
                }
            }
        }

        return Keys.None;
    }

    /// <summary>The key a shortcut names; unknown names press nothing.</summary>
    public bool TryShortcutKey(string shortcut, out Keys key)
    {
        if (!shortcutKeys.TryGetValue(shortcut, out key))
        {
            if (!Enum.TryParse(shortcut, ignoreCase: false, out key) || !Enum.IsDefined(key) || key == Keys.None)
            {
                key = Keys.None;
            }

            shortcutKeys[shortcut] = key;
        }

        return key != Keys.None;
    }
}
