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

        findings.AddRange(PageWays.Unreachable(book));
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

                SpeechCheck.Check(page, world, Find);
                PlaceCheck.Check(page, world, Find);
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
}
