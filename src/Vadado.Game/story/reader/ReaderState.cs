namespace Vadado.Game.Story.Reader;

/// <summary>The reader's class-wide state: which chapter is being visited, its log, and the
/// skip mode, all of which outlive the page loads of a chapter and end with the visit.</summary>
public static class ReaderState
{
    /// <summary>The chapter being visited (1 to 3), or 0 outside the story.</summary>
    public static int VisitChapter = 0;

    /// <summary>The "スキップ" toggle is on.</summary>
    public static bool SkipOn = false;

    /// <summary>Ctrl skipping stopped at a page it may not pass; it stays stopped until Ctrl is let go.</summary>
    public static bool SkipHalted = false;

    /// <summary>Time gathered towards the next skipped page.</summary>
    public static float SkipClock = 0f;

    /// <summary>The pages read in this visit.</summary>
    public static readonly StoryHistory History = new();

    /// <summary>Starts a fresh visit of a chapter: an empty log and no skipping.</summary>
    public static void BeginVisit(int chapter)
    {
        VisitChapter = chapter;
        History.Clear();
        SkipOn = false;
        SkipHalted = false;
        SkipClock = 0f;
    }

    public static void EndVisit()
    {
        VisitChapter = 0;
        History.Clear();
        SkipOn = false;
        SkipHalted = false;
        SkipClock = 0f;
    }

    public static void Reset() => EndVisit();
}
