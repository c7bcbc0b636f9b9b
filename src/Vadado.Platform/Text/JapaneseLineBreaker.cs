namespace Vadado.Platform.Text;

/// <summary>Breaks text into lines that fit a width.</summary>
public static class JapaneseLineBreaker
{
    public static void Break(string text, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines.Add(new TextLine(start, i - start));
                start = i + 1;
                width = 0;
                continue;
            }

            var advance = measurer.Advance(text[i], fontSize);
            if (width + advance > maxWidth && i > start)
            {
                lines.Add(new TextLine(start, i - start));
                start = i;
                width = 0;
            }

            width += advance;
        }

        lines.Add(new TextLine(start, text.Length - start));
    }
}
