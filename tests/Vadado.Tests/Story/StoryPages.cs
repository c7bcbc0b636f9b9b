using Vadado.Game.Story;
using Vadado.Game.Story.Pages;

namespace Vadado.Tests.Story;

/// <summary>
/// The pages of a page file without parts, as the tests of the files read them: their texts, and
/// who speaks and which face shows. The file's format is in the README beside the page files;
/// <see cref="StoryBook"/> reads it.
/// </summary>
internal static class StoryPages
{
    /// <summary>The pages' texts alone.</summary>
    public static List<string> Parse(string text) => ParsePages(text).ConvertAll(page => page.Text);

    public static List<StoryPage> ParsePages(string text) =>
        [.. StoryBook.Parse(text, "story").Pages().Select(page => page.AsStoryPage())];
}
