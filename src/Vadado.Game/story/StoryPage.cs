namespace Vadado.Game.Story;

/// <summary>One page of a page file: its text, and who speaks and which face shows, when the page
/// names them in its headers.</summary>
public sealed record StoryPage(string Text, string? Speaker, string? Face);
