using Vadado.Game.Story.Pages;

namespace Vadado.Game.Story.Lint;

/// <summary>The lint's look at who speaks on a page: a face on screen while someone speaks needs
/// a name on the plate, and a plate holds one person's words.</summary>
internal static class SpeechCheck
{
    /// <summary>Who speaks under the plate: a reply right after a line, a line the narration gives
    /// to someone else, or narration that only reports someone's words.</summary>
    public static void Check(PageScript page, LintWorld world, Action<LintKind, string> find)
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
}
