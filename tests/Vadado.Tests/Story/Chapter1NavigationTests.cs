/*
 * Checks how a reader moves through chapter 1 by choice buttons, Next, Back, the jump key and auto
 * mode. Each test opens a page through the base class, acts, and lets frames or seconds pass
 * before it reads the page, because a press takes effect in the following frame. The page, the
 * branch flag and the two auto flags are static and outlive a scene load, while sounds are counted
 * from the last Open.
 */
using Vadado.Game.Audio;
using Vadado.Game.Story;
using Vadado.Platform.Input;

namespace Vadado.Tests.Story;

public sealed class Chapter1NavigationTests : Chapter1TestBase
{
    /// <summary>
    /// In each pair the short answer lands on the page where the branches meet, and the long one on
    /// the page after the choice. From 12, Btn1a goes to 15, while Btn1b goes to 13 and reaches 15
    /// by way of 14.
    /// </summary>
    [Theory]
    [InlineData(12, "Btn1a", 15, false)]
    [InlineData(12, "Btn1b", 13, true)]
    [InlineData(42, "Btn2a", 43, true)]
    [InlineData(42, "Btn2b", 45, false)]
    [InlineData(61, "Btn3a", 62, true)]
    [InlineData(61, "Btn3b", 64, false)]
    [InlineData(77, "Btn4a", 81, false)]
    [InlineData(77, "Btn4b", 78, true)]
    public void A_choice_jumps_to_its_page_with_its_sound_and_the_long_one_sets_the_flag(int page, string button, int target, bool longBranch)
    {
        Open(page);
        Press(button);
        Assert.Equal((target, longBranch), (Page, YandereNovelGameSlect.select));
        Assert.Equal((longBranch ? 0 : 1, longBranch ? 1 : 0), (OneShots(Clips.se_pon), OneShots(Clips.se_heartbeat)));
    }

    [Fact]
    public void The_long_branch_reaches_the_meeting_page_without_its_sound_and_the_page_after_clears_the_flag()
    {
        Open(12);
        Press("Btn1b");
        PressNextTwice();
        PressNextTwice();
        // The flag set by the long answer is still on at page 15 and keeps se_pon silent there.
        Assert.Equal((15, true, 0), (Page, YandereNovelGameSlect.select, OneShots(Clips.se_pon)));
        PressNextTwice();
        Assert.Equal((16, false), (Page, YandereNovelGameSlect.select));
        Press("Back");
        // Page 16 has cleared the flag, so coming back to 15 now plays the sound.
        Assert.Equal((15, 1), (Page, OneShots(Clips.se_pon)));
    }

    [Fact]
    public void Back_is_a_plain_step_down_so_from_a_meeting_page_it_leads_into_the_long_branch()
    {
        Open(12);
        Press("Btn1a");
        Press("Back");
        // Back takes one off the page number, so it shows 14 although the reader jumped from 12 to
        // 15.
        Assert.Equal(14, Page);
        Assert.Equal(1, OneShots(Clips.se_wrong));
    }

    [Fact]
    public void Back_on_the_first_page_and_next_on_the_last_change_nothing_and_load_nothing()
    {
        Open(0);
        // Counting loads catches a reload of the same page, which the page number alone would not
        // show.
        var loads = Host.Engine.SceneLoads;
        Press("Back");
        Assert.Equal((0, loads), (Page, Host.Engine.SceneLoads));

        Open(85);
        loads = Host.Engine.SceneLoads;
        // Called directly, because page 85 shows no Next button to press.
        YndereNovelMode.NextPage();
        Host.Step();
        Assert.Equal((85, loads), (Page, Host.Engine.SceneLoads));
    }

    [Fact]
    public void Next_first_shows_the_whole_text_and_only_the_second_press_turns_the_page()
    {
        Open(1);
        var fader = Host.Get("PageText").GetComponent<TextFader>()!;
        Assert.True(fader.IsOn);
        Press("Next");
        Assert.Equal(1, Page);
        Assert.False(fader.IsOn);
        Press("Next");
        Assert.Equal(2, Page);
    }

    [Fact]
    public void Once_the_text_has_revealed_itself_one_press_turns_the_page_and_jump_presses_next()
    {
        Open(6);
        Host.StepSeconds(3f);
        Assert.False(Host.Get("PageText").GetComponent<TextFader>()!.IsOn);
        Press("Next");
        Assert.Equal(7, Page);
        // Gives page 7 time to reveal its text, so that a single jump is enough to turn it.
        Host.StepSeconds(8f);
        Host.Key(InputState.Jump);
        Host.Step(2);
        Assert.Equal(8, Page);
    }

    [Fact]
    public void Auto_mode_turns_page_42_after_twelve_seconds_without_a_choice_and_stays_on_across_pages()
    {
        Open(42);
        Press("AutoButton");
        Assert.Equal((1, 1), (YndereNovelMode.Auto, YandereNovelGameSlect.A));
        Assert.Equal("オート中", Host.TextOf("AutoButton"));
        // The two waits add up to 12.1 seconds, one ending just before the turn and the other just
        // after it.
        Host.StepSeconds(11.8f);
        Assert.Equal(42, Page);
        Host.StepSeconds(0.3f);
        // The timer leads to the long branch's first page, but without an answer the flag stays
        // off.
        Assert.Equal((43, false), (Page, YandereNovelGameSlect.select));
        Assert.Equal("オート中", Host.TextOf("AutoButton"));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(61)]
    [InlineData(77)]
    public void In_auto_mode_a_choice_page_waits_for_its_choice(int page)
    {
        // Sets both flags, as a press of the auto button does.
        YndereNovelMode.Auto = YandereNovelGameSlect.A = 1;
        Open(page);
        Host.StepSeconds(40f, 0.1f);
        Assert.Equal(page, Page);
    }

    [Fact]
    public void Switching_auto_off_pauses_the_delay_and_on_again_continues_it()
    {
        InstantText();
        Open(45);
        Press("AutoButton");
        Host.StepSeconds(2f);
        Press("AutoButton");
        Assert.Equal((0, 0), (YndereNovelMode.Auto, YandereNovelGameSlect.A));
        Assert.Equal("オート", Host.TextOf("AutoButton"));
        Host.StepSeconds(10f);
        Assert.Equal(45, Page);
        Press("AutoButton");
        // The page outlasted two seconds of auto mode above, so a delay begun anew would not be
        // over in 0.6 seconds; the turn shows that the earlier time still counts.
        Host.StepSeconds(0.6f);
        Assert.Equal(46, Page);
    }

    [Fact]
    public void Page_48_turns_after_three_seconds_with_auto_mode_off()
    {
        Open(48);
        Host.StepSeconds(3.1f);
        Assert.Equal(49, Page);
    }
}
