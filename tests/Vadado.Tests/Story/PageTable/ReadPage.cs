namespace Vadado.Tests.Story.PageTable;

/// <summary>A page as a reading from the chapter's start met it: the music heard on arrival, the
/// sounds while it showed, how it was left, and its objects, words and plate once its text was
/// complete.</summary>
internal sealed record ReadPage(string Heard, IReadOnlyList<string> Sounds, string Leave, string Snapshot, string Words, string Plate);
