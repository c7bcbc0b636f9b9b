using Vadado.Game.Shell;

namespace Vadado.Game.Story.Reader;

/// <summary>What the reader knows of each chapter: its scene, the name on its title card, how
/// many page marks it keeps, and the names on the name plate.</summary>
public static class StoryChapters
{
    /// <summary>The name plate's text for each speaker named in the page files.</summary>
    public static readonly IReadOnlyDictionary<string, string> SpeakerNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["imouto"] = "ハル",
        ["senpai"] = "佐藤",
        ["ore"] = "俺",
    };

    public static string SceneOf(int chapter) => chapter switch
    {
        1 => SceneNames.Yandere1,
        2 => SceneNames.Yandere2,
        _ => SceneNames.Yandere3,
    };

    /// <summary>The chapter's number and name as its title card shows them.</summary>
    public static (string Number, string Name) TitleOf(int chapter) => chapter switch
    {
        1 => ("第一章", "公園のベンチと、妹の約束"),
        2 => ("第二章", "屋上の前で待つひと"),
        _ => ("第三章", "ハル"),
    };

    /// <summary>How many page marks a chapter keeps: chapter 2's horror reading marks its pages
    /// apart from the first reading's, since they show other things.</summary>
    public static int PageIds(int chapter) => chapter switch
    {
        1 => YndereNovelMode.LastPage + 1,
        2 => 2 * (YndereNovelMode2.LastPage + 1),
        _ => Chapter3PageCount,
    };

    public const int Chapter3PageCount = 25;

    /// <summary>The words of a page as its page file has them, by its read mark: chapter 2's
    /// marks past its first reading are its horror reading's pages, with the words it reads.</summary>
    public static string PageText(int chapter, int pageId) => chapter switch
    {
        1 => YndereNovelMode.PageTexts[pageId],
        2 when pageId > YndereNovelMode2.LastPage => YndereNovelMode2.Book.Page(pageId - YndereNovelMode2.LastPage - 1, horrorReading: true).Text,
        2 => YndereNovelMode2.PageTexts[pageId],
        _ => Chapter3Text(pageId),
    };

    /// <summary>Chapter 3's page counted on through its four parts, as <see cref="YndereNovelMode3.LinearPage"/> counts.</summary>
    private static string Chapter3Text(int page)
    {
        var (part, at) = page switch
        {
            < YndereNovelMode3.Part1End => (0, page),
            < YndereNovelMode3.Part1End + YndereNovelMode3.PartEnd => (1, page - YndereNovelMode3.Part1End),
            < YndereNovelMode3.Part1End + (2 * YndereNovelMode3.PartEnd) => (2, page - YndereNovelMode3.Part1End - YndereNovelMode3.PartEnd),
            _ => (3, page - YndereNovelMode3.Part1End - (2 * YndereNovelMode3.PartEnd)),
        };
        var texts = YndereNovelMode3.PartTexts[part];
        return at < texts.Count ? texts[at] : "";
    }

    /// <summary>The plate's text for a speaker id, or null for narration.</summary>
    public static string? PlateText(string? speaker) =>
        speaker is null ? null : SpeakerNames.TryGetValue(speaker, out var name) ? name : speaker;
}
