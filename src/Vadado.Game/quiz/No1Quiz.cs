namespace Vadado.Game.QuizMode;

/// <summary>The easy-mode question screen; its class-wide fields carry the run.</summary>
public class No1Quiz : GameBehaviour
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
}
