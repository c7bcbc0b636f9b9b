namespace Vadado.Platform.Input;

/// <summary>The names of the actions a window host carries out itself; a game's binding table
/// gives them their keys.</summary>
public static class WindowActions
{
    public const string Fullscreen = "Fullscreen";

    /// <summary>Writes the canvas as a picture into the player's pictures folder.</summary>
    public const string Screenshot = "Screenshot";

    /// <summary>Shows or hides the frame cost figures over the window.</summary>
    public const string Probe = "Probe";
}
