using Vadado.Platform.Hosting;

namespace Vadado.Tests.Story.PageTable;

/// <summary>
/// Reads a chapter from its first page as a reader does, on the scene the pages share: on each
/// page it waits for the text to be complete and half a second more, then presses the choice that
/// leads to the earliest page, or ▶, or waits for the page to turn by itself.
/// </summary>
internal sealed class ReadThrough(PageHost pages)
{
    private const float PauseSeconds = 0.5f;
    private const float MostSecondsOnAPage = 60f;
    private const int MostVisits = 300;

    public Dictionary<int, ReadPage> Read(StoryReading reading, IReadOnlyDictionary<int, List<ChoiceResult>> choices)
    {
        var soundsFrom = pages.Open(reading, 0, auto: false);
        var host = pages.Host;
        var read = new Dictionary<int, ReadPage>();
        for (var visit = 0; visit < MostVisits && host.ActiveSceneName == reading.Scene; visit++)
        {
            var page = pages.ShownPage(reading);
            var watch = new PageWatcher(host, soundsFrom);
            var heard = watch.MusicHeard();
            var sounds = watch.Changes().Where(PageWatcher.IsSound).ToList();
            var frame = 0;
            bool Step()
            {
                var mark = host.Audio.Events.Count;
                host.Step();
                frame++;
                if (watch.Turned)
                {
                    soundsFrom = mark;
                    return true;
                }

                sounds.AddRange(watch.Changes().Where(PageWatcher.IsSound));
                return false;
            }

            var most = PageHost.Frames(MostSecondsOnAPage);
            var turned = false;
            while (!turned && !pages.Player.TextComplete && frame < most)
            {
                turned = Step();
            }

            var (snapshot, words, plate) = turned ? ("(turned before its text was complete)", "", "") : (watch.Snapshot(), watch.Words(), watch.Plate());
            for (var i = 0; i < PageHost.Frames(PauseSeconds) && !turned; i++)
            {
                turned = Step();
            }

            var leave = turned ? "by itself" : Act(page, choices, host);
            var acted = frame;
            while (!turned && frame < acted + most)
            {
                turned = Step();
            }

            // A press is answered in the frame after it; a turn later than that is the page's own.
            if (leave == "by itself" || frame > acted + 1)
            {
                leave = (leave == "by itself" ? "" : $"{leave} (nothing), then ") + $"by itself at {PageHost.Seconds(frame)} s";
            }

            read.TryAdd(page, new ReadPage(heard, sounds, turned ? $"{leave} → {pages.Where(reading)}" : $"{leave}, then stays", snapshot, words, plate));
            if (!turned)
            {
                break;
            }
        }

        return read;
    }

    /// <summary>What the reader presses: the choice with the earliest page, else ▶ if shown.</summary>
    private static string Act(int page, IReadOnlyDictionary<int, List<ChoiceResult>> choices, HeadlessHost host)
    {
        if (choices.TryGetValue(page, out var options) && options.Where(o => o.Target is not null).MinBy(o => o.Target) is { } choice
            && host.IsActive(choice.Button))
        {
            host.Click(choice.Button);
            return choice.Button;
        }

        if (host.IsActive("Next"))
        {
            host.Click("Next");
            return "▶";
        }

        return "by itself";
    }
}
