using Vadado.Game.Audio;
using Vadado.Game.Shell;

namespace Vadado.Game.Story.Reader;

/// <summary>
/// What a reader expects around a chapter's page player, the same in all three chapters: the
/// bar (← back, オート, ログ, スキップ, メニュー, ▶), the name plate, a press anywhere that always
/// reads on, the log, the hidden box, skipping pages read before, auto mode, the menu with its
/// settings and its way to the title, resuming where the reader left, and the title card. These
/// are layers over the page (<see cref="ReaderLayers"/>): the topmost open one answers the
/// reader's keys, and any of them over the page holds the page's time (its timers, its text's
/// reveal, its fades, <see cref="PageTime"/>), so that closing it goes on where the page stood.
/// The reader is built with the chapter's scene, after the page player, starts afresh with every
/// page and keeps its lasting state in <see cref="ReaderState"/>.
/// </summary>
public class StoryReader : GameBehaviour
{
    public const float SkipPageSeconds = 1f / 15f;
    public const float TitleCardSeconds = 2.5f;

    /// <summary>Said when skipping stops because the page is new to the reader.</summary>
    public const string UnreadNotice = "ここから先は、まだ読んでいません";

    /// <summary>The skip toggle while it runs: a press stops it.</summary>
    public const string SkipOnText = "とめる";

    /// <summary>The question before leaving for the title; true, since the place is kept on leaving.</summary>
    public const string TitleQuestion = "タイトルへもどりますか？\nここまでの続きは、\nまたこのページから読めます。";

    private readonly PageTime time = new();
    private bool wasRead;

    internal ReaderParts? Parts { get; set; }

    internal ReaderBar? Bar { get; set; }

    internal ReaderLayers? Layers { get; set; }

    public IStoryPage? Page => Parts?.Page;

    /// <summary>The page's text had been read before it was shown this time, in either reading.</summary>
    public bool WasRead => wasRead;

    internal ReaderLayer? TopLayer => Layers?.Top;

    internal bool FadeMidway => time.FadeMidway;

    /// <summary>Adds a choice to the log as the reader made it.</summary>
    public static void NoteChoice(string label)
    {
        if (ReaderState.VisitChapter != 0)
        {
            ReaderState.History.Add(new HistoryEntry(ReaderState.VisitChapter, -1, null, "→ " + label));
        }
    }

    /// <summary>The press anywhere on the page.</summary>
    public void PressPage()
    {
        if (Layers?.Top is PageLayer page)
        {
            page.Press();
        }

        Refresh();
    }

    public void OpenHistory()
    {
        Layers?.Log.Panel.Open();
        Refresh();
    }

    public void CloseHistory()
    {
        Layers?.Log.Panel.Close();
        Refresh();
    }

    public void OpenMenu()
    {
        Layers?.Menu.Menu.SetActive(true);
        Refresh();
    }

    public void CloseMenu()
    {
        Layers?.Menu.Menu.SetActive(false);
        Refresh();
    }

    /// <summary>"あらすじ": the story so far, over the menu.</summary>
    public void OpenSynopsis()
    {
        Layers?.Synopsis?.SetActive(true);
        Refresh();
    }

    /// <summary>"タイトルへ": asks first.</summary>
    public void AskTitle()
    {
        Layers?.Question.Dialog = ConfirmDialog.Open(Engine, TitleQuestion, ToTitle, Refresh);
        Refresh();
    }

    /// <summary>Leaves for the title; the place is kept (on leaving) for "つづきから".</summary>
    public void ToTitle()
    {
        Sound.DeleteInstance();
        ScoolSound.DeleteInstance();
        LoadScene(SceneNames.Title);
    }

    public void HideText()
    {
        Layers?.Hidden.Hide();
        Refresh();
    }

    public void ShowText()
    {
        // Showing the box again would restart its reveal; the whole text shows instead.
        if (Layers?.Hidden.Show() == true)
        {
            CompleteText();
        }

        Refresh();
    }

    public void ToggleSkip()
    {
        ReaderState.SkipOn = !ReaderState.SkipOn;
        ShowToggles();
    }

    /// <summary>Auto mode, one mode for the three chapters.</summary>
    public void ToggleAuto()
    {
        if (YndereNovelMode.Auto == 1)
        {
            YndereNovelMode.Btn_DontAutoMode();
            YandereNovelGameSlect.A = 0;
        }
        else
        {
            YndereNovelMode.AutoMode();
            YandereNovelGameSlect.A = 1;
        }

        ShowToggles();
    }

    /// <summary>"つづきから": back to where the reader left the chapter.</summary>
    public void Resume()
    {
        if (Page is null)
        {
            return;
        }

        ResumePoint.Restore(Store, Page.Chapter);
        LoadScene(StoryChapters.SceneOf(Page.Chapter));
    }

    /// <summary>"はじめから": the chapter from its start, with its title card.</summary>
    public void StartOver()
    {
        if (Page is not null)
        {
            ResumePoint.Clear(Store, Page.Chapter);
        }

        Layers?.Offer.Offer.SetActive(false);
        ShowTitleCard();
    }

    public void CloseTitleCard()
    {
        Layers?.Card.Close();
        Refresh();
    }

    internal void CompleteText()
    {
        foreach (var fader in Parts?.Faders ?? [])
        {
            if (fader.IsOn)
            {
                fader.Enabled = false;
            }
        }
    }

    internal void ShowToggles() => Bar?.ShowToggles(Engine, ReaderState.SkipOn, YndereNovelMode.Auto == 1);

    protected override void Awake()
    {
        if (Page is not { } page || Layers is null)
        {
            return;
        }

        var chapter = page.Chapter;
        var visitBegins = ReaderState.VisitChapter != chapter;
        if (visitBegins)
        {
            ReaderState.BeginVisit(chapter);
        }

        time.Gather(Engine, page, Parts!.Faders);
        wasRead = ReadPages.TextRead(Store, chapter, page.PageId);
        ReadPages.MarkRead(Store, chapter, page.PageId);
        ReaderVisit.Record(page);
        Bar?.ShowPlate(StoryChapters.PlateText(page.Shown.Speaker));
        ApplyTextSpeed();
        if (page.IsChoice)
        {
            CompleteText();
        }

        if (visitBegins && ResumePoint.AtStart(chapter))
        {
            if (ResumePoint.HasSaved(Store, chapter))
            {
                Layers.Offer.Offer.SetActive(true);
            }
            else
            {
                ShowTitleCard();
            }
        }

        ShowToggles();
        Refresh();
    }

    protected override void Update()
    {
        if (Layers is null || Page is null)
        {
            return;
        }

        Refresh();
        Layers.Top.Answer(ReaderInput.Read(Engine.Input, Engine.DeltaTime));
        Refresh();
    }

    protected override void OnRewind()
    {
        wasRead = false;
        Layers?.Reset();
        time.Clear();
    }

    protected override void OnDestroy()
    {
        if (Page is { } page)
        {
            ReaderVisit.Leave(Store, page.Chapter, Engine.SwitchingTo);
        }
    }

    /// <summary>Whether anything holds the page now: the topmost open layer says.</summary>
    private void Refresh()
    {
        if (Layers is not null)
        {
            time.Apply(Layers.Top.HoldsPage);
        }
    }

    private void ShowTitleCard()
    {
        Layers?.Card.Show();
        Refresh();
    }

    private void ApplyTextSpeed()
    {
        var seconds = ReaderSettings.LetterSecondsOf(Store);
        foreach (var fader in Parts!.Faders)
        {
            fader.CharFadeDuration = seconds;
        }

        if (seconds <= 0f)
        {
            CompleteText();
        }
    }
}
