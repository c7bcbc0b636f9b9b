using Vadado.Game.Ads;
using Vadado.Game.Shell;
using Vadado.Game.Story.Pages;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// Story chapter 3, in four parts, each with its own page number, texts and label. Each page is
/// a load of its scene, on the objects the pages before it showed, set up by a
/// <see cref="PagePlayer"/> from its script in chapter3.story: most pages of parts 1 and 2 turn
/// by themselves, parts 3 and 4 wait for the next button, and the closing page leaves for the
/// credits.
/// </summary>
public class YndereNovelMode3 : StoryChapter, IStoryPage
{
    public const int Part1End = 11;
    public const int PartEnd = 4;
    public const int ClosingPage = 5;

    public static int Index = 0;
    public static int Index2 = 0;
    public static int Index3 = 0;
    public static int Index4 = 0;

    /// <summary>The page file, read once.</summary>
    public static readonly StoryBook Book = StoryBook.Load("story/chapter3.story");

    /// <summary>The pages of the four parts as the plate and the log see them (text, speaker, face).</summary>
    public static readonly IReadOnlyList<IReadOnlyList<StoryPage>> PartPages =
        [.. Enumerable.Range(1, Book.PartCount).Select(part => (IReadOnlyList<StoryPage>)[.. Book.Pages(part).Select(p => p.AsStoryPage())])];

    /// <summary>The texts of the four parts as bundled.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> PartTexts = [.. PartPages.Select(part => (IReadOnlyList<string>)[.. part.Select(p => p.Text)])];

    public static List<string> QuestionList = [.. PartTexts[0]];
    public static List<string> QuestionList2 = [.. PartTexts[1]];
    public static List<string> QuestionList3 = [.. PartTexts[2]];
    public static List<string> QuestionList4 = [.. PartTexts[3]];

    public JapaneseLabel? qLabel, qLabel2, qLabel3, qLabel4;
    public GameObject? Backdrop;

    /// <summary>The scene was built with the end title's card.</summary>
    internal bool EndTitleBuilt { get; set; }

    /// <summary>The end title's page, drawn as a card of its own rather than a line in the box.</summary>
    public const int EndTitlePage = 4;

    public int Chapter => 3;

    public int PageId => LinearPage;

    public StoryPage Shown
    {
        get
        {
            var part = CurrentPart;
            var pages = PartPages[part - 1];
            var label = LabelOf(part);
            return StoryText.Shown(pages, PageOf(part), label?.Text ?? "", isChoice: false);
        }
    }

    public bool IsChoice => Script.IsChoice;

    public bool IsTimed => Script.TurnsByItself(auto: false);

    /// <summary>The script of the page the chapter stands on.</summary>
    internal static PageScript Script => Book.Page(CurrentPart, PageOf(CurrentPart));

    public override bool TextComplete => StoryText.Complete(LabelOf(CurrentPart));

    public void Turn() => NextPage();

    private JapaneseLabel? LabelOf(int part) => part switch
    {
        1 => qLabel,
        2 => qLabel2,
        3 => qLabel3,
        _ => qLabel4,
    };

    /// <summary>The part being read, 1 to 4, from the four page numbers.</summary>
    public static int CurrentPart =>
        Index <= 10 ? 1
        : Index == Part1End && Index2 < PartEnd ? 2
        : Index2 == PartEnd && Index3 < PartEnd ? 3
        : 4;

    /// <summary>The page counted on through the four parts: part 1 from 0, part 2 from 11,
    /// part 3 from 15, part 4 from 19.</summary>
    public static int LinearPage => CurrentPart switch
    {
        1 => Index,
        2 => Part1End + Index2,
        3 => Part1End + PartEnd + Index3,
        _ => Part1End + (2 * PartEnd) + Index4,
    };

    /// <summary>Sets the four page numbers to a page counted as <see cref="LinearPage"/> counts.</summary>
    public static void SetLinearPage(int page)
    {
        page = Math.Clamp(page, 0, Part1End + (2 * PartEnd) + ClosingPage);
        (Index, Index2, Index3, Index4) = page switch
        {
            < Part1End => (page, 0, 0, 0),
            < Part1End + PartEnd => (Part1End, page - Part1End, 0, 0),
            < Part1End + (2 * PartEnd) => (Part1End, PartEnd, page - Part1End - PartEnd, 0),
            _ => (Part1End, PartEnd, PartEnd, page - Part1End - (2 * PartEnd)),
        };
    }

    public static void NextPage()
    {
        if (Index4 == ClosingPage)
        {
            return;
        }

        if (Index <= 10)
        {
            Index++;
        }
        else if (Index == Part1End && Index2 <= 3)
        {
            Index2++;
        }
        else if (Index2 == PartEnd && Index3 <= 3)
        {
            Index3++;
        }
        else if (Index3 == PartEnd)
        {
            Index4++;
        }

        Current.LoadScene(SceneNames.Yandere3);
    }

    public static void BackPage()
    {
        if (Index4 == ClosingPage)
        {
            return;
        }

        if (Index <= 10)
        {
            StepBack(ref Index);
        }
        else if (Index == Part1End && Index2 <= 3)
        {
            StepBack(ref Index2);
        }
        else if (Index2 == PartEnd && Index3 <= 3)
        {
            StepBack(ref Index3);
        }
        else if (Index3 == PartEnd)
        {
            StepBack(ref Index4);
        }
    }

    private static void StepBack(ref int page)
    {
        if (page > 0)
        {
            page--;
            Current.LoadScene(SceneNames.Yandere3);
        }
    }

    protected override void Awake()
    {
        var part = CurrentPart;
        switch (part)
        {
            case 1: qLabel!.Text = QuestionList[Index]; StoryText.ExpectNext(qLabel, QuestionList, Index + 1); break;
            case 2: qLabel2!.Text = QuestionList2[Index2]; StoryText.ExpectNext(qLabel2, QuestionList2, Index2 + 1); break;
            case 3: qLabel3!.Text = QuestionList3[Index3]; StoryText.ExpectNext(qLabel3, QuestionList3, Index3 + 1); break;
            default: qLabel4!.Text = QuestionList4[Index4]; StoryText.ExpectNext(qLabel4, QuestionList4, Index4 + 1); break;
        }

        Page = new PagePlayer(Script, this);
        Page.SetUp();
    }

    public override void TurnOn() => NextPage();

    /// <summary>Chapter 3 has no page that leads to another by number.</summary>
    public override void GoTo(int page)
    {
    }

    public override void Leave(string scene, int? page) => LoadScene(scene);

    public override void Vibrate() => CallVibrate.Callvibrate();

    private static int PageOf(int part) => part switch
    {
        1 => Index,
        2 => Index2,
        3 => Index3,
        _ => Index4,
    };
}
