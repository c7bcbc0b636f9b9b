namespace Vadado.Game.Story.Pages;

/// <summary>
/// One choice a page offers, on the button the scene lays out for it. Pressing it goes to a page
/// (the long way round when it says so), keeps the page and puts a line in the box, or opens
/// objects (panels) over the page.
/// </summary>
public sealed record PageChoice(string Button, string Label, int? ToPage, bool LongWay, string? StayLine, IReadOnlyList<string> Opens);
