using Vadado.Game.Story.Pages;

namespace Vadado.Game.Story.Lint;

/// <summary>
/// Checks a chapter's page file the way a visual-novel engine's lint does: the names its pages
/// use, where their choices and timers lead, that every page can be reached, that a choice page
/// does not also turn by itself, that a face on screen has a name on the plate when someone speaks,
/// that one plate holds one person's words, and that each page's place and hour are what its
/// picture shows. Both readings are checked; a finding of the horror reading alone says so.
/// </summary>
public static class StoryLint
{
    public static List<LintFinding> Check(StoryBook book, LintWorld world)
    {
        var findings = Reading(book, world, horror: false);
        if (book.HasHorrorReading)
        {
            var first = findings.Select(f => (f.Kind, f.Part, f.Page, f.Message)).ToHashSet();
            findings.AddRange(Reading(book, world, horror: true).Where(f => !first.Contains((f.Kind, f.Part, f.Page, f.Message))));
        }

        findings.AddRange(Unreachable(book));
        return findings;
    }

    private static List<LintFinding> Reading(StoryBook book, LintWorld world, bool horror)
    {
        var findings = new List<LintFinding>();
        for (var part = 1; part <= book.PartCount; part++)
        {
            var pages = book.Pages(part, horror);
            foreach (var page in pages)
            {
                void Find(LintKind kind, string message) =>
                    findings.Add(new LintFinding(kind, book.File, page.Part, page.Number, horror, message));

                Names(page, world, Find);
                Targets(page, pages.Count, Find);
                if (page.IsChoice && (page.Timer is not null || page.Auto is not null))
                {
                    Find(LintKind.TimerOnChoice, "waits for a choice but turns by itself on a timer too");
                }

                Speech(page, world, Find);
                Place(page, world, Find);
            }
        }

        return findings;
    }

    private static void Names(PageScript page, LintWorld world, Action<LintKind, string> find)
    {
        void Unknown(string what, string name) => find(LintKind.UnknownName, $"unknown {what} '{name}'");

        if (page.Speaker is { } speaker && !world.Speakers.Contains(speaker))
        {
            Unknown("speaker", speaker);
        }

        foreach (var face in PageFaces.Names(page.Face).Where(f => !PageFaces.IsPortrait(f) || !world.IsPicture(f)))
        {
            Unknown("portrait", face);
        }

        if (page.Background is { } background && !world.IsPicture(background))
        {
            Unknown("picture", background);
        }

        foreach (var clip in page.Sounds.Select(s => s.Clip).Append(page.Music).OfType<string>().Where(c => !world.Clips.Contains(c)))
        {
            Unknown("sound", clip);
        }

        var objects = page.Show.Concat(page.Hide).Concat(page.After.SelectMany(a => a.Names))
            .Concat(page.Fades.Select(f => f.Target)).Concat(page.Choices.SelectMany(c => c.Opens));
        foreach (var name in objects.Distinct(StringComparer.Ordinal).Where(n => !world.Cast.ContainsKey(n)))
        {
            Unknown("picture or object", name);
        }

        foreach (var choice in page.Choices.Where(c => !world.Cast.ContainsKey(c.Button)))
        {
            find(LintKind.UnknownName, $"the choice {choice.Label} has no button {choice.Button} in the scene");
        }

        foreach (var scene in new[] { page.Leave, page.Timer?.ToScene }.OfType<string>().Where(s => !world.Scenes.Contains(s)))
        {
            Unknown("scene", scene);
        }

        if (page.Place is { } place && !PlacePictures.Places.Contains(place))
        {
            Unknown("place", place);
        }

        if (page.Hour is { } hour && !PlacePictures.Hours.Contains(hour))
        {
            Unknown("hour", hour);
        }
    }

    private static void Targets(PageScript page, int count, Action<LintKind, string> find)
    {
        var targets = page.Choices.Select(c => (c.ToPage, What: $"the choice {c.Label}"))
            .Append((page.Timer?.ToPage, What: "the timer"))
            .Append((page.Timer?.PageOnLeaving, What: "the timer's page on leaving"))
            .Append((page.Becomes, What: "@becomes"));
        foreach (var (target, what) in targets)
        {
            if (target is { } number && (number < 0 || number >= count))
            {
                find(LintKind.TargetOutOfRange, $"{what} leads to page {number}, and the pages are 0 to {count - 1}");
            }
        }
    }

