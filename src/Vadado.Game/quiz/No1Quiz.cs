using Vadado.Game.Audio;
using Vadado.Game.Shell;

namespace Vadado.Game.QuizMode;

/// <summary>The easy-mode question screen: ten questions, two lives. Its class-wide fields carry
/// the run from one load of "No1Quiz" to the next.</summary>
public class No1Quiz : EasyNormalQuiz
{
    public static int g_scoreData = 0;
    public static string g_judgeData = "";
    public static int numberQuestions = 1;

    /// <summary>Wrong answers so far: lives lost.</summary>
    public static int qCount = 0;

    public static int questionIndex = 0;

    /// <summary>Declared by the mode; nothing reads or writes it.</summary>
    public static int starBox = 0;

    /// <summary>The run's question order; the ten easy questions in bank order at first.</summary>
    public static List<string> questionList = [.. Banks.Easy.QuestionList];

    /// <summary>Questions in a run that loses at most one life.</summary>
    public const int RunLength = 10;

    protected override QuestionBank Bank => Banks.Easy;

    protected override string CurrentQuestion => questionList[questionIndex];

    protected override int QuestionNumber => numberQuestions;

    protected override string LogMode => AnswerLog.Easy;

    protected override int LivesLost => qCount;

    /// <summary>Starts a new run: first question, no lives lost, score 0, order reshuffled.</summary>
    public static void ResetCount()
    {
        questionIndex = 0;
        qCount = 0;
        numberQuestions = 1;
        g_scoreData = 0;
        questionList = [.. questionList.Shuffle()];
    }

    public static void NextQuestion()
    {
        questionIndex++;
        numberQuestions++;
    }

    public static int GetScoreData() => g_scoreData;

    public static int SetScoreData(int scoreData) => g_scoreData = scoreData;

    public static int GetQuestionData() => numberQuestions;

    public static void QCountplus() => qCount++;

    protected override void SetAnswerLabels() => No1Method.No1AnswerLabelSet();

    protected override void Judged(bool correct)
    {
        if (correct)
        {
            Play(sound01);
            g_scoreData++;
            g_judgeData = Correct;
            maru?.SetActive(true);
            SD4?.SetActive(true);
            return;
        }

        // The life is shown lost at once; it is counted when the pause ends.
        Play(sound02);
        g_judgeData = Wrong;
        if (qCount == 0)
        {
            Heart?.SetActive(false);
        }
        else if (qCount == 1)
        {
            Heart2?.SetActive(false);
        }

        batsu?.SetActive(true);
        SD3?.SetActive(true);
    }

    protected override void PauseOver()
    {
        if (Engine.ActiveSceneName != SceneNames.No1Quiz)
        {
            return;
        }

        if (g_judgeData == Correct)
        {
            NextQuestion();
        }
        else if (g_judgeData == Wrong)
        {
            NextQuestion();
            qCount++;
            if (qCount == 2)
            {
                ToResult();
                return;
            }
        }
        else
        {
            return;
        }

        if (questionIndex == RunLength)
        {
            ToResult();
        }
        else
        {
            LoadScene(SceneNames.No1Quiz);
        }
    }

    private void ToResult()
    {
        LoadScene(SceneNames.No1Score);
        Sound.DeleteInstance();
    }
}
