using Vadado.Game.QuizMode;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell;

/// <summary>Esc during a quiz: asks before giving the run up, then leads to the mode select with
/// the run's counters put back, as the menus do. While it asks, the quiz's clocks stand still,
/// so the question does not run out of time behind the dialog.</summary>
internal static class QuizExit
{
    public const string Question = "クイズをやめて、モードせんたくにもどりますか？";

    public static void Place(Engine engine, Action giveUp) => BackKey.For(engine, () => Ask(engine, giveUp));

    private static void Ask(Engine engine, Action giveUp)
    {
        var held = Clocks(engine).Where(b => b.Enabled).ToList();
        held.ForEach(b => b.Enabled = false);
        void Resume() => held.ForEach(b => b.Enabled = true);

        ConfirmDialog.Open(engine, Question, () =>
        {
            Resume();
            giveUp();
            No1Quiz.numberQuestions = 1;
            No1Quiz.ResetCount();
            engine.LoadScene(SceneNames.Select);
        }, Resume);
    }

    /// <summary>The behaviours that count a question's or a pause's seconds.</summary>
    private static IEnumerable<GameBehaviour> Clocks(Engine engine)
    {
        foreach (var root in engine.Roots)
        {
            foreach (var clock in root.GetComponents<Quiz>())
            {
                yield return clock;
            }

            foreach (var clock in root.GetComponents<EasyNormalQuiz>())
            {
                yield return clock;
            }
        }
    }
}
