/*
 * Presses Esc on the game's screens and checks where it leads: back a screen, on through a credit
 * roll, or to a question that a second Esc answers with no. The tests drive the inherited `Host`:
 * they write any save value first, load a scene, let it run, press, and then read the active
 * scene, the dialog or the quit flag. Time matters, because a result screen ignores presses at
 * first and a quiz stops its clock under the dialog.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Input;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Flow;

public sealed class EscapeKeyTests : GameTestBase
{
    private void Escape()
    {
        // The two frames let the game act on the key, so callers can check the outcome straight
        // away.
        Host.Key(InputState.Cancel);
        Host.Step(2);
    }

    [Theory]
    [InlineData(SceneNames.Select, SceneNames.Title)]
    [InlineData(SceneNames.Custom, SceneNames.Title)]
    [InlineData(SceneNames.Credit, SceneNames.Title)]
    [InlineData(SceneNames.NewTitle, SceneNames.Title)]
    [InlineData("TS3", SceneNames.Select)]
    [InlineData(SceneNames.Score, SceneNames.Select)]
    public void Esc_takes_a_screen_back_the_way_its_back_button_does(string scene, string back)
    {
        SaveKeys.Tower.Write(Host.Store, 23);
        Host.LoadScene(scene);

        // Past the moment a result takes no press.
        Host.StepSeconds(PressGuard.DefaultSeconds + 0.1f);
        Escape();

        Assert.Equal(back, Host.ActiveSceneName);
    }

    [Fact]
    public void The_tower_result_takes_no_press_in_its_first_half_second()
    {
        // Its buttons come a sixth of a second in: the last answer's press, or the one after,
        // must not leave the result before it is seen.
        SaveKeys.Tower.Write(Host.Store, 23);
        Host.LoadScene(SceneNames.Score);
        // One frame past the delay the button is already there while presses are still refused, so
        // the test covers the guard and not merely a missing button. Both ways out, key and tap,
        // are tried.
        Host.Step(Score.ButtonDelayFrames + 1);
        Assert.True(Host.IsActive("MenuButton"));
        Escape();
        Host.Tap("MenuButton");
        Host.Step(2);
        Assert.Equal(SceneNames.Score, Host.ActiveSceneName);

        // A whole guard time on top of the frames already run is certain to be past it, and the
        // same key now leaves.
        Host.StepSeconds(PressGuard.DefaultSeconds);
        Escape();
        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);
    }

    [Theory]
    [InlineData(SceneNames.CreditIrasto, SceneNames.CreditIrasto2)]
    [InlineData(SceneNames.CreditIrasto2, SceneNames.NewTitle)]
    public void Esc_during_a_credit_roll_moves_it_on(string roll, string next)
    {
        Host.LoadScene(roll);
        Host.Step();

        Escape();
        // Esc does not leave at once: the button is showing first, and the scene changes within
        // the next 3.1 seconds with no further press.
        Assert.True(Host.IsActive("Btn_next"));
        Host.StepSeconds(3.1f);

        Assert.Equal(next, Host.ActiveSceneName);
    }

    [Theory]
    [InlineData(SceneNames.No1Quiz)]
    [InlineData(SceneNames.No2Quiz)]
    [InlineData(SceneNames.Quiz)]
    public void Esc_in_a_quiz_asks_first_and_a_second_esc_keeps_playing(string quiz)
    {
        Host.LoadScene(quiz);
        Host.Step();

        Escape();
        Assert.Equal(QuizExit.Question, Host.TextOf(ConfirmDialog.QuestionObject));
        // The second Esc closes the dialog and stays in the quiz. The third must open it again, so
        // that yes can be tried from the same quiz.
        Escape();
        Assert.Equal(quiz, Host.ActiveSceneName);
        Assert.False(Host.IsActive(ConfirmDialog.ObjectName));

        Escape();
        Host.Click(ConfirmDialog.YesButton);
        Host.Step(2);
        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);
    }

    [Fact]
    public void The_tower_question_waits_while_the_quit_question_is_asked()
    {
        Host.LoadScene(SceneNames.Quiz);
        Host.Step();

        Escape();
        // Fifteen seconds is more than a question allows, as the second wait proves: once the
        // dialog is closed, the same time takes the game out of the quiz.
        Host.StepSeconds(15);
        Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
        Assert.True(Host.IsActive(ConfirmDialog.ObjectName));

        Escape();
        Host.StepSeconds(15);
        Assert.NotEqual(SceneNames.Quiz, Host.ActiveSceneName);
    }

    [Fact]
    public void On_the_title_esc_and_the_quit_entry_ask_before_the_game_closes()
    {
        Host.LoadScene(SceneNames.Title);
        Host.Step();

        Escape();
        Assert.Equal(TitleScene.QuitQuestion, Host.TextOf(ConfirmDialog.QuestionObject));
        // The open dialog lies over the quit button, so the tap is refused with an error naming
        // the panel, and the button cannot be pressed a second time through it.
        var covered = Assert.Throws<InvalidOperationException>(() => Host.Tap("QuitButton"));
        Assert.StartsWith($"cannot tap 'QuitButton': the panel '{ConfirmDialog.ObjectName}' covers its centre", covered.Message);
        Escape();
        Assert.False(Host.IsActive(ConfirmDialog.ObjectName));
        Assert.False(Host.Engine.QuitRequested);

        Host.Click("QuitButton");
        Host.Step();
        Host.Click(ConfirmDialog.NoButton);
        Host.Step();
        // Esc and the no button must both leave the flag unset; yes alone sets it, and the title
        // stays the active scene even then.
        Assert.False(Host.Engine.QuitRequested);

        Host.Click("QuitButton");
        Host.Step();
        Host.Click(ConfirmDialog.YesButton);
        Host.Step();
        Assert.True(Host.Engine.QuitRequested);
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
    }

    [Fact]
    public void Esc_answers_no_to_the_story_reset()
    {
        // Stored before the title loads, so there is progress to lose. Reading 3 again at the end
        // shows that Esc closed the question without resetting it.
        SaveKeys.Game.Write(Host.Store, 3);
        Host.LoadScene(SceneNames.Title);
        Host.Click("Reset");
        Host.Step();

        Escape();

        Assert.False(Host.IsActive(ConfirmDialog.ObjectName));
        Assert.Equal(3, SaveKeys.Game.Read(Host.Store));
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
    }
}
