/*
 * Builds the object trees that lie over a chapter's page and wraps them in the layers StoryReader
 * works through. Build is the way in: it makes each tree with a helper, then gathers the results
 * in one ReaderLayers. The trees start inactive, so nothing shows until a StoryReader method or a
 * layer opens one. Most buttons call back into StoryReader, which opens or closes a layer and then
 * works out again whether the page is held. The reader's Bar has to be set before Build runs,
 * because the hidden-box layer takes the bar's objects.
 */
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>Builds the reader's layers over the page: the log, the menu (with a chapter's own
/// entries and its synopsis), the resume offer, the title card and the cover that brings a hidden
/// box back, with the shade under a portrait it leaves.</summary>
internal static class ReaderPanels
{
    /// <summary>
    /// Alpha 0xC8 is 200 of 255, about 78 percent, so the page stays faintly visible behind the
    /// menu and the dialog.
    /// </summary>
    private static readonly Rgba Dim = new(0x0E, 0x0A, 0x12, 0xC8);
    private const int FootSteps = 40;

    public static ReaderLayers Build(Engine engine, StoryReader reader, ReaderParts parts)
    {
        var log = new LogLayer(reader, History(engine, reader));
        var menu = new MenuLayer(reader, Menu(engine, reader, parts));
        // Only null means no synopsis: an empty string still gets a panel here and an entry in
        // Menu, which makes the same null test. The two tests have to agree, or the entry would
        // open nothing.
        var synopsis = parts.Synopsis is { } text ? Synopsis(engine, text) : null;
        // Built for every chapter, but opened by the reader only when a visit begins on the first
        // page and a place is kept. Esc in ResumeOfferLayer does the same as the second button.
        var offer = new ResumeOfferLayer(reader, Dialog(engine, "ResumeOffer", "前に読んだところから、\nつづきを読みますか？",
            new MenuEntry("Resume_Continue", "つづきから", "btn_pink", reader.Resume),
            new MenuEntry("Resume_Restart", "はじめから", "btn_cream", reader.StartOver)));
        var card = TitleCard(engine, reader, parts.Page.Chapter);
        var (unhide, foot) = Unhide(engine, reader);
        // The page's own panels share one layer, and a chapter with none gets no layer at all.
        PanelLayer[] panels = parts.Panels.Length > 0 ? [new PanelLayer(parts.Panels)] : [];
        // The synopsis gets a layer of its own ahead of the page's panels: with a synopsis and two
        // page panels there are two layers, the first holding the synopsis alone. It is also kept
        // under Synopsis, which OpenSynopsis needs to activate it.
        return new ReaderLayers
        {
            Question = new QuestionLayer(reader),
            Panels = synopsis is null ? panels : [new PanelLayer([synopsis]), .. panels],
            Card = card,
            Offer = offer,
            Log = log,
            Menu = menu,
            Hidden = new HiddenBoxLayer(reader, [.. reader.Bar!.All, .. parts.Chrome], unhide, foot),
            Page = new PageLayer(reader),
            Synopsis = synopsis,
        };
    }

