using Vadado.Platform.Storage;

namespace Vadado.Game.Story.Reader;

/// <summary>The pages a reader has seen in any run, one bit per page in a few stored integers per
/// chapter; skipping runs only through these.</summary>
public static class ReadPages
{
    public static bool IsRead(SaveStore store, int chapter, int page)
    {
        var (key, bit) = Locate(chapter, page);
        return (ReaderKeys.ReadPages(chapter, key).Read(store) & (1 << bit)) != 0;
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

    private static (int Key, int Bit) Locate(int chapter, int page)
    {
        if (page < 0 || page >= StoryChapters.PageIds(chapter))
        {
            throw new ArgumentOutOfRangeException(nameof(page), page, $"chapter {chapter} has no page mark {page}");
        }

        return (page / ReaderKeys.BitsPerKey, page % ReaderKeys.BitsPerKey);
    }
}
