using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>
/// A floor of the tower, floor k holding stages 10 × (k − 1) + 1 … 10 × k. At creation it shows
/// the one stage to play next, or, once the floor is finished, the way up (on the last floor:
/// the finished mark beside the last stage, which stays playable, at 100 and above). A visit from
/// outside the floor's range leaves the scene as it is. The ten floors differ only in their number.
/// </summary>
public abstract class TowerFloor : GameBehaviour
{
    public const int Floors = 10;
    public const int StagesPerFloor = 10;

    /// <summary>The floor's ten stage buttons, lowest first (scene data).</summary>
    public GameObject? T1;

    public GameObject? T2;

    public GameObject? T3;

    public GameObject? T4;

    public GameObject? T5;

    public GameObject? T6;

    public GameObject? T7;

    public GameObject? T8;

    public GameObject? T9;

    public GameObject? T10;

    /// <summary>Floors 1 to 9: the button up to the next floor, shown once this one is finished.</summary>
    public GameObject? Next;

    /// <summary>The last floor: what is shown once all the tower's stages are cleared.</summary>
    public GameObject? UpdateMode;

    /// <summary>The floor screen's back button.</summary>
    public GameObject? Back;

    protected TowerFloor(int floor)
    {
        if (floor is < 1 or > Floors)
        {
            throw new ArgumentOutOfRangeException(nameof(floor), floor, "the tower has floors 1 to 10");
        }

        Floor = floor;
    }

    /// <summary>This floor's number, 1 to 10.</summary>
    public int Floor { get; }

    /// <summary>Stages cleared below this floor.</summary>
    public int Base => StagesPerFloor * (Floor - 1);

    private GameObject?[] Stages => [T1, T2, T3, T4, T5, T6, T7, T8, T9, T10];

    protected override void Awake()
    {
        Back?.SetActive(true);
        var tower = SaveKeys.Tower.Read(Store);
        var stages = Stages;

        if (tower >= Base && tower <= Base + StagesPerFloor - 1)
        {
            var current = tower - Base;
            for (var j = 0; j < stages.Length; j++)
            {
                stages[j]?.SetActive(j == current);
            }
        }
        else if (tower == Base + StagesPerFloor && Floor < Floors)
        {
            foreach (var stage in stages)
            {
                stage?.SetActive(false);
            }

            Next?.SetActive(true);
        }
        else if (Floor == Floors && tower >= Base + StagesPerFloor)
        {
            // The top, also once the last stage was cleared again: it can be played once more
            // beside the finished mark.
            for (var j = 0; j < stages.Length; j++)
            {
                stages[j]?.SetActive(j == stages.Length - 1);
            }

            UpdateMode?.SetActive(true);
        }
    }
}
