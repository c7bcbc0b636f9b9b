namespace Vadado.Game.Story.Pages;

/// <summary>How a page turns by itself once its text is complete: after its seconds, to the next
/// page, to a page of its own, or out to another scene (setting the chapter's page as it leaves,
/// when it says so).</summary>
public sealed record PageTimer(float Seconds, int? ToPage, string? ToScene, int? PageOnLeaving);
