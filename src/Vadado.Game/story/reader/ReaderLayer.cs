/*
 * Builds the reader's layer of a chapter scene in three steps that pass one StoryReader along.
 * PageArea makes the reader and the full-screen press area, Tools adds the name plate and small
 * buttons, and Finish adds the log, menu, dialogs and covers and then attaches the reader to the
 * scene. Buttons are wired straight to the reader's methods while it is still detached, and the
 * objects it must control are stored in its fields. The steps must run in that order, both for
 * what lies over what and because Finish extends the Chrome list that Tools sets.
 */
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>Lays out the reader's pieces in a chapter scene: the press-anywhere area under the
/// page's buttons, the name plate and the small buttons on the text box, the log, the menu, the
/// way to the title, the resume offer, the title card, and the cover that brings a hidden box back.</summary>
internal static class ReaderLayer
{
    public static readonly RectF PlateRect = new(20, 832, 230, 60);
    private static readonly Rgba PlateColour = new(0x3A, 0x24, 0x40, 0xF2);
    private static readonly Rgba Dim = new(0x0E, 0x0A, 0x12, 0xC8);
    /// <summary>
    /// The tools sit centred on the plate's height: 836 to 886 inside the plate's 832 to 892.
    /// </summary>
    private const float ToolTop = 836, ToolHeight = 50, ToolWidth = 106, ToolGap = 6;

    /// <summary>The area a press anywhere on the page reaches: under every button, over the pictures.</summary>
    public static StoryReader PageArea(Engine engine)
    {
        // The reader is not on any object yet; Finish adds it once its fields are filled, so the
        // caller must keep this instance and pass it on.
        var reader = new StoryReader();
        var area = engine.CreateObject("PageArea", rect: SceneKit.FullScreen);
        // Not focusable, so focus does not land on an invisible area as wide as the screen.
        area.Add(new Button { Focusable = false }).OnClick(reader.Advance);
        return reader;
    }

    /// <summary>The name plate and the small buttons on the text box, made with the page's
    /// buttons so the fades lie over them as over the box.</summary>
    public static void Tools(Engine engine, StoryReader reader, bool autoButton, bool ownMenu)
    {
        // Gathers the plate and each tool button, the objects that must vanish together when the
        // text box is hidden.
        var chrome = new List<GameObject>();
        var plate = engine.CreateObject("NamePlate", rect: PlateRect);
        plate.Add(new Image { Color = PlateColour });
        reader.PlateLabel = plate.CreateChild("Name", new RectF(0, 0, PlateRect.Width, PlateRect.Height))
            .Add(new Label { FontSize = 30, Color = Look.Pink, Bold = true });
        reader.NamePlate = plate;
        chrome.Add(plate);

        var tools = new List<(string Name, string Text, Action Action)>();
        if (autoButton)
        {
            tools.Add(("AutoButton", "オート", reader.ToggleAuto));
        }

        tools.Add(("LogButton", "ログ", reader.OpenHistory));
        tools.Add(("SkipButton", "スキップ", reader.ToggleSkip));
        if (!ownMenu)
        {
            tools.Add(("StoryMenuButton", "メニュー", reader.OpenMenu));
        }

        // Right-aligns the row at x = 700, adding one gap back because the last button needs none
        // after it. Four tools start at 700 - 448 + 6 = 258, just clear of the plate's right edge
        // at 250; two start at 482. A fifth would start at 146 and cover the plate.
        var x = 700 - (tools.Count * (ToolWidth + ToolGap)) + ToolGap;
        foreach (var (name, text, action) in tools)
        {
            var button = SceneKit.Button(engine, null, name, new RectF(x, ToolTop, ToolWidth, ToolHeight), "btn_cream", text, action, 22);
            chrome.Add(button.GameObject);
            var label = button.GameObject.GetComponentInChildren<Label>()!;
            // The labels are picked out by the names given in the list above, so a renamed button
            // must be renamed here too or the reader never receives its label. AutoLabel stays
            // unset when there is no auto button.
            if (name == "SkipButton")
            {
                reader.SkipLabel = label;
            }
            else if (name == "AutoButton")
            {
                reader.AutoLabel = label;
            }

            x += ToolWidth + ToolGap;
        }

        // Replaces whatever Chrome held, so this has to run before Finish appends the scene's own
        // objects.
        reader.Chrome = [.. chrome];
    }

