/*
 * Tests the result screens of chapters one and two, loaded directly without reading a chapter. The
 * first saves its keys and resets the normal mode and the chapter's reading position as it loads,
 * so most tests prepare static fields or saved values and check right after the load. The second
 * only stops the music on loading, and the message behind its menu button is then timed by
 * stepping the host. Frames and seconds are stepped to just before and just after each limit.
 */
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

public sealed class NormalResultTests : GameTestBase
{
    /// <summary>
    /// A missing or 0 value becomes 1, while a 5 is kept. The second load repeats the check on the
    /// value that the first one left.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    public void Chapter_one_result_sets_CC_only_the_first_time(int? before, int after)
    {
        if (before is { } cc)
        {
            SaveKeys.CC.Write(Host.Store, cc);
        }

        Host.LoadScene(SceneNames.No2Score);
        Assert.Equal(after, SaveKeys.CC.Read(Host.Store));
        Host.LoadScene(SceneNames.No2Score);
        Assert.Equal(after, SaveKeys.CC.Read(Host.Store));
    }

    /// <summary>
    /// Unlike the easy result, this screen writes its level over whatever is there, so a saved 3
    /// also becomes 2.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Chapter_one_result_always_records_level_two(int? before)
    {
        if (before is { } game)
        {
            SaveKeys.Game.Write(Host.Store, game);
        }

        Host.LoadScene(SceneNames.No2Score);
        // Reading after a restart proves that the level was saved.
        Host.Restart();
        Assert.Equal(2, SaveKeys.Game.Read(Host.Store));
    }

    [Fact]
    public void Chapter_one_result_puts_the_normal_mode_and_the_chapter_back_to_their_start()
    {
        Host.LoadScene(SceneNames.Title);
        // Two steps forward, two misses and a reading position of 40 put every reset field away
        // from its start value.
        No2Quiz.NextQuestion();
        No2Quiz.NextQuestion();
        No2Quiz.qCount = 2;
        No2Quiz.g_scoreData = 3;
        YndereNovelMode.Index = 40;

        Host.LoadScene(SceneNames.No2Score);

        Assert.Null(Sound.Instance);
        Assert.Equal((0, 1, 0), (No2Quiz.questionIndex, No2Quiz.numberQuestions, No2Quiz.qCount));
        // The score is the exception: it keeps its 3 through the reset.
        Assert.Equal(3, No2Quiz.g_scoreData);
        Assert.Equal(0, YndereNovelMode.Index);
    }

    [Fact]
    public void Chapter_one_result_shows_its_buttons_five_frames_after_opening()
    {
        Host.LoadScene(SceneNames.No2Score);
        // Four frames are one too few, and the fifth must show both buttons.
        Host.Step(4);
        Assert.False(Host.IsActive("Botton1"));
        Assert.False(Host.IsActive("Botton2"));

        Host.Step();
        Assert.True(Host.IsActive("Botton1"));
        Assert.True(Host.IsActive("Botton2"));
    }

    [Theory]
    [InlineData("Botton1", SceneNames.Yandere2)]
    [InlineData("Botton2", SceneNames.Title)]
    public void Chapter_one_result_leads_on_into_chapter_two_or_to_the_title(string button, string scene)
    {
        Host.LoadScene(SceneNames.No2Score);
        // The buttons can be clicked only once these five frames have passed.
        Host.Step(5);
        Host.Click(button);
        Host.Step();
        Assert.Equal(scene, Host.ActiveSceneName);
    }

    [Fact]
    public void Chapter_two_result_changes_nothing_until_its_menu_is_opened()
    {
        Host.LoadScene(SceneNames.Title);
        Host.LoadScene(SceneNames.No3Score);
        Assert.Null(Sound.Instance);

        // Time alone neither opens the menu nor brings up the message.
        Host.StepSeconds(10);
        Assert.True(Host.IsActive("MenuButton"));
        Assert.False(Host.IsActive("Haru"));
        Assert.False(No3Score.a);
    }

    [Fact]
    public void Chapter_two_result_menu_shows_the_message_for_the_scenes_time()
    {
        Host.LoadScene(SceneNames.No3Score);
        Host.Click("MenuButton");
        Host.Step();

        Assert.True(No3Score.a);
        Assert.False(Host.IsActive("MenuButton"));
        Assert.True(Host.IsActive("Haru"));
        // Stops 0.2 seconds before the limit; the 0.3 seconds that follow end 0.1 past it, so the
        // message must vanish in between.
        Host.StepSeconds(No3ScoreScene.MessageSeconds - 0.2f);
        Assert.True(Host.IsActive("Haru"));
        Host.StepSeconds(0.3f);
        Assert.False(Host.IsActive("Haru"));
        // One more second makes sure that the message does not come back.
        Host.StepSeconds(1);
        Assert.False(Host.IsActive("Haru"));
    }

    [Fact]
    public void Chapter_two_result_on_a_later_visit_runs_the_time_from_its_opening()
    {
        No3Score.a = true;
        Host.LoadScene(SceneNames.No3Score);
        // The whole message time passes with the menu still closed.
        Host.StepSeconds(No3ScoreScene.MessageSeconds + 0.2f);

        // The time is spent before the menu is opened, so the message goes in the same frame.
        Host.Click("MenuButton");
        Host.Step();
        Assert.False(Host.IsActive("MenuButton"));
        Assert.False(Host.IsActive("Haru"));
    }
}
