/*
 * Plays the normal mode, which asks three questions in bank order and leads into chapter one
 * whatever the answers. EnterFromSelect saves the level that opens the mode and starts it from the
 * mode select; the shared Press and Answer helpers give the answers. Progress lives in static
 * fields of No2Quiz that outlast a change of screen, which the test on coming back relies on. The
 * answer buttons still swap at random, so they are looked up by their text.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

public sealed class NormalModeTests : GameTestBase
{
    private static QuestionBank Bank => Banks.Normal;

    private void EnterFromSelect()
    {
        // Level 1 has to be in the store before the mode select loads.
        SaveKeys.Game.Write(Host.Store, 1);
        Host.LoadScene(SceneNames.Select);
        Host.Click("Nomal");
        Host.Step();
        Assert.Equal(SceneNames.No2Quiz, Host.ActiveSceneName);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Three_questions_in_bank_order_lead_into_chapter_one_whatever_the_answers(bool first, bool second, bool third)
    {
        EnterFromSelect();
        bool[] answers = [first, second, third];
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(SceneNames.No2Quiz, Host.ActiveSceneName);
            // The order is fixed, so row i of the bank can be compared directly with the screen.
            Assert.Equal(Bank.Rows[i].Question, Host.TextOf("QLabel"));
            Assert.Equal("0" + (i + 1), Host.TextOf("NumberQ"));
            Host.Answer(Bank, answers[i]);
        }

        Assert.Equal(SceneNames.Yandere1, Host.ActiveSceneName);
        // qCount counts the wrong answers: true, false, true gives 1.
        Assert.Equal(answers.Count(a => !a), No2Quiz.qCount);
        // The number stays at 3 after the last answer and does not go on to 4, which is why a
        // return resumes at question three.
        Assert.Equal(3, No2Quiz.numberQuestions);
    }

    [Fact]
    public void Wrong_answers_hide_a_heart_each_at_once_and_a_third_changes_nothing()
    {
        EnterFromSelect();
        var sounds = Host.Get(Host.ButtonFor(Bank, correct: false)).GetComponents<AudioSource>();
        Host.Press(Bank, correct: false);
        Assert.Equal([("oneshot", sounds[1], "se_wrong")], Host.Audio.Events.Where(e => sounds.Contains(e.Source)));
        // Here the wrong count rises with the press, during the pause; in easy mode it is still 0
        // at that point.
        Assert.Equal(1, No2Quiz.qCount);
        Assert.False(Host.IsActive("Heart"));
        Assert.True(Host.IsActive("Heart2"));
        Assert.True(Host.IsActive("batsu"));
        Assert.True(Host.IsActive("SD3"));
        Assert.True(Host.IsActive("Fade"));
        Host.FinishPause();

        Assert.False(Host.IsActive("Heart"));
        Assert.True(Host.IsActive("Heart2"));
        Assert.False(Host.IsActive("Fade"));
        Host.Press(Bank, correct: false);
        Assert.False(Host.IsActive("Heart2"));
        Host.FinishPause();

        // Two misses end an easy run, but here the quiz goes on without hearts.
        Assert.Equal(SceneNames.No2Quiz, Host.ActiveSceneName);
        Assert.False(Host.IsActive("Heart"));
        Assert.False(Host.IsActive("Heart2"));
        Host.Press(Bank, correct: false);
        // The third miss is still counted, although there is no heart left to hide.
        Assert.Equal(3, No2Quiz.qCount);
        Host.FinishPause();
        Assert.Equal(SceneNames.Yandere1, Host.ActiveSceneName);
    }

    [Fact]
    public void A_correct_answer_shows_the_mark_and_the_veil_and_counts_the_score()
    {
        EnterFromSelect();
        // The score is compared with its earlier value because the chapter's result screen does
        // not reset it, so 0 cannot be taken for granted.
        var before = No2Quiz.g_scoreData;
        var sounds = Host.Get(Host.ButtonFor(Bank, correct: true)).GetComponents<AudioSource>();
        Host.Press(Bank, correct: true);
        Assert.Equal([("oneshot", sounds[0], "se_correct")], Host.Audio.Events.Where(e => sounds.Contains(e.Source)));

        Assert.True(Host.IsActive("maru"));
        Assert.True(Host.IsActive("SD4"));
        Assert.True(Host.IsActive("Fade"));
        Assert.False(Host.IsActive("SD1"));
        Assert.True(Host.IsActive("Heart"));
        Assert.Equal(("正解", before + 1, 0), (No2Quiz.g_judgeData, No2Quiz.g_scoreData, No2Quiz.qCount));
        Assert.All(["AnsButton1", "AnsButton2"], name => Assert.False(Host.Get(name).GetComponent<Button>()!.Interactable));
        Assert.Equal("3", Host.TextOf("Text (3)"));
    }

    [Fact]
    public void Coming_back_after_leaving_chapter_one_early_resumes_at_question_three()
    {
        EnterFromSelect();
        Host.Answer(Bank, correct: true);
        // One miss on the way, so that the lost heart can be checked after the return.
        Host.Answer(Bank, correct: false);
        Host.Answer(Bank, correct: true);
        Assert.Equal(SceneNames.Yandere1, Host.ActiveSceneName);

        // Out of the chapter by any way but its end, then into normal mode again.
        Host.LoadScene(SceneNames.Select);
        Host.Click("Nomal");
        Host.Step();

        Assert.Equal(SceneNames.No2Quiz, Host.ActiveSceneName);
        Assert.Equal("03", Host.TextOf("NumberQ"));
        Assert.Equal(Bank.Rows[2].Question, Host.TextOf("QLabel"));
        Assert.False(Host.IsActive("Heart"));
        // A single answer is enough to reach the chapter again, since only question three was
        // left.
        Host.Answer(Bank, correct: true);
        Assert.Equal(SceneNames.Yandere1, Host.ActiveSceneName);
    }

    [Fact]
    public void The_answer_word_is_cleared_only_while_no_question_is_shown()
    {
        Host.LoadScene(SceneNames.No2Quiz);
        var method = Host.Get("AnswerWord").GetComponent<No2Method>()!;
        var word = Host.Get("AnswerWord").GetComponent<JapaneseLabel>()!;
        var hint = word.Text;
        Assert.NotEqual("", hint);

        // A question is on screen, so the call must leave the hint as it is.
        method.Answerword();
        Assert.Equal(hint, word.Text);

        // Emptying the question by hand creates the one state in which the word is cleared.
        Host.Get("QLabel").GetComponent<JapaneseLabel>()!.Text = "";
        method.Answerword();
        Assert.Equal("", word.Text);
    }

    [Fact]
    public void The_questions_keep_their_bank_order_and_only_the_answers_swap()
    {
        var orders = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            Host.LoadScene(SceneNames.No2Quiz);
            Assert.Equal(Bank.Rows[0].Question, Host.TextOf("QLabel"));
            // The first button alone tells the order, because the other one shows the remaining
            // answer.
            orders.Add(Host.TextOf("AnsButton1"));
        }

        // Only the collected texts are sorted, so this expects the row's correct answer to sort
        // before its wrong one; keep that in mind when editing the first row.
        Assert.Equal([Bank.Rows[0].Correct, Bank.Rows[0].Wrong], orders.Order());
        // Compared unsorted on purpose: the order itself is the rule here.
        Assert.Equal(Bank.QuestionList, No2Quiz.questionList);
    }
}
