namespace Vadado.Tests.Story;

/// <summary>What a page's box reads: a choice page, empty in the page file, keeps the line
/// before it (without its page-end mark) so the question stays on screen.</summary>
internal static class ChoicePages
{
    public static string Shown(IReadOnlyList<string> texts, int page, bool isChoice) =>
        isChoice && texts[page].Length == 0 ? texts[page - 1].Replace("▼", "", StringComparison.Ordinal) : texts[page];
}
