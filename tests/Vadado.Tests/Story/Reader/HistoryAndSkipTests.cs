using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;

namespace Vadado.Tests.Story.Reader;

public sealed class HistoryAndSkipTests : ReaderTestBase
{
    private static string Line(int page) => StoryText.WithoutPageMark(YndereNovelMode.QuestionList[page]).Trim();

    [Fact]
    public void The_log_holds_the_pages_read_and_the_choice_made_and_closes_onto_the_page_as_it_was()
    {
        InstantText();
        Open(1, 10);
        Press("Next");
        Press("Next");
        Press("Btn1b");
        Assert.Equal(13, Place(1));

        Assert.Equal(
            [Line(10), Line(11), "→ 「クイズしてた」", Line(13)],
            Enumerable.Range(0, ReaderState.History.Count).Select(i => ReaderState.History[i].Text));

        PressKey(ReaderButtons.History);
        Assert.True(Host.IsActive("History"));
        var rows = Host.Get("History").GetComponent<HistoryPanel>()!.Rows;
        Assert.Equal([Line(10), Line(11), "→ 「クイズしてた」", Line(13), "", ""], rows.Select(r => r.Text.Text));

        // Wheel down past the latest entry closes it; the page is as it was.
        TurnWheel(-1);
        Assert.False(Host.IsActive("History"));
        Assert.Equal(13, Place(1));
    }

    [Fact]
    public void The_log_pauses_a_timed_page_and_esc_closes_it()
    {
        InstantText();
        Open(3, 2);
        Press("LogButton");
        Host.StepSeconds(8f);
        Assert.Equal(2, Place(3));
        PressKey(InputState.Cancel);
        Assert.False(Host.IsActive("History"));
        Host.StepSeconds(5.1f);
        Assert.Equal(3, Place(3));
    }

    [Fact]
    public void The_log_keeps_the_last_200_entries()
    {
        var log = new StoryHistory();
        for (var i = 0; i < 205; i++)
        {
            log.Add(new HistoryEntry(1, i, null, i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        Assert.Equal((200, "5", "204"), (log.Count, log[0].Text, log[199].Text));
    }

    [Fact]
    public void A_visit_ends_when_the_reader_leaves_and_the_next_one_starts_an_empty_log()
    {
        Open(1, 20);
        Assert.Equal(1, ReaderState.History.Count);
        Host.LoadScene(Title);
        Open(1, 21);
        Assert.Equal(1, ReaderState.History.Count);
        Assert.Equal(21, ReaderState.History[0].PageId);
    }

    [Fact]
    public void Holding_skip_runs_through_read_pages_at_15_a_second_and_stops_at_the_first_unread_page()
    {
        foreach (var page in Enumerable.Range(2, 5))
        {
            ReadPages.MarkRead(Host.Store, 1, page);
        }

        Open(1, 2);
        Host.Hold(ReaderButtons.Skip, true);
        Host.StepSeconds(4f / 15f + 0.02f);
        Assert.Equal(6, Place(1));
        Host.StepSeconds(2f);
        Assert.Equal(7, Place(1));
        Assert.False(ReadPages.IsRead(Host.Store, 1, 8));
        Assert.Equal([StoryReader.UnreadNotice], Host.Notices.Shown);
    }

    [Theory]
    [InlineData(5, 12)]
    [InlineData(44, 48)]
    public void Skipping_stops_at_a_choice_and_at_a_timed_page_and_the_toggle_switches_off(int from, int stop)
    {
        foreach (var page in Enumerable.Range(0, 86))
        {
            ReadPages.MarkRead(Host.Store, 1, page);
        }

        Open(1, from);
        Press("SkipButton");
        Assert.Equal(StoryReader.SkipOnText, Host.TextOf("SkipButton"));
        Host.StepSeconds(2f);
        Assert.Equal(stop, Place(1));
        Assert.False(ReaderState.SkipOn);
        Assert.Equal("スキップ", Host.TextOf("SkipButton"));
    }

    [Fact]
    public void Read_marks_outlive_a_restart_and_a_page_counts_as_read_in_either_reading_where_its_words_are_the_same()
    {
        Open(2, 30);
        Open(2, 31, horror: true);
        Host.Restart();
        Assert.True(ReadPages.IsRead(Host.Store, 2, 30));
        Assert.True(ReadPages.IsRead(Host.Store, 2, 31 + 66));
        Assert.False(ReadPages.IsRead(Host.Store, 2, 30 + 66));
        Assert.Equal(
            (StoryChapters.PageText(2, 30) == StoryChapters.PageText(2, 30 + 66), StoryChapters.PageText(2, 31) == StoryChapters.PageText(2, 31 + 66)),
            (ReadPages.TextRead(Host.Store, 2, 30 + 66), ReadPages.TextRead(Host.Store, 2, 31)));
        Assert.False(ReadPages.TextRead(Host.Store, 2, 32));
    }

    [Fact]
    public void Skipping_the_second_reading_passes_what_the_first_read_and_stops_at_its_first_page_that_is_new_waits_for_a_choice_or_is_timed()
    {
        // What each page of the horror reading is, as the game shows it.
        var stop = -1;
        var isNew = false;
        for (var page = 0; page < 66 && stop < 0; page++)
        {
            Open(2, page);
            var first = Page.Shown.Text;
            Open(2, page, horror: true);
            isNew = Page.Shown.Text != first;
            if (isNew || Page.IsChoice || Page.IsTimed)
            {
                stop = page;
            }
        }

        Host.LoadScene(Title);
        Host.Store.DeleteAll();
        foreach (var page in Enumerable.Range(0, 66))
        {
            ReadPages.MarkRead(Host.Store, 2, page);
        }

        Open(2, 0, horror: true);
        PressKey(InputState.Cancel);
        Assert.False(Host.IsActive("TitleCard"));
        Host.Hold(ReaderButtons.Skip, true);
        Host.StepSeconds((stop / 15f) + 0.1f);
        Assert.Equal(stop, Place(2));
        Host.StepSeconds(0.5f);
        Assert.Equal(stop, Place(2));
        Assert.Equal(isNew ? [StoryReader.UnreadNotice] : [], Host.Notices.Shown);
    }

    [Fact]
    public void The_read_marks_of_a_visit_are_saved_when_the_chapter_ends()
    {
        InstantText();
        Open(1, 84);
        PressKey(ReaderButtons.Advance);
        Host.StepSeconds(4f);
        Assert.Equal(SceneNames.No2Score, Host.ActiveSceneName);
        Host.Restart();
        Assert.True(ReadPages.IsRead(Host.Store, 1, 84) && ReadPages.IsRead(Host.Store, 1, 85));
    }
}
