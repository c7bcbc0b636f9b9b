using Vadado.Platform.Text;

namespace Vadado.Platform.UI;

/// <summary>A label that wraps Japanese text to its width by the Japanese line-breaking rules,
/// and honours the letter-count and letter-alpha effects on its object.</summary>
public sealed class JapaneseLabel : Label
{
    public JapaneseLabel()
    {
        Align = TextAlign.Left;
        VerticalAlign = VerticalAlign.Top;
    }

    /// <summary>Set short paragraphs in lines of even length (for centred questions and headings).</summary>
    public bool Balance { get; set; }

    protected override void Layout(string source, float width, float fontSize, ITextMeasurer measurer, List<TextLine> output) =>
        JapaneseLineBreaker.Break(source, width, fontSize, measurer, output, Balance);
}
