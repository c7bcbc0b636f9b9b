namespace Vadado.Game.Story.Reader;

/// <summary>The reading log over the page: PageUp (the wheel up) goes back through it, PageDown
/// (the wheel down) forward, and past its latest entry closes it, as Esc does.</summary>
internal sealed class LogLayer(StoryReader reader, HistoryPanel panel) : ReaderLayer
{
    public HistoryPanel Panel => panel;

    public override bool IsOpen => panel.IsOpen;

    public override void Answer(ReaderInput input)
    {
        if (input.History)
        {
            panel.ScrollUp();
        }
        else if ((input.Advance && !panel.ScrollDown()) || input.Cancel)
        {
            reader.CloseHistory();
        }
    }
}
