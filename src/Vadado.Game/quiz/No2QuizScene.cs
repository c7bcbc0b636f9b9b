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
        EndCard(engine);
    }

    /// <summary>"ふつうモード クリア！": the card over the last pause, before the story starts.</summary>
    private static void EndCard(Engine engine)
    {
        var card = engine.CreateObject(NormalEndCard.CardObject, rect: SceneKit.FullScreen, active: false);
        card.Add(new Overlay { MaterialColor = new Rgba(0x1A, 0x10, 0x24, 0xB8) });
        var sheet = card.CreateChild("Sheet", new RectF(70, 420, 580, 380));
        sheet.Add(new Image { Sprite = engine.Sprites.Get("panel_lavender"), Color = Rgba.White });
        sheet.Add(new IdleMotion { RiseFrom = 40, RiseSeconds = 0.5f });
        sheet.CreateChild("CardTitle", new RectF(0, 40, 580, 90)).Add(new Label { Text = "ふつうモード クリア！", FontSize = 52, Color = Look.Ink, Bold = true });
        var score = sheet.CreateChild("CardScore", new RectF(0, 150, 580, 60)).Add(new Label { FontSize = 34, Color = Look.InkSoft, Bold = true });
        sheet.CreateChild("CardNext", new RectF(0, 240, 580, 80)).Add(new Label { Text = "物語がはじまる…", FontSize = 44, Color = Look.Rose, Bold = true });
        engine.CreateObject("EndCard").Add(new NormalEndCard { Card = card, ScoreLine = score });
    }

    private static void Veil(Engine engine, List<No2Quiz> quizzes)
    {
        // It dims the room above the buttons, so the marks on the answers stay bright.
        var fade = engine.CreateObject("Fade", rect: new RectF(0, 0, Look.CanvasWidth, 836), active: false);
        fade.Add(new Overlay { MaterialColor = new Rgba(0x2A, 0x1A, 0x3A, 0x70) });
        foreach (var quiz in quizzes)
        {
            quiz.Fade = fade;
        }
    }
}
