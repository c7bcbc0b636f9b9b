using Vadado.Platform.Text;

namespace Vadado.Tests.Support;

/// <summary>Every letter the same width, so layout tests read in whole letters.</summary>
public sealed class FixedWidthMeasurer(float width = 10) : ITextMeasurer
{
    public float Advance(int codePoint, float fontSize) => codePoint == '\n' ? 0 : width;

    public float LineHeight(float fontSize) => fontSize;

    public bool HasGlyph(int codePoint) => true;
}
