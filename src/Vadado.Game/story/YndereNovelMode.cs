using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// The page player of story chapter 1. Each page is a load of its scene, which keeps its objects
/// from page to page and puts them back to how they were built: the player sets the page up from
/// <see cref="Index"/> when it is created (text, picture, choices, one sound) and turns it by
/// changing the number and loading the scene again. In auto mode a page turns by itself after its
/// own delay; pages 48 and 85 always move on after three seconds.
/// </summary>
public class YndereNovelMode : GameBehaviour, IStoryPage
{
    public const int LastPage = 85;

    /// <summary>The page reached, 0 to 85.</summary>
    public static int Index = 0;

    /// <summary>Auto mode: 1 on, 0 off.</summary>
    public static int Auto = 0;

    /// <summary>The pages as bundled (text, speaker, face), read once.</summary>
    public static readonly IReadOnlyList<StoryPage> Pages = StoryPages.LoadPages("story/chapter1.story");

    /// <summary>The portraits each page's face header names, read once.</summary>
    private static readonly string[][] Faces = [.. Pages.Select(p => PageFaces.Names(p.Face))];

    /// <summary>The page texts as bundled.</summary>
    public static readonly IReadOnlyList<string> PageTexts = [.. Pages.Select(p => p.Text)];

    /// <summary>The 86 page texts, by page number.</summary>
    public static List<string> QuestionList = [.. PageTexts];

    public JapaneseLabel? qLabel;
    public GameObject? Next;
    public GameObject? Fade1;
    public GameObject? Fade2;
    public GameObject? Park;
    public GameObject? SoundMirelo;

    /// <summary>The night's music, heard from page 49 on, once the menu music is gone.</summary>
    public GameObject? NightMusic;

    public GameObject? Nomal1, Smile1, OpenMouse1, Angry1, Angry1a;
    public GameObject? Nomal2, Smile2, GoodSmile2, SmileMouse2, Angry2, Angry2a, Sad2, Sad2a, CloseEye2;
    public GameObject? Up21, Up23, Up24, Up26, Up27, Up27a, Up28;
    public GameObject? Btn1a, Btn1b, Btn2a, Btn2b, Btn3a, Btn3b, Btn4a, Btn4b;

    public float time2c5, time5, time7, time8, time9, time10, time11, time12, time14, time15, time16,
        time17, time18, time19, time20, time21, time23, time24, time26, time27;

    public float timeNext;
    public float timeNext2;

    private float noDelay;
    private List<Vadado.Platform.Audio.AudioSource>? sources;

    public YndereNovelMode() => SetTimers();

    public int Chapter => 1;

    public int PageId => Index;

    public StoryPage Shown => StoryText.Shown(Pages, Index, QuestionList[Index], IsChoice);

    public bool IsChoice => Index is 12 or 42 or 61 or 77;

    public bool IsTimed => Index is 48 or LastPage || (Auto == 1 && Index != 12 && HasDelay(Index));

    public bool TextComplete => StoryText.Complete(qLabel);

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

    protected override void OnRewind() => SetTimers();

    private void SetTimers()
    {
        (time2c5, time5, time7, time8, time9, time10, time11) = (2.5f, 5f, 7f, 8f, 9f, 10f, 11f);
        (time12, time14, time15, time16, time17, time18, time19) = (12f, 14f, 15f, 16f, 17f, 18f, 19f);
        (time20, time21, time23, time24, time26, time27) = (20f, 21f, 23f, 24f, 26f, 27f);
        (timeNext, timeNext2, noDelay) = (3f, 3f, 0f);
    }

    protected override void Awake()
    {
        qLabel!.Text = QuestionList[Index];
        StoryText.ExpectNext(qLabel, QuestionList, Index + 1);
        if (IsChoice)
        {
            // The choice stays with the line that asks it, not an empty box.
            qLabel.Text = Shown.Text;
        }

        if (Index is 48 or LastPage)
        {
            Next?.SetActive(false);
            Fade2?.SetActive(true);
            Sound.Fade();
        }
        else if (Index == 49)
        {
            Sound.DeleteInstance();
            Fade1?.SetActive(true);
            SoundMirelo?.SetActive(true);
        }

        if (Index == 0)
        {
            Fade1?.SetActive(true);
        }

        var picture = PictureOf(Index);
        picture?.SetActive(true);
        PageFaces.Apply(Engine.Sprites, Faces[Index], [picture]);
        if (Index <= 48)
        {
            // Back in the day from the night: the night's music goes.
            StoryMusic.DeleteInstance();
        }
        else
        {
            Park?.SetActive(false);

            // A copy beside the playing one would only remove itself.
            if (StoryMusic.Instance is null)
            {
                NightMusic?.SetActive(true);
            }
        }

        if (ChoicesOf(Index) is var (a, b))
        {
            a?.SetActive(true);
            b?.SetActive(true);
            Next?.SetActive(false);
        }

        PlaySounds();
    }

