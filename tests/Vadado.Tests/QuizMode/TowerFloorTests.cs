/*
 * Checks the ten floor screens of the tower against the stored height, which counts the stages
 * cleared. The tests write `Tower`, load a floor and look at what is active: the button of the
 * stage to play (`T1` to `T10`), the medallions (`Mark1` to `Mark10`) and the way up. The height
 * must be written before the scene is loaded. Presses on those objects are then followed into the
 * scene or notice they lead to, with a frame stepped after each click.
 */
using Vadado.Game;
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;

namespace Vadado.Tests.QuizMode;

public sealed class TowerFloorTests : TowerTestBase
{
    /// <summary>Every floor at every height that matters: the stage shown (0 for none) and whether
    /// the way up (or, on the top floor, the finished mark) is shown.</summary>
    public static TheoryData<int, int, int, bool> Floors()
    {
        var data = new TheoryData<int, int, int, bool>();
        for (var floor = 1; floor <= 10; floor++)
        {
            // The number of stages beneath this floor. Floor 3 has 20 beneath it, so heights 20,
            // 24 and 29 show buttons 1, 5 and 10, and height 30 finishes the floor.
            var below = 10 * (floor - 1);
            data.Add(floor, below, 1, false);
            data.Add(floor, below + 4, 5, false);
            data.Add(floor, below + 9, 10, false);
            // The top floor has no floor above it, so at height 100 it keeps button 10 on show
            // beside the finished mark.
            data.Add(floor, below + 10, floor == 10 ? 10 : 0, true);
        }

        // Heights that don't belong to the floor: 5 lies below floor 3 and 31 beyond it, so
        // neither a stage nor the way up shows. Height 101 looks like 100 on the top floor, and -1
        // offers nothing on floor 1.
        data.Add(3, 5, 0, false);
        data.Add(3, 31, 0, false);
        data.Add(10, 101, 10, true);
        data.Add(1, -1, 0, false);
        return data;
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_floor_shows_the_stage_to_play_or_the_way_up(int floor, int tower, int stage, bool finished)
    {
        Tower = tower;
        Host.LoadScene(SceneNames.Floor(floor));

        Assert.True(Host.IsActive("Back"));
        for (var j = 1; j <= 10; j++)
        {
            Assert.Equal(j == stage, Host.IsActive("T" + j));
        }

        Assert.Equal(finished, Host.IsActive(floor == 10 ? "UpdateMode" : "Next"));
        // The other floor kind's object must be absent from the scene, not just hidden, so this
        // uses `Find` where the line above uses `IsActive`.
        Assert.Null(Host.Find(floor == 10 ? "Next" : "UpdateMode"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 37)]
    [InlineData(10, 99)]
    [InlineData(10, 100)]
    public void The_stage_button_shows_its_tower_stage_and_starts_it(int floor, int tower)
    {
        Tower = tower;
        Host.LoadScene(SceneNames.Floor(floor));
        // Button number within the floor: height 37 on floor 4 gives 37 - 30 + 1 = 8. Height 100
        // on floor 10 would give 11, so the result is capped at 10.
        var j = Math.Min(tower - (10 * (floor - 1)) + 1, 10);
        // The object names run from 1 to 10 on any floor, but the texts count through the whole
        // tower: floor 4 reads 31 to 40.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => (10 * (floor - 1) + i).ToString()), Enumerable.Range(1, 10).Select(i => Host.TextOf("T" + i)));

        Host.Click("T" + j);
        Host.Step();

        Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
        Assert.True(Method.t1Line);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_finished_floor_leads_up_to_the_next_one_without_storing_anything(int floor)
    {
        Tower = 10 * floor;
        Host.LoadScene(SceneNames.Floor(floor));

        Host.Click("Next");
        Host.Step();

        Assert.Equal(SceneNames.Floor(floor + 1), Host.ActiveSceneName);
        Assert.True(Host.IsActive("T1"));
        // The height was already 10 times the floor, so going up only changes the scene.
        Assert.Equal(10 * floor, Tower);
    }

    [Fact]
    public void Back_leads_to_the_mode_select_with_the_menu_music_and_lowers_the_stage_flag()
    {
        // Raised by hand so that the check after the press proves `Back` lowers it.
        Method.t1Line = true;
        Tower = 23;
        Host.LoadScene(SceneNames.Floor(3));
        Assert.NotNull(Sound.Instance);

        Host.Click("Back");
        Host.Step();

        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);
        Assert.False(Method.t1Line);
        Assert.NotNull(Sound.Instance);
    }

    [Fact]
    public void The_medallions_mark_the_stages_cleared_and_make_way_for_the_stage_button()
    {
        Tower = 34;
        Host.LoadScene(SceneNames.Floor(4));

        var sprites = Enumerable.Range(1, 10).Select(j => Host.Get("Mark" + j).GetComponent<Vadado.Platform.UI.Image>()!.Sprite).ToList();

        // Height 34 is four stages into floor 4, which starts after 30, so four medallions are
        // cleared and six are not.
        var expected = Enumerable.Repeat("stage_cleared", 4).Concat(Enumerable.Repeat("stage_disabled", 6)).Select(Host.Engine.Sprites.Get);
        Assert.Equal(expected, sprites);
        Assert.Equal(Enumerable.Repeat(Look.Ink, 4).Concat(Enumerable.Repeat(Look.InkSoft, 6)), Enumerable.Range(1, 10).Select(j => Host.Get("Mark" + j).GetComponentInChildren<Vadado.Platform.UI.Label>()!.Color));
        Assert.Equal("クリア 34 / 100", Host.TextOf("Progress"));

        // The playable stage's button stands in for its medallion.
        Host.Step();
        Assert.Equal(Enumerable.Range(1, 10).Select(j => j != 5), Enumerable.Range(1, 10).Select(j => Host.IsActive("Mark" + j)));
    }

    [Fact]
    public void A_press_on_a_cleared_or_locked_medallion_says_what_that_stage_is()
    {
        Tower = 34;
        Host.LoadScene(SceneNames.Floor(4));
        Host.Step();

        // On floor 4 `Mark2` stands for stage 32, already cleared at height 34, and `Mark9` for
        // stage 39, which stays locked behind the next stage, 35.
        Host.Click("Mark2");
        Host.Step();
        Host.Click("Mark9");
        Host.Step();

        Assert.Equal(["ステージ32はクリアずみです", "ステージ39は、ステージ35をクリアするとあそべます"], Host.Notices.Shown);
        // Pressing a medallion gives a notice and must not start a stage or leave the floor.
        Assert.Equal(SceneNames.Floor(4), Host.ActiveSceneName);
    }
}
