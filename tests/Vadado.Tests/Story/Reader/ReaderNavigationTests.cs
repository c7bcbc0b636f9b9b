/*
 * Drives the reader by presses, keys, the wheel and the clock, and checks which page it stands on
 * afterwards. Place gives the page index of a chapter, so an input that must not turn the page is
 * proved by an unchanged index. Tests that need auto mode switch it on through the static Auto and
 * A fields before opening the page, or through the button after it. Those on timing also make the
 * text instant first, so that only the wait is measured.
 */
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;

namespace Vadado.Tests.Story.Reader;

public sealed class ReaderNavigationTests : ReaderTestBase
{
    public static TheoryData<int, int> ReaderPages => new()
    {
        { 1, 1 },
        { 2, 1 },
        { 3, 15 },
    };

    [Theory]
    [MemberData(nameof(ReaderPages))]
    public void A_press_on_the_page_or_the_wheel_does_what_next_does_in_every_chapter(int chapter, int page)
    {
        Open(chapter, page);
        // The first press only completes the text, and the second turns the page.
        Press("PageArea");
        Assert.True(Page.TextComplete);
        Assert.Equal(page, Place(chapter));
        Press("PageArea");
        Assert.Equal(page + 1, Place(chapter));

        // The same pair of steps by other means: the key completes the new page's text and the
        // wheel turns it, so from page 1 the reader now stands on 3.
        PressKey(ReaderButtons.Advance);
        TurnWheel(-1);
        Assert.Equal(page + 2, Place(chapter));

        // The wheel up opens the log, and down past its end closes it again.
        TurnWheel(+1);
        Assert.True(Host.IsActive("History"));
        TurnWheel(-1);
        Assert.False(Host.IsActive("History"));
        Assert.Equal(page + 2, Place(chapter));
    }

    [Theory]
    [InlineData(1, 12, "Btn1a")]
    [InlineData(2, 41, "Btn1a")]
    public void A_press_on_a_choice_page_picks_no_choice_and_the_box_keeps_the_question(int chapter, int page, string choice)
    {
        Open(chapter, page);
        var question = Host.TextOf("PageText");
        Assert.NotEqual("", question);
        // Each way of going on is tried in turn, the page area, keys and the wheel; none may turn
        // the page or pick a choice.
        Press("PageArea");
        PressKey(ReaderButtons.Advance);
        TurnWheel(-1);
        PressKey(Keymap.Press);
        PressKey(InputState.Jump);
        Assert.Equal(page, Place(chapter));
        Assert.True(Host.IsActive(choice));
        Assert.Equal(question, Host.TextOf("PageText"));
    }

    [Fact]
    public void The_refusal_in_chapter_2_answers_in_the_box_and_the_page_stays()
    {
        Open(2, 41);
        Press("Btn1b");
        // The answer is the choice's own StayLine from the book, shown in the box in place of the
        // question.
        Assert.Equal((41, YndereNovelMode2.Book.Choice("Btn1b").StayLine), (Place(2), Host.TextOf("PageText")));
        Assert.True(Host.IsActive("Btn1a"));
    }

    [Theory]
    [InlineData("Btn2a", "a2")]
    [InlineData("Btn2b", "b3")]
    public void A_horror_panel_covers_the_page_and_esc_closes_it_before_the_menu(string choice, string panel)
    {
        Open(2, 41, horror: true);
        // Lets the press guard's time run out before the choice is pressed.
        Host.StepSeconds(Vadado.Platform.UI.PressGuard.DefaultSeconds);
        Press(choice);
        var cover = Host.Get(panel).GetComponent<Vadado.Platform.UI.Overlay>()!;
        Assert.True(cover.BlocksPointer);
        Assert.Equal(255, cover.MaterialColor.A);

        // One press may close only the topmost layer: if it also reached the reader, the menu
        // would open in the same step.
        PressKey(InputState.Cancel);
        Assert.False(Host.IsActive(panel));
        Assert.False(Host.IsActive("StoryMenu"));
        Assert.Equal(41, Place(2));
    }

    [Fact]
    public void Hiding_the_text_box_leaves_the_picture_and_any_press_brings_the_box_back()
    {
        Open(1, 20);
        PressKey(ReaderButtons.Hide);
        Assert.All(new[] { "TextBox", "Next", "Back", "LogButton" }, name => Assert.False(Host.IsActive(name), name));
        Assert.True(Host.IsActive("Nomal1"));
        Host.StepSeconds(3f);
        Assert.Equal(20, Place(1));

        // This press is spent on bringing the box back, so the page index must not move; the key
        // further down is held to the same rule.
        Press("Unhide");
        Assert.All(new[] { "TextBox", "Next", "Back", "LogButton" }, name => Assert.True(Host.IsActive(name), name));
        Assert.Equal(20, Place(1));

        PressKey(ReaderButtons.Hide);
        PressKey(InputState.Jump);
        Assert.True(Host.IsActive("TextBox"));
        Assert.Equal(20, Place(1));
    }