    private static HistoryPanel History(Engine engine, StoryReader reader)
    {
        var root = engine.CreateObject("History", rect: SceneKit.FullScreen, active: false);
        root.Add(new Overlay { MaterialColor = new Rgba(0x12, 0x0C, 0x18), BlocksPointer = true });
        SceneKit.Text(engine, root, "Heading", new RectF(0, 40, 720, 70), "ログ", Look.HeadingSize, Look.Pink, bold: true);

        // Six rows fill the space above the buttons: the last starts at 140 + 5 * 160 = 940 and
        // ends at 1088, clear of the buttons at 1130. A seventh would end at 1248 and run over
        // them.
        const int RowCount = 6;
        const float RowTop = 140, RowHeight = 160;
        var rows = new (Label, Label)[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            var row = root.CreateChild("Row" + i, new RectF(40, RowTop + (i * RowHeight), 640, RowHeight - 12));
            row.Add(new Image { Color = new Rgba(0xFF, 0xFF, 0xFF, 0x10) });
            var speaker = row.CreateChild("Speaker", new RectF(20, 6, 600, 32))
                .Add(new Label { FontSize = 24, Color = Look.Pink, Bold = true, Align = TextAlign.Left });
            // The text starts at 38 and is 160 - 50 = 110 high, ending at 148, exactly the row's
            // own height; change the two offsets together.
            var text = row.CreateChild("Text", new RectF(20, 38, 600, RowHeight - 50))
                .Add(new JapaneseLabel { FontSize = 25, Color = Rgba.White, LineSpacing = 1.05f, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top });
            rows[i] = (speaker, text);
        }

        var panel = root.Add(new HistoryPanel { Rows = rows });
        SceneKit.Button(engine, root, "HistoryUp", new RectF(40, 1130, 150, 100), "btn_lavender", "▲", panel.ScrollUp);
        SceneKit.Button(engine, root, "HistoryDown", new RectF(210, 1130, 150, 100), "btn_lavender", "▼", () => panel.ScrollDown());
        // Closes through the reader, not the panel, so that the hold on the page is worked out
        // again at once.
        SceneKit.Button(engine, root, "HistoryClose", new RectF(420, 1130, 260, 100), "btn_pink", "とじる", reader.CloseHistory);
        return panel;
    }

    /// <summary>The story menu: the chapter's own entries, then the log, the settings, the way
    /// to the title and the close, on a panel as tall as they need, in the middle of the screen.</summary>
    private static GameObject Menu(Engine engine, StoryReader reader, ReaderParts parts)
    {
        List<MenuEntry> entries = [.. parts.MenuEntries];
        if (parts.Synopsis is not null)
        {
            // Goes in at index 0, ahead of the chapter's own entries.
            entries.Insert(0, new MenuEntry("Menu_Synopsis", "あらすじ", "btn_cream", reader.OpenSynopsis));
        }

        // The menu closes before the log opens, so closing the log leads back to the page. The
        // synopsis differs: it leaves the menu open beneath it.
        entries.Add(new MenuEntry("Menu_Log", "ログ", "btn_sky", () =>
        {
            reader.CloseMenu();
            reader.OpenHistory();
        }));
        if (parts.OpenSettings is { } settings)
        {
            entries.Add(new MenuEntry("Menu_Settings", "せってい", "btn_mint", settings));
        }

        entries.Add(new MenuEntry("Menu_Title", "タイトルへ", "btn_cream", reader.AskTitle));
        entries.Add(new MenuEntry("Menu_Close", "とじる", "btn_pink", reader.CloseMenu));

        const float Top = 130, Step = 120, Foot = 30;
        // With four entries the height is 130 + 4 * 120 + 30 = 640. The list does not scroll; each
        // further entry makes the panel 120 taller, half of it upwards and half downwards.
        var height = Top + (entries.Count * Step) + Foot;
        var root = engine.CreateObject("StoryMenu", rect: SceneKit.FullScreen, active: false);
        root.Add(new Overlay { MaterialColor = Dim, BlocksPointer = true });
        var panel = root.CreateChild("Panel", new RectF(110, MathF.Round((SceneKit.FullScreen.Height - height) / 2f), 500, height));
        var plate = engine.Sprites.Get("panel_lavender");
        // White leaves the sprite's own colours as they are; without the sprite, a plain lavender
        // fill stands in. The cream panels below follow the same rule.
        panel.Add(new Image { Sprite = plate, Color = plate is null ? Look.Lavender : Rgba.White });
        SceneKit.Text(engine, panel, "Heading", new RectF(0, 30, 500, 70), "メニュー", Look.HeadingSize, Look.Ink, bold: true);
        for (var i = 0; i < entries.Count; i++)
        {
            var (name, text, kit, action) = entries[i];
            SceneKit.Button(engine, panel, name, new RectF(70, Top + (i * Step), 360, 100), kit, text, action);
        }

        return root;
    }

