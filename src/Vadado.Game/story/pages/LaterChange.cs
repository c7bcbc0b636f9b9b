namespace Vadado.Game.Story.Pages;

/// <summary>Objects a page shows or hides a while after its text is complete.</summary>
public sealed record LaterChange(float Seconds, bool Shows, IReadOnlyList<string> Names);
