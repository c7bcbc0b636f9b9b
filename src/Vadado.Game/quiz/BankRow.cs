namespace Vadado.Game.QuizMode;

/// <summary>One two-choice question: its text, the correct answer and the wrong one.</summary>
public sealed record BankRow(string Question, string Correct, string Wrong);
