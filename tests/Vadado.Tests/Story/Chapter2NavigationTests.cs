/*
 * Checks the moves through chapter 2 in its two readings, the first one and the horror reading,
 * which differ in their choices and in the pages that turn by themselves. Tests open a page in one
 * of the readings, press buttons or let time pass, then compare the scene, the page and the number
 * of scene loads. Load counts matter because several steps keep the page number and differ only in
 * whether the scene was loaded again. The page and HorrorTime are static, so they carry over from
 * one load to the next.
 */
using Vadado.Game.Assets;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;

namespace Vadado.Tests.Story;

public sealed class Chapter2NavigationTests : Chapter2TestBase
{
    /// <summary>
    /// Adds up the one-shots of every source on the NovelButtons object now in the scene, apart
    /// from the page sounds that OneShots counts.
    /// </summary>
    private int HandlerOneShots() => Host.Get("NovelButtons").GetComponents<AudioSource>().Sum(s => s.OneShotsPlayed);

    [Theory]
    [InlineData(false, new[] { "Btn1a", "Btn1b" })]
    [InlineData(true, new[] { "Btn1a", "Btn1b", "Btn2a", "Btn2b" })]
    public void Page_41_waits_for_a_choice_the_horror_reading_adding_a_second_pair(bool horror, string[] buttons)
    {
        Open(41, horror);
        string[] all = ["Btn1a", "Btn1b", "Btn2a", "Btn2b"];
        // The filter keeps the order of the full list, so the expected names must be given in that
        // order too.
        Assert.Equal(buttons, all.Where(Host.IsActive));
        Assert.False(Host.IsActive("Next"));
        var font = GameAssets.TextMetrics;
        Assert.All(buttons, name => Assert.All(Host.TextOf(name).EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value), $"no glyph for '{r}' on {name}")));
        // Passes the time in 200 frames of 0.1 seconds; a page with a choice must not turn by
        // itself in either reading.
        Host.StepSeconds(20f, 0.1f);
        Assert.Equal((SceneNames.Yandere2, 41), (Host.ActiveSceneName, Page));
    }

    [Fact]
    public void Refusing_only_plays_a_sound_and_the_continue_choice_goes_on_at_page_42()
    {
        Open(41);
        var loads = Host.Engine.SceneLoads;
        for (var i = 1; i <= 4; i++)
        {
            Press("Btn1b");
            // Each refusal adds exactly one sound, and the count keeps growing because the scene
            // is not loaded in between.
            Assert.Equal(i, HandlerOneShots());
        }

        Assert.Equal((41, loads), (Page, Host.Engine.SceneLoads));
        Press("Btn1a");
        // Going on costs exactly one load, counted from before the refusals.
        Assert.Equal((42, loads + 1), (Page, Host.Engine.SceneLoads));
        Assert.Equal(1, OneShots(Clips.se_pon));
    }

    [Fact]
    public void The_door_of_the_horror_reading_leads_on_into_chapter_3()
    {
        Open(41, horror: true);
        Press("Btn2b");
        // The first press only brings up b3; it takes Btn3 to leave for chapter 3.
        Assert.True(Host.IsActive("b3"));
        Press("Btn3");
        Assert.Equal(SceneNames.Yandere3, Host.ActiveSceneName);
    }

    [Fact]
    public void The_voice_behind_shows_its_panels_and_the_way_back_reloads_the_choice_page()
    {
        Open(41, horror: true);
        Press("Btn2a");
        Assert.True(Host.IsActive("a2") && Host.IsActive("b2"));
        var loads = Host.Engine.SceneLoads;
        // The way back itself, so the loading sign shows before the frame that reloads.
        Host.Get("NovelButtons").GetComponent<YandereNovelGameSlect2>()!.Return();
        // No frame has run since Return was called, so the sign must be up at once, with the
        // reload following in the next step.
        Assert.True(Host.IsActive("nowLoad"));
        Host.Step();
        Assert.Equal((SceneNames.Yandere2, 41), (Host.ActiveSceneName, Page));
        Assert.Equal(loads + 1, Host.Engine.SceneLoads);
        // The page is 41 before and after, so the load count and the vanished panel are what prove
        // the reload.
        Assert.False(Host.IsActive("a2"));

        // Goes through the panel a second time, now leaving by a press on b2 as the reader would.
        Press("Btn2a");
        loads = Host.Engine.SceneLoads;
        Press("b2");
        Assert.Equal((41, loads + 1), (Page, Host.Engine.SceneLoads));
    }

    [Fact]
    public void Next_first_shows_the_whole_text_and_only_the_second_press_turns_the_page()
    {
        Open(1);
        var fader = Host.Get("PageText").GetComponent<TextFader>()!;
        // While the text is still fading in, the first press only completes it.
        Assert.True(fader.IsOn);
        Press("Next");
        Assert.Equal((1, false), (Page, fader.IsOn));
        Press("Next");
        Assert.Equal(2, Page);
    }

    [Fact]
    public void Back_on_the_first_page_and_next_on_the_last_change_nothing()
    {
        Open(0);
        var first = Host.Get("NovelMode");
        Press("Back");
        Assert.Equal(0, Page);
        // A reload would have created a new object, so the same instance proves that Back did
        // nothing.
        Assert.Same(first, Host.Get("NovelMode"));

        // Sets the page without loading it and calls NextPage directly; 65 is the last page, so
        // the index must not move past it.
        YndereNovelMode2.Index = 65;
        YndereNovelMode2.NextPage();
        Assert.Equal(65, Page);
    }

    [Fact]
    public void Back_from_page_9_shows_page_8_which_turns_to_9_again_after_three_seconds()
    {
        Open(9);
        Press("Back");
        Assert.Equal(8, Page);
        // Page 8 starts its three seconds afresh when it is reached by Back, so it is still there
        // at 2.9 and has turned by 3.1.
        Host.StepSeconds(2.9f);
        Assert.Equal(8, Page);
        Host.StepSeconds(0.2f);
        Assert.Equal(9, Page);
    }

    /// <summary>
    /// The two waits lie on either side of the turn: page 20 turns between 1.4 and 1.6 seconds,
    /// page 23 between 7.9 and 8.1.
    /// </summary>
    [Theory]
    [InlineData(20, 1.4f, 0.2f)]
    [InlineData(23, 7.9f, 0.2f)]
    public void In_the_horror_reading_pages_20_and_23_turn_by_themselves_without_a_next_button(int page, float before, float after)
    {
        InstantText();
        Open(page, horror: true);
        Assert.False(Host.IsActive("Next"));
        Host.StepSeconds(before);
        Assert.Equal(page, Page);
        Host.StepSeconds(after);
        // Page 20 goes on to 21, but page 23 jumps to 28 and leaves out 24 to 27.
        Assert.Equal(page == 23 ? 28 : page + 1, Page);
    }

    [Fact]
    public void The_horror_reading_runs_from_page_20_to_29_on_its_own_and_a_press_later()
    {
        InstantText();
        Open(20, horror: true);
        Host.StepSeconds(1.6f);
        Assert.Equal(21, Page);
        // With InstantText in force one press is enough for each page, so two presses lead from 21
        // to 23.
        Press("Next");
        Press("Next");
        Assert.Equal(23, Page);
        Host.StepSeconds(8.1f);
        // Page number and text part ways here: after the jump, page 28 shows the text stored under
        // 24.
        Assert.Equal((28, YndereNovelMode2.QuestionList[24]), (Page, Host.TextOf("PageText")));
        Press("Next");
        Assert.Equal((29, "俺は逸らすように俯く。▼"), (Page, Host.TextOf("PageText")));
    }

    /// <summary>
    /// Pages 20 and 23 turn by themselves in the horror reading, so this holds the first reading to
    /// the opposite.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(23)]
    [InlineData(30)]
    public void With_auto_mode_off_the_pages_of_the_first_reading_wait_for_the_reader(int page)
    {
        Open(page);
        Assert.True(Host.IsActive("Next"));
        Assert.Null(Host.Find("Btn_OFFAuto1"));
        Host.StepSeconds(30f, 0.1f);
        Assert.Equal(page, Page);
    }

    [Fact]
    public void Reading_on_from_the_end_starts_the_horror_reading_at_page_0()
    {
        Open(64);
        Host.StepSeconds(3.1f);
        Assert.Equal(SceneNames.No3Score, Host.ActiveSceneName);
        Host.LoadScene(SceneNames.Yandere2);
        // After the end screen the chapter opens at page 0, still with the horror reading off.
        Assert.Equal(0, Page);
        Assert.False(YndereNovelMode2.HorrorTime);

        Open(63);
        // Moves from page 63 straight to 0 without passing the end screen; the load that follows
        // is the one that must switch HorrorTime on.
        YndereNovelMode2.Index = 0;
        Host.LoadScene(SceneNames.Yandere2);
        Assert.True(YndereNovelMode2.HorrorTime);
        Assert.Equal(YndereNovelMode2.QuestionList[0], Host.TextOf("PageText"));
    }
}
