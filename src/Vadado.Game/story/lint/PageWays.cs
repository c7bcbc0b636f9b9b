/*
 * Walks the pages depth-first from part 1, page 0, once for each reading the book has, with Ways
 * giving the pages that one script leads on to. What the walks reach is pooled, so a page that
 * only the horror reading leads to is not reported.
 */
using Vadado.Game.Story.Pages;

namespace Vadado.Game.Story.Lint;

/// <summary>The ways a reading goes from page to page (▶, a choice, a timer, auto mode), and the
/// pages none of them reaches from the first.</summary>
internal static class PageWays
{
    /// <summary>Pages no reading reaches from the first page, by ▶, a choice, a timer or auto mode.</summary>
    public static IEnumerable<LintFinding> Unreachable(StoryBook book)
    {
        var reached = new HashSet<(int Part, int Page)>();
        foreach (var horror in book.HasHorrorReading ? new[] { false, true } : [false])
        {
            var waiting = new Stack<(int Part, int Page)>([(1, 0)]);
            // Fresh for each reading, as the same page may lead elsewhere in the other; it also
            // ends loops of pages.
            var seen = new HashSet<(int, int)>();
            while (waiting.TryPop(out var at))
            {
                // A target past the part's last page is dropped here; StoryLint.Targets reports
                // it.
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

        // The walk counts parts from 1, so a page with part 0 is taken as part 1.
        var part = Math.Max(page.Part, 1);
        // A page 5 that becomes 9 goes on to 10, not 6.
        var number = page.Becomes ?? page.Number;
        (int, int)? Next() =>
            number + 1 < book.Pages(part).Count ? (part, number + 1)
            : part < book.PartCount ? (part + 1, 0)
            : null;

        foreach (var choice in page.Choices.Where(c => c.ToPage is not null))
        {
            yield return (part, choice.ToPage!.Value);
        }

        // A timer to a scene gives no way on, and one without a target gives the next page. With
        // no timer, a choice page needs Auto to go on.
        var byItself = page.Timer is { } timer
            ? timer.ToScene is null ? timer.ToPage is { } to ? (part, to) : Next() : null
            : !page.IsChoice || page.Auto is not null ? Next() : null;
        if (byItself is { } way)
        {
            yield return way;
        }
    }
}
