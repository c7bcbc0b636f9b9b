namespace Vadado.Tests.Story.PageTable;

/// <summary>What one open of a page showed: its timed lines, how it ended, and its words, plate,
/// box and shown objects once its text was complete.</summary>
internal sealed record PageRun(
    IReadOnlyList<string> Lines,
    string Ending,
    string Words,
    string Plate,
    string Box,
    string Index,
    IReadOnlyList<string> Buttons);
