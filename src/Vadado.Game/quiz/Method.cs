using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The tower's button behaviour: on the floors it starts a stage, on the question screen
/// it judges the pressed answer.</summary>
public class Method : GameBehaviour
{
    public const string QuestionObject = "QLabel";
    public const string AnswerButtonPrefix = "AnsButton";
    public const string JudgeImageObject = "JudgeImage";
    public const string Correct = "正解";
    public const string Wrong = "不正解";
    public const string CorrectMark = "maru";
    public const string WrongMark = "batsu";

    /// <summary>A stage was entered from a floor screen; until then nothing is judged.</summary>
    public static bool t1Line = false;

    /// <summary>What shows the answer countdown; it goes once an answer is given (scene data).</summary>
    public GameObject? TimeVisivle;

    /// <summary>The two answer buttons (scene data).</summary>
    public Button? Ans1;

    public Button? Ans2;

    /// <summary>The correct and the wrong sound: the first and second source of this object,
    /// taken when an answer is judged.</summary>
    public AudioSource? sound01;

    public AudioSource? sound02;

    /// <summary>Puts the on-screen question's two answers on the answer buttons, in a fresh
    /// random order. Every row's pair is reshuffled; when a question has several rows the last
    /// one stands for both buttons, so they always show one row's two answers.</summary>
    public static void No1AnswerLabelSet()
    {
        var engine = Current;
        var rows = Banks.Tower.Rows;
        var pairs = new string[rows.Count][];
        for (var r = 0; r < rows.Count; r++)
        {
            pairs[r] = [.. new[] { rows[r].Correct, rows[r].Wrong }.Shuffle()];
        }

        for (var i = 1; i <= 2; i++)
        {
            var question = QuestionText(engine);
            if (engine.Find(AnswerButtonPrefix + i)?.GetComponentInChildren<Label>() is not { } label)
            {
                continue;
            }

            for (var r = 0; r < rows.Count; r++)
            {
                if (rows[r].Question == question)
                {
                    label.Text = pairs[r][i - 1];
                }
            }
        }
    }

    /// <summary>Starts a stage from a floor: the menu music goes, the counters start over.</summary>
    public void T1Line()
    {
        Sound.DeleteInstance();
        Quiz.ResetCount();
        t1Line = true;
        LoadScene(SceneNames.Quiz);
    }

    /// <summary>Leaves the tower's stage flag down.</summary>
    public void ResetFloar() => t1Line = false;

    /// <summary>The answer buttons' action: stops the countdown, then judges the pressed answer
    /// against the bank (only inside a stage entered from a floor).</summary>
    public void JudgeAnswer()
    {
        Quiz.Click = true;
        TimeVisivle?.SetActive(false);
        Ans1?.Interactable = false;
        Ans2?.Interactable = false;

        var sources = NumberedAudioSources();
        sound01 = sources.ElementAtOrDefault(0);
        sound02 = sources.ElementAtOrDefault(1);

        var judge = Find(JudgeImageObject)?.GetComponent<SpriteDisplay>();
        var answer = GameObject.GetComponentInChildren<Label>()?.Text;
        var question = QuestionText(Engine);
        if (!t1Line)
        {
            return;
        }

        RecordAnswer(Engine, answer ?? "");

        if (question is not null && answer is not null && Banks.Tower.IsCorrect(question, answer))
        {
            sound01?.Play();
            Quiz.PlusScore();
            Engine.Log.Write(Quiz.g_scoreData.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Quiz.g_judgeData = Correct;
            judge?.Sprite = Engine.Sprites.Get(CorrectMark);
        }
        else
        {
            sound02?.Play();
            judge?.Sprite = Engine.Sprites.Get(WrongMark);
            Quiz.g_judgeData = Wrong;
        }
    }

    /// <summary>Notes the question with the answer given ("" for a time-out) for the marks and the review.</summary>
    internal static void RecordAnswer(Engine engine, string chosen) =>
        AnswerLog.Record(AnswerLog.Tower, Banks.Tower, QuestionText(engine) ?? "", chosen, ShownAnswer(engine, 1), ShownAnswer(engine, 2));

    internal static string ShownAnswer(Engine engine, int button) =>
        engine.Find(AnswerButtonPrefix + button.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GetComponentInChildren<Label>()?.Text ?? "";

    /// <summary>The source text of the line-breaking label under "QLabel".</summary>
    internal static string? QuestionText(Engine engine) =>
        engine.Find(QuestionObject)?.GetComponentInChildren<JapaneseLabel>()?.Text;
}
