/*
 * Feeds short page files, written inline, to StoryBook.Parse and compares the resulting pages,
 * choices and timers, or the exact text of the exception. Each test parses its own book and needs
 * neither a host nor a data folder. The same page can be asked for in its normal or its horror
 * reading, so several tests compare the two from a single parse.
 */
using Vadado.Game.Story.Pages;

namespace Vadado.Tests.Story;

/// <summary>How a page file's headers are read: what is carried from page to page, what the
/// horror reading takes in place of a page's own, how choices name their buttons, and that a
/// file that cannot be read says where.</summary>
public sealed class StoryBookTests
{
    [Theory]
    [InlineData("#page 0\na▼\n#page 1\n@timer soon\nb▼\n", "x.story, page 1, line 4: 'soon' is not a number of seconds")]
    [InlineData("#page 0\n@fade WhiteFade sideways\na▼\n", "x.story, page 0, line 2: '@fade WhiteFade sideways': a fade, then 'in' or 'out'")]
    [InlineData("#page 0\n@choice -> 3\na▼\n", "x.story, page 0, line 2: '@choice -> 3': the choice's words, then ' -> ' and where it leads")]
    [InlineData("#page 0\n@place the park\na▼\n", "x.story, page 0, line 2: '@place' takes one word")]
    [InlineData("#page 0\n@horror\na▼\n", "x.story, page 0, line 2: '@horror' names no header for the horror reading")]
    [InlineData("#page 0\n@horror voice imouto\na▼\n", "x.story, page 0, line 2: unknown header '@voice'")]
    [InlineData("#part 1\n#page 0\na▼\n#part 2\n#page 0\n@timer 1\n@timer 2\nb▼\n", "x.story, part 2, page 0, line 7: repeated header '@timer'")]
    [InlineData("#page 0\na▼\n#page 2\nb▼\n", "x.story, line 3: page 2 where page 1 should be")]
    public void A_file_that_cannot_be_read_names_the_file_the_page_and_the_line(string file, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => StoryBook.Parse(file, "x.story")).Message);

    [Fact]
    public void Place_hour_background_and_music_carry_on_until_a_page_names_its_own()
    {
        var book = StoryBook.Parse(
            "#page 0\n@place park\n@hour day\n@background bg_park_day #706070\n@music bgm_calm\na▼\n"
            + "#page 1\n@hour evening\nb▼\n#page 2\n@background bg_park_evening\n@music none\nc▼\n#page 3\nd▼\n",
            "x.story");
        // Page 1 changes only the hour and keeps the rest. "none" is carried on like any other
        // value, so page 3 has no music either.
        Assert.Equal(
            [("park", "day", "bg_park_day", "bgm_calm"), ("park", "evening", "bg_park_day", "bgm_calm"), ("park", "evening", "bg_park_evening", null), ("park", "evening", "bg_park_evening", null)],
            book.Pages().Select(p => (p.Place, p.Hour, p.Background, p.Music)));
        // The tint belongs to the background line: #706070 lasts through page 1, and page 2's new
        // background, given without a colour, clears it.
        Assert.Equal([new(0x70, 0x60, 0x70), new(0x70, 0x60, 0x70), null, null], book.Pages().Select(p => p.Tint));
    }

    [Fact]
    public void The_horror_reading_takes_its_lines_in_place_of_the_pages_own_adds_the_also_ones_and_carries_its_own()
    {
        // Page 0 tries each form of horror line: a plain one replaces the page's own header,
        // "none" empties it, "also" adds to it, and "text" replaces the words. Page 1 has no
        // horror line, so it shows what is carried over.
        var book = StoryBook.Parse(
            "#page 0\n@background bg_school_corridor\n@horror background bg_school_corridor_horror\n@show A B\n@sound se_pon\n"
            + "@fade WhiteFade out\n@horror show C\n@horror sound none\n@horror also fade HorrorFade out\n@horror text こわい。▼\nふつう。▼\n"
            + "#page 1\n@speaker imouto\n「a」▼\n",
            "x.story");
        Assert.True(book.HasHorrorReading);
        var (first, horror) = (book.Page(0), book.Page(0, horrorReading: true));
        Assert.Equal(("A B", 1, "ふつう。▼"), (string.Join(' ', first.Show), first.Sounds.Count, first.Text));
        Assert.Equal(("C", 0, "こわい。▼"), (string.Join(' ', horror.Show), horror.Sounds.Count, horror.Text));
        Assert.Equal(["WhiteFade", "HorrorFade"], horror.Fades.Select(f => f.Target));
        // Each reading carries its own background on to page 1, while the speaker, having no
        // horror line, is the same in both.
        Assert.Equal(("bg_school_corridor", "bg_school_corridor_horror"), (book.Page(1).Background, book.Page(1, true).Background));
        Assert.Equal("imouto", book.Page(1, true).Speaker);
    }

    [Fact]
    public void Choices_name_their_buttons_in_the_order_the_file_first_offers_them_two_to_a_set()
    {
        var book = StoryBook.Parse(
            "#page 0\n@choice 「はい」 -> 1 (long way)\n@choice 「いいえ」 -> stays: ……やっぱり。\n"
            + "@horror also choice 「にげる」 -> opens Door Panel\n#page 1\n@choice 「はい」 -> 0\n",
            "x.story");
        // Buttons go to distinct labels, so 「はい」 on page 1 reuses Btn1a instead of taking a new
        // one. The third label opens the second set as Btn2a, even though only the horror reading
        // offers it.
        Assert.Equal(
            [("Btn1a", "「はい」"), ("Btn1b", "「いいえ」"), ("Btn2a", "「にげる」")],
            book.Choices.Select(c => (c.Button, c.Label)));
        var (yes, no, flee) = (book.Choice("Btn1a"), book.Choice("Btn1b"), book.Choice("Btn2a"));
        // Btn1a keeps the target from its first offer, page 1, and not the 0 given when page 1
        // repeats the label.
        Assert.Equal((1, true), (yes.ToPage, yes.LongWay));
        Assert.Equal(("……やっぱり。", (int?)null), (no.StayLine, no.ToPage));
        Assert.Equal(["Door", "Panel"], flee.Opens);
        Assert.Equal(2, book.Page(0).Choices.Count);
        Assert.Equal(3, book.Page(0, horrorReading: true).Choices.Count);
    }

    /// <summary>
    /// With no arrow the timer holds only its seconds. A page number straight after the arrow fills
    /// the page slot, but one given after a scene goes in the last slot and leaves the page null.
    /// </summary>
    [Theory]
    [InlineData("3", 3f, null, null, null)]
    [InlineData("1.5 -> 9", 1.5f, 9, null, null)]
    [InlineData("3 -> scene No3Score, page 0", 3f, null, "No3Score", 0)]
    public void A_timer_turns_to_the_next_page_to_a_page_or_out_to_a_scene(string timer, float seconds, int? page, string? scene, int? leaving) =>
        Assert.Equal(new PageTimer(seconds, page, scene, leaving), StoryBook.Parse($"#page 0\n@timer {timer}\na▼\n", "x.story").Page(0).Timer);
}
