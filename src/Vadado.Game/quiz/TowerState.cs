namespace Vadado.Game.QuizMode;

/// <summary>The tower's class-wide fields back to their declared values.</summary>
internal static class TowerState
{
    public static void Reset()
    {
        Quiz.g_scoreData = 0;
        Quiz.g_judgeData = "";
        Quiz.numberQuestions = 1;
        Quiz.questionIndex = 0;
        Quiz.Click = false;
        Quiz.questionList1 = [.. Banks.Tower.QuestionList];
        Method.t1Line = false;
        Score.RanInter = 0;
    }
}
