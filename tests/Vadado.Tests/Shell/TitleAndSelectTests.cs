/*
 * Checks how the title and mode select screens follow the saved progress. Each test writes the
 * Game value to the host's store first and loads the scene afterwards, then reads which objects
 * are active and what their texts say. Presses go through Host.Click followed by Host.Step, since
 * the result is checked after a frame has run. In these cases values 0 to 2 are stages of the
 * story and 3 means it is finished.
 */
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.Shell;

public sealed class TitleAndSelectTests : GameTestBase
{
    /// <summary>
    /// The expected strings below list names in this order, because the filter keeps the order of
    /// this array and not that of the scene.
    /// </summary>
    private static readonly string[] Entries = ["haru", "Easy", "Nomal", "nullNomal", "Herd", "nullHerd", "Tower"];

    /// <summary>
    /// Value 1 adds Nomal while nullNomal stays active, so an opened mode does not replace its
    /// locked plate. Value 3 leaves only Tower, and the out-of-range 7 shows the same as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "haru Easy nullNomal nullHerd Tower")]
    [InlineData(1, "haru Easy Nomal nullNomal nullHerd Tower")]
    [InlineData(2, "haru Easy Nomal nullNomal Herd nullHerd Tower")]
    [InlineData(3, "Tower")]
    [InlineData(7, "haru Easy nullNomal nullHerd Tower")]
    public void The_mode_select_shows_what_the_progression_has_opened(int game, string shown)
    {
        SaveKeys.Game.Write(Host.Store, game);
        Host.LoadScene(SceneNames.Select);

        Assert.Equal(shown, string.Join(' ', Entries.Where(Host.IsActive)));
    }

    /// <summary>
    /// With no hearts saved the screen still shows a count, which is 0.
    /// </summary>
    [Theory]
    [InlineData(false, "× 0")]
    [InlineData(true, "× 105")]
    public void The_mode_select_shows_the_hearts(bool saved, string text)
    {
        if (saved)
        {
            SaveKeys.Heart.Write(Host.Store, 105);
        }

        Host.LoadScene(SceneNames.Select);
        Assert.Equal(text, Host.TextOf("ShowHeart"));
    }

    /// <summary>
    /// The change comes between 2 and 3: haru gives way to Omake and Reset, and the two sides are
    /// never active together.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_title_shows_the_extras_once_the_story_is_finished(int game, bool firstTime)
    {
        SaveKeys.Game.Write(Host.Store, game);
        Host.LoadScene(SceneNames.Title);

        Assert.Equal(firstTime, Host.IsActive("haru"));
        Assert.Equal(!firstTime, Host.IsActive("Omake"));
        Assert.Equal(!firstTime, Host.IsActive("Reset"));
    }

    /// <summary>
    /// The hint depends on the plate pressed: nullNomal asks for the easy mode, nullHerd for
    /// chapter 1. The press must give exactly one notice and must not leave the screen.
    /// </summary>
    [Theory]
    [InlineData(0, "nullNomal", "かんたんモードをクリアするとあそべます")]
    [InlineData(1, "nullHerd", "第1章を読みおえるとあそべます")]
    public void A_press_on_a_locked_mode_says_what_opens_it(int game, string plate, string hint)
    {
        SaveKeys.Game.Write(Host.Store, game);
        Host.LoadScene(SceneNames.Select);

        Host.Click(plate);
        Host.Step();

        Assert.Equal([hint], Host.Notices.Shown);
        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);
    }

    /// <summary>
    /// A null hint means that haru is hidden, so its text is compared only in the other cases.
    /// </summary>
    [Theory]
    [InlineData(0, "まずは「かんたんモード」からどうぞ", false)]
    [InlineData(1, "「ふつうモード」をクリアすると物語がはじまります", false)]
    [InlineData(2, "「第2章」で物語のつづきが読めます", false)]
    [InlineData(3, null, true)]
    public void The_mode_select_says_what_to_do_next_and_after_the_ending_how_to_get_the_story_back(int game, string? hint, bool storyBack)
    {
        SaveKeys.Game.Write(Host.Store, game);
        Host.LoadScene(SceneNames.Select);

        Assert.Equal(hint is not null, Host.IsActive("haru"));
        if (hint is not null)
        {
            Assert.Equal(hint, Host.TextOf("haru"));
        }

        Assert.Equal(storyBack, Host.IsActive("StoryBack"));
        // Checked in every case, so the text has to be in place even while StoryBack is inactive.
        Assert.Contains("物語をリセットすると、もういちど遊べます", Host.TextOf("StoryBack"));
    }

    [Fact]
    public void The_story_reset_asks_first_and_a_no_wipes_nothing()
    {
        SaveKeys.Game.Write(Host.Store, 3);
        // A page other than 0 makes a wipe of the reading position visible, not only one of the
        // saved value.
        YndereNovelMode.Index = 30;
        Host.LoadScene(SceneNames.Title);

        Host.Click("Reset");
        Host.Step();
        Assert.True(Host.IsActive(ConfirmDialog.ObjectName));
        Assert.Equal(3, SaveKeys.Game.Read(Host.Store));

        Host.Click(ConfirmDialog.NoButton);
        Host.Step(2);
        Assert.False(Host.IsActive(ConfirmDialog.ObjectName));
        Assert.Equal((3, 30), (SaveKeys.Game.Read(Host.Store), YndereNovelMode.Index));
        Assert.True(Host.IsActive("Reset"));
    }

    /// <summary>
    /// One visit in eleven gives about 100 moves in 1100 visits. For independent draws the spread
    /// is about 9.5, so the bounds of 60 and 140 lie some four spreads away and a chance failure is
    /// rare. Before the ending even one move is a failure.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void About_one_title_visit_in_eleven_moves_on_once_the_story_is_finished(int game, bool moves)
    {
        SaveKeys.Game.Write(Host.Store, game);
        var moved = 0;
        for (var visit = 0; visit < 1100; visit++)
        {
            Host.LoadScene(SceneNames.Title);
            Host.Step();
            if (Host.ActiveSceneName == SceneNames.NewTitle)
            {
                moved++;
            }
        }

        if (moves)
        {
            Assert.InRange(moved, 60, 140);
        }
        else
        {
            Assert.Equal(0, moved);
        }
    }

    /// <summary>
    /// Loading the scene is enough to raise the saved value from 2 to 3; no frame is stepped and
    /// nothing is pressed.
    /// </summary>
    [Fact]
    public void The_after_ending_title_records_the_finished_story()
    {
        SaveKeys.Game.Write(Host.Store, 2);
        Host.LoadScene(SceneNames.NewTitle);
        Assert.Equal(3, SaveKeys.Game.Read(Host.Store));
    }
}
