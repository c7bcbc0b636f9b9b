/*
 * Checks the page texts of chapter 3 and the parser for their file format. The first tests look at
 * the four loaded lists, by counts, sample lines and fit in their labels; the others feed small
 * texts to Chapter3Pages.Parse to pin which layouts it refuses and how it tidies what it accepts.
 */
using Vadado.Game.Assets;
using Vadado.Game.Story;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story;

public sealed class Chapter3PageFileTests : Chapter3TestBase
{
    private static List<string>[] Parts =>
        [YndereNovelMode3.QuestionList, YndereNovelMode3.QuestionList2, YndereNovelMode3.QuestionList3, YndereNovelMode3.QuestionList4];

    [Fact]
    public void The_four_parts_hold_11_4_4_and_6_pages_with_the_empty_pages_and_the_end_title()
    {
        Assert.Equal([11, 4, 4, 6], Parts.Select(p => p.Count));
        Assert.Equal("", Parts[0][4]);
        Assert.Equal("", Parts[3][5]);
        Assert.Equal("\u3000\u3000\u3000\u3000\u3000\u3000True End", Parts[3][4]);
        Assert.Equal("「お兄ちゃん」", Parts[0][1]);
        Assert.Equal("「ハル……」▼", Parts[0][6]);
        Assert.Equal("再びお互いに強く抱きしめる。▼", Parts[3][0]);
        // The double space must survive loading, so runs of spaces may not be collapsed.
        Assert.Contains("  ", Parts[1][0], StringComparison.Ordinal);
        Assert.All(Parts.SelectMany(p => p), p => Assert.DoesNotContain("\r", p, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_page_can_be_drawn_with_the_font_and_fits_four_lines_of_its_label()
    {
        Open(1, 0);
        var font = GameAssets.TextMetrics;
        for (var part = 1; part <= 4; part++)
        {
            var label = Host.Get(Label(part)).GetComponent<JapaneseLabel>()!;
            foreach (var (text, page) in Parts[part - 1].Select((t, i) => (t, i)))
            {
                Assert.All(text.EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value) || r.Value == '\n', $"no glyph for '{r}' on part {part} page {page}"));
                var lines = JapaneseLineBreaker.BreakToStrings(text, label.GameObject.Rect.Width, label.FontSize, font);
                Assert.True(lines.Count <= 4, $"part {part} page {page} takes {lines.Count} lines");
            }
        }
    }

    /// <summary>
    /// In turn: part 2 is missing between 1 and 3, part 2 starts at page 1 instead of 0, and text
    /// stands before the first part.
    /// </summary>
    [Theory]
    [InlineData("#part 1\n#page 0\na\n#part 3\n#page 0\nb\n")]
    [InlineData("#part 1\n#page 0\na\n#part 2\n#page 1\nb\n")]
    [InlineData("stray\n#part 1\n#page 0\na\n")]
    public void A_file_with_a_missing_part_a_page_gap_or_stray_text_is_refused(string file) =>
        Assert.Throws<FormatException>(() => Chapter3Pages.Parse(file));

    /// <summary>
    /// The note line is skipped, the \r after part 2 does no harm, page 1 without text gives an
    /// empty string, and the blank line at the end is dropped while the break between b and c
    /// stays.
    /// </summary>
    [Fact]
    public void Each_part_counts_its_pages_from_0_again() =>
        Assert.Equal([["a▼", ""], ["b\nc▼"]], Chapter3Pages.Parse("# notes\n#part 1\n#page 0\na▼\n#page 1\n#part 2\r\n#page 0\nb\nc▼\n\n"));
}
