/*
 * Restarts both modes' runs by rewriting static fields, which would otherwise carry over from one
 * screen to the next.
 */
namespace Vadado.Game.QuizMode;

/// <summary>The easy and normal modes' class-wide fields back to their declared values.</summary>
internal static class EasyNormalState
{
    public static void Reset()
    {
        No1Quiz.g_scoreData = 0;
        No1Quiz.g_judgeData = "";
        No1Quiz.numberQuestions = 1;
        No1Quiz.qCount = 0;
        No1Quiz.questionIndex = 0;
        No1Quiz.starBox = 0;
        // The spread builds a new list, so changes to the run's list leave the bank's own
        // untouched.
        No1Quiz.questionList = [.. Banks.Easy.QuestionList];
        No2Quiz.g_scoreData = 0;
        No2Quiz.g_judgeData = "";
        No2Quiz.numberQuestions = 1;
        No2Quiz.qCount = 0;
        No2Quiz.questionIndex = 0;
        No2Quiz.starBox = 0;
        No2Quiz.questionList = [.. Banks.Normal.QuestionList];
        No3Score.a = false;
    }
}
