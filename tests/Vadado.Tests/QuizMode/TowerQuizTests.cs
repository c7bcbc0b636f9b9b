/*
 * Plays tower stages on the question screen and checks judging, sounds, the countdown and the move
 * to the result. Most tests enter through `StartStage`, which raises `Method.t1Line`; with the
 * flag up a press is judged into `Quiz.g_judgeData` and a correct one adds to `Quiz.g_scoreData`.
 * After a pause the judgement decides between the next question and the result scene. Time is
 * stepped in frames of a quarter second, so each limit falls on a known frame. The counters are
 * static state shared with the game code.
 */
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.UI;

namespace Vadado.Tests.QuizMode;

public sealed class TowerQuizTests : TowerTestBase
{
    [Fact]
    public void Entering_a_stage_drops_the_menu_music_and_starts_the_counters_over()
    {
        Host.LoadScene(SceneNames.Select);
        Assert.NotNull(Sound.Instance);
        // The score and the question counters are moved off their starting values, so the check
        // below shows that entering a stage resets them.
        Quiz.g_scoreData = 3;
        Quiz.NextQuestion();

        StartStage();

        Assert.Null(Sound.Instance);
        Assert.True(Method.t1Line);
        Assert.Equal((0, 0, 1), (Quiz.g_scoreData, Quiz.questionIndex, Quiz.numberQuestions));
        // The comparison is in order, so it passes when the stage list has been shuffled away from
        // the bank's order.
        Assert.NotEqual<IEnumerable<string>>(Banks.Tower.QuestionList, Quiz.questionList1);
        Assert.Equal(Quiz.questionList1[0], Host.TextOf("QLabel"));
        Assert.Equal("1", Host.TextOf("NumberQ"));
        var music = Host.Engine.Find("Music")!.GetComponent<Vadado.Platform.Audio.AudioSource>()!;
        Assert.Equal(("bgm_tower", true, true), (music.Clip?.Name, music.Loop, music.IsPlaying));
    }

    [Fact]
    public void Five_correct_answers_clear_the_stage()
    {
        Tower = 12;
        StartStage();

        for (var n = 1; n <= 5; n++)
        {
            Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
            Assert.Equal(n.ToString(), Host.TextOf("NumberQ"));
            var button = CorrectButton();
            // The first audio source on an answer button plays the correct sound and the second
            // the wrong one.
            var sounds = (Source(button, 0), Source(button, 1));

            Host.Click(button);
            // One frame is enough to show the judgement. With the nine frames at the end of the
            // loop this makes ten, the same pause that `Answer` waits out.
            Host.Step(frames: 1, frameSeconds: Quarter);
            Assert.Equal("正解", Quiz.g_judgeData);
            AssertMark("maru");
            Assert.Equal("se_correct", Played(sounds.Item1));
            Assert.Null(Played(sounds.Item2));
            Assert.True(Host.IsActive("Timer"));
            Assert.False(Host.IsActive("TimerShine"));
            Assert.False(Host.Get("AnsButton1").GetComponent<Button>()!.Interactable);
            Assert.False(Host.Get("AnsButton2").GetComponent<Button>()!.Interactable);
            Assert.Contains(n.ToString(), Host.Log);

            Host.Step(frames: 9, frameSeconds: Quarter);
        }

        Assert.Equal(SceneNames.Score, Host.ActiveSceneName);
        Assert.Equal("GAME CLEAR", Host.TextOf("Score"));
        // Five correct answers raise the height by one stage, from 12 to 13.
        Assert.Equal(13, Tower);
    }

    [Fact]
    public void A_wrong_answer_on_question_3_ends_the_stage_with_nothing()
    {
        Tower = 12;
        StartStage();
        Answer(CorrectButton());
        Answer(CorrectButton());
        Assert.Equal("3", Host.TextOf("NumberQ"));
        Assert.Equal(2, Quiz.g_scoreData);

        var button = WrongButton();
        var sounds = (Source(button, 0), Source(button, 1));
        Host.Click(button);
        // Nine frames, 2.25 seconds, are still inside the pause, so the mark and the sound can be
        // read before the tenth frame opens the result.
        Host.Step(frames: 9, frameSeconds: Quarter);
        Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
        Assert.Equal("不正解", Quiz.g_judgeData);
        AssertMark("batsu");
        Assert.Equal("se_wrong", Played(sounds.Item2));
        Assert.Null(Played(sounds.Item1));

        Host.Step(frames: 1, frameSeconds: Quarter);
        Assert.Equal(SceneNames.Score, Host.ActiveSceneName);
        Assert.Equal("GAME OVER", Host.TextOf("Score"));
        Assert.Equal(12, Tower);
        // The result scene has already set the counters back, so the two points earned before the
        // wrong answer are gone.
        Assert.Equal((0, 1), (Quiz.g_scoreData, Quiz.numberQuestions));
    }

