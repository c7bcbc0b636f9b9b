using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>Small rules of how a page's text reads, shared by the three chapters.</summary>
public static class StoryText
{
    /// <summary>A page as the reader sees it. An empty choice page shows the line before it,
    /// with its speaker, so the question stays in the box.</summary>
    public static StoryPage Shown(IReadOnlyList<StoryPage> pages, int index, string text, bool isChoice)
    {
        var page = index < pages.Count ? pages[index] : new StoryPage(text, null, null);
        if (isChoice && text.Length == 0 && index > 0 && index - 1 < pages.Count)
        {
            var before = pages[index - 1];
            return new StoryPage(WithoutPageMark(before.Text), before.Speaker, null);
        }

        return ReferenceEquals(page.Text, text) ? page : page with { Text = text };
    }

    /// <summary>Tells the window the words of the page after this one, so their letters are
    /// ready by the time it is turned to.</summary>
    public static void ExpectNext(Label label, IReadOnlyList<string> texts, int next)
    {
        if (next >= 0 && next < texts.Count && texts[next].Length > 0)
        {
            label.Engine.Services.TextAhead.Expect(texts[next], label.FontSize, label.Bold);
        }
    }

    public static string WithoutPageMark(string text) => text.Replace("▼", "", StringComparison.Ordinal);

    /// <summary>A page's text as the log keeps it: without its page mark, trimmed.</summary>
    public static string LogText(string text) =>
        BundledLogTexts.TryGetValue(text, out var log) ? log : WithoutPageMark(text).Trim();

    /// <summary>The log texts of the bundled pages, made once rather than on each page turn.</summary>
    private static readonly Dictionary<string, string> BundledLogTexts = YndereNovelMode.PageTexts
        .Concat(YndereNovelMode2.PageTexts)
        .Concat(YndereNovelMode3.PartTexts.SelectMany(part => part))
        .Distinct(StringComparer.Ordinal)
        .ToDictionary(text => text, text => WithoutPageMark(text).Trim(), StringComparer.Ordinal);

    /// <summary>The label's whole text is showing: its reveal has ended or has reached the end.</summary>
    public static bool Complete(Label? label) =>
        label is null || label.GameObject.GetComponent<TextFader>() is not { } fader || fader.IsComplete;
}
