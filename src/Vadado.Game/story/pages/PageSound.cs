namespace Vadado.Game.Story.Pages;

/// <summary>A sound a page plays once as it opens; some play only when the reader did not come
/// the long way round a choice.</summary>
public sealed record PageSound(string Clip, bool ShortWayOnly);
