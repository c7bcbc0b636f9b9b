namespace Vadado.Platform.Input;

/// <summary>What gave a button the keyboard focus.</summary>
public enum FocusSource
{
    /// <summary>The pointer moved onto it; no ring, and it loses the focus when the pointer leaves.</summary>
    Pointer,

    /// <summary>Tab or the arrows moved to it.</summary>
    Keys,

    /// <summary>It was shown while the player was on the keys (<see cref="UI.Button.FocusWhenShown"/>).</summary>
    Shown,
}
