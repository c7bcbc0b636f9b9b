using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>
/// What a reader expects around a chapter's page player, the same in all three chapters: a
/// press anywhere (Enter, the wheel down) does what ▶ does, the name plate, the log, hiding the
/// text box, skipping read pages, auto mode on pages without a delay of their own, the menu
/// (Esc) with its way to the title, resuming where the reader left, and the chapter's title
/// card. It is built with the chapter's scene, after the page player, starts afresh with every page
/// and keeps its lasting state in <see cref="ReaderState"/>.
/// </summary>
public class StoryReader : GameBehaviour
{
    public const float SkipPageSeconds = 1f / 15f;
    public const float TitleCardSeconds = 2.5f;

    /// <summary>Said when skipping stops because the page is new to the reader.</summary>
    public const string UnreadNotice = "ここから先は、まだ読んでいません";

    /// <summary>The skip toggle while it runs: a press stops it.</summary>
    public const string SkipOnText = "とめる";

    public IStoryPage? Page;

    /// <summary>The ▶ button's own action (completes a reveal, else turns the page).</summary>
    public Action? Next;

    public GameObject? NextButton;
    public TextFader[] Faders = [];

    /// <summary>What hiding the text box hides: the box, its labels and the page's buttons.</summary>
    public GameObject[] Chrome = [];

    public GameObject? NamePlate;
    public Label? PlateLabel;
    public HistoryPanel? History;

    /// <summary>The menu's panels: shown by Esc, all hidden by Esc again.</summary>
    public GameObject[] MenuShows = [];
    public GameObject[] MenuPanels = [];

    /// <summary>Panels a page itself opens (chapter 2's horror choices): Esc closes them first.</summary>
    public GameObject[] PagePanels = [];

    /// <summary>The question before leaving for the title; true, since the place is kept on leaving.</summary>
    public const string TitleQuestion = "タイトルへもどりますか？\nここまでの続きは、\nまたこのページから読めます。";

    public GameObject? ResumeOffer;
    public GameObject? TitleCard;

    /// <summary>The card's cover and words, which fade as the card goes.</summary>
    public Image? CardCover;
    public Label[] CardWords = [];
    public Image? CardRule;
    public GameObject? Unhide;
    public Label? SkipLabel;
    public Label? AutoLabel;

    private bool wasRead;
    private bool hidden;
    private readonly List<(GameObject Obj, bool WasActive)> hiddenChrome = [];
    private float autoElapsed;
    private float cardElapsed;
    private ConfirmDialog? question;

    /// <summary>The page had been read before it was shown this time.</summary>
    public bool WasRead => wasRead;

    public bool IsHidden => hidden;

    /// <summary>Adds a choice to the log as the reader made it.</summary>
    public static void NoteChoice(string label)
    {
        if (ReaderState.VisitChapter != 0)
        {
            ReaderState.History.Add(new HistoryEntry(ReaderState.VisitChapter, -1, null, "→ " + label));
        }
    }

    /// <summary>The press anywhere on the page: what ▶ does. A choice page or a timed page
    /// (where ▶ is not shown) only completes a running reveal; a choice is never picked.</summary>
    public void Advance()
    {
        if (ReaderState.Blocked || Page is null)
        {
            return;
        }

        if (Page.IsChoice || NextButton is not { ActiveInHierarchy: true })
        {
            CompleteText();
            return;
        }

        Next?.Invoke();
    }

    public void OpenHistory()
    {
        History?.Open();
        Refresh();
    }

    public void CloseHistory()
    {
        History?.Close();
        Refresh();
    }

    public void OpenMenu()
    {
        foreach (var obj in MenuShows)
        {
            obj.SetActive(true);
        }

        Refresh();
    }

    public void CloseMenu()
    {
        foreach (var obj in MenuPanels)
        {
            obj.SetActive(false);
        }

        Refresh();
    }

    /// <summary>"タイトルへ": asks first.</summary>
    public void AskTitle()
    {
        question = ConfirmDialog.Open(Engine, TitleQuestion, ToTitle, Refresh);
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
        if (hidden)
        {
            return;
        }

        hidden = true;
        hiddenChrome.Clear();
        foreach (var obj in Chrome)
        {
            hiddenChrome.Add((obj, obj.ActiveSelf));
            obj.SetActive(false);
        }

        Unhide?.SetActive(true);
        Refresh();
    }

    public void ShowText()
    {
        if (!hidden)
        {
            return;
        }

        hidden = false;
        foreach (var (obj, wasActive) in hiddenChrome)
        {
            obj.SetActive(wasActive);
        }

        hiddenChrome.Clear();
        Unhide?.SetActive(false);

        // Showing the box again would restart its reveal; the whole text shows instead.
        CompleteText();

        Refresh();
    }

