using Vadado.Platform.Text;

namespace Vadado.Tests.Platform.Text;

/// <summary>Half-width (ASCII) characters are 5 px and everything else 10 px, so a width of 50 holds
/// five kana or ten Latin letters.</summary>
internal sealed class FixedWidthMeasurer : ITextMeasurer
{
    public float Advance(int codePoint, float fontSize) => codePoint switch
    {
        '\n' => 0f,
        < 0x80 => 5f,
        _ => 10f,
    };

    public float LineHeight(float fontSize) => 12f;

    public bool HasGlyph(int codePoint) => true;
}
