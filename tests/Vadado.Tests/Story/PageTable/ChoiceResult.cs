namespace Vadado.Tests.Story.PageTable;

/// <summary>A button of a page pressed in a fresh open: its words, what followed, the page it led
/// to in the same reading (if it turned there), and the lines of the buttons it brought up.</summary>
internal sealed record ChoiceResult(string Button, string Label, string Outcome, int? Target, IReadOnlyList<string> Then);
