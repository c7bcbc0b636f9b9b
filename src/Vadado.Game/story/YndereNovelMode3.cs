using Vadado.Game.Ads;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// The page player of story chapter 3, in four parts, each with its own page number, texts and
/// label. Each page is a load of its scene, on the objects the pages before it showed. Parts 1
/// and 2 turn by themselves after each page's delay (except part-1 pages 5 and 6, which wait for
/// the reader); parts 3 and 4 wait for the next button. The closing page leaves for the credits
/// after six seconds.
/// </summary>
public class YndereNovelMode3 : GameBehaviour, IStoryPage
{
    public const int Part1End = 11;
    public const int PartEnd = 4;
    public const int ClosingPage = 5;

    public static int Index = 0;
    public static int Index2 = 0;
    public static int Index3 = 0;
    public static int Index4 = 0;

    /// <summary>The pages of the four parts as bundled (text, speaker, face), read once.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<StoryPage>> PartPages = Chapter3Pages.LoadPages("story/chapter3.story");

    /// <summary>The portraits each page's face header names, part by part, read once.</summary>
    private static readonly string[][][] Faces = [.. PartPages.Select(part => part.Select(p => PageFaces.Names(p.Face)).ToArray())];

    /// <summary>The texts of the four parts as bundled.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> PartTexts = [.. PartPages.Select(part => (IReadOnlyList<string>)[.. part.Select(p => p.Text)])];

    public static List<string> QuestionList = [.. PartTexts[0]];
    public static List<string> QuestionList2 = [.. PartTexts[1]];
    public static List<string> QuestionList3 = [.. PartTexts[2]];
    public static List<string> QuestionList4 = [.. PartTexts[3]];

    public JapaneseLabel? qLabel, qLabel2, qLabel3, qLabel4;
    public GameObject? BackText, Next, Fade1, Black, Backdrop;
    public GameObject? Side211, Side212, Side213;
    public GameObject? Irasto21, Irasto22, Irasto23, Irasto24, Irasto25, Irasto27, Irasto28;
    public GameObject? Up19;
    public GameObject? Sound1, Sound2, PatoCar;

    private readonly List<GameObject?> shown = [];

    public float auto2, auto3, auto4, auto5, auto6, auto7, auto8, auto13;
    public float timeNext;
    public float timeNext2;

    private float noDelay;
    private List<Vadado.Platform.Audio.AudioSource>? sources;

    public YndereNovelMode3() => SetTimers();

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

    public bool IsChoice => false;

    public bool IsTimed => CurrentPart switch
    {
        1 => Index is not (5 or 6),
        2 => true,
        _ => Index4 == ClosingPage,
    };

    public bool TextComplete => StoryText.Complete(LabelOf(CurrentPart));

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

    protected override void OnRewind()
    {
        SetTimers();
        shown.Clear();
    }

    private void SetTimers()
    {
        (auto2, auto3, auto4, auto5, auto6, auto7, auto8, auto13) = (2f, 3f, 4f, 5f, 6f, 7f, 8f, 13f);
        (timeNext, timeNext2, noDelay) = (1f, 6f, 0f);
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

        if (part == 4)
        {
            if (Index4 == 0)
            {
                Sound.Fade();
            }
            else if (Index4 is 1 or ClosingPage)
            {
                Sound.DeleteInstance();
            }
            else if (Index4 == 2)
            {
                PatoCar?.SetActive(true);
            }
        }

        ShowPage(part);
        PageFaces.Apply(Engine.Sprites, Faces[part - 1][PageOf(part)], System.Runtime.InteropServices.CollectionsMarshal.AsSpan(shown));

        if (SourceOf(part) is { } number)
        {
            var sources = this.sources ??= NumberedAudioSources();
            sources[number].PlayOneShot(sources[number].Clip);
        }
    }

