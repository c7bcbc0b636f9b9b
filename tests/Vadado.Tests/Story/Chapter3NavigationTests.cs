/*
 * Checks how a reader of chapter 3 moves between pages and parts with Next, Back, the choice and
 * the menu. The position is held in four static page numbers, one for each part, and Open sets
 * them all before it loads the scene. Tests then press buttons, each press followed by one frame,
 * and compare CurrentPart and the page numbers. Where a press must do nothing, the count of scene
 * loads is compared too, since loading the same page again would leave the numbers unchanged.
 */
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;
using Vadado.Platform.Input;

namespace Vadado.Tests.Story;

public sealed class Chapter3NavigationTests : Chapter3TestBase
{
    /// <summary>
    /// The third row crosses a part: page 3 is the last of part 3, so the second press leads to
    /// page 0 of part 4.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1, 7)]
    [InlineData(3, 2, 3, 3)]
    [InlineData(3, 3, 4, 0)]
    [InlineData(4, 3, 4, 4)]
    public void Next_first_shows_the_whole_text_and_the_second_press_turns_the_page(int part, int page, int nextPart, int nextPage)
    {
        Open(part, page);
        Assert.True(Host.Get(Label(part)).GetComponent<TextFader>()!.IsOn);
        Press("Next");
        Assert.Equal(part, YndereNovelMode3.CurrentPart);
        Assert.False(Host.Get(Label(part)).GetComponent<TextFader>()!.IsOn);
        Press("Next");
        Assert.Equal((nextPart, nextPage), (YndereNovelMode3.CurrentPart, CurrentPage()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_press_while_any_one_label_reveals_stops_all_four_and_keeps_the_page(int revealing)
    {
        Open(3, 1);
        // Ten seconds let the reveal of the opened page run out, so that only the faders switched
        // on below are running when Next is pressed.
        Host.StepSeconds(10f);
        var faders = Enumerable.Range(1, 4).Select(p => Host.Get(Label(p)).GetComponent<TextFader>()!).ToList();
        Assert.All(faders, f => Assert.False(f.IsOn));
        faders[revealing - 1].Enabled = true;
        // Switches on a second fader, the next one round the circle: for 1 it is the second label,
        // and for 4 the remainder is 0, which is the first label.
        faders[(revealing % 4)].Enabled = true;
        Press("Next");
        Assert.Equal(1, YndereNovelMode3.Index3);
        Assert.All(faders, f => Assert.False(f.IsOn));
        Press("Next");
        Assert.Equal(2, YndereNovelMode3.Index3);
    }

    [Fact]
    public void Next_from_the_last_page_of_part_1_shows_part_2_page_0_in_the_second_label()
    {
        Open(1, 10);
        // NextPage is called directly because page 10 of part 1 is a timed page that hides its
        // Next button.
        YndereNovelMode3.NextPage();
        Host.Step();
        Assert.Equal((11, 0, 0, 0), Pages);
        Assert.Equal(YndereNovelMode3.QuestionList2[0], Host.TextOf("qLabel2"));
        Assert.Equal("", Host.TextOf("qLabel"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(4, 5)]
    public void Back_on_page_0_of_a_part_and_back_or_next_on_the_closing_page_change_nothing_and_load_nothing(int part, int page)
    {
        Open(part, page);
        var loads = Host.Engine.SceneLoads;
        var before = Pages;
        Press("Back");
        // On the closing page the turn is asked for in code, not by a button, to prove that
        // NextPage itself refuses to go further.
        if (page == YndereNovelMode3.ClosingPage)
        {
            YndereNovelMode3.NextPage();
            Host.Step();
        }

        Assert.Equal(before, Pages);
        Assert.Equal(loads, Host.Engine.SceneLoads);
    }

    [Theory]
    [InlineData(1, 7, 6)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(4, 4, 3)]
    public void Back_steps_down_one_page_within_its_part(int part, int page, int expected)
    {
        Open(part, page);
        Press("Back");
        Assert.Equal((part, expected), (YndereNovelMode3.CurrentPart, CurrentPage()));
    }

    [Fact]
    public void The_continue_choice_moves_past_part_1_to_the_first_page_of_part_2()
    {
        Open(1, 5);
        // From page 5 the choice skips pages 6 to 10: Index goes straight to 11, which marks part
        // 1 as finished.
        Host.Get("NovelButtons").GetComponent<YandereNovelGameSlect3>()!.Select1a();
        Host.Step();
        Assert.Equal((11, 0, 0, 0), Pages);
        Assert.Equal(YndereNovelMode3.QuestionList2[0], Host.TextOf("qLabel2"));
    }

    [Fact]
    public void The_menu_tells_the_story_so_far_plays_one_of_two_sounds_and_closes_onto_the_page_as_it_was()
    {
        Open(3, 0);
        Assert.False(Host.IsActive("StoryMenu"));
        Press("StoryMenuButton");
        Assert.True(Host.IsActive("StoryMenu"));
        Press("Menu_Listen");
        var sources = Host.Get("NovelButtons").GetComponents<AudioSource>();
        // Either source may be the one that plays, so only the sum is fixed.
        Assert.Equal(1, sources[0].OneShotsPlayed + sources[1].OneShotsPlayed);
        Press("Menu_Synopsis");
        Assert.True(Host.IsActive("Synopsis"));

        // Esc closes the synopsis onto the menu, then the menu onto the page, which is not loaded again.
        var loads = Host.Engine.SceneLoads;
        Host.Key(InputState.Cancel);
        Host.Step();
        Assert.Equal((false, true), (Host.IsActive("Synopsis"), Host.IsActive("StoryMenu")));
        Host.Key(InputState.Cancel);
        Host.Step();
        Assert.False(Host.IsActive("StoryMenu"));
        Assert.Equal(loads, Host.Engine.SceneLoads);
        Assert.Equal((11, 4, 0, 0), Pages);
    }

    [Fact]
    public void A_reader_who_only_presses_next_when_it_shows_reads_all_25_pages_in_order_into_the_credits()
    {
        Open(1, 0);
        // The opening page is entered by hand, because the loop adds a position only when it
        // differs from the last one in the list.
        var read = new List<(int, int)> { (1, 0) };
        // The frame limit ends the loop if the reader gets stuck, so the test fails at the scene
        // check and does not hang.
        for (var frame = 0; frame < 20_000 && Host.ActiveSceneName == SceneNames.Yandere3; frame++)
        {
            // Timed pages hide Next and turn by themselves, so the loop just lets time pass on
            // them.
            if (Host.IsActive("Next"))
            {
                Host.Click("Next");
            }

            Host.Step(1, 0.1f);
            // The scene is checked again after the step, so that nothing is recorded once the
            // credits have loaded.
            if (Host.ActiveSceneName == SceneNames.Yandere3 && read[^1] != (YndereNovelMode3.CurrentPart, CurrentPage()))
            {
                read.Add((YndereNovelMode3.CurrentPart, CurrentPage()));
            }
        }

        Assert.Equal(SceneNames.CreditIrasto, Host.ActiveSceneName);
        int[] counts = [11, 4, 4, 6];
        Assert.Equal(Enumerable.Range(1, 4).SelectMany(p => Enumerable.Range(0, counts[p - 1]).Select(i => (p, i))), read);
        // A whole reading vibrates a single time, for 1000.
        Assert.Equal([1000], Host.Vibrator.Durations);
    }

    private static int CurrentPage() => YndereNovelMode3.CurrentPart switch
    {
        1 => YndereNovelMode3.Index,
        2 => YndereNovelMode3.Index2,
        3 => YndereNovelMode3.Index3,
        _ => YndereNovelMode3.Index4,
    };
}
