using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// The page player of story chapter 2, made like chapter 1's: each page is a load of its scene,
/// on the objects the pages before it showed, set up from <see cref="Index"/>. Once page 63 has been shown the chapter reads again as
/// its horror variant for the rest of the run: other pictures on some pages, two pages that turn
/// by themselves, and page 24 jumping over to 28.
/// </summary>
public class YndereNovelMode2 : GameBehaviour, IStoryPage
{
    public const int LastPage = 65;

    public static int Index = 0;

    /// <summary>Chapter 2 has been read up to its page 63: the horror reading.</summary>
    public static bool HorrorTime = false;

    /// <summary>The pages as bundled (text, speaker, face), read once.</summary>
    public static readonly IReadOnlyList<StoryPage> Pages = StoryPages.LoadPages("story/chapter2.story");

    /// <summary>The portraits each page's face header names, read once.</summary>
    private static readonly string[][] Faces = [.. Pages.Select(p => PageFaces.Names(p.Face))];

    /// <summary>The page texts as bundled.</summary>
    public static readonly IReadOnlyList<string> PageTexts = [.. Pages.Select(p => p.Text)];

    /// <summary>The 66 page texts, by page number.</summary>
    public static List<string> QuestionList = [.. PageTexts];

    public JapaneseLabel? qLabel;
    public GameObject? Next, Fade1, Fade2, Black, school, Backdrop, TextBox;
    public GameObject? SoundSchool, FallMusic, FirstSound2, Sound2, HeartSound;
    public GameObject? Senpai1, Senpai3, Senpai32, Senpai4, Senpai52, Senpai5, Senpai5NoFade;
    public GameObject? imoto7, imoto72, NomalImoto7, NomalImoto72, HorrorImoto72, HorrorImoto14, Horrorharu16;
    public GameObject? Up11, Up12, Up14, Up15, Up18, Up18NoFade, Irasto11, Irasto12, Irasto13, Irasto14;
    public GameObject? Btn1a, Btn1b, Btn2a, Btn2b;

    public float timeNext;
    public float timeNext2;
    public float timeNext3;
    public float timeNext4;

    private int shownPage;
    private bool horrorShown;
    private List<Vadado.Platform.Audio.AudioSource>? sources;
    private Func<GameObject, bool>? keepsHorrorLook;

    public YndereNovelMode2() => SetTimers();

    public int Chapter => 2;

    /// <summary>The horror reading's pages are marked apart from the first reading's.</summary>
    public int PageId => shownPage + (horrorShown ? LastPage + 1 : 0);

    public StoryPage Shown => StoryText.Shown(Pages, shownPage, qLabel?.Text ?? "", IsChoice);

    public bool IsChoice => Index == 41;

    public bool IsTimed => Index is 8 or 64 || (HorrorTime && Index is 20 or 23);

    public bool TextComplete => StoryText.Complete(qLabel);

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

    protected override void OnRewind() => SetTimers();

    private void SetTimers() => (timeNext, timeNext2, timeNext3, timeNext4) = (3f, 3f, 8f, 1.5f);

    protected override void Awake()
    {
        qLabel!.Text = QuestionList[Index];
        StoryText.ExpectNext(qLabel, QuestionList, Index + 1);
        var face = Faces[Index];
        shownPage = Index;
        horrorShown = HorrorTime;
        if (Index == 41)
        {
            // The choice stays with the line that asks it, not an empty box.
            qLabel.Text = Shown.Text;
        }

        if (Index == 24 && HorrorTime)
        {
            // The horror reading keeps page 24's words over what page 28 shows, and goes on from there.
            Index = 28;
        }

        Music();
        if (Index is 0 or 9)
        {
            Fade1?.SetActive(true);
        }
        else if (Index is 8 or 64)
        {
            Next?.SetActive(false);
            Fade2?.SetActive(true);
            Sound.Fade();
        }
        else if (Index == LastPage)
        {
            Black?.SetActive(true);
        }

        if (Index == 63)
        {
            HorrorTime = true;

            // Kept, so that a restart does not take the second reading (and the way on) away.
            if (ReaderKeys.Chapter2Read.Read(Store) != 1)
            {
                ReaderKeys.Chapter2Read.Write(Store, 1);
            }
        }

        var (first, second) = PicturesOf(Index);
        first?.SetActive(true);
        second?.SetActive(true);

        // The horror reading's own pictures of the sister are its point: they keep their look.
        PageFaces.Apply(Engine.Sprites, face, [first, second], keepsHorrorLook ??= KeepsHorrorLook);

        if (HorrorTime && Index is 20 or 23)
        {
            Next?.SetActive(false);
        }

        if (SoundOf(Index, HorrorTime) is { } number)
        {
            var source = (sources ??= NumberedAudioSources())[number];
            source.PlayOneShot(source.Clip);
        }

        if (Index == 41)
        {
            if (HorrorTime)
            {
                Btn2a?.SetActive(true);
                Btn2b?.SetActive(true);
                HeartSound?.SetActive(true);
            }

            Btn1a?.SetActive(true);
            Btn1b?.SetActive(true);
            Next?.SetActive(false);
        }

        if (Index == LastPage)
        {
            LoadScene(SceneNames.No3Score);
        }
    }

