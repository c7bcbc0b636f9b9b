using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Reader;

/// <summary>What a chapter scene hands the reader: its page player, the text faders, what of the
/// page hiding the box hides (beside the reader's own bar), and how its settings open.</summary>
internal sealed record ReaderParts(
    IStoryPage Page,
    TextFader[] Faders,
    GameObject[] Chrome,
    Action? OpenSettings)
{
    /// <summary>Panels the page itself opens (chapter 2's horror choices): Esc closes them first.</summary>
    public GameObject[] Panels { get; init; } = [];

    /// <summary>The chapter's own entries, at the head of the story menu.</summary>
    public MenuEntry[] MenuEntries { get; init; } = [];

    /// <summary>The story so far, for a chapter whose menu shows it ("あらすじ").</summary>
    public string? Synopsis { get; init; }
}