    protected override void Update()
    {
        // A timed page counts only once its text is all there, and not while a panel holds it.
        if (ReaderState.Blocked || !TextComplete)
        {
            return;
        }

        switch (CurrentPart)
        {
            case 1:
                if (Index is 5 or 6)
                {
                    Next?.SetActive(true);
                    return;
                }

                Next?.SetActive(false);
                if (RunDown(ref DelayOf(1, Index)))
                {
                    Index++;
                    LoadScene(SceneNames.Yandere3);
                }

                break;
            case 2:
                Next?.SetActive(false);
                if (RunDown(ref DelayOf(2, Index2)))
                {
                    Index2++;
                    LoadScene(SceneNames.Yandere3);
                }

                if (Index2 == 1 && RunDown(ref timeNext))
                {
                    Up19?.SetActive(false);
                }

                break;
            case 4 when Index4 == ClosingPage:
                if (RunDown(ref timeNext2))
                {
                    LoadScene(SceneNames.CreditIrasto);
                }

                break;
        }
    }

    /// <summary>Lowers a timer by the frame time, not below 0; true once it is at 0.</summary>
    private bool RunDown(ref float timer)
    {
        timer = MathF.Max(timer - Engine.DeltaTime, 0f);
        return timer <= 0f;
    }

    private void ShowPage(int part)
    {
        switch ((part, PageOf(part)))
        {
            case (1, 0):
                Show(Fade1, Side213, Sound1);
                break;
            case (1, 1): Show(Side212); break;
            case (1, 2): Show(Side211); break;
            case (1, 3): Show(Side213); break;
            case (1, 4):
                Show(Fade1, Irasto21);
                BackText?.SetActive(false);
                break;
            case (1, 5): Show(Irasto21); break;
            case (1, 6) or (2, 0): Show(Irasto27); break;
            case (1, 7) or (1, 9) or (2, 3) or (3, 2): Show(Irasto23); break;
            case (1, 8) or (4, 0) or (4, 1): Show(Irasto24); break;
            case (1, 10) or (3, 0) or (3, 3): Show(Irasto28); break;
            case (2, 1):
                Show(Irasto22, Up19);
                Sound.DeleteInstance();
                CallVibrate.Callvibrate();
                break;
            case (2, 2): Show(Irasto23, Sound2); break;
            case (3, 1): Show(Irasto25); break;
            case (4, ClosingPage): Show(Black); break;
        }
    }

    private void Show(params ReadOnlySpan<GameObject?> objects)
    {
        foreach (var obj in objects)
        {
            obj?.SetActive(true);
            shown.Add(obj);
        }
    }

    private static int PageOf(int part) => part switch
    {
        1 => Index,
        2 => Index2,
        3 => Index3,
        _ => Index4,
    };

    /// <summary>The numbered source a page plays once, if any.</summary>
    public static int? SourceOf(int part) => (part, PageOf(part)) switch
    {
        (1, 0) => 0,
        (1, 1) => 1,
        (1, 2) => 2,
        (1, 7) => 3,
        (1, 8) => 14,
        (1, 9) => 4,
        (1, 10) => 5,
        (2, 0) => 15,
        (2, 1) => 6,
        (2, 2) => 7,
        (2, 3) => 8,
        (3, 0) => 9,
        (3, 1) => 10,
        (3, 2) => 11,
        (3, 3) => 12,
        (4, 0) => 13,
        _ => null,
    };

    private ref float DelayOf(int part, int page)
    {
        switch ((part, page))
        {
            case (1, 3): return ref auto2;
            case (2, 1): return ref auto4;
            case (1, 2) or (1, 4) or (1, 8) or (1, 9) or (2, 0): return ref auto5;
            case (1, 10) or (2, 3): return ref auto6;
            case (1, 1) or (2, 2): return ref auto7;
            case (1, 7): return ref auto8;
            case (1, 0): return ref auto13;
            default:
                noDelay = 0f;
                return ref noDelay;
        }
    }
}
