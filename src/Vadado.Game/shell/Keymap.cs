using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;

namespace Vadado.Game.Shell;

/// <summary>The game's one binding table: what every key, pad button, mouse button and the wheel
/// does. The window translates its devices into these neutral names and the headless host presses
/// them by action; README's Controls table describes the same rows.</summary>
public static class Keymap
{
    /// <summary>The first of two answers or choices; a button's shortcut names it.</summary>
    public const string Answer1 = "Answer1";

    public const string Answer2 = "Answer2";

    public const string FocusNext = "FocusNext";

    public const string FocusPrevious = "FocusPrevious";

    /// <summary>Presses the focused button; with none, reads on in the story as ▶ does.</summary>
    public const string Press = "Press";

    public static BindingTable Table { get; } = new(
    [
        new(InputState.Cancel, ActionKind.Press, [Key.Escape, PadButton.Back]),
        new(ReaderButtons.Advance, ActionKind.Press, [Key.PageDown, Trigger.WheelDown]),
        new(ReaderButtons.History, ActionKind.Press, [Key.PageUp, Trigger.WheelUp]),
        new(InputState.Jump, ActionKind.Press, [Key.Space, PadButton.A]),
        new(ReaderButtons.Skip, ActionKind.Hold, [Key.LeftControl, Key.RightControl]),
        new(ReaderButtons.Hide, ActionKind.Press, [Key.H, PointerButton.Right]),
        new(Answer1, ActionKind.Press, [Key.D1, Key.NumPad1, Key.Left, PadButton.DPadLeft, PadButton.LeftShoulder]),
        new(Answer2, ActionKind.Press, [Key.D2, Key.NumPad2, Key.Right, PadButton.DPadRight, PadButton.RightShoulder]),
        new(FocusNext, ActionKind.FocusNext, [Key.Tab, Key.Down, PadButton.DPadDown]),
        new(FocusPrevious, ActionKind.FocusPrevious, [Key.Up, PadButton.DPadUp]),
        new(Press, ActionKind.PressFocused, [Key.Enter, PadButton.B, Trigger.KeyFocusOnly(Key.Space)], Otherwise: ReaderButtons.Advance),
        new(WindowActions.Fullscreen, ActionKind.Window, [Key.F11, Trigger.Alt(Key.Enter)]),
        new(WindowActions.Screenshot, ActionKind.Window, [Key.F12]),
        new(WindowActions.Probe, ActionKind.Window, [Key.F3]),
    ]);
}
