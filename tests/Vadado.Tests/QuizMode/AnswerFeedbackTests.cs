/*
 * Plays tower stages on the headless host and checks what the player is shown after an answer and
 * at the end. StartStage, Answer and the button lookups come from the base class; a test sets
 * Tower before StartStage when the height matters. The tests then read scene objects by name for
 * marks, countdown, headline, score line and review rows. One test skips the stage and sets the
 * static score before loading the result scene.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;

namespace Vadado.Tests.QuizMode;

/// <summary>The tower's answers marked on the buttons, the draining timer, the result's score
/// and the review of the stage.</summary>
public sealed class AnswerFeedbackTests : TowerTestBase
{
    [Theory]
    [InlineData("right")]
    [InlineData("wrong")]
    [InlineData("timeout")]
    public void The_right_answer_is_always_marked_and_a_wrong_choice_gets_a_cross(string how)
    {
        StartStage();
        var right = CorrectButton();
        var wrong = WrongButton();
        Assert.False(Host.IsActive("Verdict1") || Host.IsActive("Verdict2"));

        if (how == "timeout")
        {
            // Lets the time run out without a press. The tick test below hears its third tick
            // within 40 frames, so 41 goes one past that.
            Host.Step(frames: 41, frameSeconds: Quarter);
        }
        else
        {
            Host.Click(how == "right" ? right : wrong);
            Host.Step(frames: 2, frameSeconds: Quarter);
        }

        // A mark is paired with its button by the last character of the name: a button ending in 2
        // has "Verdict2".
        var rightMark = "Verdict" + right[^1];
        var wrongMark = "Verdict" + wrong[^1];
        Assert.True(Host.IsActive(rightMark));
        Assert.Equal(AnswerMarks.RightTag, Host.TextOf(rightMark));
        // The cross appears only for a wrong choice. After a timeout nothing was chosen, so the
        // right mark stands alone.
        Assert.Equal(how == "wrong", Host.IsActive(wrongMark));
        if (how == "wrong")
        {
            Assert.Equal(AnswerMarks.WrongTag, Host.TextOf(wrongMark));
        }

        // The countdown stays where the answer stopped it.
        var frozen = Host.TextOf("TenTime");
        Host.Step(frames: 4, frameSeconds: Quarter);
        Assert.True(Host.IsActive("Timer"));
        Assert.Equal(frozen, Host.TextOf("TenTime"));
        Assert.True(Host.IsActive(rightMark));
    }

    [Fact]
    public void The_last_three_seconds_tick_once_each_on_the_effects_group()
    {
        StartStage();
        var tick = Host.Get("TimerLook").GetComponent<Vadado.Platform.Audio.AudioSource>()!;
        // The first 27 frames must be silent; the next 13 hold the three ticks. Both counts depend
        // on the frame length.
        Host.Step(frames: 27, frameSeconds: Quarter);
        Assert.DoesNotContain(Host.Audio.Events, e => e.Source == tick);

        Host.Step(frames: 13, frameSeconds: Quarter);
        Assert.Equal(3, Host.Audio.Events.Count(e => e.Source == tick && e.Clip == "se_tick"));
        Assert.Equal(Vadado.Platform.Audio.MixerGroup.SE, tick.Group);
    }

    [Fact]
    public void The_result_scores_the_stage_and_the_review_lists_its_questions_in_order()
    {
        Tower = 41;
        StartStage();
        var asked = new List<(string Question, string Chosen, string Correct)>();
        foreach (var right in new[] { true, true, false })
        {
            // The texts are read before the answer is given, since answering moves on to another
            // question or to the result.
            var question = Host.TextOf("QLabel");
            var correct = Host.TextOf(CorrectButton());
            var button = right ? CorrectButton() : WrongButton();
            asked.Add((question, Host.TextOf(button), correct));
            Answer(button);
        }

        Assert.Equal(SceneNames.Score, Host.ActiveSceneName);
        // Two right answers and one wrong end the stage, leaving two of the five places unasked
        // and shown as dots.
        Assert.Equal("○ ○ × ・ ・   2 / 5", Host.TextOf(TowerResultLook.StageScoreObject));
        // The stage number is one above the tower value: 41 stands for stage 42.
        Assert.Equal("ステージ 42 ざんねん…", Host.TextOf(TowerResultLook.HeadlineObject));
        Assert.Equal("bg_result_over", Host.Get("Background").GetComponent<Vadado.Platform.UI.Image>()!.Sprite?.Name);
        Assert.False(Host.IsActive("Confetti"));

        Host.Click(AnswerReview.ButtonObject);
        Host.Step();
        Assert.True(Host.IsActive(AnswerReview.PanelObject));
        for (var i = 0; i < asked.Count; i++)
        {
            // Rows are numbered from 1, so the first question asked is in the row ending in 1.
            var row = Host.Get(AnswerReview.RowPrefix + (i + 1));
            Assert.Equal(asked[i].Question, RowText(row, "ReviewQuestion"));
            // Only the end is compared, because the row may put other text before the chosen
            // answer.
            Assert.EndsWith(asked[i].Chosen, RowText(row, "ReviewChosen"), StringComparison.Ordinal);
            Assert.Equal("こたえ：" + asked[i].Correct, RowText(row, "ReviewCorrect"));
        }

        // Three questions were asked, so a fourth row must stay hidden.
        Assert.False(Host.IsActive(AnswerReview.RowPrefix + 4));
        Host.Click("ReviewClose");
        Host.Step();
        Assert.False(Host.IsActive(AnswerReview.PanelObject));

        // Esc closes it too, and only it: the result stays.
        Host.Click(AnswerReview.ButtonObject);
        Host.StepSeconds(Vadado.Platform.UI.PressGuard.DefaultSeconds);
        Host.Key(Vadado.Platform.Input.InputState.Cancel);
        Host.Step(2);
        Assert.False(Host.IsActive(AnswerReview.PanelObject));
        Assert.Equal(SceneNames.Score, Host.ActiveSceneName);
    }

    /// <summary>
    /// The tower value counts stages already cleared. From 12, stage 13 is cleared and the height
    /// is 13. From 99, the hundredth is cleared and the full-tower headline, room and celebration
    /// appear. From 100 the number stays at 100 instead of going to 101, and the result is an
    /// ordinary clear without the celebration.
    /// </summary>
    [Theory]
    [InlineData(12, "ステージ 13 クリア！", "bg_result", false, "いまの高さ 13階")]
    [InlineData(99, "100階 制覇！ おめでとう！", "bg_result_top", true, "いまの高さ 100階")]
    [InlineData(100, "ステージ 100 クリア！", "bg_result", false, "いまの高さ 100階")]
    public void A_stage_clear_and_the_full_tower_clear_read_differently(int tower, string headline, string room, bool celebration, string height)
    {
        Tower = tower;
        StartStage();
        for (var i = 0; i < Quiz.StageLength; i++)
        {
            Answer(CorrectButton());
        }

        Assert.Equal("GAME CLEAR", Host.TextOf("Score"));
        Assert.Equal(headline, Host.TextOf(TowerResultLook.HeadlineObject));
        Assert.Equal("○ ○ ○ ○ ○   5 / 5", Host.TextOf(TowerResultLook.StageScoreObject));
        Assert.Equal(room, Host.Get("Background").GetComponent<Vadado.Platform.UI.Image>()!.Sprite?.Name);
        Assert.Equal(celebration, Host.IsActive("Celebration"));
        Assert.True(Host.IsActive("Confetti"));
        Assert.Equal(height, Host.TextOf("Height"));
    }

    /// <summary>
    /// The line is built from the score alone: that many circles, then one cross if there is room,
    /// then dots up to five. A score of 2 gives two circles, a cross and two dots; 5 leaves no
    /// place for a cross.
    /// </summary>
    [Theory]
    [InlineData(5, "○ ○ ○ ○ ○   5 / 5")]
    [InlineData(2, "○ ○ × ・ ・   2 / 5")]
    [InlineData(0, "× ・ ・ ・ ・   0 / 5")]
    public void A_result_opened_without_a_stage_scores_what_it_found(int score, string line)
    {
        Quiz.g_scoreData = score;
        Host.LoadScene(SceneNames.Score);
        Assert.Equal(line, Host.TextOf(TowerResultLook.StageScoreObject));
    }

    /// <summary>
    /// Searches below the given row, since the rows use the same child names and a scene-wide
    /// lookup could not tell them apart.
    /// </summary>
    private static string RowText(Vadado.Platform.Scenes.GameObject row, string child) =>
        row.FindInChildren(child)!.GetComponent<Vadado.Platform.UI.Label>()!.Text;
}
