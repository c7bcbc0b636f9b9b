using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The normal-mode question screen, the quiz gate of story chapter 1: three questions,
/// judged and shown, and whatever the answers the story begins after the third.</summary>
public class No2Quiz : EasyNormalQuiz
{
    /// <summary>Counted, read by nothing, cleared by no reset.</summary>
    public static int g_scoreData = 0;

    public static string g_judgeData = "";
    public static int numberQuestions = 1;
    public static int qCount = 0;
    public static int questionIndex = 0;
    public static int starBox = 0;

    /// <summary>The three normal questions in bank order; never reordered in play.</summary>
    public static List<string> questionList = [.. Banks.Normal.QuestionList];

    /// <summary>The question whose pause leads into the story.</summary>
    public const int LastQuestion = 3;

    /// <summary>A veil over the screen, shown as soon as an answer is given.</summary>
    public GameObject? Fade;

    protected override QuestionBank Bank => Banks.Normal;

    protected override string CurrentQuestion => questionList[questionIndex];

    protected override int QuestionNumber => numberQuestions;

    protected override string LogMode => AnswerLog.Normal;

    protected override int LivesLost => qCount;

    /// <summary>Back to the first question; the score and the order stay.</summary>
    public static void ResetCount()
    {
        questionIndex = 0;
        qCount = 0;
        numberQuestions = 1;
    }

    public static void NextQuestion()
    {
        questionIndex++;
        numberQuestions++;
    }

    /// <summary>Reorders the questions; the game never calls it, so they come in bank order.</summary>
    public static void ShuffleSet() => questionList = [.. questionList.Shuffle()];

    public static int GetScoreData() => g_scoreData;

    public static int SetScoreData(int scoreData) => g_scoreData = scoreData;

    public static int GetQuestionData() => numberQuestions;

    protected override void SetAnswerLabels() => No2Method.No1AnswerLabelSet();

    protected override void Judged(bool correct)
    {
        Fade?.SetActive(true);
        if (correct)
        {
            Play(sound01);
            g_scoreData++;
            g_judgeData = Correct;
            maru?.SetActive(true);
            SD4?.SetActive(true);
            return;
        }

        Play(sound02);
        qCount++;
        g_judgeData = Wrong;
        if (qCount == 1)
        {
            Heart?.SetActive(false);
        }
        else if (qCount == 2)
        {
            Heart2?.SetActive(false);
        }

        batsu?.SetActive(true);
        SD3?.SetActive(true);
    }

    protected override void PauseOver()
    {
        // The story begins whatever the answers were.
        if (numberQuestions >= LastQuestion)
        {
            LoadScene(SceneNames.Yandere1);
        }
        else if (g_judgeData is Correct or Wrong)
        {
            NextQuestion();
            LoadScene(SceneNames.No2Quiz);
        }
    }
}
