using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Puts a question's two answers on the two answer buttons, in an order drawn anew on
/// every call.</summary>
internal static class EasyNormalAnswers
{
    public static void Set(QuestionBank bank)
    {
        var engine = Engine.Current;
        var rows = bank.Rows;

        // Every row gets a fresh order, shown or not: the draw is the same whatever is on screen.
        var pairs = rows.Select(r => new[] { r.Correct, r.Wrong }.Shuffle().ToArray()).ToList();
        for (var i = 1; i <= 2; i++)
        {
            var question = engine.Find(EasyNormalQuiz.QuestionObject)?.GetComponentInChildren<JapaneseLabel>()?.Text;
            var label = engine.Find("AnsButton" + i)?.GetComponentInChildren<Label>();
            if (question is null || label is null)
            {
                continue;
            }

            for (var row = 0; row < rows.Count; row++)
            {
                if (rows[row].Question == question)
                {
                    label.Text = pairs[row][i - 1];
                }
            }
        }
    }
}
