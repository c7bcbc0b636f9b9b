/*
 * Plays the easy and normal quizzes headless from the select screen and checks what the player
 * sees after answering. Each test starts through Enter, then presses answers found by looking the
 * question on screen up in the mode's bank, so the order of the two buttons does not matter. Press
 * stops a frame after the click, while Answer also waits out the pause. Checks on the marks or the
 * end card therefore need Press, because the pause leads on to the next question or scene.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

/// <summary>The easy and normal modes answer back: marks on the buttons, the easy result's score
/// and news, the card that ends the normal mode, and the review.</summary>
public sealed class EasyNormalFeedbackTests : GameTestBase
{
    /// <summary>
    /// The save value is written before the select scene loads, so the scene starts with it in
    /// place; the final step lets the click take effect.
    /// </summary>
    private void Enter(string button, int game = 1)
    {
        SaveKeys.Game.Write(Host.Store, game);
        Host.LoadScene(SceneNames.Select);
        Host.Click(button);
        Host.Step();
    }

    [Theory]
    [InlineData("Easy", true)]
    [InlineData("Easy", false)]
    [InlineData("Nomal", true)]
    [InlineData("Nomal", false)]
    public void The_right_answer_is_marked_whichever_was_pressed(string mode, bool correct)
    {
        Enter(mode);
        var bank = mode == "Easy" ? Banks.Easy : Banks.Normal;
        var right = Host.ButtonFor(bank, correct: true);
        var wrong = Host.ButtonFor(bank, correct: false);

        Host.Press(bank, correct);
        Host.Step();

        // The last character of the button name picks its mark: AnsButton2 belongs to Verdict2.
        Assert.Equal(AnswerMarks.RightTag, Host.TextOf("Verdict" + right[^1]));
        Assert.True(Host.IsActive("Verdict" + right[^1]));
        // The wrong button carries a mark only when it was the one pressed.
        Assert.Equal(!correct, Host.IsActive("Verdict" + wrong[^1]));
        if (!correct)
        {
            Assert.Equal(AnswerMarks.WrongTag, Host.TextOf("Verdict" + wrong[^1]));
        }
    }

    [Theory]
    [InlineData(0, new int[0], "10問中 10問 せいかい", true)]
    [InlineData(1, new[] { 4 }, "10問中 9問 せいかい", false)]
    [InlineData(0, new[] { 2, 5 }, "10問中 3問 せいかい", false)]
    public void The_easy_result_shows_the_score_and_says_when_normal_mode_opens(int game, int[] wrongOn, string score, bool news)
    {
        Enter("Easy", game);
        var asked = new List<string>();
        // The loop runs until the quiz leaves its scene, so it also covers a run that stops early:
        // with wrong answers on 2 and 5, five questions are asked and three are right.
        while (Host.ActiveSceneName == SceneNames.No1Quiz)
        {
            asked.Add(Host.TextOf("QLabel"));
            // The question was added just before, so wrongOn counts from 1.
            Host.Answer(Banks.Easy, correct: !wrongOn.Contains(asked.Count));
        }

        Host.Step();
        Assert.Equal(score, Host.TextOf("ScoreLine"));
        Assert.Equal(news, Host.IsActive("Unlocked"));
        Assert.Equal(wrongOn.Length < 2 ? "bg_result" : "bg_result_over", Host.Get("Background").GetComponent<Vadado.Platform.UI.Image>()!.Sprite?.Name);

        Host.Click(AnswerReview.ButtonObject);
        Host.Step();
        var review = Host.Get("ReviewSetup").GetComponent<AnswerReview>()!;
        Assert.Equal(asked, review.Entries.Select(e => e.Question));
        Assert.Equal(Enumerable.Range(1, asked.Count).Select(n => !wrongOn.Contains(n)), review.Entries.Select(e => e.Right));
        Host.Wheel(-1);
        Host.Step();
        // One notch scrolls by one row only if the list is longer than the window: the first row
        // then reads Q2, otherwise it stays at Q1.
        Assert.Equal("Q" + (Math.Min(1, Math.Max(0, asked.Count - AnswerReview.VisibleRows)) + 1), Host.Get("ReviewRow1").FindInChildren("ReviewNumber")!.GetComponent<Vadado.Platform.UI.Label>()!.Text);
    }

    [Fact]
    public void The_normal_mode_ends_on_its_card_and_the_story_starts_on_time()
    {
        Enter("Nomal");
        Host.Answer(Banks.Normal, correct: true);
        Host.Answer(Banks.Normal, correct: false);
        // The last answer uses Press, as Answer would wait past the card and into the story.
        Host.Press(Banks.Normal, correct: true);
        Assert.False(Host.IsActive(NormalEndCard.CardObject));

        Host.StepSeconds(NormalEndCard.ShowAfterSeconds + 0.05f);
        Assert.True(Host.IsActive(NormalEndCard.CardObject));
        Assert.Equal("3問中 2問 せいかい", Host.Get("CardScore").GetComponent<Vadado.Platform.UI.Label>()!.Text);
        Assert.Equal(SceneNames.No2Quiz, Host.ActiveSceneName);

        // Together with the 0.05 seconds spent above, this passes the end of the pause.
        Host.StepSeconds(EasyNormalQuiz.PauseSeconds - NormalEndCard.ShowAfterSeconds);
        Assert.Equal(SceneNames.Yandere1, Host.ActiveSceneName);
    }
}