    public void ToggleSkip()
    {
        ReaderState.SkipOn = !ReaderState.SkipOn;
        ShowToggles();
    }

    /// <summary>Auto mode in chapters 2 and 3, the same mode as chapter 1's.</summary>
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

        ResumeOffer?.SetActive(false);
        ShowTitleCard();
    }

    public void CloseTitleCard()
    {
        TitleCard?.SetActive(false);
        Refresh();
    }

    protected override void Awake()
    {
        if (Page is null)
        {
            return;
        }

        var chapter = Page.Chapter;
        var visitBegins = ReaderState.VisitChapter != chapter;
        if (visitBegins)
        {
            ReaderState.BeginVisit(chapter);
        }

        wasRead = ReadPages.IsRead(Store, chapter, Page.PageId);
        ReadPages.MarkRead(Store, chapter, Page.PageId);
        Record();
        ShowPlate();
        ApplyTextSpeed();
        if (Page.IsChoice)
        {
            CompleteText();
        }

        if (visitBegins && ResumePoint.AtStart(chapter))
        {
            if (ResumePoint.HasSaved(Store, chapter))
            {
                ResumeOffer?.SetActive(true);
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
        if (Page is null)
        {
            return;
        }

        // A question over the page answers its own keys, Esc included (it runs after the reader).
        if (question is { IsAlive: true })
        {
            Refresh();
            return;
        }

        Refresh();
        var input = Engine.Input;
        var cancel = input.GetButtonDown(InputState.Cancel);
        var advance = input.GetButtonDown(ReaderButtons.Advance);
        var back = input.GetButtonDown(ReaderButtons.History);
        var jump = input.GetButtonDown(InputState.Jump);
        var hide = input.GetButtonDown(ReaderButtons.Hide);

        if (TitleCard is { ActiveSelf: true })
        {
            cardElapsed += Engine.DeltaTime;
            if (advance || jump || cancel || cardElapsed >= TitleCardSeconds)
            {
                CloseTitleCard();
            }
            else
            {
                FadeCard(Math.Clamp((TitleCardSeconds - cardElapsed) / CardFadeSeconds, 0f, 1f));
            }

            return;
        }

        if (ResumeOffer is { ActiveSelf: true })
        {
            if (cancel)
            {
                ResumeOffer.SetActive(false);
                ShowTitleCard();
            }

            return;
        }

        if (History is { IsOpen: true })
        {
            if (back)
            {
                History.ScrollUp();
            }
            else if ((advance && !History.ScrollDown()) || cancel)
            {
                CloseHistory();
            }

            return;
        }

        if (MenuIsOpen)
        {
            if (cancel)
            {
                CloseMenu();
            }

            return;
        }

        if (cancel && AnyActive(PagePanels))
        {
            foreach (var panel in PagePanels)
            {
                panel.SetActive(false);
            }

            return;
        }

        if (hidden)
        {
            if (advance || jump || cancel || hide || back)
            {
                ShowText();
            }

            return;
        }

        if (cancel)
        {
            OpenMenu();
        }
        else if (hide)
        {
            HideText();
        }
        else if (back)
        {
            OpenHistory();
        }
        else if (advance)
        {
            Advance();
        }
        else if (jump && NextButton is not { ActiveInHierarchy: true })
        {
            // Where ▶ is not shown (a choice, a timed page) Space still completes the text.
            CompleteText();
        }

        Skip(input.GetButton(ReaderButtons.Skip));
        Auto();
    }

    private bool MenuIsOpen => AnyActive(MenuPanels);

    private static bool AnyActive(GameObject[] objects)
    {
        foreach (var obj in objects)
        {
            if (obj.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    private void Skip(bool held)
    {
        if (!held)
        {
            ReaderState.SkipHalted = false;
        }

        var skipping = (held && !ReaderState.SkipHalted) || ReaderState.SkipOn;
        if (!skipping || ReaderState.Blocked)
        {
            ReaderState.SkipClock = 0f;
            return;
        }

        if (Page!.IsChoice || Page.IsTimed || !wasRead)
        {
            if (!wasRead)
            {
                Engine.Services.Notices.Show(UnreadNotice);
            }

            ReaderState.SkipOn = false;
            ReaderState.SkipHalted = held;
            ReaderState.SkipClock = 0f;
            ShowToggles();
            return;
        }

        ReaderState.SkipClock += Engine.DeltaTime;
        if (ReaderState.SkipClock >= SkipPageSeconds && Engine.RequestedScene is null)
        {
            ReaderState.SkipClock -= SkipPageSeconds;
            CompleteText();
            Page.Turn();
        }
    }

    /// <summary>Auto mode on a page without a delay of its own: it turns a while after its text
    /// is complete, by its length. A choice waits for the choice.</summary>
    private void Auto()
    {
        if (YndereNovelMode.Auto != 1 || ReaderState.Blocked || Page!.IsChoice || Page.IsTimed || !Page.TextComplete)
        {
            return;
        }

        autoElapsed += Engine.DeltaTime;
        if (autoElapsed >= ReaderSettings.UntimedAutoSeconds(Page.Shown.Text, ReaderSettings.AutoScaleOf(Store))
            && Engine.RequestedScene is null)
        {
            autoElapsed = float.NegativeInfinity;
            Page.Turn();
        }
    }

    private void Record()
    {
        var shown = Page!.Shown;
        var text = StoryText.LogText(shown.Text);
        if (text.Length == 0)
        {
            return;
        }

        if (ReaderState.History.Last is { } last && last.Chapter == Page.Chapter && last.PageId == Page.PageId)
        {
            return;
        }

        if (Page.IsChoice && ReaderState.History.Last is { } previous && previous.Text == text)
        {
            return;
        }

        ReaderState.History.Add(new HistoryEntry(Page.Chapter, Page.PageId, shown.Speaker, text));
    }

    private void ShowPlate()
    {
        var name = StoryChapters.PlateText(Page!.Shown.Speaker);
        NamePlate?.SetActive(name is not null);
        PlateLabel?.Text = name ?? "";
    }

    private void ApplyTextSpeed()
    {
        var seconds = ReaderSettings.LetterSecondsOf(Store);
        foreach (var fader in Faders)
        {
            fader.CharFadeDuration = seconds;
        }

        if (seconds <= 0f)
        {
            CompleteText();
        }
    }

    private void CompleteText()
    {
        foreach (var fader in Faders)
        {
            if (fader.IsOn)
            {
                fader.Enabled = false;
            }
        }
    }

    private const float CardFadeSeconds = 0.6f;

    private void FadeCard(float alpha)
    {
        CardCover?.Color = CardCover.Color.WithAlpha(alpha);
        foreach (var word in CardWords)
        {
            word.Color = word.Color.WithAlpha(alpha);
        }

        CardRule?.Color = CardRule.Color.WithAlpha(alpha * 0.8f);
    }

    private void ShowTitleCard()
    {
        if (TitleCard is null)
        {
            return;
        }

        FadeCard(1f);
        cardElapsed = 0f;
        TitleCard.SetActive(true);
        Refresh();
    }

    private void ShowToggles()
    {
        Toggle(SkipLabel, ReaderState.SkipOn, SkipOnText, "スキップ");
        Toggle(AutoLabel, YndereNovelMode.Auto == 1, "オート中", "オート");
    }

    /// <summary>A toggle shows its state in its words and its colour.</summary>
    private void Toggle(Label? label, bool on, string onText, string offText)
    {
        if (label is null)
        {
            return;
        }

        label.Text = on ? onText : offText;
        var look = ButtonLook.Kit(on ? "btn_pink" : "btn_cream");
        if (label.GameObject.Parent is { } button && button.GetComponent<Button>() is { } pressable)
        {
            pressable.Look = look;
            if (button.GetComponent<Image>() is { } plate)
            {
                plate.Sprite = Engine.Sprites.Get(look.Normal);
            }
        }
    }

    /// <summary>Whether anything holds the page now.</summary>
    private void Refresh()
    {
        ReaderState.Blocked = hidden
            || History is { IsOpen: true }
            || MenuIsOpen
            || question is { IsAlive: true }
            || ResumeOffer is { ActiveSelf: true }
            || TitleCard is { ActiveSelf: true };
    }

    protected override void OnRewind()
    {
        (wasRead, hidden, autoElapsed, cardElapsed, question) = (false, false, 0f, 0f, null);
        hiddenChrome.Clear();
    }

    protected override void OnDestroy()
    {
        if (Page is null)
        {
            return;
        }

        var chapter = Page.Chapter;
        var next = Engine.SwitchingTo;
        if (next == StoryChapters.SceneOf(chapter))
        {
            return;
        }

        // Either way the store is saved, and with it the visit's read marks.
        if (EndsChapter(chapter, next))
        {
            ResumePoint.Clear(Store, chapter);
            Store.Save();
        }
        else
        {
            ResumePoint.Save(Store, chapter);
        }

        if (next != SceneNames.Custom)
        {
            ReaderState.EndVisit();
            StoryMusic.DeleteInstance();
        }
        else
        {
            ReaderState.Blocked = false;
        }
    }

    private static bool EndsChapter(int chapter, string? next) => (chapter, next) switch
    {
        (1, SceneNames.No2Score) => true,
        (2, SceneNames.No3Score or SceneNames.Yandere3) => true,
        (3, SceneNames.CreditIrasto) => true,
        _ => false,
    };
}
