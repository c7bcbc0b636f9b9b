namespace Vadado.Game.Story.Reader;

/// <summary>The names of the reader's input buttons; the game's binding table (Keymap) names the keys,
/// the wheel and the mouse buttons that press them.</summary>
public static class ReaderButtons
{
    /// <summary>Does what ▶ does (PageDown, the mouse wheel down, and Enter when no button has the
    /// focus); scrolls the open log down.</summary>
    public const string Advance = "Advance";

    /// <summary>Opens the log (the mouse wheel up, PageUp); scrolls the open log up.</summary>
    public const string History = "History";

    /// <summary>Held to skip read pages (Ctrl).</summary>
    public const string Skip = "Skip";

    /// <summary>Hides the text box to see the picture (H, a right click).</summary>
    public const string Hide = "Hide";
}
