using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The tower question screen. Its class-wide fields carry a stage from one load of
/// "Quiz" to the next; its object runs the answer countdown and the judgement pause, and ends
/// each question.</summary>
public class Quiz : GameBehaviour
{
    public const int StageLength = 5;
    public const string NumberObject = "NumberQ";
    public const string TenTimeObject = "TenTime";
    public const string PauseObject = "Text (3)";
    public const string AnswerWordObject = "AnswerWord";
    public const string TimeUp = "時間切れ";

    /// <summary>Correct answers in the stage in progress.</summary>
    public static int g_scoreData = 0;

    /// <summary>Judgement of the latest answer: "正解" or "不正解"; a reset keeps it.</summary>
    public static string g_judgeData = "";

    /// <summary>Number of the question on screen, 1 to 5; always questionIndex + 1.</summary>
    public static int numberQuestions = 1;

    /// <summary>Position of the current question in questionList1.</summary>
    public static int questionIndex = 0;

    /// <summary>The question on screen has been answered.</summary>
    public static bool Click = false;

    /// <summary>The stage's question order; the tower list in table order until the first reset.</summary>
    public static List<string> questionList1 = [.. Banks.Tower.QuestionList];

    /// <summary>The two answer buttons (scene data).</summary>
    public Button? Ans1;

    public Button? Ans2;

    /// <summary>Seconds left of the pause that shows the judgement.</summary>
    public float time = 2.5f;

    /// <summary>Seconds left to answer.</summary>
    public float TenTime = 10.0f;

    /// <summary>The rank shown for the tower height, hidden in the scene (scene data).</summary>
    public GameObject? Rank1;

    public GameObject? Rank2;

    public GameObject? Rank3;

    /// <summary>The top rank, from 90 floors up.</summary>
    public GameObject? Rank4;

    private bool timeUpNoted;
    private Label? tenTimeLabel;
    private Label? pauseLabel;
    private Label? answerWord;
    private SpriteDisplay? judgeImage;

    /// <summary>Starts a new stage: first question, score 0, the list reshuffled.</summary>
    public static void ResetCount()
    {
        questionIndex = 0;
        numberQuestions = 1;
        g_scoreData = 0;
        questionList1 = [.. questionList1.Shuffle()];
    }

    public static void NextQuestion()
    {
        questionIndex++;
        numberQuestions++;
    }

    public static void PlusScore() => g_scoreData++;

    /// <summary>The rank object for a tower height: bronze below 20, silver below 60, gold below
    /// 90, and diamond from 90 up, so the top of the tower has a medal too.</summary>
    internal static GameObject? RankFor(int tower, GameObject? rank1, GameObject? rank2, GameObject? rank3, GameObject? rank4) => tower switch
    {
        <= 19 => rank1,
        <= 59 => rank2,
        <= 89 => rank3,
        _ => rank4,
    };

    /// <summary>The names of the four ranks, lowest first.</summary>
    public static readonly IReadOnlyList<string> RankNames = ["ブロンズ", "シルバー", "ゴールド", "ダイヤモンド"];

    protected override void Awake()
    {
        Click = false;
        if (Method.t1Line && Find(Method.QuestionObject)?.GetComponentInChildren<JapaneseLabel>() is { } question)
        {
            question.Text = questionList1[questionIndex];
        }

        Method.No1AnswerLabelSet();
        if (Method.t1Line && questionIndex == 0)
        {
            AnswerLog.Begin(AnswerLog.Tower);
        }

        LabelOf(NumberObject)?.Text = numberQuestions.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RankFor(SaveKeys.Tower.Read(Store), Rank1, Rank2, Rank3, Rank4)?.SetActive(true);

        tenTimeLabel = LabelOf(TenTimeObject);
        pauseLabel = LabelOf(PauseObject);
        answerWord = LabelOf(AnswerWordObject);
        judgeImage = Find(Method.JudgeImageObject)?.GetComponent<SpriteDisplay>();
    }

    protected override void Update()
    {
        if (Click)
        {
            if (CountPause())
            {
                return;
            }

            if (g_judgeData == Method.Correct)
            {
                if (numberQuestions < StageLength)
                {
                    NextQuestion();
                    LoadScene(SceneNames.Quiz);
                }
                else
                {
                    // No reset: the result screen must still find the five correct answers.
                    LoadScene(SceneNames.Score);
                    Sound.DeleteInstance();
                }
            }
            else if (g_judgeData == Method.Wrong)
            {
                EndStage();
            }

            return;
        }

        tenTimeLabel?.Text = Countdown.Format(TenTime);
        TenTime = MathF.Max(TenTime - Engine.DeltaTime, 0f);
        if (TenTime > 0f)
        {
            return;
        }

        Ans1?.Interactable = false;
        Ans2?.Interactable = false;
        judgeImage?.Sprite = Engine.Sprites.Get(Method.WrongMark);
        answerWord?.Text = TimeUp;
        if (!timeUpNoted && Method.t1Line)
        {
            timeUpNoted = true;
            Method.RecordAnswer(Engine, "");
        }

        if (!CountPause())
        {
            EndStage();
        }
    }

    /// <summary>Shows the pause left and counts it down; true while some of it remains.</summary>
    private bool CountPause()
    {
        pauseLabel?.Text = Countdown.Format(time);
        time = MathF.Max(time - Engine.DeltaTime, 0f);
        return time > 0f;
    }

    private void EndStage()
    {
        ResetCount();
        LoadScene(SceneNames.Score);
        Sound.DeleteInstance();
    }

    private Label? LabelOf(string name) => Find(name)?.GetComponentInChildren<Label>();
}
