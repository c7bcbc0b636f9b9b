namespace Vadado.Game.Story.Reader;

/// <summary>One line of the reading log: a page (who spoke and what was said) or a choice made.
/// A value, so the log takes a page without allocating.</summary>
public readonly record struct HistoryEntry(int Chapter, int PageId, string? Speaker, string Text);
