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

    /// <summary>The story: what ▶ does.</summary>
    StoryAdvance,

    /// <summary>The story: opens the log, or scrolls it up.</summary>
    StoryHistory,

    /// <summary>The story: hides the text box.</summary>
    StoryHide,

    /// <summary>Writes the canvas as a picture into the player's pictures folder.</summary>
    Screenshot,
}
