using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The easy-mode result: the verdict, normal mode opened by a first clear, and the two
/// buttons a moment later.</summary>
public class No1Score : GameBehaviour
{
    public const string ScoreObject = "Score";
    public const string GameClear = "GAME CLEAR";
    public const string GameOver = "GAME OVER";

    /// <summary>Frames before the buttons show, so a tap meant for the last answer misses them.</summary>
    public const int ButtonDelayFrames = 60;

    /// <summary>The most correct answers that still lose.</summary>
    public const int MostForGameOver = 8;

    /// <summary>The two buttons, hidden until the delay is over.</summary>
    public GameObject? Botton1;

    public GameObject? Botton2;

    /// <summary>The backdrop of the verdict and the mascot, dressed for the verdict.</summary>
    public Image? Banner;

    public Image? Mascot;

    /// <summary>The room (a party for a clear, a calm evening for a loss), the score line, and
    /// the news that the normal mode has opened, hidden until a first clear opens it.</summary>
    public Image? Room;

    public Label? ScoreLine;

    public GameObject? Unlocked;

    /// <summary>The score as the result shows it: right answers of the ten.</summary>
    public static string ScoreText(int score) =>
        "10問中 " + score.ToString(System.Globalization.CultureInfo.InvariantCulture) + "問 せいかい";

    protected override void Awake()
    {
        Sound.DeleteInstance();
        var score = No1Quiz.g_scoreData;
        DelayMethod(ButtonDelayFrames, () =>
        {
            Botton1?.SetActive(true);
            Botton2?.SetActive(true);
        });

        var clear = score > MostForGameOver;
        if (Find(ScoreObject)?.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = clear ? GameClear : GameOver;
        }

        Dress(clear);
        ScoreLine?.Text = ScoreText(score);
        if (clear && SaveKeys.Game.Read(Store) == 0)
        {
            SaveKeys.Game.Write(Store, 1);
            Unlocked?.SetActive(true);
        }

        No1Quiz.ResetCount();
    }

    private void Dress(bool clear)
    {
        if (Banner is not null)
        {
            Banner.Sprite = Engine.Sprites.Get(clear ? "banner_clear" : "banner_over");
        }

        if (Mascot is not null)
        {
            Mascot.Sprite = Engine.Sprites.Get(clear ? "sd_correct" : "sd_wrong");
        }

        Room?.Sprite = Engine.Sprites.Get(clear ? "bg_result" : "bg_result_over") ?? Room.Sprite;
    }
}