    [Fact]
    public void A_chapter_opens_on_its_title_card_which_holds_the_first_page_until_it_goes()
    {
        Open(3, 0);
        Assert.True(Host.IsActive("TitleCard"));
        Assert.Equal("第三章", Host.TextOf("Number"));
        // Goes just past the card's time. The page is still 0 afterwards, so the card's leaving
        // does not count as a turn.
        Host.StepSeconds(StoryReader.TitleCardSeconds + 0.1f);
        Assert.False(Host.IsActive("TitleCard"));
        Assert.Equal(0, Place(3));

        // Back on a later page of the same visit, no card.
        Open(3, 3);
        Assert.False(Host.IsActive("TitleCard"));
    }

    [Fact]
    public void The_end_title_is_a_card_of_its_own_and_not_a_line_in_the_box()
    {
        Open(3, 23);
        Assert.True(Host.IsActive("EndCard"));
        Assert.Equal("True End", Host.TextOf("Words"));
        // With the card up, neither the box's text nor the chapter's label may show the words a
        // second time.
        Assert.False(Host.IsActive("BackText"));
        Assert.False(Host.IsActive("qLabel4"));
    }

    [Theory]
    [InlineData(1, 55, null)]
    [InlineData(2, 30, "AutoButton")]
    [InlineData(3, 15, "AutoButton")]
    public void Auto_mode_turns_a_page_without_a_delay_of_its_own_by_its_length_once_the_text_is_complete(int chapter, int page, string? autoButton)
    {
        InstantText();
        // The null case sets the static fields before the page opens; the others press the button
        // on the open page, which also checks its caption.
        if (autoButton is null)
        {
            YndereNovelMode.Auto = YandereNovelGameSlect.A = 1;
        }

        Open(chapter, page);
        if (autoButton is not null)
        {
            Press(autoButton);
            Assert.Equal("オート中", Host.TextOf(autoButton));
        }

        // The wait depends on the length of the text shown. The page must stand 0.1 seconds before
        // it and be turned 0.1 seconds after it, which pins the turn to a window of 0.2 seconds.
        var wait = ReaderSettings.UntimedAutoSeconds(Page.Shown.Text, 1f);
        Host.StepSeconds(wait - 0.1f);
        Assert.Equal(page, Place(chapter));
        Host.StepSeconds(0.2f);
        Assert.Equal(page + 1, Place(chapter));
    }

    /// <summary>
    /// The page's delay is 9 seconds at setting 1; setting 0 takes 0.6 of it, 5.4 seconds, and
    /// setting 2 takes 1.5 times as much, 13.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 5.4f)]
    [InlineData(1, 9f)]
    [InlineData(2, 13.5f)]
    public void The_auto_wait_shortens_or_lengthens_a_page_own_delay(int wait, float seconds)
    {
        InstantText();
        // Stored before the page opens, so the page runs under this setting from its start.
        ReaderKeys.AutoWait.Write(Host.Store, wait);
        YndereNovelMode.Auto = YandereNovelGameSlect.A = 1;
        Open(1, 3);
        Host.StepSeconds(seconds - 0.1f);
        Assert.Equal(3, Place(1));
        Host.StepSeconds(0.2f);
        Assert.Equal(4, Place(1));
    }

    [Fact]
    public void Esc_opens_the_menu_and_closes_it_again_and_the_page_waits_meanwhile()
    {
        YndereNovelMode.Auto = YandereNovelGameSlect.A = 1;
        InstantText();
        Open(1, 3);
        PressKey(InputState.Cancel);
        Assert.True(Host.IsActive("StoryMenu"));
        // Longer than the page's 9 seconds, so the page would have turned if its time had run on
        // under the menu.
        Host.StepSeconds(12f);
        Assert.Equal(3, Place(1));
        PressKey(InputState.Cancel);
        Assert.False(Host.IsActive("StoryMenu"));
        // The menu was opened at the very start of the page, so nearly the whole 9 seconds are
        // still to be waited once it closes.
        Host.StepSeconds(9.1f);
        Assert.Equal(4, Place(1));
    }
}
