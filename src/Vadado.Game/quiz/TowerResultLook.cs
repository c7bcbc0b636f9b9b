using System.Globalization;
using System.Text;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Dressing of the tower result, once the verdict is written: a stage clear has its
/// party, the clear that completes the tower its own celebration, and a loss a calm evening room;
/// the stage's answers, its score and the height reached are shown.</summary>
public class TowerResultLook : GameBehaviour
{
    public const string HeadlineObject = "Headline";
    public const string StageScoreObject = "StageScore";

    /// <summary>Scene data: the result behaviour, the room, the verdict's banner, the mascot, the
    /// clear's confetti, the full clear's celebration, and the lines of text.</summary>
    public Score? Result;

    public Image? Room;

    public Image? Banner;

    public Image? Mascot;

    public GameObject? Confetti;

    public GameObject? Celebration;

    public Label? Headline;

    public Label? StageScore;

    public Label? Height;

    /// <summary>The headline of a finished stage: which stage, and how it went.</summary>
    public static string HeadlineFor(int playedAt, bool cleared)
    {
        var stage = Math.Clamp(playedAt + 1, 1, Score.TopStage).ToString(CultureInfo.InvariantCulture);
        if (cleared && playedAt == Score.TopStage - 1)
        {
            return "100階 制覇！ おめでとう！";
        }

        return cleared ? "ステージ " + stage + " クリア！" : "ステージ " + stage + " ざんねん…";
    }

    /// <summary>One sign per question of the stage (○ right, × wrong or timed out, ・ not
    /// reached), then the score of five. Without the stage's answers (a result opened directly)
    /// the signs follow the count the result found.</summary>
    public static string ScoreLine(IReadOnlyList<AnswerRecord> entries, int foundRight, bool cleared)
    {
        var line = new StringBuilder();
        var right = 0;
        for (var i = 0; i < Quiz.StageLength; i++)
        {
            var answered = entries.Count > 0 ? i < entries.Count : i < foundRight || (i == foundRight && !cleared);
            var isRight = entries.Count > 0 ? answered && entries[i].Right : i < foundRight;
            right += isRight ? 1 : 0;
            line.Append(!answered ? "・" : isRight ? AnswerMarks.RightSign : AnswerMarks.WrongSign).Append(' ');
        }

        return line.Append("  ").Append(right.ToString(CultureInfo.InvariantCulture)).Append(" / 5").ToString();
    }

    protected override void Awake()
    {
        var cleared = Result?.Cleared ?? Find(Score.VerdictObject)?.GetComponentInChildren<Label>()?.Text == Score.Clear;
        var playedAt = Result?.PlayedAt ?? 0;
        var summit = cleared && playedAt == Score.TopStage - 1;
        Room?.Sprite = Engine.Sprites.Get(summit ? "bg_result_top" : cleared ? "bg_result" : "bg_result_over") ?? Room.Sprite;
        Banner?.Sprite = Engine.Sprites.Get(cleared ? "banner_clear" : "banner_over");
        Mascot?.Sprite = Engine.Sprites.Get(cleared ? "sd_correct" : "sd_wrong");
        Confetti?.SetActive(cleared);
        Celebration?.SetActive(summit);
        Headline?.Text = HeadlineFor(playedAt, cleared);
        StageScore?.Text = ScoreLine(AnswerLog.Mode == AnswerLog.Tower ? AnswerLog.Entries : [], Result?.Right ?? 0, cleared);
        // Replaying the last stage stores 101; the tower itself has 100 floors.
        Height?.Text = "いまの高さ " + Math.Clamp(SaveKeys.Tower.Read(Store), 0, Score.TopStage).ToString(CultureInfo.InvariantCulture) + "階";
    }
}
