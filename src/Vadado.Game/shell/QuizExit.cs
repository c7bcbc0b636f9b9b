using Vadado.Game.QuizMode;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell;

/// <summary>Esc during a quiz: asks before giving the run up, then leads to the mode select with
/// the run's counters put back, as the menus do.</summary>
internal static class QuizExit
{
    public const string Question = "クイズをやめて、モードせんたくにもどりますか？";

    public static void Place(Engine engine, Action giveUp) =>
        BackKey.For(engine, () => ConfirmDialog.Open(engine, Question, () =>
        {
            giveUp();
            No1Quiz.numberQuestions = 1;
            No1Quiz.ResetCount();
            engine.LoadScene(SceneNames.Select);
        }));
}
