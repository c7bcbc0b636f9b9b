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
        new Binding(InputAction.ToggleFullscreen, Key: Keys.F11),
        new Binding(InputAction.ToggleFullscreen, Key: Keys.Enter, WithAlt: true),
    ]);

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
        TryShortcutKey(shortcut, out var key) && frame.WentDown(key) && !frame.AltHeld;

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
