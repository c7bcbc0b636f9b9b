/*
 * Loads each question bank from its own file on first access and hands the same instance to later
 * callers.
 */
namespace Vadado.Game.QuizMode;

/// <summary>The three bundled banks, read once: their content never changes.</summary>
public static class Banks
{
    /// <summary>
    /// Lazy also keeps an exception thrown by its factory, so a failed load is rethrown on later
    /// access, not retried.
    /// </summary>
    private static readonly Lazy<QuestionBank> TowerBank = new(() => QuestionBank.Load("quiz/banks/tower.tsv"));
    private static readonly Lazy<QuestionBank> EasyBank = new(() => QuestionBank.Load("quiz/banks/easy.tsv"));
    private static readonly Lazy<QuestionBank> NormalBank = new(() => QuestionBank.Load("quiz/banks/normal.tsv"));

    public static QuestionBank Tower => TowerBank.Value;

    public static QuestionBank Easy => EasyBank.Value;

    public static QuestionBank Normal => NormalBank.Value;
}
