using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;

namespace Vadado.Tests.Story.PageTable;

/// <summary>The four readings the table holds: chapter 1, chapter 2's first and horror readings,
/// and chapter 3 with its pages counted on through its four parts.</summary>
internal static class StoryReadings
{
    public static readonly IReadOnlyList<StoryReading> All =
    [
        new("ch1", SceneNames.Yandere1, YndereNovelMode.LastPage + 1, page => YndereNovelMode.Index = page, () => YndereNovelMode.Index, Plain),
        new("ch2", SceneNames.Yandere2, YndereNovelMode2.LastPage + 1, page => Chapter2(page, horror: false), () => YndereNovelMode2.Index, Plain),
        new("ch2h", SceneNames.Yandere2, YndereNovelMode2.LastPage + 1, page => Chapter2(page, horror: true), () => YndereNovelMode2.Index, Plain),
        new("ch3", SceneNames.Yandere3, StoryChapters.Chapter3PageCount, YndereNovelMode3.SetLinearPage, () => YndereNovelMode3.LinearPage, Chapter3),
    ];

    private static string Plain(int page) => "p" + page.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Chapter2(int page, bool horror)
    {
        YndereNovelMode2.HorrorTime = horror;
        YndereNovelMode2.Index = page;
    }

    /// <summary>A chapter 3 page with its part and its page within the part.</summary>
    private static string Chapter3(int page)
    {
        const int Part1 = YndereNovelMode3.Part1End, Part = YndereNovelMode3.PartEnd;
        var (part, within) = page switch
        {
            < Part1 => (1, page),
            < Part1 + Part => (2, page - Part1),
            < Part1 + (2 * Part) => (3, page - Part1 - Part),
            _ => (4, page - Part1 - (2 * Part)),
        };
        return FormattableString.Invariant($"p{page} (part {part} page {within})");
    }
}
