using Vadado.Game.Shell;
using Vadado.Game.Story.Pages;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// Story chapter 1. Each page is a load of its scene, which keeps its objects from page to page
/// and puts them back to how they were built: a <see cref="PagePlayer"/> sets the page up from
/// its script in chapter1.story when the player is created, and the chapter turns it by changing
/// <see cref="Index"/> and loading the scene again.
/// </summary>
public class YndereNovelMode : StoryChapter, IStoryPage
{
    public const int LastPage = 85;

    /// <summary>The page reached, 0 to 85.</summary>
    public static int Index = 0;

    /// <summary>Auto mode: 1 on, 0 off.</summary>
    public static int Auto = 0;

    /// <summary>The page file, read once.</summary>
    public static readonly StoryBook Book = StoryBook.Load("story/chapter1.story");

    /// <summary>The pages as the plate and the log see them (text, speaker, face).</summary>
    public static readonly IReadOnlyList<StoryPage> Pages = [.. Book.Pages().Select(p => p.AsStoryPage())];

    /// <summary>The page texts as bundled.</summary>
    public static readonly IReadOnlyList<string> PageTexts = [.. Pages.Select(p => p.Text)];

    /// <summary>The 86 page texts, by page number.</summary>
    public static List<string> QuestionList = [.. PageTexts];

    public JapaneseLabel? qLabel;
    public GameObject? Park;

    /// <summary>The night's music, heard from page 49 on, once the menu music is gone.</summary>
    public GameObject? NightMusic;

    public int Chapter => 1;

    public int PageId => Index;

    public StoryPage Shown => StoryText.Shown(Pages, Index, QuestionList[Index], IsChoice);

    public bool IsChoice => Script.IsChoice;

    public bool IsTimed => Script.TurnsByItself(Auto == 1);

    public override bool TextComplete => StoryText.Complete(qLabel);

    public override bool LongWay
    {
        get => YandereNovelGameSlect.select;
        set => YandereNovelGameSlect.select = value;
    }

    public override (GameObject Player, string Clip)? OwnMusic =>
        NightMusic?.GetComponent<Vadado.Platform.Audio.AudioSource>()?.Clip is { } clip ? (NightMusic, clip.Name) : null;

    /// <summary>The script of the page the chapter stands on.</summary>
    private static PageScript Script => Book.Page(Index);

    public void Turn() => NextPage();

    public static void NextPage()
    {
        if (Index != LastPage)
        {
            Index++;
            Current.LoadScene(SceneNames.Yandere1);
        }
    }

    public static void BackPage()
    {
        if (Index > 0)
        {
            Index--;
            Current.LoadScene(SceneNames.Yandere1);
        }
    }

    public static void AutoMode()
    {
        if (Auto == 0)
        {
            Auto = 1;
        }
    }

    public static void Btn_DontAutoMode()
    {
        if (Auto == 1)
        {
            Auto = 0;
        }
    }

    protected override void Awake()
    {
        qLabel!.Text = QuestionList[Index];
        StoryText.ExpectNext(qLabel, QuestionList, Index + 1);
        Page = new PagePlayer(Book.Page(Index), this);
        if (IsChoice)
        {
            // The choice stays with the line that asks it, not an empty box.
            qLabel.Text = Shown.Text;
        }

        Page.SetUp();
    }

    protected override bool AutoTurns => Auto == 1;

    protected override float AutoScale => ReaderSettings.AutoScaleOf(Store);

    public override void TurnOn()
    {
        Index++;
        LoadScene(SceneNames.Yandere1);
    }

    public override void GoTo(int page)
    {
        Index = page;
        LoadScene(SceneNames.Yandere1);
    }

    public override void Leave(string scene, int? page)
    {
        Index = page ?? Index;
        LoadScene(scene);
    }

    public override void Become(int page) => Index = page;
}
