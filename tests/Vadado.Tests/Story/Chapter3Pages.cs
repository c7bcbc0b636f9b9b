using Vadado.Game.Story;
using Vadado.Game.Story.Pages;

namespace Vadado.Tests.Story;

/// <summary>The pages' texts of a page file in parts, part by part: each "#part N" (counting up
/// from 1) holds its pages, counted from 0 again.</summary>
internal static class Chapter3Pages
{
    public static IReadOnlyList<IReadOnlyList<string>> Parse(string text)
    {
        var book = StoryBook.Parse(text, "story");
        return [.. Enumerable.Range(1, book.PartCount).Select(part => (IReadOnlyList<string>)[.. book.Pages(part).Select(page => page.Text)])];
    }
}