    /// <summary>The story so far, over the menu, with its own way back to it.</summary>
    private static GameObject Synopsis(Engine engine, string text)
    {
        var root = engine.CreateObject("Synopsis", rect: SceneKit.FullScreen, active: false);
        // A lighter shade than Dim, since the menu's own shade is still showing underneath.
        root.Add(new Overlay { MaterialColor = Dim.WithAlpha(0.4f), BlocksPointer = true });
        var panel = root.CreateChild("Panel", new RectF(60, 300, 600, 560));
        var plate = engine.Sprites.Get("panel_cream");
        panel.Add(new Image { Sprite = plate, Color = plate is null ? Look.Cream : Rgba.White });
        SceneKit.Text(engine, panel, "Heading", new RectF(0, 30, 600, 70), "あらすじ", Look.HeadingSize, Look.Ink, bold: true);
        panel.CreateChild("Body", new RectF(50, 120, 500, 280))
            .Add(new JapaneseLabel { Text = text, FontSize = Look.BodySize, Color = Look.Ink, LineSpacing = 1.2f });
        // Switches the root off directly; the reader picks up the change in its next Update, and
        // the menu is still open below.
        SceneKit.Button(engine, panel, "Synopsis_Close", new RectF(150, 420, 300, 100), "btn_pink", "とじる", () => root.SetActive(false));
        return root;
    }

    private static GameObject Dialog(Engine engine, string name, string words, params MenuEntry[] buttons)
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
            // Buttons start at 40 and 320 and are 240 wide, so two fill the 600 wide panel; a
            // third would start at 600, outside it.
            SceneKit.Button(engine, panel, id, new RectF(40 + (i * 280), 280, 240, 100), kit, text, action);
        }

        return root;
    }

    private static TitleCardLayer TitleCard(Engine engine, StoryReader reader, int chapter)
    {
        var (number, name) = StoryChapters.TitleOf(chapter);
        var card = engine.CreateObject("TitleCard", rect: SceneKit.FullScreen, active: false);
        var cover = card.Add(new Image { Color = Look.Night });
        // The button sits on the full-screen root, so a press anywhere closes the card.
        card.Add(new Button()).OnClick(reader.CloseTitleCard);
        var numberLabel = SceneKit.Text(engine, card, "Number", new RectF(0, 470, 720, 70), number, 40, Look.Pink, bold: true);
        var rule = card.CreateChild("Rule", new RectF(210, 560, 300, 3)).Add(new Image { Color = Look.Pink.WithAlpha(0.8f) });
        var nameLabel = SceneKit.Text(engine, card, "Name", new RectF(0, 590, 720, 90), name, Look.HeadingSize, Rgba.White, bold: true);
        return new TitleCardLayer(reader, card, cover, [numberLabel, nameLabel], rule);
    }

    /// <summary>The cover over a hidden box that brings it back at a press, and under it the
    /// shade at the foot of a portrait.</summary>
    private static (GameObject Unhide, PortraitFoot Foot) Unhide(Engine engine, StoryReader reader)
    {
        var unhide = engine.CreateObject("Unhide", rect: SceneKit.FullScreen, active: false);
        var foot = unhide.CreateChild("PortraitFoot", SceneKit.FullScreen);
        var band = new Image[FootSteps];
        for (var i = 0; i < band.Length; i++)
        {
            // The strips start fully transparent and, like the floor, get no rect here; placing
            // and shading them is left to PortraitFoot.
            band[i] = foot.CreateChild("Band" + i).Add(new Image { Color = PortraitFoot.Shade.WithAlpha(0f) });
        }

        var floor = foot.CreateChild("Floor").Add(new Image { Color = PortraitFoot.Shade });
        // ShowText also completes the page's text, since showing the box again would restart its
        // reveal.
        unhide.Add(new Button()).OnClick(reader.ShowText);
        return (unhide, new PortraitFoot(foot, band, floor));
    }
}
