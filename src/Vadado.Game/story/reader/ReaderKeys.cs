using Vadado.Game.Shell;
using Vadado.Platform.Storage;

namespace Vadado.Game.Story.Reader;

/// <summary>
/// The store keys of the reader's settings and marks. Every key is new and reads as "nothing
/// chosen, nothing read, nowhere to resume" when absent, so older settings files load unchanged.
/// <list type="table">
/// <item>"TextSpeed" (int, 1, 0…3): letter speed — 0 slow, 1 standard (0.1 s a letter), 2 fast, 3 instant.</item>
/// <item>"AutoWait" (int, 1, 0…2): auto wait — 0 shorter, 1 standard (each page's own delay), 2 longer.</item>
/// <item>"ReadPages{chapter}_{n}" (int, 0, 0…2³¹−1): bits 0 to 30 mark pages 31n to 31n + 30 of a chapter as read.</item>
/// <item>"Resume{chapter}" (int, 0, 0…the chapter's pages): the page where a reader left the chapter, plus one; 0 for none.</item>
/// <item>"Resume2Horror" (int, 0, 0…1): 1 when chapter 2 was left in its horror reading.</item>
/// <item>"Chapter2Read" (int, 0, 0…1): 1 once a reading of chapter 2 has been finished (page 63 shown).</item>
/// <item>"ResumeChapter" (int, 0, 0…3): the chapter whose place was kept last, which the title's "つづきから" opens; 0 for none.</item>
/// </list>
/// </summary>
public static class ReaderKeys
{
    /// <summary>Bits used in each stored integer; the sign bit stays clear.</summary>
    public const int BitsPerKey = 31;

    public static readonly IntKey TextSpeed = new("TextSpeed", 1, 0, 3);
    public static readonly IntKey AutoWait = new("AutoWait", 1, 0, 2);
    public static readonly IntKey Resume2Horror = new("Resume2Horror", 0, 0, 1);
    public static readonly IntKey Chapter2Read = new("Chapter2Read", 0, 0, 1);
    public static readonly IntKey ResumeChapter = new("ResumeChapter", 0, 0, 3);

    // Made once: a page turn reads and writes them.
    private static readonly IntKey[] ResumeKeys = [.. Enumerable.Range(1, 3).Select(c => new IntKey("Resume" + Digit(c), 0, 0, StoryChapters.PageIds(c)))];

    private static readonly IntKey[][] ReadPageKeys =
        [.. Enumerable.Range(1, 3).Select(c => Enumerable.Range(0, KeysFor(c)).Select(p => MakeReadPages(c, p)).ToArray())];

    public static IntKey Resume(int chapter) => ResumeKeys[Index(chapter)];

    public static IntKey ReadPages(int chapter, int part) =>
        part >= 0 && part < ReadPageKeys[Index(chapter)].Length ? ReadPageKeys[Index(chapter)][part] : MakeReadPages(chapter, part);

    private static IntKey MakeReadPages(int chapter, int part) =>
        new("ReadPages" + Digit(chapter) + "_" + part.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, int.MaxValue);

    private static int Index(int chapter) =>
        chapter is >= 1 and <= 3 ? chapter - 1 : throw new ArgumentOutOfRangeException(nameof(chapter), chapter, "chapters are numbered 1 to 3");

    /// <summary>Every key of the reader, for tools and tests.</summary>
    public static IEnumerable<string> AllNames =>
        new[] { TextSpeed.Name, AutoWait.Name, Resume2Horror.Name, Chapter2Read.Name, ResumeChapter.Name }
            .Concat(Enumerable.Range(1, 3).Select(c => Resume(c).Name))
            .Concat(Enumerable.Range(1, 3).SelectMany(c => Enumerable.Range(0, KeysFor(c)).Select(p => ReadPages(c, p).Name)));

    /// <summary>Every key of the reader with its range, for the store's key table.</summary>
    public static IEnumerable<StoreKeyRule> Rules =>
        new[] { TextSpeed, AutoWait, Resume2Horror, Chapter2Read, ResumeChapter }
            .Concat(Enumerable.Range(1, 3).Select(Resume))
            .Concat(Enumerable.Range(1, 3).SelectMany(c => Enumerable.Range(0, KeysFor(c)).Select(p => ReadPages(c, p))))
            .Select(k => k.Rule);

    /// <summary>How many integers hold a chapter's read marks.</summary>
    public static int KeysFor(int chapter) => (StoryChapters.PageIds(chapter) + BitsPerKey - 1) / BitsPerKey;

    private static string Digit(int chapter) => chapter switch
    {
        1 or 2 or 3 => chapter.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => throw new ArgumentOutOfRangeException(nameof(chapter), chapter, "chapters are numbered 1 to 3"),
    };
}