    protected override void Update()
    {
        // A timed page counts only once its text is all there, and not while a panel holds it.
        if (ReaderState.Blocked || !TextComplete)
        {
            return;
        }

        if (Index == 8)
        {
            timeNext = MathF.Max(timeNext - Engine.DeltaTime, 0f);
            if (timeNext <= 0f)
            {
                Index = 9;
                LoadScene(SceneNames.Yandere2);
            }

            return;
        }

        if (Index == 64)
        {
            Next?.SetActive(false);
            timeNext2 = MathF.Max(timeNext2 - Engine.DeltaTime, 0f);
            if (timeNext2 <= 0f)
            {
                Index = 0;
                LoadScene(SceneNames.No3Score);
            }

            return;
        }

        if (HorrorTime && Index == 20)
        {
            timeNext4 -= Engine.DeltaTime;
            if (timeNext4 <= 0f)
            {
                Index++;
                LoadScene(SceneNames.Yandere2);
            }
        }
        else if (HorrorTime && Index == 23)
        {
            timeNext3 -= Engine.DeltaTime;
            if (timeNext3 <= 0f)
            {
                Index++;
                LoadScene(SceneNames.Yandere2);
            }
        }
    }

    /// <summary>The source number of a page's sound in the first or the horror reading.</summary>
    public static int? SoundOf(int page, bool horror) => page switch
    {
        3 => 0,
        15 => 1,
        17 => 2,
        19 => 3,
        20 => horror ? 19 : 4,
        23 => horror ? 20 : 5,
        32 => 7,
        33 => 8,
        _ when horror => null,
        27 => 6,
        42 => 11,
        48 => 12,
        53 => 13,
        54 => 14,
        55 => 15,
        56 => 16,
        57 => 17,
        60 => 18,
        _ => null,
    };

    private void Music()
    {
        switch (Index)
        {
            case 0:
                SoundSchool?.SetActive(true);
                break;
            case 9:
                Sound.DeleteInstance();
                FallMusic?.SetActive(true);
                break;
            case 20:
                Sound.DeleteInstance();
                break;
            case 32:
                FirstSound2?.SetActive(true);
                break;
            case 40 when HorrorTime:
                Sound.Fade();
                break;
            case 41 when HorrorTime:
                Sound.DeleteInstance();
                break;
            case 42:
                Sound.Fade();
                break;
            case 43:
                Sound.DeleteInstance();
                break;
            case 44:
                Sound2?.SetActive(true);
                break;
        }
    }

    private bool KeepsHorrorLook(GameObject picture) =>
        HorrorTime && (picture == HorrorImoto72 || picture == HorrorImoto14 || picture == Horrorharu16);

    /// <summary>The one or two pictures a page shows.</summary>
    private (GameObject? First, GameObject? Second) PicturesOf(int page) => page switch
    {
        0 or 1 or 5 or 6 or 7 or 8 => (school, null),
        2 => (school, Senpai3),
        3 => (school, Senpai32),
        4 => (school, Senpai4),
        13 or 17 => (Senpai3, null),
        14 => (Senpai1, null),
        15 or 16 => (Senpai52, null),
        18 => (Senpai4, null),
        19 => (Senpai32, null),
        20 => HorrorTime ? (Senpai5, HorrorImoto72) : (Senpai5, imoto72),
        21 or 22 => (Senpai5, imoto7),
        23 => HorrorTime ? (Senpai5NoFade, HorrorImoto14) : (Senpai5NoFade, imoto7),
        24 => (Senpai5, null),
        27 => HorrorTime ? (Horrorharu16, Senpai5) : (NomalImoto72, null),
        28 or 29 or 30 or 31 => HorrorTime ? (Horrorharu16, null) : (NomalImoto7, null),
        32 or 33 => (Up15, null),
        34 or 38 => (Up12, null),
        35 or 36 or 39 => (Up14, null),
        37 => (Up11, null),
        42 or 43 => (Up18, null),
        44 => (Up18NoFade, Irasto11),
        45 or 49 or 50 or 51 or 52 => (Irasto11, null),
        46 or 47 => (Irasto13, null),
        48 or 53 or 54 or 55 or 56 or 57 or 60 => (Irasto12, null),
        58 or 59 or 61 => (Irasto14, null),
        _ => (null, null),
    };
}
