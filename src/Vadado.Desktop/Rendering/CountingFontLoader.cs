using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Vadado.Desktop.Rendering;

/// <summary>The font system's usual loader, counting the glyphs it rasterises (for the frame
/// probe: a frame that draws letters never seen before pays for them).</summary>
public sealed class CountingFontLoader(IFontLoader inner) : IFontLoader
{
    private long rasterised;

    public long Rasterised => Interlocked.Read(ref rasterised);

    public IFontSource Load(byte[] data) => new Source(inner.Load(data), this);

    private sealed class Source(IFontSource inner, CountingFontLoader counter) : IFontSource
    {
        public int? GetGlyphId(int codepoint) => inner.GetGlyphId(codepoint);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            inner.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            inner.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            inner.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
        {
            Interlocked.Increment(ref counter.rasterised);
            inner.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);
        }

        public void Dispose() => inner.Dispose();
    }
}