    protected override void Update()
    {
        // A timed page counts only once its text is all there, and not while a panel holds it.
        if (ReaderState.Blocked || !TextComplete)
        {
            return;
        }

        if (Index == 48)
        {
            timeNext = MathF.Max(timeNext - Engine.DeltaTime, 0f);
            if (timeNext <= 0f)
            {
                Index = 49;
                LoadScene(SceneNames.Yandere1);
            }

            return;
        }

        if (Index == LastPage)
        {
            timeNext2 = MathF.Max(timeNext2 - Engine.DeltaTime, 0f);
            if (timeNext2 <= 0f)
            {
                LoadScene(SceneNames.No2Score);
            }

            return;
        }

        if (Auto != 1 || Index == 12)
        {
            return;
        }

        ref var delay = ref DelayOf(Index, out var hasDelay);
        if (!hasDelay)
        {
            return;
        }

        delay -= Engine.DeltaTime / ReaderSettings.AutoScaleOf(Store);
        if (delay <= 0f)
        {
            Index++;
            LoadScene(SceneNames.Yandere1);
        }
    }

    /// <summary>The source number of each page's extra sound.</summary>
    public static int? SoundOf(int page) => page switch
    {
        10 => 2,
        14 => 3,
        16 => 4,
        21 => 5,
        24 => 6,
        41 => 7,
        44 => 8,
        46 => 9,
        51 => 10,
        55 => 11,
        58 => 12,
        63 => 13,
        65 => 14,
        69 => 15,
        72 => 16,
        74 => 17,
        76 => 18,
        79 => 19,
        _ => null,
    };

    private void PlaySounds()
    {
        var sources = this.sources ??= NumberedAudioSources();
        if (SoundOf(Index) is { } number)
        {
            sources[number].PlayOneShot(sources[number].Clip);
        }

        if (Index is 15 or 45 or 64 or 81 && !YandereNovelGameSlect.select)
        {
            sources[0].PlayOneShot(sources[0].Clip);
        }

        if (Index is 13 or 43 or 62 or 78)
        {
            sources[1].PlayOneShot(sources[1].Clip);
        }
    }

    private GameObject? PictureOf(int page) => page switch
    {
        13 or 15 or 17 or 18 or 19 => Angry1,
        14 or 16 => Angry1a,
        20 or 22 or 23 or 28 or 29 or 30 => Nomal1,
        21 or 24 => OpenMouse1,
        25 or 26 or 27 => Smile1,
        37 or 38 or 39 or 40 => Up24,
        41 or 45 => Up21,
        43 => Up28,
        44 => Up23,
        46 => Up27a,
        47 => Up27,
        48 => Up26,
        57 or 73 or 78 => Sad2,
        58 or 69 or 72 or 74 => Sad2a,
        59 or 60 or 67 => Smile2,
        62 or 64 or 68 or 83 => Nomal2,
        63 or 79 => Angry2a,
        65 or 76 or 84 => SmileMouse2,
        66 or 85 => GoodSmile2,
        70 or 71 => CloseEye2,
        75 or 80 or 81 or 82 => Angry2,
        _ => null,
    };

    private (GameObject?, GameObject?)? ChoicesOf(int page) => page switch
    {
        12 => (Btn1a, Btn1b),
        42 => (Btn2a, Btn2b),
        61 => (Btn3a, Btn3b),
        77 => (Btn4a, Btn4b),
        _ => null,
    };

    private bool HasDelay(int page)
    {
        DelayOf(page, out var has);
        return has;
    }

    private ref float DelayOf(int page, out bool hasDelay)
    {
        hasDelay = true;
        switch (page)
        {
            case 45: return ref time2c5;
            case 27: return ref time5;
            case 39 or 41: return ref time7;
            case 35: return ref time8;
            case 3 or 9 or 14 or 40: return ref time9;
            case 6 or 10 or 31 or 47: return ref time10;
            case 4 or 11 or 26 or 32 or 33 or 38 or 49: return ref time11;
            case 15 or 18 or 19 or 20 or 42 or 43: return ref time12;
            case 2 or 16: return ref time14;
            case 17 or 22: return ref time15;
            case 1 or 5 or 7 or 28: return ref time16;
            case 36 or 37 or 44: return ref time17;
            case 23 or 30 or 34: return ref time18;
            case 13: return ref time19;
            case 29: return ref time20;
            case 24: return ref time21;
            case 21: return ref time23;
            case 8: return ref time24;
            case 25: return ref time26;
            case 46: return ref time27;
            default:
                hasDelay = false;
                return ref noDelay;
        }
    }
}
