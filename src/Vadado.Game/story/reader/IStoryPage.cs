namespace Vadado.Game.Story.Reader;

/// <summary>What a chapter's page player tells the reader about the page it shows; held, it
/// counts none of its timers.</summary>
public interface IStoryPage : IHeldWithPage
{
    /// <summary>1, 2 or 3.</summary>
    int Chapter { get; }

    /// <summary>The page's mark among the chapter's read pages.</summary>
    int PageId { get; }

    /// <summary>The page as it reads: its text (a choice page's question, too) and its speaker id.</summary>
    StoryPage Shown { get; }

    /// <summary>The page waits for a choice.</summary>
    bool IsChoice { get; }

    /// <summary>The page turns by itself on a timer of its own.</summary>
    bool IsTimed { get; }

    /// <summary>The page's whole text is showing.</summary>
    bool TextComplete { get; }

    /// <summary>Turns to the next page as the ▶ button would.</summary>
    void Turn();

    /// <summary>Ends a timed page's wait: it goes where its timer leads at its next count.</summary>
    void EndWait();
}