    [Fact]
    public void Ten_seconds_without_an_answer_time_out_and_the_result_follows_the_pause()
    {
        StartStage();
        // 39 frames make 9.75 seconds, one frame short of the limit. The text still shows the 0.5
        // seconds left before the last frame, rounded up to 1.
        Host.Step(frames: 39, frameSeconds: Quarter);
        Assert.Equal("1", Host.TextOf("TenTime"));
        Assert.Equal("", Host.TextOf("AnswerWord"));
        Assert.True(Host.Get("AnsButton1").GetComponent<Button>()!.Interactable);

        Host.Step(frames: 1, frameSeconds: Quarter);
        Assert.Equal("時間切れ", Host.TextOf("AnswerWord"));
        AssertMark("batsu");
        Assert.Equal("3", Host.TextOf("Text (3)"));
        Assert.False(Host.Get("AnsButton1").GetComponent<Button>()!.Interactable);
        Assert.False(Host.Get("AnsButton2").GetComponent<Button>()!.Interactable);
        // The host refuses to click a button that is not interactable, which is how the test shows
        // that a late answer can't be given.
        Assert.Throws<InvalidOperationException>(() => Host.Click("AnsButton1"));

        // Eight frames stay on the screen and the ninth leaves. Counting the frame that timed out,
        // that is ten, as after a pressed answer.
        Host.Step(frames: 8, frameSeconds: Quarter);
        Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
        Host.Step(frames: 1, frameSeconds: Quarter);
        Assert.Equal(SceneNames.Score, Host.ActiveSceneName);
        Assert.Equal("GAME OVER", Host.TextOf("Score"));
        Assert.Equal(0, Tower);
    }

    [Theory]
    [InlineData(0f, "10")]
    [InlineData(0.25f, "10")]
    [InlineData(0.5f, "10")]
    [InlineData(0.75f, "9")]
    [InlineData(9.5f, "1")]
    [InlineData(9.75f, "0")]
    public void The_answer_countdown_shows_the_time_before_the_frame_rounded_halves_up(float elapsed, string shown)
    {
        StartStage();
        // The extra frame is needed because the text shows the time before the current frame. For
        // 0.75 elapsed, 4 frames run and 10 - 0.75 = 9.25 shows as 9. For 9.5, the remaining 0.5
        // must show as 1, which rounding to even would turn into 0.
        Host.Step(frames: (int)(elapsed / Quarter) + 1, frameSeconds: Quarter);
        Assert.Equal(shown, Host.TextOf("TenTime"));
    }

    [Theory]
    [InlineData("", SceneNames.Quiz, 1)]
    [InlineData("正解", SceneNames.Quiz, 2)]
    [InlineData("不正解", SceneNames.Score, 1)]
    public void An_answer_outside_a_stage_is_not_judged_and_the_previous_judgement_decides(string previous, string after, int number)
    {
        Quiz.g_judgeData = previous;
        // Loading the scene directly skips the stage button, so the question and its answer labels
        // have to be set by hand.
        Host.LoadScene(SceneNames.Quiz);
        Host.Get("QLabel").GetComponent<JapaneseLabel>()!.Text = Banks.Tower.Rows[0].Question;
        Method.No1AnswerLabelSet();

        Host.Click(CorrectButton());
        Host.Step();
        Assert.Equal(previous, Quiz.g_judgeData);
        Assert.Equal(0, Quiz.g_scoreData);
        Assert.Null(Host.Get("JudgeImage").GetComponent<SpriteDisplay>()!.Sprite);
        // A press that is not judged must stay silent as well as leave the mark empty.
        Assert.DoesNotContain(Host.Audio.Events, e => e.Kind == "play" && e.Source.GameObject.Name.StartsWith("AnsButton", StringComparison.Ordinal));

        // 7.5 seconds outlast the pause after a press. An earlier "正解" then moves on to question
        // 2, an earlier "不正解" opens the result, where the number is back at 1, and an empty
        // judgement stays on question 1.
        Host.Step(frames: 30, frameSeconds: Quarter);
        Assert.Equal(after, Host.ActiveSceneName);
        Assert.Equal(number, Quiz.numberQuestions);
    }

    [Fact]
    public void A_question_with_no_bank_row_is_judged_wrong()
    {
        StartStage();
        // Only the question text is replaced; the buttons keep the answers of the question that
        // was there before, and the press is looked up under the new text.
        Host.Get("QLabel").GetComponent<JapaneseLabel>()!.Text = "どの行にもない問題";
        var kept = Host.TextOf("AnsButton1");

        Host.Click("AnsButton1");
        Host.Step();

        Assert.Equal(kept, Host.TextOf("AnsButton1"));
        Assert.Equal("不正解", Quiz.g_judgeData);
    }
}
