namespace Vadado.Platform.Text;

/// <summary>Font metrics for laying out text. Headless runs and the window measure with the same
/// font, so a test sees the same line breaks as the player.</summary>
public interface ITextMeasurer
{
    /// <summary>Horizontal advance, in canvas pixels, of one code point at the given font size.</summary>
    float Advance(int codePoint, float fontSize);

    /// <summary>Distance between two baselines at the given font size.</summary>
    float LineHeight(float fontSize);

    /// <summary>Whether the font can draw the code point.</summary>
    bool HasGlyph(int codePoint);
}
