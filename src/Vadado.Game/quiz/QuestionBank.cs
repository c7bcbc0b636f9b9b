using Vadado.Game.Assets;

namespace Vadado.Game.QuizMode;

/// <summary>
/// A mode's questions, viewed three ways that meet by exact text: the question list a run draws
/// from, the label table giving each question's two answers, and the judging set of (question,
/// correct answer) pairs. Texts compare code unit by code unit, with no trimming.
/// </summary>
public sealed class QuestionBank
{
    private readonly HashSet<(string Question, string Correct)> judging;

    public QuestionBank(IReadOnlyList<BankRow> rows, IReadOnlyList<string> questionList)
    {
        Rows = rows;
        QuestionList = questionList;
        judging = rows.Select(r => (r.Question, r.Correct)).ToHashSet();
    }

    /// <summary>The bank rows in table order.</summary>
    public IReadOnlyList<BankRow> Rows { get; }

    /// <summary>The question list in table order; it may hold a question more than once.</summary>
    public IReadOnlyList<string> QuestionList { get; }

    /// <summary>Whether some row has exactly this question and exactly this correct answer.</summary>
    public bool IsCorrect(string question, string answer) => judging.Contains((question, answer));

    /// <summary>
    /// Reads a bundled table: UTF-8, tab-separated, one row per line — question, correct, wrong,
    /// and for the tower a fourth column "1" when the row's question is in the question list (a
    /// question with two rows flagged is listed twice) or "0" when it is never asked. Without the
    /// fourth column every row is listed. A missing table is an empty bank.
    /// </summary>
    public static QuestionBank Load(string path)
    {
        if (!GameAssets.Exists(path))
        {
            return new QuestionBank([], []);
        }

        var rows = new List<BankRow>();
        var list = new List<string>();
        var lineNumber = 0;
        foreach (var line in GameAssets.ReadText(path).Split('\n'))
        {
            lineNumber++;
            if (line.Length == 0)
            {
                continue;
            }

            var cells = line.Split('\t');
            if (cells.Length is not (3 or 4))
            {
                throw new InvalidDataException($"{path}:{lineNumber}: expected 3 or 4 tab-separated cells, found {cells.Length}");
            }

            rows.Add(new BankRow(cells[0], cells[1], cells[2]));
            if (cells.Length == 3 || cells[3] == "1")
            {
                list.Add(cells[0]);
            }
        }

        return new QuestionBank(rows, list);
    }
}
