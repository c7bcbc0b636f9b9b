using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Services;

/// <summary>Shows queued notices one after another on a plate that fades in, stays, and fades
/// out. A text already showing or waiting is not queued twice, and a long queue drops its
/// oldest waiting notice, so a burst of failures never keeps the plate up for minutes.</summary>
internal sealed class ToastPlate : Behaviour
{
    public const float ShowSeconds = 2.5f;
    public const float FadeSeconds = 0.3f;
    public const int MaxWaiting = 3;

    /// <summary>The label's object; a name of its own, so no screen's lookup finds it instead.</summary>
    public const string TextName = "NoticeText";

    /// <summary>Above every panel, so a notice raised under a modal still shows.</summary>
    private const int SortOrder = PanelKit.ModalSortOrder + 100;

    private const float Width = 620;
    private const float MinHeight = 100;
    /// <summary>The plate picture's slice border: its corner ornaments (a heart, a sparkle) lie
    /// within it, so the text keeps clear of them.</summary>
    private const float PadX = 48;
    private const float PadY = 18;
    private const float FontSize = 30;
    private const float LineSpacing = 1.1f;

    /// <summary>Clear of the bottom banner strip; a longer notice grows upwards from here.</summary>
    private const float Bottom = 1280 - 112 - 28;

    private static readonly Rgba TextColor = new(0xFF, 0xF4, 0xE8);

    private readonly Queue<string> waiting = new();
    private Image[] plates = [];
    private Label? label;
    private float shownFor;

    /// <summary>The notice on the plate now, or null while it is hidden.</summary>
    public string? Current { get; private set; }

    public static ToastPlate Create(Engine engine, string name)
    {
        var root = engine.CreateObject(name, rect: new RectF((720 - Width) / 2, Bottom - MinHeight, Width, MinHeight));
        root.SortOrder = SortOrder;
        root.DontDestroyOnLoad();
        var picture = engine.Sprites.Get("panel_dark");
        var image = root.Add(new Image { Sprite = picture, Color = picture is null ? new Rgba(0x3A, 0x32, 0x3E) : Rgba.White });

        // The panel is see-through by design (a story text box); twice over it reads as solid.
        var second = root.CreateChild("NoticePlate", new RectF(0, 0, Width, MinHeight)).Add(new Image { Sprite = picture, Color = image.Color });
        var text = root.CreateChild(TextName, new RectF(PadX, PadY, Width - (2 * PadX), MinHeight - (2 * PadY)))
            .Add(new JapaneseLabel { FontSize = FontSize, Color = TextColor, Bold = true, LineSpacing = LineSpacing, Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle });
        var toast = root.Add(new ToastPlate());
        toast.plates = [image, second];
        toast.label = text;
        toast.Hide();
        return toast;
    }

    public void Enqueue(string text)
    {
        if (text == Current || waiting.Contains(text))
        {
            return;
        }

        waiting.Enqueue(text);
        while (waiting.Count > MaxWaiting)
        {
            waiting.Dequeue();
        }

        if (Current is null)
        {
            Next();
        }
    }

    protected override void Update()
    {
        if (Current is null)
        {
            return;
        }

        shownFor += Engine.DeltaTime;
        if (shownFor >= ShowSeconds)
        {
            Next();
            return;
        }

        SetAlpha(Math.Min(1f, Math.Min(shownFor, ShowSeconds - shownFor) / FadeSeconds));
    }

    private void Next()
    {
        if (!waiting.TryDequeue(out var text))
        {
            Hide();
            return;
        }

        Current = text;
        shownFor = 0;
        label!.Text = PathLineBreaks.Mark(text);
        FitToText();
        SetAlpha(0f);
    }

    private void Hide()
    {
        Current = null;
        label!.Text = "";
        SetAlpha(0f);
    }

    /// <summary>Tall enough for every line of the notice (a file path can take three).</summary>
    private void FitToText()
    {
        var lines = Math.Max(1, label!.Lines.Count);
        var height = MathF.Max(MinHeight, (lines * Engine.Text.LineHeight(FontSize) * LineSpacing) + (2 * PadY));
        GameObject.Rect = GameObject.Rect with { Y = Bottom - height, Height = height };
        plates[1].GameObject.Rect = new RectF(0, 0, Width, height);
        label.GameObject.Rect = new RectF(PadX, PadY, Width - (2 * PadX), height - (2 * PadY));
    }

    private void SetAlpha(float alpha)
    {
        foreach (var plate in plates)
        {
            plate.Color = plate.Color.WithAlpha(alpha);
        }

        label!.Color = TextColor.WithAlpha(alpha);
    }
}
