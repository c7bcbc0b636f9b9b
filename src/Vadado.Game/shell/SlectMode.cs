using System.Globalization;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>The mode select's set-up: the heart count, and the entries the progression level has
/// opened, shown on top of the scene's own state (levels 0 to 2 never hide anything).</summary>
public class SlectMode : GameBehaviour
{
    public GameObject? Easy;
    public GameObject? Nomal;
    public GameObject? nullNomal;
    public GameObject? Herd;
    public GameObject? nullHerd;
    public GameObject? haru;
    public GameObject? Tower;
    public Label? ShowHeart;

    /// <summary>The word on what to do next, under the entries (scene data).</summary>
    public Label? Hint;

    /// <summary>After the ending: how to get the story back (scene data).</summary>
    public GameObject? StoryBack;

    public const string StoryBackText = "物語をリセットすると、もういちど遊べます\n（タイトルの「物語をリセット」から）";

    /// <summary>What to do next for a progression level 0 to 2.</summary>
    public static string HintFor(int game) => game switch
    {
        1 => "「ふつうモード」をクリアすると物語がはじまります",
        2 => "「第2章」で物語のつづきが読めます",
        _ => "まずは「かんたんモード」からどうぞ",
    };

    /// <summary>The heart count as the game shows it: "× " and the number.</summary>
    public static string HeartText(int hearts) => "× " + hearts.ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        ShowHeart?.Text = HeartText(SaveKeys.Heart.Read(Store));
        var game = SaveKeys.Game.Read(Store);
        Hint?.Text = HintFor(game);
        StoryBack?.SetActive(game == Title.FinishedStory);
        switch (game)
        {
            case 0:
                Show(haru, Tower);
                break;
            case 1:
                Show(haru, Nomal, Tower);
                break;
            case 2:
                Show(haru, Nomal, Herd, Tower);
                break;
            case Title.FinishedStory:
                Hide(haru, Easy, nullNomal, nullHerd);
                Show(Tower);
                break;
        }
    }

    private static void Show(params GameObject?[] objects)
    {
        foreach (var obj in objects)
        {
            obj?.SetActive(true);
        }
    }

    private static void Hide(params GameObject?[] objects)
    {
        foreach (var obj in objects)
        {
            obj?.SetActive(false);
        }
    }
}
