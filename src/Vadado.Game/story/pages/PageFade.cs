namespace Vadado.Game.Story.Pages;

/// <summary>A fade a page runs as it opens: one of the scene's fades coming in or going out.</summary>
public sealed record PageFade(string Target, bool FadesIn, bool ShortWayOnly);
