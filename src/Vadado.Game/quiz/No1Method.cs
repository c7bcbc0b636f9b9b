namespace Vadado.Game.QuizMode;

/// <summary>Fills the easy mode's answer buttons from the easy bank.</summary>
public class No1Method : GameBehaviour
{
    /// <summary>Writes the question on screen's two answers onto the buttons in random order; a
    /// question the bank does not hold leaves them as they are.</summary>
    public static void No1AnswerLabelSet() => EasyNormalAnswers.Set(Banks.Easy);
}
