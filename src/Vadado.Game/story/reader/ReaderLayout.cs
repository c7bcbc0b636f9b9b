using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>Lays out the reader in a chapter scene, the same in every chapter: the press-anywhere
/// area under the page's buttons, the bar along the foot of the page with the name plate on the
/// text box, and, last, the layers over the page (<see cref="ReaderPanels"/>).</summary>
internal static class ReaderLayout
{
    public static readonly RectF PlateRect = new(20, 832, 230, 60);
    public static readonly RectF BackRect = new(24, 1176, 96, 96);
    public static readonly RectF NextRect = new(600, 1176, 96, 96);

    /// <summary>The four word buttons between ← and ▶, in the order they stand.</summary>
    public static readonly (string Name, string Text)[] Tools =
    [
        ("AutoButton", ReaderBar.AutoText),
        ("LogButton", "ログ"),
        ("SkipButton", ReaderBar.SkipText),
        ("StoryMenuButton", "メニュー"),
    ];

    private static readonly Rgba PlateColour = new(0x3A, 0x24, 0x40, 0xF2);
    private const float ToolLeft = 136, ToolTop = 1180, ToolWidth = 106, ToolHeight = 88, ToolGap = 8, ToolTextSize = 24;

    /// <summary>The rectangle of the word button at a place in <see cref="Tools"/>.</summary>
    public static RectF ToolRect(int index) => new(ToolLeft + (index * (ToolWidth + ToolGap)), ToolTop, ToolWidth, ToolHeight);

    /// <summary>The area a press anywhere on the page reaches: under every button, over the pictures.</summary>
    public static StoryReader PageArea(Engine engine)
    {
        var reader = new StoryReader();
        var area = engine.CreateObject("PageArea", rect: SceneKit.FullScreen);
        area.Add(new Button { Focusable = false }).OnClick(reader.PressPage);
        return reader;
    }

    /// <summary>The name plate and the bar, made with the page's buttons so the fades lie over
    /// them as over the box: ← back, オート, ログ, スキップ, メニュー, ▶.</summary>
    public static ReaderBar Bar(Engine engine, StoryReader reader, Action back, Action next)
    {
        var plate = engine.CreateObject("NamePlate", rect: PlateRect);
        plate.Add(new Image { Color = PlateColour });
        var plateLabel = plate.CreateChild("Name", new RectF(0, 0, PlateRect.Width, PlateRect.Height))
            .Add(new Label { FontSize = 30, Color = Look.Pink, Bold = true });

        var backButton = StoryLook.IconButton(engine, "Back", BackRect, "btnround_mint", "icon_back", back);
        Action[] actions = [reader.ToggleAuto, reader.OpenHistory, reader.ToggleSkip, reader.OpenMenu];
        var tools = new GameObject[Tools.Length];
        for (var i = 0; i < Tools.Length; i++)
        {
            tools[i] = SceneKit.Button(engine, null, Tools[i].Name, ToolRect(i), "btn_cream", Tools[i].Text, actions[i], ToolTextSize).GameObject;
        }

        var nextButton = StoryLook.IconButton(engine, "Next", NextRect, "btnround_pink", "icon_next", next);
        var bar = new ReaderBar
        {
            Back = backButton,
            Next = nextButton,
            NextAction = next,
            Plate = plate,
            PlateLabel = plateLabel,
            AutoLabel = LabelOf(tools[0]),
            SkipLabel = LabelOf(tools[2]),
            Tools = [plate, tools[0], tools[1], tools[2]],
            All = [plate, backButton, .. tools, nextButton],
        };
        reader.Bar = bar;
        return bar;
    }

    /// <summary>Builds the layers over the page, last in the scene so they lie over it, and
    /// attaches the reader.</summary>
    public static StoryReader Finish(Engine engine, StoryReader reader, ReaderParts parts)
    {
        reader.Parts = parts;
        reader.Layers = ReaderPanels.Build(engine, reader, parts);
        engine.CreateObject("StoryReader").Add(reader);
        return reader;
    }

    private static Label LabelOf(GameObject button) => button.GetComponentInChildren<Label>()!;
}
