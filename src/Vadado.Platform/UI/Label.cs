using Vadado.Platform.Scenes;
using Vadado.Platform.Text;

namespace Vadado.Platform.UI;

/// <summary>A text label. A plain label breaks lines only at "\n"; <see cref="JapaneseLabel"/>
/// also wraps to its object's width.</summary>
public class Label : Component
{
    private readonly List<TextLine> lines = [];
    private string text = "";
    private float laidOutWidth = -1;
    private float laidOutSize = -1;
    private string? laidOutText;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    public float FontSize { get; set; } = 36;

    public Rgba Color { get; set; } = new(0x4A, 0x3A, 0x48);

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Bold { get; set; }

    /// <summary>Extra space between lines, as a share of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Optional outline drawn around the letters (alpha 0 for none).</summary>
    public Rgba Outline { get; set; } = Rgba.Transparent;

    private (string Text, float FontSize, Rgba Color, TextAlign Align, VerticalAlign VerticalAlign, bool Bold, float LineSpacing, Rgba Outline) built;

    internal override void KeepAsBuilt() => built = (text, FontSize, Color, Align, VerticalAlign, Bold, LineSpacing, Outline);

    // The lines laid out stay: they are laid out again only if the text put back differs.
    internal override void Rewind() => (text, FontSize, Color, Align, VerticalAlign, Bold, LineSpacing, Outline) = built;

    /// <summary>The lines as drawn: spans of <see cref="Text"/>, laid out with the engine's font.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            var width = GameObject.Rect.Width;
            if (!ReferenceEquals(laidOutText, text) || laidOutWidth != width || laidOutSize != FontSize)
            {
                Layout(text, width, FontSize, Engine.Text, lines);
                laidOutText = text;
                laidOutWidth = width;
                laidOutSize = FontSize;
            }

            return lines;
        }
    }

    /// <summary>The text of each line, for tests and tools.</summary>
    public IEnumerable<string> LineTexts => Lines.Select(l => text.Substring(l.Start, l.Length));

    protected virtual void Layout(string source, float width, float fontSize, ITextMeasurer measurer, List<TextLine> output)
    {
        output.Clear();
        var start = 0;
        for (var i = 0; i <= source.Length; i++)
        {
            if (i == source.Length || source[i] == '\n')
            {
                output.Add(new TextLine(start, i - start));
                start = i + 1;
            }
        }
    }
}
