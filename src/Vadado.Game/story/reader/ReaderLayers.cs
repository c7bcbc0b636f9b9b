namespace Vadado.Game.Story.Reader;

/// <summary>The reader's layers over a chapter's page, each of its own kind, and all of them
/// topmost first: the question, the panels, the title card, the resume offer, the log, the menu,
/// the hidden box and the page.</summary>
internal sealed class ReaderLayers
{
    public required QuestionLayer Question { get; init; }

    public required PanelLayer[] Panels { get; init; }

    public required TitleCardLayer Card { get; init; }

    public required ResumeOfferLayer Offer { get; init; }

    public required LogLayer Log { get; init; }

    public required MenuLayer Menu { get; init; }

    public required HiddenBoxLayer Hidden { get; init; }

    public required PageLayer Page { get; init; }

    /// <summary>The synopsis the menu opens, for a chapter that has one.</summary>
    public Vadado.Platform.Scenes.GameObject? Synopsis { get; init; }

    private ReaderLayer[]? topFirst;

    public ReaderLayer[] TopFirst => topFirst ??= [Question, .. Panels, Card, Offer, Log, Menu, Hidden, Page];

    /// <summary>The topmost open layer; the page when nothing lies over it.</summary>
    public ReaderLayer Top
    {
        get
        {
            foreach (var layer in TopFirst)
            {
                if (layer.IsOpen)
                {
                    return layer;
                }
            }

            return Page;
        }
    }

    public void Reset()
    {
        foreach (var layer in TopFirst)
        {
            layer.Reset();
        }
    }
}
