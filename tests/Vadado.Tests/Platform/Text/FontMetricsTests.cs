/*
 * Tests the font measurements that layout relies on, mostly by comparing them with FontStashSharp.
 * The same font bytes go to both sides, and the advance of each returned glyph is compared at
 * several sizes, for one font and for a text font with a symbol fallback. Another test checks that
 * breaking lines with a real font allocates nothing after a warm-up call.
 */
using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Vadado.Platform.Text;

namespace Vadado.Tests.Platform.Text;

public class FontMetricsTests
{
    private static readonly FontMetrics Medium = FontMetrics.FromBytes(BundledFont.Read("Mplus1-Medium.otf"));

    [Fact]
    public void Bundled_font_has_the_glyphs_the_game_writes_and_lacks_others()
    {
        foreach (var rune in "あア漢字ー？！「」１２０×".EnumerateRunes())
        {
            Assert.True(Medium.HasGlyph(rune.Value), $"missing U+{rune.Value:X4}");
        }

        // A line feed counts as present although nothing is drawn for it, so a text with breaks
        // does not look as if it lacked a glyph.
        Assert.True(Medium.HasGlyph('\n'));
        Assert.False(Medium.HasGlyph(0x1F363));
    }

    [Fact]
    public void Full_width_characters_are_wider_than_half_width_ones()
    {
        Assert.True(Medium.Advance('あ', 24) > Medium.Advance('a', 24));
        Assert.True(Medium.Advance('１', 24) > Medium.Advance('1', 24));
        Assert.True(Medium.LineHeight(24) > 0);
        // Line height grows in proportion to the size; the two sides are compared to three
        // decimals.
        Assert.Equal(2 * Medium.LineHeight(24), Medium.LineHeight(48), 3);
    }

    // The window draws with FontStashSharp; headless layout is only worth having if it measures
    // the same pixels, so compare against FontStashSharp itself, which measures without a device.
    [Theory]
    [InlineData("Mplus1-Medium.otf")]
    [InlineData("Mplus1-Bold.otf")]
    public void Advances_match_what_FontStashSharp_draws(string fontFile)
    {
        var bytes = BundledFont.Read(fontFile);
        var metrics = FontMetrics.FromBytes(bytes);
        var fonts = new FontSystem();
        fonts.AddFont(bytes);
        // Ends with a noncharacter and an emoji the medium font lacks, so the advance of a missing
        // glyph is compared as well.
        const string sample = "あいうアイウ漢字、。「」ー？！１２０×ABCXYZabcxyz0189 .,%-'i\uFFFF🍣";

        foreach (var size in new[] { 12f, 17.5f, 24f, 32f, 48f })
        {
            var font = fonts.GetFont(size);
            // Line heights may differ by half a pixel, but the advances below must be exactly
            // equal, since small differences would add up along a line.
            Assert.Equal(font.LineHeight, metrics.LineHeight(size), 0.5f);
            foreach (var glyph in font.GetGlyphs(sample, Vector2.Zero))
            {
                var codePoint = new Rune(glyph.Codepoint);
                Assert.True(glyph.XAdvance == metrics.Advance(glyph.Codepoint, size), $"{codePoint} at {size}px");
            }
        }
    }

    [Fact]
    public void The_symbol_fallback_measures_what_FontStashSharp_draws_from_it()
    {
        var text = BundledFont.Read("Mplus1-Medium.otf");
        var symbols = BundledFont.Read("NotoSansCJKjp-Symbols.otf");
        // The text font comes before the symbols here and in the AddFont calls below. The order
        // must be the same on both sides, or a character found in both fonts could be measured
        // from different ones.
        var metrics = new FallbackMetrics([FontMetrics.FromBytes(text), FontMetrics.FromBytes(symbols)]);
        var fonts = new FontSystem();
        fonts.AddFont(text);
        fonts.AddFont(symbols);
        const string sample = "＃Dellomir ★☆♪→①□○℃～あ漢？";

        Assert.All(sample.EnumerateRunes(), r => Assert.True(metrics.HasGlyph(r.Value), r.ToString()));
        foreach (var size in new[] { 20f, 28f, 40f })
        {
            foreach (var glyph in fonts.GetFont(size).GetGlyphs(sample, Vector2.Zero))
            {
                Assert.True(glyph.XAdvance == metrics.Advance(glyph.Codepoint, size), $"{new Rune(glyph.Codepoint)} at {size}px");
            }
        }
    }

    [Fact]
    public void Breaking_a_long_text_with_the_real_font_allocates_nothing_once_warm()
    {
        var text = string.Concat(Enumerable.Repeat("ヴァダドの塔は全100階、挑戦者はまだ誰も頂上を見ていない……らしい。", 4));
        var lines = new List<TextLine>(64);
        // The warm-up: it compiles the code and fills whatever is created on first use, so the
        // measured calls start from a settled state.
        JapaneseLineBreaker.Break(text, 300, 24, Medium, lines);

        // The least of a few runs: a real allocation shows in every one, while the runtime's own
        // one-off work (a method compiled again mid-loop on a loaded machine) shows in one at most.
        var allocated = long.MaxValue;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // Counts this thread's allocations only, so tests running on other threads do not
            // disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            JapaneseLineBreaker.Break(text, 300, 24, Medium, lines);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
    }
}