    /// <summary>Who speaks under the plate: a reply right after a line, a line the narration gives
    /// to someone else, or narration that only reports someone's words.</summary>
    private static void Speech(PageScript page, LintWorld world, Action<LintKind, string> find)
    {
        var quotes = SpokenLines.Read(page.Text);
        if (page.Speaker is not { } speaker)
        {
            if (quotes.Any(q => q.Spoken) && page.Show.Any(n => world.Cast.GetValueOrDefault(n)?.IsPortrait == true))
            {
                find(LintKind.PortraitWithoutSpeaker, "shows a portrait while someone speaks, but names no speaker");
            }

            return;
        }

        for (var i = 1; i < quotes.Count; i++)
        {
            var (before, now) = (quotes[i - 1], quotes[i]);
            if (before.Spoken && now.Spoken && !before.NarrationAfter && now.StartLine == before.EndLine + 1)
            {
                find(LintKind.TwoSpeakersOnePlate, $"{now.Words} answers {before.Words} under one plate");
            }
        }

        foreach (var quote in quotes.Where(q => q.SaidBy is { } by && by != speaker))
        {
            find(LintKind.TwoSpeakersOnePlate, $"{quote.Words} is {quote.SaidBy}'s, under {speaker}'s plate");
        }

        if (quotes.Count > 0 && quotes.All(q => !q.Spoken))
        {
            find(LintKind.TwoSpeakersOnePlate, $"narration reports {quotes[0].Words} under {speaker}'s plate; narration takes no plate");
        }
    }

    /// <summary>The picture the page shows at the back: its background, or the scenery of an
    /// illustration it shows over it; a cover shows nothing to check.</summary>
    private static void Place(PageScript page, LintWorld world, Action<LintKind, string> find)
    {
        if (page.Place is not { } place || page.Hour is not { } hour)
        {
            find(LintKind.PlaceMismatch, "names no place or no hour, and no page before it does");
            return;
        }

        var picture = page.Background;
        foreach (var member in page.Show.Select(n => world.Cast.GetValueOrDefault(n)).OfType<CastMember>())
        {
            if (member.Covers)
            {
                return;
            }

            picture = member.Scenery ?? picture;
        }

        if (picture is null)
        {
            find(LintKind.PlaceMismatch, "shows no background picture");
        }
        else if (!world.IsPicture(picture))
        {
            // Named already as an unknown picture.
        }
        else if (!PlacePictures.Pictures.TryGetValue(picture, out var shows))
        {
            find(LintKind.PlaceMismatch, $"no place or hour is known for the picture '{picture}'");
        }
        else if (!shows.Places.Contains(place) || !shows.Hours.Contains(hour))
        {
            var hours = shows.Hours.SetEquals(PlacePictures.Hours) ? "at any hour" : "in the " + string.Join('/', shows.Hours);
            find(LintKind.PlaceMismatch, $"plays at {place} in the {hour}, but '{picture}' shows {string.Join('/', shows.Places)} {hours}");
        }
    }

    /// <summary>Pages no reading reaches from the first page, by ▶, a choice, a timer or auto mode.</summary>
    private static IEnumerable<LintFinding> Unreachable(StoryBook book)
    {
        var reached = new HashSet<(int Part, int Page)>();
        foreach (var horror in book.HasHorrorReading ? new[] { false, true } : [false])
        {
            var waiting = new Stack<(int Part, int Page)>([(1, 0)]);
            var seen = new HashSet<(int, int)>();
            while (waiting.TryPop(out var at))
            {
                if (at.Part > book.PartCount || at.Page >= book.Pages(at.Part).Count || !seen.Add(at))
                {
                    continue;
                }

                reached.Add(at);
                foreach (var next in Ways(book, book.Page(at.Part, at.Page, horror)))
                {
                    waiting.Push(next);
                }
            }
        }

        for (var part = 1; part <= book.PartCount; part++)
        {
            foreach (var page in book.Pages(part).Where(p => !reached.Contains((part, p.Number))))
            {
                yield return new LintFinding(LintKind.Unreachable, book.File, page.Part, page.Number, false, "no reading reaches this page");
            }
        }
    }

    private static IEnumerable<(int Part, int Page)> Ways(StoryBook book, PageScript page)
    {
        if (page.Leave is not null)
        {
            yield break;
        }

        var part = Math.Max(page.Part, 1);
        var number = page.Becomes ?? page.Number;
        (int, int)? Next() =>
            number + 1 < book.Pages(part).Count ? (part, number + 1)
            : part < book.PartCount ? (part + 1, 0)
            : null;

        foreach (var choice in page.Choices.Where(c => c.ToPage is not null))
        {
            yield return (part, choice.ToPage!.Value);
        }

        var byItself = page.Timer is { } timer
            ? timer.ToScene is null ? timer.ToPage is { } to ? (part, to) : Next() : null
            : !page.IsChoice || page.Auto is not null ? Next() : null;
        if (byItself is { } way)
        {
            yield return way;
        }
    }
}
