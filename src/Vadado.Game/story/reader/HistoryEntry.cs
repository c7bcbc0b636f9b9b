namespace Vadado.Game.Story.Reader;

/// <summary>One line of the reading log: a page (who spoke and what was said) or a choice made.</summary>
public sealed record HistoryEntry(int Chapter, int PageId, string? Speaker, string Text);
