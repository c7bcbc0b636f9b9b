using Vadado.Game.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>
/// The question screen machinery the easy and normal modes share. One sits on each answer
/// button, beside that button's two sounds (correct first, then wrong) and its answer label, so
/// the press judges the label of the button that was pressed. Creating the screen shows the
/// question; a press judges it and starts the answer pause; the pause's end is the mode's own.
/// </summary>
public abstract class EasyNormalQuiz : GameBehaviour
{
    public const string Correct = "正解";
    public const string Wrong = "不正解";

    public const string QuestionObject = "QLabel";
    public const string NumberObject = "NumberQ";
    public const string CountdownObject = "Text (3)";

    /// <summary>Seconds of answer pause, from the press to the next screen.</summary>
    public const float PauseSeconds = 2.5f;

    /// <summary>The correct and wrong marks, hidden until an answer is judged.</summary>
    public GameObject? maru;

    public GameObject? batsu;

    /// <summary>The two life hearts; a lost life hides one.</summary>
    public GameObject? Heart;

    public GameObject? Heart2;

    /// <summary>The mascot waiting, after a wrong answer, and after a correct one.</summary>
    public GameObject? SD1;

    public GameObject? SD3;

    public GameObject? SD4;

    /// <summary>This object's first and second sources, taken when the answer is judged.</summary>
    public AudioSource? sound01;

    public AudioSource? sound02;

    /// <summary>The two answer buttons, taken when the answer is judged.</summary>
    public Button? Ans1;

    public Button? Ans2;

    /// <summary>Answer pause left, in seconds.</summary>
    public float time = PauseSeconds;

    /// <summary>1 once this button's answer has been given.</summary>
    public int Click = 0;

    /// <summary>The line-breaking label under "QLabel", which shows the question and is read back
    /// to judge it.</summary>
    protected static JapaneseLabel? QuestionLabel => Current.Find(QuestionObject)?.GetComponentInChildren<JapaneseLabel>();

    /// <summary>The mode's bank, whose judging set decides the answer.</summary>
    protected abstract QuestionBank Bank { get; }

    /// <summary>The question of the run's current position.</summary>
    protected abstract string CurrentQuestion { get; }

    protected abstract int QuestionNumber { get; }

    /// <summary>The mode's name in the answer log.</summary>
    protected abstract string LogMode { get; }

    /// <summary>Lives lost so far in the run.</summary>
    protected abstract int LivesLost { get; }

    /// <summary>The question number as the screen shows it: 01 to 09, then 10.</summary>
    public static string NumberText(int number) =>
        (number < 10 ? "0" : "") + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The press of this button: only one answer per question, then the mark, the
    /// picture and the sound of the verdict.</summary>
    public void JudgeAnswer()
    {
        Click = 1;
        SD1?.SetActive(false);

        Ans1 = Find("AnsButton1")?.GetComponentInChildren<Button>();
        Ans2 = Find("AnsButton2")?.GetComponentInChildren<Button>();
        if (Ans1 is not null)
        {
            Ans1.Interactable = false;
        }

        if (Ans2 is not null)
        {
            Ans2.Interactable = false;
        }

        var sources = NumberedAudioSources();
        sound01 = sources.ElementAtOrDefault(0);
        sound02 = sources.ElementAtOrDefault(1);

        var answer = GameObject.GetComponentInChildren<Label>()?.Text ?? "";
        var question = QuestionLabel?.Text ?? "";
        AnswerLog.Record(LogMode, Bank, question, answer, Method.ShownAnswer(Engine, 1), Method.ShownAnswer(Engine, 2));
        Judged(Bank.IsCorrect(question, answer));
    }

    /// <summary>Shows the verdict of the answer just given.</summary>
    protected abstract void Judged(bool correct);

    /// <summary>Runs in every frame once the pause has run out, until the screen ends.</summary>
    protected abstract void PauseOver();

    /// <summary>Lays out the question: both buttons' copies run it, the later answer order stands.</summary>
    protected abstract void SetAnswerLabels();

    protected static void Play(AudioSource? source) => source?.PlayOneShot(source.Clip);

    protected override void Awake()
    {
        if (QuestionLabel is { } question)
        {
            question.Text = CurrentQuestion;
        }

        SetAnswerLabels();
        if (QuestionNumber == 1)
        {
            AnswerLog.Begin(LogMode);
        }

        if (Find(NumberObject)?.GetComponentInChildren<Label>() is { } number)
        {
            number.Text = NumberText(QuestionNumber);
        }

        Sound2.DeleteInstance();
        if (LivesLost == 1)
        {
            Heart?.SetActive(false);
        }
        else if (LivesLost == 2)
        {
            Heart2?.SetActive(false);
            Heart?.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (Click != 1)
        {
            return;
        }

        if (Find(CountdownObject)?.GetComponentInChildren<Label>() is { } countdown)
        {
            countdown.Text = Countdown.Format(time);
        }

        time = MathF.Max(0f, time - Engine.DeltaTime);
        if (time > 0f)
        {
            return;
        }

        time = 0f;
        PauseOver();
    }
}
