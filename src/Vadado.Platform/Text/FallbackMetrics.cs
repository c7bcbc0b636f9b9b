namespace Vadado.Platform.Text;

/// <summary>Several fonts measured as one, the way the window draws them: each character comes
/// from the first font that has it; line height is the first font's.</summary>
public sealed class FallbackMetrics(IReadOnlyList<ITextMeasurer> fonts) : ITextMeasurer
{
    public float Advance(int codePoint, float fontSize) => Source(codePoint).Advance(codePoint, fontSize);

    public float LineHeight(float fontSize) => fonts[0].LineHeight(fontSize);

    public bool HasGlyph(int codePoint)
    {
        foreach (var font in fonts)
        {
            if (font.HasGlyph(codePoint))
            {
                return true;
            }
        }

        return false;
    }

    private ITextMeasurer Source(int codePoint)
    {
        foreach (var font in fonts)
        {
            if (font.HasGlyph(codePoint))
            {
                return font;
            }
        }

        return fonts[0];
    }
}
