using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The normal-mode question screen ("No2Quiz"): the easy screen's machinery in the
/// normal room, with a veil that dims the room once an answer is given.</summary>
internal static class No2QuizScene
{
    private static readonly EasyNormalScreen.Dress Normal = new("bg_quiz_normal", "ふつうモード", "btn_lavender", No2Quiz.LastQuestion);

    public static void Build(Engine engine)
    {
        EasyNormalScreen.Build<No2Quiz>(engine, Normal, Veil);

        // The answer word and its clearing action, which the scene offers though nothing calls it.
        var word = SceneKit.Text<JapaneseLabel>(engine, null, No2Method.AnswerWordObject, new RectF(60, 436, 600, 40), "正しいほうをえらんでね", Look.SmallSize, Look.InkSoft);
        word.Align = TextAlign.Center;
        word.GameObject.Add(new No2Method());

        DailyStamps.Place<Today05>(engine);
        QuizExit.Place(engine, No2Quiz.ResetCount);
    }

    private static void Veil(Engine engine, List<No2Quiz> quizzes)
    {
        var fade = engine.CreateObject("Fade", rect: SceneKit.FullScreen, active: false);
        fade.Add(new Overlay { MaterialColor = new Rgba(0x2A, 0x1A, 0x3A, 0x70) });
        foreach (var quiz in quizzes)
        {
            quiz.Fade = fade;
        }
    }
}
