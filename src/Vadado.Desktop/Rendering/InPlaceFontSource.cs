using FontStashSharp.Interfaces;
using Vadado.Platform.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Vadado.Desktop.Rendering;

/// <summary>A font for the font system that reads the game's font file in place, where
/// the library's own source first copies the whole file into native memory (megabytes a font,
/// once more for every reader). Sizes, metrics and bitmaps are the library source's, call for
/// call: the same StbTrueType functions with the same rounding.</summary>
internal sealed unsafe class InPlaceFontSource : IFontSource
{
    private readonly FontFile file;
    private readonly stbtt_fontinfo font = new();
    private readonly int ascent;
    private readonly int descent;
    private readonly int lineHeight;

    // The font system asks for the kerning of every pair of letters each time it draws them.
    private readonly Dictionary<long, int> kernings = [];

    public InPlaceFontSource(FontFile file)
    {
        this.file = file;
        // The bytes stay where they are for the file's life, which this source holds on to.
        if (stbtt_InitFont(font, file.Data, 0) == 0)
        {
            throw new InvalidDataException("Not a font file this engine can read.");
        }

        int a, d, gap;
        stbtt_GetFontVMetrics(font, &a, &d, &gap);
        ascent = a;
        descent = d;
        lineHeight = a - d + gap;
    }

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        var scale = Scale(fontSize);
        ascent = (int)((this.ascent * scale) + 0.5f);
        descent = (int)((this.descent * scale) - 0.5f);
        lineHeight = (int)((this.lineHeight * scale) + 0.5f);
    }

    public int? GetGlyphId(int codepoint)
    {
        var glyph = stbtt_FindGlyphIndex(font, codepoint);
        return glyph == 0 ? null : glyph;
    }

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        var scale = Scale(fontSize);
        int unscaledAdvance, bearing;
        stbtt_GetGlyphHMetrics(font, glyphId, &unscaledAdvance, &bearing);
        advance = (int)((unscaledAdvance * scale) + 0.5f);

        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(font, glyphId, scale, scale, &left, &top, &right, &bottom);
        (x0, y0, x1, y1) = (left, top, right, bottom);
    }

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(buffer.Length - startIndex, outHeight <= 0 ? 0 : ((outHeight - 1) * outStride) + outWidth, nameof(buffer));
        var scale = Scale(fontSize);
        fixed (byte* output = &buffer[startIndex])
        {
            stbtt_MakeGlyphBitmap(font, output, outWidth, outHeight, outStride, scale, scale, glyphId);
        }
    }

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize)
    {
        var pair = ((long)previousGlyphId << 32) | (uint)glyphId;
        if (!kernings.TryGetValue(pair, out var kerning))
        {
            kerning = stbtt_GetGlyphKernAdvance(font, previousGlyphId, glyphId);
            kernings[pair] = kerning;
        }

        return (int)(kerning * Scale(fontSize));
    }

    public void Dispose()
    {
        // Nothing of the file is owned here: it stays with the game's fonts.
    }

    private float Scale(float fontSize) => stbtt_ScaleForPixelHeight(font, fontSize);
}
