using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Fills the normal mode's answer buttons from the normal bank.</summary>
public class No2Method : GameBehaviour
{
    public const string AnswerWordObject = "AnswerWord";

    /// <summary>Writes the question on screen's two answers onto the buttons in random order.</summary>
    public static void No1AnswerLabelSet() => EasyNormalAnswers.Set(Banks.Normal);

    /// <summary>Clears the answer word while no question is shown.</summary>
    public void Answerword()
    {
        if (Find(EasyNormalQuiz.QuestionObject)?.GetComponentInChildren<JapaneseLabel>() is { Text.Length: 0 }
            && Find(AnswerWordObject)?.GetComponentInChildren<JapaneseLabel>() is { } word)
        {
            word.Text = "";
        }
    }
}
