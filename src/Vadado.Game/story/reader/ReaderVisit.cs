using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Storage;

namespace Vadado.Game.Story.Reader;

/// <summary>A reader's visit of a chapter: the log it keeps of the pages read, and what leaving
/// the chapter keeps of it.</summary>
internal static class ReaderVisit
{
    /// <summary>Adds the page to the visit's log, once, and a choice page only where its question
    /// is not the line already there.</summary>
    public static void Record(IStoryPage page)
    {
        var shown = page.Shown;
        var text = StoryText.LogText(shown.Text);
        if (text.Length == 0)
        {
            return;
        }

        if (ReaderState.History.Last is { } last && last.Chapter == page.Chapter && last.PageId == page.PageId)
        {
            return;
        }

        if (page.IsChoice && ReaderState.History.Last is { } previous && previous.Text == text)
        {
            return;
        }

        ReaderState.History.Add(new HistoryEntry(page.Chapter, page.PageId, shown.Speaker, text));
    }

    /// <summary>The chapter's scene ends, for the named scene (null when the game closes). The
    /// store is saved either way, and with it the visit's read marks: a chapter read to its end
    /// has nothing to resume; one left part way keeps its place, and (unless only its settings
    /// were opened, which come back to it) stands on its first page again, so that the next entry
    /// offers to go on.</summary>
    public static void Leave(SaveStore store, int chapter, string? next)
    {
        if (next == StoryChapters.SceneOf(chapter))
        {
            return;
        }

        var ends = EndsChapter(chapter, next);
        if (ends)
        {
            ResumePoint.Clear(store, chapter);
        }
        else
        {
            ResumePoint.Save(store, chapter);
        }

        store.Save();

        if (next == SceneNames.Custom)
        {
            return;
        }

        ReaderState.EndVisit();
        StoryMusic.DeleteInstance();
        if (!ends && next is not null)
        {
            ResumePoint.BackToStart(chapter);
        }
    }

    private static bool EndsChapter(int chapter, string? next) => (chapter, next) switch
    {
        (1, SceneNames.No2Score) => true,
        (2, SceneNames.No3Score or SceneNames.Yandere3) => true,
        (3, SceneNames.CreditIrasto) => true,
        _ => false,
    };
}
