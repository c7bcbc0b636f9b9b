namespace Vadado.Game.QuizMode;

/// <summary>The tower question screen. Its class-wide fields carry a stage from one load of
/// "Quiz" to the next.</summary>
public class Quiz : GameBehaviour
{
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
}
