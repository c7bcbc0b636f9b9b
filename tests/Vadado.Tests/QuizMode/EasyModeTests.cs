/*
 * Plays the easy quiz from the select screen to its result on the headless host. StartRun enters
 * the mode, then PlayRun answers to the end, or a test presses single buttons and looks at the
 * screen in between. An answer is judged at once, but the next question or the result waits for a
 * countdown, so tests look before and after FinishPause. The run's state is in static fields of
 * No1Quiz, which some tests read directly. Which button is right varies, so it is looked up
 * through the question bank.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Input;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

public sealed class EasyModeTests : GameTestBase
{
    private static QuestionBank Bank => Banks.Easy;

    private void StartRun()
    {
        Host.LoadScene(SceneNames.Select);
        Host.Click("Easy");
        Host.Step();
        Assert.Equal(SceneNames.No1Quiz, Host.ActiveSceneName);
    }

    /// <summary>Answers question after question, wrong on the given numbers, until the run ends;
    /// returns the questions asked.</summary>
    private List<string> PlayRun(params int[] wrongOn)
    {
        var asked = new List<string>();
        while (Host.ActiveSceneName == SceneNames.No1Quiz)
        {
            // The question is added before the checks, so the list's count is the number of the
            // question on screen: the first must show "01", and wrongOn counts from 1 as well.
            asked.Add(Host.TextOf("QLabel"));
            Assert.Equal(asked.Count.ToString("00", System.Globalization.CultureInfo.InvariantCulture), Host.TextOf("NumberQ"));
            // Also ends the loop if the game never leaves the quiz scene.
            Assert.True(asked.Count <= 10, "the run goes past ten questions");
            Host.Answer(Bank, correct: !wrongOn.Contains(asked.Count));
        }

        return asked;
    }

    [Fact]
    public void Ten_correct_answers_ask_every_question_once_then_clear_and_open_normal_mode()
    {
        StartRun();
        var asked = PlayRun();

        // Comparing sorted lists catches both a missing question and a repeated one, whatever
        // order they were drawn in.
        Assert.Equal(Bank.QuestionList.Order(), asked.Order());
        Assert.Equal(SceneNames.No1Score, Host.ActiveSceneName);
        Assert.Equal("GAME CLEAR", Host.TextOf("Score"));
        // The clear is saved as 1; a lost run leaves the value at 0, as the next test shows.
        Assert.Equal(1, SaveKeys.Game.Read(Host.Store));
    }

    /// <summary>
    /// One wrong answer, even on question ten, still clears the run. With 4 and 9 wrong the run
    /// ends after nine questions. With 3 and 10 wrong all ten are asked, yet the second mistake on
    /// the last one makes it a loss.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 10, "GAME CLEAR", 1)]
    [InlineData(new[] { 10 }, 10, "GAME CLEAR", 1)]
    [InlineData(new[] { 1, 2 }, 2, "GAME OVER", 0)]
    [InlineData(new[] { 4, 9 }, 9, "GAME OVER", 0)]
    [InlineData(new[] { 3, 10 }, 10, "GAME OVER", 0)]
    public void The_second_wrong_answer_ends_the_run_after_its_pause(int[] wrongOn, int questionsAsked, string verdict, int game)
    {
        StartRun();
        var asked = PlayRun(wrongOn);

        Assert.Equal(questionsAsked, asked.Count);
        Assert.Equal(questionsAsked, asked.Distinct().Count());
        Assert.Equal(SceneNames.No1Score, Host.ActiveSceneName);
        Assert.Equal(verdict, Host.TextOf("Score"));
        Assert.Equal(game, SaveKeys.Game.Read(Host.Store));
    }

    [Fact]
    public void A_wrong_answer_shows_its_verdict_at_once_and_the_lost_life_stays_lost()
    {
        StartRun();
        // Taken before the press, while the lookup refers to this question. The button has two
        // sources used here: index 0 for a right answer and 1 for a wrong one.
        var sounds = Host.Get(Host.ButtonFor(Bank, correct: false)).GetComponents<AudioSource>();
        Host.Press(Bank, correct: false);

        Assert.False(Host.IsActive("Heart"));
        Assert.True(Host.IsActive("Heart2"));
        Assert.True(Host.IsActive("batsu"));
        Assert.True(Host.IsActive("SD3"));
        Assert.False(Host.IsActive("SD1"));
        Assert.False(Host.IsActive("maru"));
        Assert.False(Host.IsActive("SD4"));
        Assert.Equal([("oneshot", sounds[1], "se_wrong")], Host.Audio.Events.Where(e => sounds.Contains(e.Source)));
        // The verdict is set at once, but qCount is still 0: it moves on only when the pause ends,
        // where it is checked again as 1.
        Assert.Equal(("不正解", 0, 0), (No1Quiz.g_judgeData, No1Quiz.qCount, No1Quiz.g_scoreData));

        Host.FinishPause();
        Assert.Equal(SceneNames.No1Quiz, Host.ActiveSceneName);
        Assert.Equal("02", Host.TextOf("NumberQ"));
        Assert.Equal(1, No1Quiz.qCount);
        // The quiz screen has been set up for question two, so the lost heart must be carried over
        // from the run's state rather than shown afresh.
        Assert.False(Host.IsActive("Heart"));
        Assert.True(Host.IsActive("Heart2"));
        Assert.True(Host.IsActive("SD1"));

        Host.Press(Bank, correct: false);
        Assert.False(Host.IsActive("Heart2"));
        Assert.False(Host.IsActive("Heart"));
        // Both lives are gone, but the result has to wait for the pause, so the quiz scene is
        // still active here.
        Assert.Equal(SceneNames.No1Quiz, Host.ActiveSceneName);
    }

    [Fact]
    public void A_correct_answer_plays_the_first_sound_shows_the_mark_and_locks_both_buttons()
    {
        StartRun();
        var sounds = Host.Get(Host.ButtonFor(Bank, correct: true)).GetComponents<AudioSource>();
        Host.Press(Bank, correct: true);

        Assert.True(Host.IsActive("maru"));
        Assert.True(Host.IsActive("SD4"));
        Assert.False(Host.IsActive("SD1"));
        Assert.False(Host.IsActive("batsu"));
        Assert.True(Host.IsActive("Heart"));
        Assert.Equal([("oneshot", sounds[0], "se_correct")], Host.Audio.Events.Where(e => sounds.Contains(e.Source)));
        Assert.All(["AnsButton1", "AnsButton2"], name => Assert.False(Host.Get(name).GetComponent<Button>()!.Interactable));
        // The host refuses to click a button that is not interactable, which shows the lock from
        // the player's side.
        Assert.Throws<InvalidOperationException>(() => Host.Click("AnsButton1"));
        Assert.Equal(("正解", 1), (No1Quiz.g_judgeData, No1Quiz.g_scoreData));
    }

    [Theory]
    [InlineData("AnsButton1", "AnsButton1")]
    [InlineData("AnsButton1", "AnsButton2")]
    [InlineData("AnsButton2", "AnsButton1")]
    public void A_second_press_in_the_same_frame_is_ignored(string first, string second)
    {
        StartRun();
        Host.Click(first);
        // Both clicks come before the engine steps. The first one locks the buttons only for later
        // frames to see, so the quiz itself has to drop the second.
        Host.Click(second);
        Host.Step();

        // The same question is on screen until the pause ends, so the right button can still be
        // looked up here. All expected values follow from the first press alone.
        var correct = Host.ButtonFor(Bank, correct: true) == first;
        Assert.Equal(correct ? "正解" : "不正解", No1Quiz.g_judgeData);
        Assert.Equal(correct ? 1 : 0, No1Quiz.g_scoreData);
        Assert.Equal(correct, Host.IsActive("maru"));
        Assert.Equal(!correct, Host.IsActive("batsu"));
        Assert.Equal(correct, Host.IsActive("Heart"));
        // Even if the first press was wrong, the second may not cost another life.
        Assert.True(Host.IsActive("Heart2"));

        Host.FinishPause();
        Assert.Equal("02", Host.TextOf("NumberQ"));
    }

    [Fact]
    public void The_pause_counts_down_three_two_one_zero_and_no_timer_runs_before_an_answer()
    {
        StartRun();
        // Thirty idle seconds must change nothing: easy mode has no time limit, and the countdown
        // text stays blank.
        Host.StepSeconds(30);
        Assert.Equal(SceneNames.No1Quiz, Host.ActiveSceneName);
        Assert.Equal("", Host.TextOf("Text (3)"));

        Host.Click(Host.ButtonFor(Bank, correct: true));
        var shown = new List<string>();
        // Stops when the next question or another scene appears; 300 frames is a limit against a
        // pause that never ends.
        for (var frame = 0; frame < 300 && Host.ActiveSceneName == SceneNames.No1Quiz && Host.TextOf("NumberQ") == "01"; frame++)
        {
            Host.Step();
            var text = Host.TextOf("Text (3)");
            // Only changes are kept, so the many frames showing the same digit become one entry.
            if (shown.Count == 0 || shown[^1] != text)
            {
                shown.Add(text);
            }
        }

        // The last value read is the next screen's blank countdown.
        Assert.Equal(["3", "2", "1", "0", ""], shown);
        Assert.Equal("02", Host.TextOf("NumberQ"));
    }

    [Fact]
    public void The_two_buttons_show_the_questions_two_answers_in_an_order_drawn_anew()
    {
        StartRun();
        var orders = new HashSet<(string, string)>();
        for (var i = 0; i < 12; i++)
        {
            Host.LoadScene(SceneNames.No1Quiz);
            var row = Bank.Rows.Single(r => r.Question == Host.TextOf("QLabel"));
            var shown = (Host.TextOf("AnsButton1"), Host.TextOf("AnsButton2"));
            // Accepts either order, but the two texts must belong to the question shown.
            Assert.Contains(shown, new[] { (row.Correct, row.Wrong), (row.Wrong, row.Correct) });
            orders.Add(shown);
        }

        // Twelve loads give both orders a chance to turn up. The set holds the texts themselves,
        // so a count of two also means the loads kept showing the same pair of answers.
        Assert.Equal(2, orders.Count);
    }

    [Fact]
    public void Every_run_asks_the_ten_questions_in_a_new_order()
    {
        StartRun();
        var first = PlayRun();
        Host.Step(60);
        // Starts another run from the result screen, without going back through the select screen.
        Host.Click("Botton1");
        Host.Step();

        Assert.Equal(SceneNames.No1Quiz, Host.ActiveSceneName);
        var second = PlayRun();
        // The same ten questions must return, but not in the same sequence.
        Assert.Equal(first.Order(), second.Order());
        Assert.NotEqual(first, second);
    }

    [Theory]
    [InlineData(Key.D1, "AnsButton1")]
    [InlineData(Key.NumPad1, "AnsButton1")]
    [InlineData(Key.Left, "AnsButton1")]
    [InlineData(Key.D2, "AnsButton2")]
    [InlineData(Key.NumPad2, "AnsButton2")]
    [InlineData(Key.Right, "AnsButton2")]
    public void One_and_two_the_number_pad_and_the_arrows_answer(Key key, string button)
    {
        StartRun();
        // Worked out before the key is pressed. The answers change places between runs, so the
        // test checks that the key reached its button, whether that means a right or a wrong mark.
        var right = Host.ButtonFor(Bank, correct: true) == button;

        Host.Key(key);
        Host.Step();

        Assert.Equal((right, !right), (Host.IsActive("maru"), Host.IsActive("batsu")));
    }
}
