using System.Globalization;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The short card that ends the normal mode: shown over the last question's pause, once
/// its marks have been seen, and gone with the screen when the story begins on time.</summary>
public class NormalEndCard : GameBehaviour
{
    public const string CardObject = "StoryCard";
    public const float ShowAfterSeconds = 1.1f;

    /// <summary>Scene data: the card and its score line.</summary>
    public GameObject? Card;

    public Label? ScoreLine;

    private int seen;
    private float since = -1f;

    protected override void Awake() => seen = AnswerLog.Recorded;

    protected override void Update()
    {
        if (since < 0f)
        {
            if (AnswerLog.Recorded == seen || No2Quiz.numberQuestions < No2Quiz.LastQuestion)
            {
                return;
            }

            since = 0f;
        }

        since += Engine.DeltaTime;
        if (since >= ShowAfterSeconds && Card is { ActiveSelf: false })
        {
            var right = AnswerLog.Mode == AnswerLog.Normal ? AnswerLog.RightCount() : 0;
            ScoreLine?.Text = "3問中 " + right.ToString(CultureInfo.InvariantCulture) + "問 せいかい";
            Card.SetActive(true);
        }
    }
}
