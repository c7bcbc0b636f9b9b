using System.Globalization;

namespace Vadado.Tests.Story.PageTable;

/// <summary>
/// Opens a page and lets it run frame by frame, with auto mode off or on, until it turns or has
/// stayed long enough after its text was complete to show it will not, writing down every change
/// with its time.
/// </summary>
internal sealed class PageRunner(PageHost pages)
{
    /// <summary>How long a page is watched after its text is complete.</summary>
    public const float StaySecondsAutoOff = 30f;
    public const float StaySecondsAutoOn = 40f;

    /// <summary>How long a page is watched at most, its text complete or not.</summary>
    private const float MostSeconds = 120f;

    public PageRun Run(StoryReading reading, int page, bool auto)
    {
        var soundsFrom = pages.Open(reading, page, auto);
        var host = pages.Host;
        var index = reading.Index() == page ? "" : reading.Index().ToString(CultureInfo.InvariantCulture);
        var watch = new PageWatcher(host, soundsFrom);
        var lines = new List<string> { "0.0 shown: " + watch.Snapshot() };
        lines.AddRange(watch.Changes().Select(change => "0.0 " + change));
        var buttons = pages.PageButtons().Select(b => b.Name).ToList();

        int? complete = null;
        var (words, plate, box) = (watch.Words(), watch.Plate(), watch.Box());
        void Complete(int frame)
        {
            complete = frame;
            (words, plate, box) = (watch.Words(), watch.Plate(), watch.Box());
            lines.Add($"{PageHost.Seconds(frame)} text complete; shown: {watch.Snapshot()}");
        }

        if (pages.Player.TextComplete)
        {
            Complete(0);
        }

        var stay = PageHost.Frames(auto ? StaySecondsAutoOn : StaySecondsAutoOff);
        var ending = "";
        for (var frame = 1; frame <= PageHost.Frames(MostSeconds) && ending.Length == 0; frame++)
        {
            host.Step();
            var at = PageHost.Seconds(frame);
            if (watch.Turned)
            {
                var after = complete is { } done ? $" ({PageHost.Seconds(frame - done)} s after the text is complete)" : " (its text not complete)";
                ending = $"{at} → {pages.Where(reading)}{after}";
                break;
            }

            lines.AddRange(watch.Changes().Select(change => $"{at} {change}"));
            if (complete is null && pages.Player.TextComplete)
            {
                Complete(frame);
            }
            else if (complete is null)
            {
                (words, plate, box) = (watch.Words(), watch.Plate(), watch.Box());
            }

            if (complete is { } c && frame - c >= stay)
            {
                ending = $"stays ({PageHost.Seconds(stay)} s after the text is complete)";
            }
        }

        if (ending.Length == 0)
        {
            ending = $"stays (its text not complete after {PageHost.Seconds(PageHost.Frames(MostSeconds))} s)";
        }

        return new PageRun(lines, ending, words, plate, box, index, buttons);
    }
}
