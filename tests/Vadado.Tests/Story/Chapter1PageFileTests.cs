/*
 * Checks the text of chapter 1 and the parser for page files. The first tests take the loaded
 * story from YndereNovelMode.QuestionList and check its shape, its glyphs and its fit in the text
 * box. The others feed short strings to StoryPages.Parse, which gives only texts, and to
 * StoryPages.ParsePages, which also gives speaker and face.
 */
using Vadado.Game.Assets;
using Vadado.Game.Story;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story;

public sealed class Chapter1PageFileTests : Chapter1TestBase
{
    /// <summary>
    /// The four choice pages and the two pages that close a stretch, 48 and 85.
    /// </summary>
    private static readonly int[] EmptyPages = [12, 42, 48, 61, 77, 85];

    [Fact]
    public void The_chapter_has_86_pages_empty_where_the_story_leaves_them_empty_and_ending_in_the_mark()
    {
        var pages = YndereNovelMode.QuestionList;
        Assert.Equal(86, pages.Count);
        Assert.Equal(EmptyPages, Enumerable.Range(0, 86).Where(i => pages[i].Length == 0));
        Assert.All(pages.Where(p => p.Length > 0), p => Assert.EndsWith("▼", p, StringComparison.Ordinal));
        Assert.All(pages, p => Assert.DoesNotContain("\r", p, StringComparison.Ordinal));
        Assert.Equal("「よっしゃ！」▼", pages[0]);
        Assert.Equal("「お兄ちゃーん！」▼", pages[10]);
        Assert.Equal("数日後の夜。▼", pages[49]);
    }

    /// <summary>
    /// The scene is opened only to get the real label, whose width and font size decide where lines
    /// break.
    /// </summary>
    [Fact]
    public void Every_page_can_be_drawn_with_the_font_and_fits_four_lines_of_the_text_box()
    {
        Open(0);
        var label = Host.Get("PageText").GetComponent<JapaneseLabel>()!;
        var font = GameAssets.TextMetrics;
        for (var page = 0; page < YndereNovelMode.QuestionList.Count; page++)
        {
            var text = YndereNovelMode.QuestionList[page];
            // A line break has no glyph of its own and is let through.
            Assert.All(text.EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value) || r.Value == '\n', $"no glyph for '{r}' on page {page}"));
            var lines = JapaneseLineBreaker.BreakToStrings(text, label.GameObject.Rect.Width, label.FontSize, font);
            Assert.True(lines.Count <= 4, $"page {page} takes {lines.Count} lines");
        }
    }

    /// <summary>
    /// In order: page 1 is missing, page 0 comes twice, text stands before the first marker, a
    /// header is unknown, a speaker is given twice, and a speaker has no name.
    /// </summary>
    [Theory]
    [InlineData("#page 0\na\n#page 2\nb\n")]
    [InlineData("#page 0\na\n#page 0\nb\n")]
    [InlineData("stray\n#page 0\na\n")]
    [InlineData("#page 0\n@voice imouto\na\n")]
    [InlineData("#page 0\n@speaker imouto\n@speaker ore\na\n")]
    [InlineData("#page 0\n@speaker \na\n")]
    public void A_page_file_with_a_gap_a_repeat_or_stray_text_is_refused(string file) =>
        Assert.Throws<FormatException>(() => StoryPages.Parse(file));

    /// <summary>
    /// A note before the first marker is skipped, a carriage return is dropped, and the blank line
    /// at the end adds neither a page nor a break.
    /// </summary>
    [Fact]
    public void Page_lines_join_with_breaks_and_a_marker_with_no_lines_is_an_empty_page() =>
        Assert.Equal(["a\nb▼", "", "c▼"], StoryPages.Parse("# notes\n#page 0\na\nb▼\n#page 1\n#page 2\r\nc▼\r\n\n"));

    [Fact]
    public void Headers_after_the_marker_name_the_speaker_and_face_and_later_at_signs_are_text()
    {
        var pages = StoryPages.ParsePages("#page 0\n@speaker imouto\n@face smile\n「a」▼\n#page 1\nb\n@c▼\n");
        Assert.Equal([new StoryPage("「a」▼", "imouto", "smile"), new StoryPage("b\n@c▼", null, null)], pages);
    }
}
