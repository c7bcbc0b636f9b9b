namespace Vadado.Desktop.Input;

/// <summary>What a key or pad button does, apart from the buttons' own shortcuts.</summary>
public enum InputAction
{
    Jump,

    /// <summary>Back, or close the topmost panel.</summary>
    Cancel,
    ToggleFullscreen,

    /// <summary>Moves the keyboard focus to the next pressable button in drawing order.</summary>
    FocusNext,

    FocusPrevious,

    /// <summary>Presses the focused button (the one under the pointer, or moved to by keys).</summary>
    PressFocused,
}
