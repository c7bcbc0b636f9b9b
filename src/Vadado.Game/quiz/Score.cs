using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The tower result screen: the verdict, a cleared stage saved as one storey more, the
/// counters reset, a rank for the height, and the way on shown a few frames later.</summary>
public class Score : GameBehaviour
{
    public const string VerdictObject = "Score";
    public const string Clear = "GAME CLEAR";
    public const string Over = "GAME OVER";
    public const int TopStage = 100;
    public const int ButtonDelayFrames = 10;

    /// <summary>Switch of the chance-based interstitial; nothing in the game sets it.</summary>
    public static int RanInter = 0;

    /// <summary>The way on, hidden in the scene until shown (scene data).</summary>
    public GameObject? Botton1;

    /// <summary>A second button; this screen leaves it as the scene has it.</summary>
    public GameObject? Botton2;

    /// <summary>The rank pictures, hidden in the scene (scene data).</summary>
    public GameObject? Rank1;

    public GameObject? Rank2;

    public GameObject? Rank3;

    /// <summary>The top rank's picture, from 90 floors up.</summary>
    public GameObject? Rank4;

    /// <summary>The height the stage was played at, before a clear raised it.</summary>
    public int PlayedAt { get; private set; }

    public bool Cleared { get; private set; }

    /// <summary>The stage's correct answers as the result found them, before the reset.</summary>
    public int Right { get; private set; }

    /// <summary>Shows <see cref="Botton1"/> in the tenth frame from now.</summary>
    public void Next1() => DelayMethod(ButtonDelayFrames, () => Botton1?.SetActive(true));

    protected override void Awake()
    {
        var verdict = Find(VerdictObject)?.GetComponentInChildren<Label>();
        var score = Quiz.g_scoreData;
        var tower = SaveKeys.Tower.Read(Store);
        PlayedAt = tower;
        Right = score;
        Cleared = score == Quiz.StageLength;

        if (score == Quiz.StageLength)
        {
            verdict?.Text = Clear;
            if (tower is >= 0 and <= TopStage)
            {
                SaveKeys.Tower.Write(Store, tower + 1);
            }
        }
        else
        {
            verdict?.Text = Over;
        }

        Quiz.ResetCount();
        Next1();

        // The rank is the height the stage was played at, before a clear raised it; a loss at the
        // foot of the tower has earned no medal yet.
        if (Cleared || tower > 0)
        {
            Quiz.RankFor(tower, Rank1, Rank2, Rank3, Rank4)?.SetActive(true);
        }
    }
}
