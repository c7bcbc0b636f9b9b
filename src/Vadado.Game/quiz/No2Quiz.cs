namespace Vadado.Game.QuizMode;

/// <summary>The normal-mode question screen, the quiz gate of story chapter 1.</summary>
public class No2Quiz : GameBehaviour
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
}
