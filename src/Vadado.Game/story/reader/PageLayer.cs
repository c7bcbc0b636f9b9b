namespace Vadado.Game.Story.Reader;

/// <summary>
/// The page itself, under every other layer: Esc opens the menu, H hides the box, PageUp (the
/// wheel up) opens the log, and a press anywhere (Enter, Space, PageDown, the wheel down) reads
/// on. A press is always answered: it completes a reveal, else turns the page as ▶ does; where
/// ▶ is not shown on a timed page it ends the page's wait, at once or, while one of the page's
/// fades is part way, as soon as that fade is done. Only a choice page, which shows no ▼, waits
/// for its choice. Ctrl held or スキップ passes pages read before, and auto mode turns pages that
/// have no delay of their own.
/// </summary>
internal sealed class PageLayer(StoryReader reader) : ReaderLayer
{
    private float autoElapsed;
    private bool turnAsked;

    public override bool IsOpen => true;

    public override bool HoldsPage => false;

    public override void Answer(ReaderInput input)
    {
        if (input.Cancel)
        {
            reader.OpenMenu();
        }
        else if (input.Hide)
        {
            reader.HideText();
        }
        else if (input.History)
        {
            reader.OpenHistory();
        }
        else if (input.Advance || input.Jump)
        {
            Press();
        }

        if (reader.TopLayer != this)
        {
            return;
        }

        Skip(input.SkipHeld, input.Seconds);
        Auto(input.Seconds);
        TurnWhenFree();
    }

    /// <summary>The press anywhere on the page.</summary>
    public void Press()
    {
        var page = reader.Page!;
        if (reader.Engine.RequestedScene is not null)
        {
            // The page is turning already (its timer, auto mode, skipping): the press was for it.
        }
        else if (!page.TextComplete)
        {
            reader.CompleteText();
        }
        else if (page.IsChoice)
        {
            // Its question shows no ▼: the page waits for one of its choices.
        }
        else if (reader.Bar!.Next.ActiveInHierarchy)
        {
            reader.Bar.NextAction();
        }
        else
        {
            turnAsked = true;
            TurnWhenFree();
        }
    }

    public override void Reset() => (autoElapsed, turnAsked) = (0f, false);

    private void TurnWhenFree()
    {
        var page = reader.Page!;
        if (turnAsked && page.TextComplete && !reader.FadeMidway && reader.Engine.RequestedScene is null)
        {
            turnAsked = false;
            page.EndWait();
        }
    }

    private void Skip(bool held, float seconds)
    {
        if (!held)
        {
            ReaderState.SkipHalted = false;
        }

        var skipping = (held && !ReaderState.SkipHalted) || ReaderState.SkipOn;
        if (!skipping)
        {
            ReaderState.SkipClock = 0f;
            return;
        }

        var page = reader.Page!;
        if (page.IsChoice || page.IsTimed || !reader.WasRead)
        {
            if (!reader.WasRead)
            {
                reader.Engine.Services.Notices.Show(StoryReader.UnreadNotice);
            }

            ReaderState.SkipOn = false;
            ReaderState.SkipHalted = held;
            ReaderState.SkipClock = 0f;
            reader.ShowToggles();
            return;
        }

        ReaderState.SkipClock += seconds;
        if (ReaderState.SkipClock >= StoryReader.SkipPageSeconds && reader.Engine.RequestedScene is null)
        {
            ReaderState.SkipClock -= StoryReader.SkipPageSeconds;
            reader.CompleteText();
            page.Turn();
        }
    }

    /// <summary>Auto mode on a page without a delay of its own: it turns a while after its text
    /// is complete, by its length. A choice waits for the choice.</summary>
    private void Auto(float seconds)
    {
        var page = reader.Page!;
        if (YndereNovelMode.Auto != 1 || page.IsChoice || page.IsTimed || !page.TextComplete)
        {
            return;
        }

        autoElapsed += seconds;
        if (autoElapsed >= ReaderSettings.UntimedAutoSeconds(page.Shown.Text, ReaderSettings.AutoScaleOf(reader.Engine.Store))
            && reader.Engine.RequestedScene is null)
        {
            autoElapsed = float.NegativeInfinity;
            page.Turn();
        }
    }
}
