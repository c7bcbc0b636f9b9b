/*
 * Tests the easy mode's result screen on its own, without playing a run. The tests set the static
 * fields of No1Quiz or the saved level first, then load the screen, which settles the verdict, the
 * save and the reset while loading. The buttons come later, after a count of frames, and lead back
 * to the quiz or to the mode select.
 */
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

public sealed class EasyResultTests : GameTestBase
{
    /// <summary>
    /// Nine right is the lowest clear and eight is over. A clear raises only a missing or 0 level
    /// to 1; a saved 2 or 3 stays, and a failed run leaves the level alone.
    /// </summary>
    [Theory]
    [InlineData(10, null, "GAME CLEAR", 1)]
    [InlineData(9, 0, "GAME CLEAR", 1)]
    [InlineData(8, null, "GAME OVER", 0)]
    [InlineData(0, 0, "GAME OVER", 0)]
    [InlineData(10, 1, "GAME CLEAR", 1)]
    [InlineData(9, 2, "GAME CLEAR", 2)]
    [InlineData(10, 3, "GAME CLEAR", 3)]
    [InlineData(8, 2, "GAME OVER", 2)]
    public void The_verdict_opens_normal_mode_only_on_a_first_clear(int score, int? gameBefore, string verdict, int gameAfter)
    {
        // A null leaves the key unwritten, which stands for a player with no save yet.
        if (gameBefore is { } game)
        {
            SaveKeys.Game.Write(Host.Store, game);
        }

        No1Quiz.g_scoreData = score;
        Host.LoadScene(SceneNames.No1Score);

        Assert.Equal(verdict, Host.TextOf("Score"));
        Assert.Equal(gameAfter, SaveKeys.Game.Read(Host.Store));
        Host.Restart();
        Assert.Equal(gameAfter, SaveKeys.Game.Read(Host.Store));
    }

    [Fact]
    public void The_result_puts_the_run_back_to_its_start_and_stops_the_menu_music()
    {
        // The title screen starts the menu music, so the null check further down has something to
        // prove.
        Host.LoadScene(SceneNames.Title);
        Assert.NotNull(Sound.Instance);
        No1Quiz.g_scoreData = 9;
        No1Quiz.qCount = 1;
        // Moves the index and the question number off their start, so that finding 0 and 1
        // afterwards shows a real reset.
        No1Quiz.NextQuestion();

        Host.LoadScene(SceneNames.No1Score);

        Assert.Null(Sound.Instance);
        Assert.Equal((0, 0, 0, 1), (No1Quiz.g_scoreData, No1Quiz.qCount, No1Quiz.questionIndex, No1Quiz.numberQuestions));
        // Sorted on both sides, since only the content of the new list is fixed and not its order.
        Assert.Equal(Banks.Easy.QuestionList.Order(), No1Quiz.questionList.Order());
    }

    [Fact]
    public void The_buttons_show_sixty_frames_after_the_screen_opens()
    {
        Host.LoadScene(SceneNames.No1Score);
        // Frame 59 must still hide the buttons and the next one must show them.
        Host.Step(59);
        Assert.False(Host.IsActive("Botton1"));
        Assert.False(Host.IsActive("Botton2"));
        Assert.Throws<InvalidOperationException>(() => Host.Click("Botton1"));

        Host.Step();
        Assert.True(Host.IsActive("Botton1"));
        Assert.True(Host.IsActive("Botton2"));
    }

    [Theory]
    [InlineData("Botton1", SceneNames.No1Quiz)]
    [InlineData("Botton2", SceneNames.Select)]
    public void The_buttons_play_again_or_go_back_to_the_mode_select(string button, string scene)
    {
        No1Quiz.g_scoreData = 10;
        Host.LoadScene(SceneNames.No1Score);
        Host.Step(60);
        Host.Click(button);
        Host.Step();

        Assert.Equal(scene, Host.ActiveSceneName);
        // The score of 10 set above must not leak into the next run.
        Assert.Equal((0, 0, 1), (No1Quiz.g_scoreData, No1Quiz.qCount, No1Quiz.numberQuestions));
        if (scene == SceneNames.No1Quiz)
        {
            Assert.Equal("01", Host.TextOf("NumberQ"));
            Assert.True(Host.IsActive("Heart"));
            Assert.True(Host.IsActive("Heart2"));
        }
    }
}
