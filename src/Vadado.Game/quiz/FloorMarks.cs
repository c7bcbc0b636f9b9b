using System.Globalization;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The medallions up a floor's tower: cleared stages golden, the ones ahead greyed, and
/// the climb so far in the header. Where a stage button is shown, its medallion makes way.</summary>
public class FloorMarks : GameBehaviour
{
    public const string ClearedSprite = "stage_cleared";
    public const string AheadSprite = "stage_disabled";

    /// <summary>The floor's number, 1 to 10 (scene data).</summary>
    public int Floor = 1;

    /// <summary>The ten medallions, lowest stage first (scene data).</summary>
    public Image?[] Marks = [];

    /// <summary>The stage buttons over the medallions, lowest first (scene data).</summary>
    public GameObject?[] Stages = [];

    /// <summary>Where the climb so far is written (scene data).</summary>
    public Label? Progress;

    protected override void Awake()
    {
        var tower = SaveKeys.Tower.Read(Store);
        var first = (TowerFloor.StagesPerFloor * (Floor - 1)) + 1;
        for (var j = 0; j < Marks.Length; j++)
        {
            if (Marks[j] is not { } mark)
            {
                continue;
            }

            var cleared = first + j <= tower;
            mark.Sprite = Engine.Sprites.Get(cleared ? ClearedSprite : AheadSprite);
            mark.GameObject.GetComponentInChildren<Label>()?.Color = cleared ? Look.Ink : Look.InkSoft;
        }

        var shown = Math.Clamp(tower, 0, Score.TopStage);
        Progress?.Text = "クリア " + shown.ToString(CultureInfo.InvariantCulture) + " / " + Score.TopStage.ToString(CultureInfo.InvariantCulture);
    }

    public const string ReplayTag = "もういちど";

    /// <summary>A press on a medallion: what that stage is, and which one to play.</summary>
    public void Explain(int stage)
    {
        var tower = SaveKeys.Tower.Read(Store);
        var number = stage.ToString(CultureInfo.InvariantCulture);
        Engine.Services.Notices.Show(stage <= tower
            ? "ステージ" + number + "はクリアずみです"
            : "ステージ" + number + "は、ステージ" + Math.Max(tower + 1, 1).ToString(CultureInfo.InvariantCulture) + "をクリアするとあそべます");
    }

    /// <summary>A cleared stage offered again: golden, with its own word on the tag.</summary>
    public static readonly ButtonLook ReplayLook = new(ClearedSprite, "stage_hover", "stage_pressed", AheadSprite);

    // The floor shows its stage button during creation too; by now every creation step has run.
    protected override void Start()
    {
        var tower = SaveKeys.Tower.Read(Store);
        var first = (TowerFloor.StagesPerFloor * (Floor - 1)) + 1;
        for (var j = 0; j < Math.Min(Marks.Length, Stages.Length); j++)
        {
            var shown = Stages[j] is { ActiveSelf: true };
            Marks[j]?.GameObject.SetActive(!shown);
            if (shown && first + j <= tower)
            {
                ShowAsReplay(Stages[j]!);
            }
        }
    }

    private void ShowAsReplay(GameObject stage)
    {
        if (stage.GetComponent<Button>() is { } button)
        {
            button.Look = ReplayLook;
        }

        stage.GetComponent<Image>()?.Sprite = Engine.Sprites.Get(ClearedSprite);
        stage.FindInChildren("Tag")?.GetComponentInChildren<Label>()?.Text = ReplayTag;
    }
}
