namespace Vadado.Platform.Text;

/// <summary>Several fonts measured as one, the way the window draws them: each character comes
/// from the first font that has it; line height is the first font's.</summary>
public sealed class FallbackMetrics(IReadOnlyList<ITextMeasurer> fonts) : ITextMeasurer
{
    public float Advance(int codePoint, float fontSize) => Source(codePoint).Advance(codePoint, fontSize);

    public float LineHeight(float fontSize) => fonts[0].LineHeight(fontSize);

    public bool HasGlyph(int codePoint)
    {
        // Indexed, not foreach: an interface enumerator is boxed, and this runs per letter drawn.
        for (var i = 0; i < fonts.Count; i++)
        {
            if (fonts[i].HasGlyph(codePoint))
            {
                return true;
            }
        }

        return false;
    }

    private ITextMeasurer Source(int codePoint)
    {
        for (var i = 0; i < fonts.Count; i++)
        {
            if (fonts[i].HasGlyph(codePoint))
            {
                return fonts[i];
            }
        }

        return fonts[0];
    }
}
