/*
 * Compares the loader that reads the game's fonts in place with the font library's own loader,
 * which serves as the reference. Both open the same font, and each character of a sample text is
 * then checked for glyph, box, advance, bitmap and kerning. The in-place loader knows a game font
 * by its token and passes any other bytes to a fallback loader. The first test makes that fallback
 * throw, so a match cannot come from the library answering both sides.
 */
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vadado.Desktop.Rendering;
using Vadado.Game.Assets;
using Vadado.Platform.Text;

namespace Vadado.Tests.Desktop;

public sealed class InPlaceFontLoaderTests
{
    public static TheoryData<string, float> Fonts => new()
    {
        { "regular", 18f },
        { "regular", 28.5f },
        { "bold", 36f },
        { "bold", 72f },
        { "symbols", 24f },
    };

    /// <summary>The game's fonts read in place answer the font system as the library's own
    /// source does: line metrics, which letters exist, each letter's box, advance, bitmap (at
    /// its place in a wider buffer) and the kerning of every pair.</summary>
    [Theory]
    [MemberData(nameof(Fonts))]
    public void A_font_read_in_place_matches_the_library_source(string name, float size)
    {
        var file = name switch { "regular" => GameAssets.FontRegular, "bold" => GameAssets.FontBold, _ => GameAssets.FontSymbols };
        var loader = new InPlaceFontLoader([GameAssets.FontRegular, GameAssets.FontBold, GameAssets.FontSymbols], new ThrowingLoader());
        using var inPlace = loader.Load(file.Token);
        using var library = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(file.Span.ToArray());

        inPlace.GetMetricsForSize(size, out var ascent, out var descent, out var lineHeight);
        library.GetMetricsForSize(size, out var libraryAscent, out var libraryDescent, out var libraryLineHeight);
        Assert.Equal((libraryAscent, libraryDescent, libraryLineHeight), (ascent, descent, lineHeight));

        const string text = "AVAWToTa.,gjy—ゲームをはじめる、「夜の学校」。ﾊﾟｯ！？♪★①→＃";
        var previous = (int?)null;
        var kerned = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = inPlace.GetGlyphId(rune.Value);
            // Compared before the null check, so both sources must also agree on which characters
            // the font lacks.
            Assert.Equal(library.GetGlyphId(rune.Value), glyph);
            if (glyph is not { } id)
            {
                // Kerning needs two neighbouring glyphs, so a missing character breaks the pair.
                previous = null;
                continue;
            }

            inPlace.GetGlyphMetrics(id, size, out var advance, out var x0, out var y0, out var x1, out var y1);
            library.GetGlyphMetrics(id, size, out var a, out var lx0, out var ly0, out var lx1, out var ly1);
            Assert.Equal((a, lx0, ly0, lx1, ly1), (advance, x0, y0, x1, y1));

            var (width, height) = (x1 - x0, y1 - y0);
            // The start equals one stride plus 2, so the letter begins in the second row, third
            // column. A box 10 wide and 12 high gives stride 15, start 17 and a buffer of 197
            // bytes. Comparing whole buffers also catches bytes written outside the box.
            var (stride, start) = (width + 5, 7 + width);
            var expected = new byte[start + (height * stride)];
            var drawn = new byte[expected.Length];
            library.RasterizeGlyphBitmap(id, size, expected, start, width, height, stride);
            inPlace.RasterizeGlyphBitmap(id, size, drawn, start, width, height, stride);
            Assert.Equal(expected, drawn);

            if (previous is { } before)
            {
                var kerning = inPlace.GetGlyphKernAdvance(before, id, size);
                Assert.Equal(library.GetGlyphKernAdvance(before, id, size), kerning);
                // Asking again must give the same answer, in case the first one was remembered.
                Assert.Equal(kerning, inPlace.GetGlyphKernAdvance(before, id, size));
                kerned += kerning != 0 ? 1 : 0;
            }

            previous = id;
        }

        // The Latin pairs at the start are kerned in the text fonts, so the comparison saw kerning.
        Assert.True(name == "symbols" || kerned > 0, "no pair of the sample was kerned");
    }

    [Fact]
    public void Bytes_that_are_not_a_game_font_go_to_the_library_loader()
    {
        // The copy holds the same bytes as a game font but is a different array from its token, so
        // equal content alone must not select the in-place reader.
        var copy = GameAssets.FontSymbols.Span.ToArray();
        var others = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
        using var source = new InPlaceFontLoader([GameAssets.FontSymbols], others).Load(copy);

        // The type is checked by name, so a library update that renames it would fail here.
        Assert.Equal("StbTrueTypeSharpSource", source.GetType().Name);
    }

    private sealed class ThrowingLoader : IFontLoader
    {
        public IFontSource Load(byte[] data) => throw new InvalidOperationException("the game's fonts are read in place");
    }
}
