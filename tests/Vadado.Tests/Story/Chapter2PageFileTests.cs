/*
 * Checks the texts of chapter 2 themselves, apart from how a reader moves through them. One test
 * pins the shape of YndereNovelMode2.QuestionList by counts and sample lines; the other opens the
 * scene once to take the real label's width and font size, then measures each page against them.
 */
using Vadado.Game.Assets;
using Vadado.Game.Story;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story;

public sealed class Chapter2PageFileTests : Chapter2TestBase
{
    [Fact]
    public void The_chapter_has_66_pages_four_of_them_empty_and_all_but_one_story_line_ending_in_the_mark()
    {
        var pages = YndereNovelMode2.QuestionList;
        Assert.Equal(66, pages.Count);
        Assert.Equal([8, 41, 64, 65], Enumerable.Range(0, 66).Where(i => pages[i].Length == 0));
        // 66 pages less the 4 empty ones leave 62 with words, so 61 marks mean that one line ends
        // without it.
        Assert.Equal(61, pages.Count(p => p.EndsWith('▼')));
        Assert.All(pages, p => Assert.DoesNotContain("\r", p, StringComparison.Ordinal));
        Assert.Equal("意味が分からなかった。▼", pages[0]);
        Assert.Equal("「先輩！」▼", pages[13]);
        Assert.Equal("俺は逸らすように俯く。▼", pages[29]);
    }

    [Fact]
    public void Every_page_can_be_drawn_with_the_font_and_fits_four_lines_of_the_text_box()
    {
        Open(0);
        var label = Host.Get("PageText").GetComponent<JapaneseLabel>()!;
        var font = GameAssets.TextMetrics;
        for (var page = 0; page < YndereNovelMode2.QuestionList.Count; page++)
        {
            var text = YndereNovelMode2.QuestionList[page];
            // A line feed needs no glyph, because it only breaks the line.
            Assert.All(text.EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value) || r.Value == '\n', $"no glyph for '{r}' on page {page}"));
            var lines = JapaneseLineBreaker.BreakToStrings(text, label.GameObject.Rect.Width, label.FontSize, font);
            Assert.True(lines.Count <= 4, $"page {page} takes {lines.Count} lines");
        }
    }
}