    /// <summary>Builds the rest, last in the scene so it lies over the page, and attaches the reader.</summary>
    public static StoryReader Finish(Engine engine, StoryReader reader, ReaderParts parts, GameObject[]? menuShows = null, GameObject[]? menuPanels = null)
    {
        reader.Page = parts.Page;
        reader.Next = parts.Next;
        reader.NextButton = parts.NextButton;
        reader.Faders = parts.Faders;

        // Joins the scene's objects to those from Tools, so hiding the box takes both.
        reader.Chrome = [.. reader.Chrome, .. parts.Chrome];
        reader.History = HistoryLayer(engine, reader);

        // A scene without a menu of its own gets the standard one, and one object then serves as
        // both lists. OpenSettings is used only in this case. A scene that passes menuShows alone
        // has it stand in for menuPanels as well.
        if (menuShows is null)
        {
            var menu = StoryMenu(engine, reader, parts.OpenSettings);
            reader.MenuShows = [menu];
            reader.MenuPanels = [menu];
        }
        else
        {
            reader.MenuShows = menuShows;
            reader.MenuPanels = menuPanels ?? menuShows;
        }

        reader.ResumeOffer = Dialog(engine, "ResumeOffer", "前に読んだところから、\nつづきを読みますか？",
            ("Resume_Continue", "つづきから", "btn_pink", reader.Resume), ("Resume_Restart", "はじめから", "btn_cream", reader.StartOver));
        reader.TitleCard = TitleCard(engine, reader, parts.Page.Chapter);

        // Made after the other layers so that it lies over them; while active, a press anywhere
        // brings the box back.
        var unhide = engine.CreateObject("Unhide", rect: SceneKit.FullScreen, active: false);
        unhide.Add(new Button()).OnClick(reader.ShowText);
        reader.Unhide = unhide;

        // Attached last, when the fields set above are all in place for the component's first
        // callbacks.
        engine.CreateObject("StoryReader").Add(reader);
        return reader;
    }

    /// <summary>
    /// The panel component sits on the layer's root, so HistoryPanel's Open and Close show and hide
    /// the whole layer, backdrop and buttons included.
    /// </summary>
    private static HistoryPanel HistoryLayer(Engine engine, StoryReader reader)
    {
        var root = engine.CreateObject("History", rect: SceneKit.FullScreen, active: false);
        root.Add(new Overlay { MaterialColor = new Rgba(0x12, 0x0C, 0x18), BlocksPointer = true });
        SceneKit.Text(engine, root, "Heading", new RectF(0, 40, 720, 70), "ログ", Look.HeadingSize, Look.Pink, bold: true);

        // The row count is also the size of the log's window: with 10 entries the panel opens at
        // entry 4 and shows 4 to 9. Six rows of 160 from 140 end at 1088, above the buttons at
        // 1130, so more or taller rows need those moved.
        const int RowCount = 6;
        const float RowTop = 140, RowHeight = 160;
        var rows = new (Label, Label)[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            var row = root.CreateChild("Row" + i, new RectF(40, RowTop + (i * RowHeight), 640, RowHeight - 12));
            row.Add(new Image { Color = new Rgba(0xFF, 0xFF, 0xFF, 0x10) });
            // The speaker label must stay a direct child of its row, because HistoryPanel hides an
            // empty row through this label's parent.
            var speaker = row.CreateChild("Speaker", new RectF(20, 6, 600, 32))
                .Add(new Label { FontSize = 24, Color = Look.Pink, Bold = true, Align = TextAlign.Left });
            var text = row.CreateChild("Text", new RectF(20, 38, 600, RowHeight - 50))
                .Add(new JapaneseLabel { FontSize = 25, Color = Rgba.White, LineSpacing = 1.05f, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top });
            rows[i] = (speaker, text);
        }

        var panel = root.Add(new HistoryPanel { Rows = rows });
        SceneKit.Button(engine, root, "HistoryUp", new RectF(40, 1130, 150, 100), "btn_lavender", "▲", panel.ScrollUp);
        // Wrapped in a lambda because ScrollDown returns a bool and a button action returns
        // nothing.
        SceneKit.Button(engine, root, "HistoryDown", new RectF(210, 1130, 150, 100), "btn_lavender", "▼", () => panel.ScrollDown());
        SceneKit.Button(engine, root, "HistoryClose", new RectF(420, 1130, 260, 100), "btn_pink", "とじる", reader.CloseHistory);
        return panel;
    }

