/*
 * Checks the speaker given by story pages, first in the parsed data and then on the running
 * reader's name plate. AllPages joins the pages of the three chapters under readable labels, which
 * the data test filters and lists when it fails. The theory instead searches one chapter for a
 * fitting page, opens it through the base class and asks the host about the plate.
 */
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Tests.Story;

namespace Vadado.Tests.Story.Reader;

public sealed class SpeakerDataTests : ReaderTestBase
{
    /// <summary>Every page of the three page files, named for the message of a failure.</summary>
    private static IEnumerable<(string Where, StoryPage Page)> AllPages() =>
        YndereNovelMode.Pages.Select((p, i) => ($"chapter 1 page {i}", p))
            .Concat(YndereNovelMode2.Pages.Select((p, i) => ($"chapter 2 page {i}", p)))
            .Concat(YndereNovelMode3.PartPages.SelectMany((part, n) => part.Select((p, i) => ($"chapter 3 part {n + 1} page {i}", p))));

    [Fact]
    public void Every_spoken_page_names_a_known_speaker_in_its_header()
    {
        // TrimStart lets an indented quote count too, but a quote that follows narration on its
        // page is not looked at.
        var silent = AllPages().Where(p => p.Page.Text.TrimStart().StartsWith('「') && p.Page.Speaker is null).Select(p => p.Where).ToList();
        Assert.True(silent.Count == 0, "pages opening with 「 but naming no speaker: " + string.Join(", ", silent));

        var unknown = AllPages().Where(p => p.Page.Speaker is { } s && !StoryChapters.SpeakerNames.ContainsKey(s)).Select(p => $"{p.Where} ({p.Page.Speaker})").ToList();
        Assert.True(unknown.Count == 0, "pages naming an unknown speaker: " + string.Join(", ", unknown));
    }

    [Fact]
    public void The_check_catches_a_spoken_page_without_a_speaker_and_an_unknown_name()
    {
        // Both pages parse: a missing speaker stays null and "someone" is kept as written, so it
        // takes the lookup in SpeakerNames to show that the name is unknown.
        var pages = StoryPages.ParsePages("#page 0\n「だれ？」▼\n#page 1\n@speaker someone\nこんにちは。▼\n");
        Assert.Null(pages[0].Speaker);
        Assert.False(StoryChapters.SpeakerNames.ContainsKey(pages[1].Speaker!));
    }

    [Theory]
    [InlineData(1, "imouto")]
    [InlineData(2, "senpai")]
    [InlineData(1, "ore")]
    public void The_name_plate_shows_who_speaks_and_stays_away_for_narration(int chapter, string speaker)
    {
        var pages = chapter == 1 ? YndereNovelMode.Pages : YndereNovelMode2.Pages;
        var spoken = Enumerable.Range(0, pages.Count).First(i => pages[i].Speaker == speaker);
        Open(chapter, spoken);
        Assert.True(Host.IsActive("NamePlate"));
        Assert.Equal(StoryChapters.SpeakerNames[speaker], Host.TextOf("NamePlate"));

        // The search starts at page 1, and the length test passes over pages that have no text.
        var narration = Enumerable.Range(1, pages.Count - 1).First(i => pages[i].Speaker is null && pages[i].Text.Length > 0 && !pages[i].Text.StartsWith('「'));
        Open(chapter, narration);
        Assert.False(Host.IsActive("NamePlate"));
    }
}
