/*
 * Builds the easy question screen through the shared EasyNormalScreen builder, with No1Quiz as its
 * quiz component, then adds a daily stamp and an exit whose callback does nothing.
 */
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The easy-mode question screen ("No1Quiz").</summary>
internal static class No1QuizScene
{
    private static readonly EasyNormalScreen.Dress Easy = new("bg_quiz", "かんたんモード", "btn_pink", No1Quiz.RunLength);

    public static void Build(Engine engine)
    {
        EasyNormalScreen.Build<No1Quiz>(engine, Easy);
        DailyStamps.Place<Today03>(engine);
        QuizExit.Place(engine, () => { });
    }
}
