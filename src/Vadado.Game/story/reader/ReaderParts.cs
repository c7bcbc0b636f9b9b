using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Reader;

/// <summary>What a chapter scene hands the reader: its page player, the ▶ action and button, the
/// text faders, what hiding the box hides, and how its settings open.</summary>
internal sealed record ReaderParts(
    IStoryPage Page,
    Action Next,
    GameObject NextButton,
    TextFader[] Faders,
    GameObject[] Chrome,
    Action? OpenSettings);
