using Vadado.Game.QuizMode;
using Vadado.Platform.Hosting;

namespace Vadado.Tests.QuizMode;

/// <summary>Plays the easy and normal question screens as a player would: read the question,
/// press the button that shows the wanted answer, wait out the pause.</summary>
internal static class EasyNormalPlay
{
    /// <summary>The button that shows the correct (or the wrong) answer of the question on screen.</summary>
    public static string ButtonFor(this HeadlessHost host, QuestionBank bank, bool correct)
    {
        var question = host.TextOf("QLabel");
        var row = bank.Rows.Single(r => r.Question == question);
        var wanted = correct ? row.Correct : row.Wrong;
        return host.TextOf("AnsButton1") == wanted ? "AnsButton1"
            : host.TextOf("AnsButton2") == wanted ? "AnsButton2"
            : throw new InvalidOperationException($"no button shows '{wanted}'");
    }

    /// <summary>Presses the answer; the verdict shows in the frame that follows.</summary>
    public static void Press(this HeadlessHost host, QuestionBank bank, bool correct)
    {
        host.Click(host.ButtonFor(bank, correct));
        host.Step();
    }

    /// <summary>Runs the rest of the answer pause, and a little more.</summary>
    public static void FinishPause(this HeadlessHost host) => host.StepSeconds(EasyNormalQuiz.PauseSeconds + 0.1f);

    public static void Answer(this HeadlessHost host, QuestionBank bank, bool correct)
    {
        host.Press(bank, correct);
        host.FinishPause();
    }
}
