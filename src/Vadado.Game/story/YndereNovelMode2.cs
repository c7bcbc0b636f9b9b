using Vadado.Game.Shell;
using Vadado.Game.Story.Pages;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// Story chapter 2, made like chapter 1: each page is a load of its scene, on the objects the
/// pages before it showed, set up by a <see cref="PagePlayer"/> from its script in
/// chapter2.story. Once the page that says so has been shown the chapter reads as its horror
/// reading for the rest of the run: the pages' "@horror" lines in place of their own.
/// </summary>
public class YndereNovelMode2 : StoryChapter, IStoryPage
{
    public const int LastPage = 65;

    public static int Index = 0;

    /// <summary>Chapter 2 has been read up to its page 63: the horror reading.</summary>
    public static bool HorrorTime = false;

    /// <summary>The page file, read once.</summary>
    public static readonly StoryBook Book = StoryBook.Load("story/chapter2.story");

    /// <summary>The pages of the first reading as the plate and the log see them (text, speaker, face).</summary>
    public static readonly IReadOnlyList<StoryPage> Pages = [.. Book.Pages().Select(p => p.AsStoryPage())];

    /// <summary>The same of the horror reading.</summary>
    private static readonly IReadOnlyList<StoryPage> HorrorPages = [.. Book.Pages(horrorReading: true).Select(p => p.AsStoryPage())];

    /// <summary>The page texts as bundled.</summary>
    public static readonly IReadOnlyList<string> PageTexts = [.. Pages.Select(p => p.Text)];

    /// <summary>The 66 page texts, by page number.</summary>
    public static List<string> QuestionList = [.. PageTexts];

    public JapaneseLabel? qLabel;
    public GameObject? school, Backdrop, TextBox;

    /// <summary>The chapter's music players, made anew when one has gone on to play.</summary>
    public GameObject? FallMusic, FirstSound2, Sound2;

    /// <summary>The page buttons, which answer a refusal.</summary>
    public YandereNovelGameSlect2? Buttons;

    private int shownPage;
    private bool horrorShown;
    public int Chapter => 2;

    /// <summary>The horror reading's pages are marked apart from the first reading's.</summary>
    public int PageId => shownPage + (horrorShown ? LastPage + 1 : 0);

    public StoryPage Shown => StoryText.Shown(horrorShown ? HorrorPages : Pages, shownPage, qLabel?.Text ?? "", IsChoice);

    public bool IsChoice => Script.IsChoice;

    public bool IsTimed => Script.TurnsByItself(auto: false);

    public override bool TextComplete => StoryText.Complete(qLabel);

    /// <summary>The script of the page the chapter stands on, in the reading it is read in.</summary>
    private static PageScript Script => Book.Page(Index, HorrorTime);

    public void Turn() => NextPage();

    public static void NextPage()
    {
        if (Index < LastPage)
        {
            Index++;
            Current.LoadScene(SceneNames.Yandere2);
        }
    }

    public static void BackPage()
    {
        if (Index > 0)
        {
            Index--;
            Current.LoadScene(SceneNames.Yandere2);
        }
    }

    protected override void Awake()
    {
        var script = Script;
        qLabel!.Text = HorrorTime && script.Text != PageTexts[Index] ? script.Text : QuestionList[Index];
        StoryText.ExpectNext(qLabel, QuestionList, Index + 1);
        shownPage = Index;
        horrorShown = HorrorTime;
        Page = new PagePlayer(script, this);
        if (script.IsChoice)
        {
            // The choice stays with the line that asks it, not an empty box.
            qLabel.Text = Shown.Text;
        }

        Page.SetUp();
    }

    public override void TurnOn()
    {
        Index++;
        LoadScene(SceneNames.Yandere2);
    }

    public override void GoTo(int page)
    {
        Index = page;
        LoadScene(SceneNames.Yandere2);
    }

    public override void Leave(string scene, int? page)
    {
        Index = page ?? Index;
        LoadScene(scene);
    }

    public override void Become(int page) => Index = page;

    public override void Stay(string line) => Buttons?.Refuse(line);

    public override void UnlockHorror()
    {
        HorrorTime = true;

        // Kept, so that a restart does not take the second reading (and the way on) away.
        if (ReaderKeys.Chapter2Read.Read(Store) != 1)
        {
            ReaderKeys.Chapter2Read.Write(Store, 1);
        }
    }
}
