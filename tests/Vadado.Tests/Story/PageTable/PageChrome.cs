namespace Vadado.Tests.Story.PageTable;

/// <summary>What the table leaves out of a page's shown objects, so that each line says what the
/// page itself shows.</summary>
internal static class PageChrome
{
    /// <summary>The text box and its buttons, shown on every page: named only when a page hides one.</summary>
    public static readonly IReadOnlySet<string> Usual = new HashSet<string>(StringComparer.Ordinal)
    {
        "TextBox", "BackText", "qLabel", "qLabel2", "qLabel3", "qLabel4", "PageArea",
        "Back", "AutoButton", "LogButton", "SkipButton", "StoryMenuButton",
    };

    /// <summary>Never named: the holders of behaviours and the name plate (the table gives its words).</summary>
    public static readonly IReadOnlySet<string> Ignored = new HashSet<string>(StringComparer.Ordinal)
    {
        "Menu", "NovelMode", "NovelButtons", "StoryReader", "NamePlate",
    };

    /// <summary>The white fades every page of a chapter holds: named only while not clear.</summary>
    public static readonly IReadOnlySet<string> AlwaysThereFades = new HashSet<string>(StringComparer.Ordinal)
    {
        "WhiteFade", "HorrorFade", "FadeLast",
    };

    /// <summary>The labels a page's words are in.</summary>
    public static readonly IReadOnlyList<string> TextLabels = ["PageText", "qLabel", "qLabel2", "qLabel3", "qLabel4"];

    /// <summary>Buttons that are not the page's own choices.</summary>
    public static readonly IReadOnlySet<string> NotChoices = new HashSet<string>(StringComparer.Ordinal)
    {
        "Next", "TitleCard",
    };
}
