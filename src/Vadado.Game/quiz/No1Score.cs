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
        if (clear && SaveKeys.Game.Read(Store) == 0)
        {
            SaveKeys.Game.Write(Store, 1);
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
    }
}
