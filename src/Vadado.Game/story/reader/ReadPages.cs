using Vadado.Platform.Storage;

namespace Vadado.Game.Story.Reader;

/// <summary>The pages a reader has seen in any run, one bit per page in a few stored integers per
/// chapter (chapter 2's two readings apart). Skipping runs only through pages whose text was read
/// before: the page itself, or any page of the chapter, in either reading, with the same words.</summary>
public static class ReadPages
{
    /// <summary>For each chapter and page, the other pages of the chapter with the same words.</summary>
    private static readonly int[][][] SameWords = [.. Enumerable.Range(1, 3).Select(SameWordsOf)];

    public static bool IsRead(SaveStore store, int chapter, int page)
    {
        var (key, bit) = Locate(chapter, page);
        return (ReaderKeys.ReadPages(chapter, key).Read(store) & (1 << bit)) != 0;
    }

    /// <summary>The page's words were read before, on this page or another; a page with no words
    /// of its own has nothing new to read.</summary>
    public static bool TextRead(SaveStore store, int chapter, int page)
    {
        if (IsRead(store, chapter, page) || StoryChapters.PageText(chapter, page).Length == 0)
        {
            return true;
        }

        foreach (var other in SameWords[chapter - 1][page])
        {
            if (IsRead(store, chapter, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Marks a page read. The store is not written here, on the page turn: the marks of
    /// a visit are saved with the place the reader leaves it at, when the chapter is left or the
    /// game closes.</summary>
    public static void MarkRead(SaveStore store, int chapter, int page)
    {
        var (key, bit) = Locate(chapter, page);
        var stored = ReaderKeys.ReadPages(chapter, key);
        var bits = stored.Read(store);
        if ((bits & (1 << bit)) == 0)
        {
            store.SetInt(stored.Name, bits | (1 << bit));
        }
    }

    private static int[][] SameWordsOf(int chapter)
    {
        var count = StoryChapters.PageIds(chapter);
        var byWords = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        for (var page = 0; page < count; page++)
        {
            var words = StoryChapters.PageText(chapter, page);
            if (words.Length > 0)
            {
                (byWords.TryGetValue(words, out var pages) ? pages : byWords[words] = []).Add(page);
            }
        }

        return [.. Enumerable.Range(0, count).Select(page =>
            StoryChapters.PageText(chapter, page) is { Length: > 0 } words
                ? byWords[words].Where(p => p != page).ToArray()
                : [])];
    }

    private static (int Key, int Bit) Locate(int chapter, int page)
    {
        if (page < 0 || page >= StoryChapters.PageIds(chapter))
        {
            throw new ArgumentOutOfRangeException(nameof(page), page, $"chapter {chapter} has no page mark {page}");
        }

        return (page / ReaderKeys.BitsPerKey, page % ReaderKeys.BitsPerKey);
    }
}
