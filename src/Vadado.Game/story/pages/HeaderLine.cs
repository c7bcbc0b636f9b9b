namespace Vadado.Game.Story.Pages;

/// <summary>One "@" line of a page: its header name, its arguments and the line it stands on.
/// <see cref="Also"/> marks a horror-reading line that adds to the page's own list.</summary>
public sealed record HeaderLine(string Name, string Args, int Line, bool Also = false);
