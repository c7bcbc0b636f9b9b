using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>The reading log over the page: a fixed set of rows that show a window of the visit's
/// log, moved by the wheel or the arrows. Rows change text only when the window moves, so a
/// still, open log does no work.</summary>
public class HistoryPanel : GameBehaviour
{
    /// <summary>The rows, top to bottom: who spoke and what was said.</summary>
    public (Label Speaker, Label Text)[] Rows = [];

    /// <summary>The log's first entry in the top row.</summary>
    public int Top { get; private set; }

    public bool IsOpen => GameObject.ActiveSelf;

    private static StoryHistory Log => ReaderState.History;

    private int LastTop => Math.Max(0, Log.Count - Rows.Length);

    /// <summary>Opens on the latest entries.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        Top = LastTop;
        Fill();
    }

    public void Close() => GameObject.SetActive(false);

    protected override void OnRewind() => Top = 0;

    public void ScrollUp()
    {
        if (Top > 0)
        {
            Top--;
            Fill();
        }
    }

    /// <summary>Moves down one entry; false when the latest entry already shows.</summary>
    public bool ScrollDown()
    {
        if (Top >= LastTop)
        {
            return false;
        }

        Top++;
        Fill();
        return true;
    }

    private void Fill()
    {
        for (var i = 0; i < Rows.Length; i++)
        {
            var at = Top + i;
            var (speaker, text) = Rows[i];
            speaker.GameObject.Parent?.SetActive(at < Log.Count);
            if (at < Log.Count)
            {
                var entry = Log[at];
                speaker.Text = StoryChapters.PlateText(entry.Speaker) ?? "";
                text.Text = entry.Text;
            }
            else
            {
                speaker.Text = "";
                text.Text = "";
            }
        }
    }
}
