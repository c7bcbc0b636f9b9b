using System.Globalization;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>"ふりかえる" on a result screen: a panel over it listing the stage's or run's
/// questions in the order asked, each with the player's answer and the right one. A few rows
/// show at a time; ▲ ▼, the arrow keys, Page Up / Down or the wheel scroll; "とじる" or Esc
/// closes.</summary>
public class AnswerReview : GameBehaviour
{
    public const string ButtonObject = "Review";
    public const string PanelObject = "ReviewPanel";
    public const string RowPrefix = "ReviewRow";
    public const int VisibleRows = 5;
    public const string TimedOutText = "時間切れ";

    /// <summary>The width and size a question is set in on its row.</summary>
    public const float QuestionWidth = 516;
    public const float QuestionSize = 26;

    private const float RowHeight = 168;
    private static readonly Rgba RightInk = new(0x2E, 0x9E, 0x5A);
    private static readonly Rgba WrongInk = new(0xD0, 0x2A, 0x3C);

    /// <summary>The mode whose answers this screen reviews (scene data).</summary>
    public string Mode = "";

    private readonly GameObject?[] rows = new GameObject?[VisibleRows];
    private GameObject? panel;
    private Label? page;
    private int first;

    /// <summary>The entries of this screen's mode, in the order asked.</summary>
    public IReadOnlyList<AnswerRecord> Entries => AnswerLog.Mode == Mode ? AnswerLog.Entries : [];

    /// <summary>Puts the "ふりかえる" button at the rectangle.</summary>
    public Button Place(Engine engine, RectF button, string kit = "btn_mint", float size = 34) =>
        SceneKit.Button(engine, null, ButtonObject, button, kit, "ふりかえる", Open, size);

    public void Open()
    {
        // Built on first use, last in the scene, so it lies over everything else on the screen.
        panel ??= BuildPanel(Engine);
        first = 0;
        Fill();
        panel.SetActive(true);
    }

    private GameObject BuildPanel(Engine engine)
    {
        var panel = engine.CreateObject(PanelObject, rect: SceneKit.FullScreen);
        panel.Add(new Overlay { MaterialColor = new Rgba(0x2A, 0x1A, 0x3A, 0xA0), BlocksPointer = true });
        var sheet = panel.CreateChild("Sheet", new RectF(30, 30, 660, 1120));
        sheet.Add(new Image { Sprite = engine.Sprites.Get("panel_cream"), Color = Rgba.White });
        sheet.CreateChild("Heading", new RectF(0, 18, 660, 70)).Add(new Label { Text = "ふりかえり", FontSize = 46, Bold = true, Color = Look.Ink });
        for (var i = 0; i < VisibleRows; i++)
        {
            rows[i] = Row(sheet, i);
        }

        page = sheet.CreateChild("ReviewPage", new RectF(230, 950, 200, 50)).Add(new Label { FontSize = 28, Color = Look.InkSoft, Bold = true });
        Arrow(engine, sheet, "ReviewUp", new RectF(40, 940, 150, 72), "▲", "Up", () => Scroll(-1));
        Arrow(engine, sheet, "ReviewDown", new RectF(470, 940, 150, 72), "▼", "Down", () => Scroll(1));
        SceneKit.Button(engine, sheet, "ReviewClose", new RectF(200, 1026, 260, 76), "btn_pink", "とじる", Close, 32);
        return panel;
    }

    public void Close() => panel?.SetActive(false);

    protected override void Update()
    {
        if (panel is not { ActiveSelf: true })
        {
            return;
        }

        // The wheel and Page Up / Down come as the reader's history and advance buttons.
        var input = Engine.Input;
        if (input.GetButtonDown(InputState.Cancel))
        {
            // Closed once every behaviour has seen this frame's Esc, so the screen's own way back
            // still finds the panel over it and leaves the press to it.
            Invoke(Close, 0f);
        }
        else if (input.GetButtonDown(ReaderButtons.History))
        {
            Scroll(-1);
        }
        else if (input.GetButtonDown(ReaderButtons.Advance))
        {
            Scroll(1);
        }
    }

    /// <summary>Moves the visible rows by the given number of entries, within the list.</summary>
    public void Scroll(int by)
    {
        first = Math.Clamp(first + by, 0, Math.Max(0, Entries.Count - VisibleRows));
        Fill();
    }

    private void Fill()
    {
        var entries = Entries;
        for (var i = 0; i < VisibleRows; i++)
        {
            if (rows[i] is not { } row)
            {
                continue;
            }

            var index = first + i;
            row.SetActive(index < entries.Count);
            if (index >= entries.Count)
            {
                continue;
            }

            var entry = entries[index];
            row.FindInChildren("ReviewNumber")!.GetComponent<Label>()!.Text = "Q" + (index + 1).ToString(CultureInfo.InvariantCulture);
            row.FindInChildren("ReviewQuestion")!.GetComponent<Label>()!.Text = entry.Question;
            var chosen = row.FindInChildren("ReviewChosen")!.GetComponent<Label>()!;
            chosen.Text = (entry.Right ? AnswerMarks.RightSign : AnswerMarks.WrongSign) + " あなた：" + (entry.TimedOut ? TimedOutText : entry.Chosen);
            chosen.Color = entry.Right ? RightInk : WrongInk;
            row.FindInChildren("ReviewCorrect")!.GetComponent<Label>()!.Text = "こたえ：" + entry.Correct;
        }

        page?.Text = entries.Count == 0 ? "まだ問題がありません"
            : (first + 1).ToString(CultureInfo.InvariantCulture) + "–" + Math.Min(first + VisibleRows, entries.Count).ToString(CultureInfo.InvariantCulture)
                + " / " + entries.Count.ToString(CultureInfo.InvariantCulture);
    }

    private static GameObject Row(GameObject sheet, int i)
    {
        var row = sheet.CreateChild(RowPrefix + (i + 1).ToString(CultureInfo.InvariantCulture), new RectF(24, 100 + (i * RowHeight), 612, RowHeight - 12));
        row.Add(new Image { Color = new Rgba(0xFF, 0xFF, 0xFF, 0xB0) });
        row.CreateChild("ReviewNumber", new RectF(10, 8, 70, 44)).Add(new Label { FontSize = 30, Bold = true, Color = Look.Rose });
        row.CreateChild("ReviewQuestion", new RectF(84, 6, QuestionWidth, 80))
            .Add(new JapaneseLabel { FontSize = QuestionSize, Bold = true, Color = Look.Ink, VerticalAlign = VerticalAlign.Middle });
        row.CreateChild("ReviewChosen", new RectF(84, 86, 516, 36)).Add(new Label { FontSize = 26, Bold = true, Align = TextAlign.Left });
        row.CreateChild("ReviewCorrect", new RectF(84, 120, 516, 36)).Add(new Label { FontSize = 26, Bold = true, Color = Look.Ink, Align = TextAlign.Left });
        return row;
    }

    private static void Arrow(Engine engine, GameObject sheet, string name, RectF rect, string text, string key, Action action) =>
        SceneKit.Button(engine, sheet, name, rect, "btn_sky", text, action, 32).Shortcut = key;
}
