namespace Vadado.Game.QuizMode;

/// <summary>One question as the player met it: the answer pressed ("" when the time ran out) and
/// the right one.</summary>
public readonly record struct AnswerRecord(string Question, string Chosen, string Correct, bool Right)
{
    public bool TimedOut => Chosen.Length == 0;
}
