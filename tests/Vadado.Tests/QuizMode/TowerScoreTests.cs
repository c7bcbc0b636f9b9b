/*
 * Checks the result screen of a tower stage: the verdict, the new height, the rank medal and the
 * way back to the floors. The tests write the height and `Quiz.g_scoreData` before loading the
 * scene, because loading it is what settles the result: a score of 5 is a clear and may raise the
 * tower, and the counters are then set back. Later frames bring up `Botton1`, which leads to the
 * floor for the new height.
 */
using Vadado.Game.Ads;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;

namespace Vadado.Tests.QuizMode;

public sealed class TowerScoreTests : TowerTestBase
{
    /// <summary>
    /// Four points are still a loss. A clear at 100 gives 101, where the height stops, and a height
    /// of -1 is left alone even by a clear.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, "GAME CLEAR")]
    [InlineData(59, 5, 60, "GAME CLEAR")]
    [InlineData(99, 5, 100, "GAME CLEAR")]
    [InlineData(100, 5, 101, "GAME CLEAR")]
    [InlineData(101, 5, 101, "GAME CLEAR")]
    [InlineData(-1, 5, -1, "GAME CLEAR")]
    [InlineData(37, 0, 37, "GAME OVER")]
    [InlineData(37, 4, 37, "GAME OVER")]
    public void The_result_raises_the_tower_only_for_a_clear_and_only_up_to_101(int before, int score, int after, string verdict)
    {
        Tower = before;
        Quiz.g_scoreData = score;
        // Moves the question counters off their start, so the check after loading shows that the
        // result screen resets them.
        Quiz.NextQuestion();

        Host.LoadScene(SceneNames.Score);

        Assert.Equal(verdict, Host.TextOf("Score"));
        Assert.Equal(after, Tower);
        Assert.Equal((0, 0, 1), (Quiz.g_scoreData, Quiz.questionIndex, Quiz.numberQuestions));
        Host.Restart();

        // What was stored below the key's range loads as its lowest value.
        Assert.Equal(Math.Max(after, SaveKeys.Tower.Min), SaveKeys.Tower.Read(Host.Store));
    }

    /// <summary>
    /// The pairs sit on both sides of each border: rank 2 starts at 20, rank 3 at 60 and rank 4 at
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(59, 2)]
    [InlineData(60, 3)]
    [InlineData(89, 3)]
    [InlineData(90, 4)]
    [InlineData(100, 4)]
    [InlineData(101, 4)]
    public void The_rank_follows_the_height_the_stage_was_played_at(int tower, int rank)
    {
        foreach (var scene in new[] { SceneNames.Quiz, SceneNames.Score })
        {
            // With 5 points the score screen raises 19 to 20, yet rank 1 must still show, so the
            // medal follows the height before the raise. The height is written anew for each
            // scene.
            Tower = tower;
            Quiz.g_scoreData = 5;
            Host.LoadScene(scene);
            for (var r = 1; r <= 4; r++)
            {
                Assert.Equal(r == rank, Host.IsActive("Rank" + r));
            }
        }
    }

    /// <summary>
    /// Rank 0 matches no medal, so the loop then expects all four to be hidden. One cleared stage
    /// is enough for a loss to show rank 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(95, 3, 4)]
    public void A_loss_at_the_foot_of_the_tower_earns_no_medal(int tower, int score, int rank)
    {
        Tower = tower;
        Quiz.g_scoreData = score;
        Host.LoadScene(SceneNames.Score);
        for (var r = 1; r <= 4; r++)
        {
            Assert.Equal(r == rank, Host.IsActive("Rank" + r));
        }
    }

    [Fact]
    public void The_way_back_appears_in_the_tenth_frame_and_leads_to_the_floor_reached()
    {
        // A clear raises 19 to 20, which finishes floor 2, so the way back leads to floor 3 with
        // its first stage open.
        Tower = 19;
        Quiz.g_scoreData = 5;
        Host.LoadScene(SceneNames.Score);

        Host.Step(9);
        Assert.False(Host.IsActive("Botton1"));
        Host.Step();
        Assert.True(Host.IsActive("Botton1"));

        Host.Click("Botton1");
        Host.Step();
        Assert.Equal("TS3", Host.ActiveSceneName);
        Assert.True(Host.IsActive("T1"));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(101)]
    public void After_the_last_stage_the_top_floor_shows_the_tower_finished_and_offers_it_once_more(int before)
    {
        // A clear at 100 and one at 101 both end at 101, so the rest of the test is the same for
        // both.
        Tower = before;
        Quiz.g_scoreData = 5;
        Host.LoadScene(SceneNames.Score);
        Host.Step(10);
        Assert.Equal(101, Tower);

        Host.Click("Botton1");
        // One frame changes the scene, and the second gives the floor a frame of its own before it
        // is read.
        Host.Step(2);
        Assert.Equal("TS10", Host.ActiveSceneName);
        Assert.True(Host.IsActive("UpdateMode"));
        // The stored height is 101, but the progress text stops at the 100 stages there are.
        Assert.Equal("クリア 100 / 100", Host.TextOf("Progress"));
        Assert.Equal(FloorMarks.ReplayTag, Host.TextOf("Tag"));
        Assert.Equal(FloorMarks.ReplayLook, Host.Get("T10").GetComponent<Vadado.Platform.UI.Button>()!.Look);
        // The tenth medallion is left out because button `T10` stands in its place for the replay.
        Assert.All(Enumerable.Range(1, 9), j => Assert.Equal(Host.Engine.Sprites.Get(FloorMarks.ClearedSprite), Host.Get("Mark" + j).GetComponent<Vadado.Platform.UI.Image>()!.Sprite));

        Host.Click("T10");
        Host.Step();
        Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
    }
}
