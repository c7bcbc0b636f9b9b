namespace Vadado.Tests.Story.PageTable;

/// <summary>
/// Presses each of a page's own buttons in a fresh open of the page and says where it leads; a
/// button that keeps the page and brings up others (a panel's) has each of those pressed too,
/// again from a fresh open.
/// </summary>
internal sealed class ChoicePresser(PageHost pages)
{
    /// <summary>How long a press is watched when the page does not turn.</summary>
    private const float WatchSeconds = 1f;

    public List<ChoiceResult> PressAll(StoryReading reading, int page, IReadOnlyList<string> buttons)
    {
        var results = new List<ChoiceResult>();
        foreach (var button in buttons)
        {
            var first = Press(reading, page, [button]);
            var then = new List<string>();
            foreach (var next in first.NewButtons)
            {
                var second = Press(reading, page, [button, next]);
                then.Add($"then {next} {PageWatcher.Quote(second.Label)} {second.Outcome}");
            }

            results.Add(new ChoiceResult(button, first.Label, first.Outcome, first.Target, then));
        }

        return results;
    }

    private (string Label, string Outcome, int? Target, List<string> NewButtons) Press(StoryReading reading, int page, IReadOnlyList<string> path)
    {
        pages.Open(reading, page, auto: false);
        var host = pages.Host;
        var result = ("", "", (int?)null, new List<string>());
        foreach (var name in path)
        {
            var label = host.TextOf(name);
            var before = pages.PageButtons().Select(b => b.Name).ToList();
            var watch = new PageWatcher(host, host.Audio.Events.Count);
            host.Click(name);
            var changes = new List<string>();
            var turned = false;
            for (var frame = 1; frame <= PageHost.Frames(WatchSeconds) && !turned; frame++)
            {
                host.Step();
                turned = watch.Turned;

                // On the turn only the sounds are the press's; the rest is the next page's.
                changes.AddRange(watch.Changes().Where(c => !turned || PageWatcher.IsSound(c)).Select(c => $"{PageHost.Seconds(frame)} {c}"));
            }

            if (turned)
            {
                var target = host.ActiveSceneName == reading.Scene ? pages.ShownPage(reading) : (int?)null;
                var sounds = changes.Count == 0 ? "" : " | " + string.Join("; ", changes);
                return (label, $"→ {pages.Where(reading)}{sounds}", target, []);
            }

            var fresh = pages.PageButtons().Select(b => b.Name).Except(before).ToList();
            result = (label, changes.Count == 0 ? "stays" : "stays: " + string.Join("; ", changes), null, fresh);
        }

        return result;
    }
}
