using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vadado.Desktop.Rendering;
using Vadado.Game.Assets;

namespace Vadado.Tests.Desktop;

public sealed class CountingFontLoaderTests
{
    /// <summary>A letter made ahead reaches the atlas buffer exactly as one rasterised when drawn,
    /// at its place in a wider buffer, and the symbol font only gets the letters the first font
    /// lacks.</summary>
    [Theory]
    [InlineData("タ", 34f)]
    [InlineData("g", 18f)]
    [InlineData("★", 36f)]
    public void A_letter_made_ahead_is_the_letter_rasterised_when_drawn(string letter, float size)
    {
        var plain = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
        var counting = new CountingFontLoader(new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()));
        using var regular = counting.Load(GameAssets.FontRegular.Span.ToArray());
        using var symbols = counting.Load(GameAssets.FontSymbols.Span.ToArray());
        counting.Ahead(0, 2, letter, size);

        var codepoint = char.ConvertToUtf32(letter, 0);
        var (source, glyph) = regular.GetGlyphId(codepoint) is { } id ? (regular, id) : (symbols, symbols.GetGlyphId(codepoint)!.Value);
        using var reference = plain.Load((source == regular ? GameAssets.FontRegular : GameAssets.FontSymbols).Span.ToArray());
        source.GetGlyphMetrics(glyph, size, out _, out var x0, out var y0, out var x1, out var y1);
        var (width, height, stride, start) = (x1 - x0, y1 - y0, x1 - x0 + 7, 3 + (2 * (x1 - x0 + 7)));
        var expected = new byte[start + (height * stride)];
        var taken = new byte[expected.Length];
        reference.RasterizeGlyphBitmap(glyph, size, expected, start, width, height, stride);
        source.RasterizeGlyphBitmap(glyph, size, taken, start, width, height, stride);

        Assert.Equal(1, counting.TakenAhead);
        Assert.Equal(1, counting.Rasterised);
        Assert.Equal(expected, taken);
        Assert.Contains(expected, b => b != 0);

        // Taken once: the atlas keeps it from then on.
        source.RasterizeGlyphBitmap(glyph, size, taken, start, width, height, stride);
        Assert.Equal(1, counting.TakenAhead);
        Assert.Equal(expected, taken);
    }
}