    private static GameObject StoryMenu(Engine engine, StoryReader reader, Action? openSettings)
    {
        var root = engine.CreateObject("StoryMenu", rect: SceneKit.FullScreen, active: false);
        root.Add(new Overlay { MaterialColor = Dim, BlocksPointer = true });
        var panel = root.CreateChild("Panel", new RectF(110, 300, 500, 640));
        var card = engine.Sprites.Get("panel_lavender");
        // Without the sprite the panel falls back to a plain lavender fill.
        panel.Add(new Image { Sprite = card, Color = card is null ? Look.Lavender : Rgba.White });
        SceneKit.Text(engine, panel, "Heading", new RectF(0, 30, 500, 70), "メニュー", Look.HeadingSize, Look.Ink, bold: true);
        var y = 130f;
        // Places a button and moves y down, so the order of the calls is the order on screen and a
        // left-out entry leaves no gap. Four buttons end at 590 within the panel's 640; a fifth
        // would run past it.
        void Add(string name, string text, string kit, Action action)
        {
            SceneKit.Button(engine, panel, name, new RectF(70, y, 360, 100), kit, text, action);
            y += 120;
        }

        // Closes the menu before opening the log, so the two layers are not up together.
        Add("Menu_Log", "ログ", "btn_sky", () =>
        {
            reader.CloseMenu();
            reader.OpenHistory();
        });
        if (openSettings is not null)
        {
            Add("Menu_Settings", "せってい", "btn_mint", openSettings);
        }

        Add("Menu_Title", "タイトルへ", "btn_cream", reader.AskTitle);
        Add("Menu_Close", "とじる", "btn_pink", reader.CloseMenu);
        return root;
    }

    /// <summary>
    /// Builds a hidden dialog over a dimmed screen. A button only runs its action, so putting the
    /// dialog away is up to that action.
    /// </summary>
    private static GameObject Dialog(Engine engine, string name, string words, params (string Name, string Text, string Kit, Action Action)[] buttons)
    {
        var root = engine.CreateObject(name, rect: SceneKit.FullScreen, active: false);
        root.Add(new Overlay { MaterialColor = Dim, BlocksPointer = true });
        var panel = root.CreateChild("Panel", new RectF(60, 420, 600, 420));
        var card = engine.Sprites.Get("panel_cream");
        panel.Add(new Image { Sprite = card, Color = card is null ? Look.Cream : Rgba.White });
        panel.CreateChild("Words", new RectF(40, 40, 520, 200))
            .Add(new JapaneseLabel { Text = words, FontSize = 32, Color = Look.Ink, Bold = true, LineSpacing = 1.2f, Align = TextAlign.Center });
        for (var i = 0; i < buttons.Length; i++)
        {
            var (id, text, kit, action) = buttons[i];
            // Buttons start at 40 and 320, and the second ends at 560 in a panel 600 wide, so
            // there is room for two.
            SceneKit.Button(engine, panel, id, new RectF(40 + (i * 280), 280, 240, 100), kit, text, action);
        }

        return root;
    }

    private static GameObject TitleCard(Engine engine, StoryReader reader, int chapter)
    {
        var (number, name) = StoryChapters.TitleOf(chapter);
        var card = engine.CreateObject("TitleCard", rect: SceneKit.FullScreen, active: false);
        // The cover, words and rule go to the reader as separate parts, so it can change each one
        // apart from the card itself.
        reader.CardCover = card.Add(new Image { Color = Look.Night });
        // The button is on the full-screen card, so a press anywhere closes it.
        card.Add(new Button()).OnClick(reader.CloseTitleCard);
        var numberLabel = SceneKit.Text(engine, card, "Number", new RectF(0, 470, 720, 70), number, 40, Look.Pink, bold: true);
        var rule = card.CreateChild("Rule", new RectF(210, 560, 300, 3)).Add(new Image { Color = Look.Pink.WithAlpha(0.8f) });
        var nameLabel = SceneKit.Text(engine, card, "Name", new RectF(0, 590, 720, 90), name, Look.HeadingSize, Rgba.White, bold: true);
        reader.CardWords = [numberLabel, nameLabel];
        reader.CardRule = rule;
        return card;
    }
}
