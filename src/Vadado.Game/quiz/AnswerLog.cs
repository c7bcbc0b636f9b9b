namespace Vadado.Game.QuizMode;

/// <summary>The questions of the latest stage or run in the order they were asked, for the marks
/// on the buttons and the review on the result screens. Kept in memory only; the quiz counters
/// decide nothing from it.</summary>
public static class AnswerLog
{
    public const string Tower = "tower";
    public const string Easy = "easy";
    public const string Normal = "normal";

    /// <summary>The mode the entries belong to, or "" before any question.</summary>
    public static string Mode = "";

    public static List<AnswerRecord> Entries = [];

    /// <summary>Answers recorded since the app started; a screen compares it to see a new one.</summary>
    public static int Recorded = 0;

    /// <summary>The first question of a stage or run starts a fresh log.</summary>
    public static void Begin(string mode)
    {
        Mode = mode;
        Entries.Clear();
    }

    /// <summary>Records the answer to the question; the right answer is the one of the two shown
    /// that the bank accepts.</summary>
    public static void Record(string mode, QuestionBank bank, string question, string chosen, string shown1, string shown2)
    {
        if (Mode != mode)
        {
            Begin(mode);
        }

        var correct = bank.IsCorrect(question, shown1) ? shown1 : bank.IsCorrect(question, shown2) ? shown2 : "";
        Entries.Add(new AnswerRecord(question, chosen, correct, chosen.Length > 0 && bank.IsCorrect(question, chosen)));
        Recorded++;
    }

    /// <summary>How many of the entries were answered right.</summary>
    public static int RightCount()
    {
        var right = 0;
        foreach (var entry in Entries)
        {
            right += entry.Right ? 1 : 0;
        }

        return right;
    }

    public static void Reset()
    {
        Mode = "";
        Entries = [];
        Recorded = 0;
    }
}
