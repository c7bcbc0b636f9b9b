using System.Collections.Concurrent;
using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Vadado.Desktop.Rendering;

/// <summary>The font system's usual loader, counting the glyphs it rasterises (for the frame
/// probe: a frame that draws letters never seen before pays for them). Letters can also be
/// rasterised ahead on a worker, into bitmaps the font system takes instead of rasterising them
/// itself in the frame that first draws them.</summary>
public sealed class CountingFontLoader(IFontLoader inner) : IFontLoader
{
    private readonly List<Source> loaded = [];
    private long rasterised;
    private long madeAhead;
    private readonly Lock aheadTurn = new();

    public long Rasterised => Interlocked.Read(ref rasterised);

    /// <summary>Glyphs the font system took from those rasterised ahead.</summary>
    public long TakenAhead => Interlocked.Read(ref madeAhead);

    /// <summary>Sources made so far, in the order the font systems loaded them.</summary>
    public int Count
    {
        get
        {
            lock (loaded)
            {
                return loaded.Count;
            }
        }
    }

    public IFontSource Load(byte[] data)
    {
        var source = new Source(inner, inner.Load(data), data, this);
        lock (loaded)
        {
            loaded.Add(source);
        }

        return source;
    }

    /// <summary>Rasterises ahead, for the font system whose sources are
    /// [<paramref name="first"/>, <paramref name="first"/> + <paramref name="count"/>) in its
    /// fallback order, every letter of the text not met yet. Callers on several threads take
    /// turns.</summary>
    public void Ahead(int first, int count, string text, float fontSize)
    {
        Source[] sources;
        lock (loaded)
        {
            sources = loaded.GetRange(first, count).ToArray();
        }

        lock (aheadTurn)
        {
            Ahead(sources, text, fontSize);
        }
    }

    private static void Ahead(Source[] sources, string text, float fontSize)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var codepoint = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
            if (char.IsWhiteSpace((char)Math.Min(codepoint, char.MaxValue)))
            {
                continue;
            }

            // The first source that has the letter draws it, as the font system chooses.
            foreach (var source in sources)
            {
                if (source.Ahead(codepoint, fontSize))
                {
                    break;
                }
            }
        }
    }

    private sealed class Source(IFontLoader loader, IFontSource inner, byte[] data, CountingFontLoader counter) : IFontSource
    {
        private readonly ConcurrentDictionary<(int Glyph, float Size), (int Width, int Height, byte[] Pixels)> ahead = new();
        private readonly HashSet<(int Glyph, float Size)> tried = [];

        // The worker's own reader of the font, so it never shares state with the main thread's.
        private IFontSource? aheadSource;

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
            if (ahead.TryRemove((glyphId, fontSize), out var made) && made.Width == outWidth && made.Height == outHeight)
            {
                Interlocked.Increment(ref counter.madeAhead);
                for (var row = 0; row < outHeight; row++)
                {
                    Buffer.BlockCopy(made.Pixels, row * outWidth, buffer, startIndex + (row * outStride), outWidth);
                }

                return;
            }

            inner.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);
        }

        /// <summary>Rasterises the letter ahead if this source has it; false when it has not.</summary>
        public bool Ahead(int codepoint, float fontSize)
        {
            aheadSource ??= loader.Load(data);
            if (aheadSource.GetGlyphId(codepoint) is not { } glyph)
            {
                return false;
            }

            if (tried.Add((glyph, fontSize)))
            {
                aheadSource.GetGlyphMetrics(glyph, fontSize, out _, out var x0, out var y0, out var x1, out var y1);
                var (width, height) = (x1 - x0, y1 - y0);
                if (width > 0 && height > 0)
                {
                    var pixels = new byte[width * height];
                    aheadSource.RasterizeGlyphBitmap(glyph, fontSize, pixels, 0, width, height, width);
                    ahead[(glyph, fontSize)] = (width, height, pixels);
                }
            }

            return true;
        }

        public void Dispose()
        {
            inner.Dispose();
            aheadSource?.Dispose();
        }
    }
}
