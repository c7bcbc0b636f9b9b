namespace Vadado.Platform.Input;

/// <summary>What the router does when an action's input goes down.</summary>
public enum ActionKind
{
    /// <summary>The engine sees the action's name go down for a frame (<see cref="InputState.GetButtonDown"/>),
    /// unless the input pressed a button whose shortcut names it.</summary>
    Press,

    /// <summary>The engine sees the action's name held while any of its keys or pad buttons is.</summary>
    Hold,

    /// <summary>Moves the keyboard focus to the next pressable button in drawing order.</summary>
    FocusNext,

    FocusPrevious,

    /// <summary>Presses the focused button; with none, the action's fallback is pressed instead.</summary>
    PressFocused,

    /// <summary>Belongs to the host's window (fullscreen, a screenshot): the router only reports it.</summary>
    Window,
}
