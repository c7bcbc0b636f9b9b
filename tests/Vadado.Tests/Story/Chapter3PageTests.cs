/*
 * Checks what the pages of chapter 3 show and play, and how long they stay. Open puts the reader
 * on a page of a part, and StepSeconds moves the host's time on so that delays can be tested from
 * both sides. Timed pages must turn without a press, reader-paced pages must wait, and the closing
 * page must load the credits. Music lives on between page loads, so tests about its end first open
 * a page where it plays.
 */
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story;

public sealed class Chapter3PageTests : Chapter3TestBase
{
    /// <summary>
    /// Ordered by part, so part N is at N - 1, matching the label that Label(N) names.
    /// </summary>
    private static readonly List<string>[] Texts =
        [YndereNovelMode3.QuestionList, YndereNovelMode3.QuestionList2, YndereNovelMode3.QuestionList3, YndereNovelMode3.QuestionList4];

    [Theory]
    [InlineData(1, 0, 13f, 1, 1)]
    [InlineData(1, 1, 7f, 1, 2)]
    [InlineData(1, 2, 5f, 1, 3)]
    [InlineData(1, 3, 2f, 1, 4)]
    [InlineData(1, 4, 5f, 1, 5)]
    [InlineData(1, 7, 8f, 1, 8)]
    [InlineData(1, 8, 5f, 1, 9)]
    [InlineData(1, 9, 5f, 1, 10)]
    [InlineData(1, 10, 6f, 2, 0)]
    [InlineData(2, 0, 5f, 2, 1)]
    [InlineData(2, 1, 4f, 2, 2)]
    [InlineData(2, 2, 7f, 2, 3)]
    [InlineData(2, 3, 6f, 3, 0)]
    public void A_timed_page_hides_next_and_turns_by_itself_after_its_delay_into_the_next_part_label(int part, int page, float seconds, int nextPart, int nextPage)
    {
        InstantText();
        Open(part, page);
        if (Host.IsActive("TitleCard"))
        {
            // The chapter's first page waits for its title card.
            Host.Click("TitleCard");
            Host.Step();
        }

        // Stops 0.2 seconds short of the delay and then goes 0.1 past it: a 13 second page must
        // still be there at 12.8 and be gone at 13.1.
        Host.StepSeconds(seconds - 0.2f);
        Assert.False(Host.IsActive("Next"));
        // The timed pages in the table are all in part 1 or 2, so two page numbers are enough
        // here.
        Assert.Equal(page, part == 1 ? YndereNovelMode3.Index : YndereNovelMode3.Index2);
        Host.StepSeconds(0.3f);
        Assert.Equal(nextPart, YndereNovelMode3.CurrentPart);
        Assert.Equal(Texts[nextPart - 1][nextPage], Host.TextOf(Label(nextPart)));
        // The other three labels must be empty, or the words of the finished part would stay on
        // screen under the new ones.
        Assert.All(Enumerable.Range(1, 4).Where(p => p != nextPart), p => Assert.Equal("", Host.TextOf(Label(p))));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(1, 6)]
    [InlineData(3, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    [InlineData(4, 4)]
    public void A_reader_paced_page_shows_next_and_never_turns_by_itself(int part, int page)
    {
        Open(part, page);
        var before = Pages;
        // Thirty seconds is well past the longest delay of the timed pages, which is 13.
        Host.StepSeconds(30f, 0.1f);
        Assert.Equal(before, Pages);
        Assert.True(Host.IsActive("Next"));
        Assert.Equal(Texts[part - 1][page], Host.TextOf(Label(part)));
    }

    [Fact]
    public void The_shock_page_vibrates_once_removes_the_music_and_hides_the_close_up_after_a_second()
    {
        InstantText();
        // Opened first to prove that music is playing; without it, the null check after the shock
        // page would show nothing.
        Open(1, 10);
        Assert.NotNull(Sound.Instance);
        Open(2, 1);
        Assert.Equal([1000], Host.Vibrator.Durations);
        Assert.Null(Sound.Instance);
        Assert.True(Host.IsActive("Up19") && Host.IsActive("Irasto22"));
        Assert.Equal(1, OneShots(Clips.se_glitch));
        Host.StepSeconds(0.9f);
        Assert.True(Host.IsActive("Up19"));
        Host.StepSeconds(0.2f);
        Assert.False(Host.IsActive("Up19"));
        Assert.True(Host.IsActive("Irasto22"));
        // The list still holds one entry after more than a second of frames, so the vibration
        // belongs to entering the page and is not repeated.
        Assert.Equal([1000], Host.Vibrator.Durations);
    }

    [Theory]
    [InlineData(1, 0, "Side213", Clips.se_heartbeat)]
    [InlineData(1, 8, "Irasto24", Clips.se_heartbeat)]
    [InlineData(2, 0, "Irasto27", Clips.se_glitch)]
    [InlineData(3, 1, "Irasto25", Clips.se_pon)]
    [InlineData(4, 0, "Irasto24", Clips.se_heartbeat)]
    public void A_page_shows_its_picture_and_plays_its_sound_once(int part, int page, string picture, string clip)
    {
        Open(part, page);
        Host.Step();
        Assert.True(Host.IsActive(picture));
        Assert.Equal((1, 1), (OneShots(clip), OneShots()));
    }

    [Fact]
    public void The_empty_page_of_part_1_fades_in_its_picture_without_the_text_box()
    {
        Open(1, 4);
        Assert.False(Host.IsActive("BackText"));
        Assert.True(Host.IsActive("Fade1") && Host.IsActive("Irasto21"));
        // This page turns by itself after 5 seconds, so at 6 the text box seen is that of page 5.
        Host.StepSeconds(6f);
        Assert.True(Host.IsActive("BackText"));
    }

    [Fact]
    public void The_ending_fades_the_calm_music_then_removes_it_and_the_siren_page_shows_the_patrol_car()
    {
        Open(3, 3);
        Assert.NotNull(Sound.Instance);
        // The wait lets the text finish its reveal, so that one press turns the page and is not
        // spent on showing the whole text.
        Host.StepSeconds(5f);
        Press("Next");
        Assert.Equal((4, 0), (YndereNovelMode3.CurrentPart, YndereNovelMode3.Index4));
        // Page 0 of part 4 starts the fade but keeps the player; the following page is the one
        // that removes it.
        Assert.NotNull(Sound.FadeTarget);
        Assert.NotNull(Sound.Instance);
        Host.StepSeconds(5f);
        Press("Next");
        Assert.Null(Sound.Instance);
        Host.StepSeconds(5f);
        Press("Next");
        Assert.True(Host.IsActive("PatoCar"));
        Assert.True(Host.Get("PatoCar").GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_closing_page_goes_black_and_loads_the_credits_six_seconds_later_also_when_entered_again()
    {
        Open(4, 4);
        Host.StepSeconds(5f);
        Press("Next");
        Assert.Equal(5, YndereNovelMode3.Index4);
        Assert.True(Host.IsActive("Black"));
        Host.StepSeconds(3.1f);
        Assert.Equal(255, Host.Get("FadeLast").GetComponent<Overlay>()!.MaterialColor.A);
        // Brings the time to 5.8 seconds, fully black but still in the chapter; the next 0.3 pass
        // the six second mark.
        Host.StepSeconds(2.7f);
        Assert.Equal(SceneNames.Yandere3, Host.ActiveSceneName);
        Host.StepSeconds(0.3f);
        Assert.Equal(SceneNames.CreditIrasto, Host.ActiveSceneName);

        // Index4 is still 5, so loading the scene again lands on the closing page, which must run
        // its whole delay anew.
        Host.LoadScene(SceneNames.Yandere3);
        Assert.True(Host.IsActive("Black"));
        Host.StepSeconds(6.1f);
        Assert.Equal(SceneNames.CreditIrasto, Host.ActiveSceneName);
    }
}
