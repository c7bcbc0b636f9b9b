/*
 * Pins down how Japanese text is broken into lines. Most tests use a measurer with fixed widths,
 * so the expected break can be worked out by hand, and go through AssertLines, which writes the
 * lines as one string joined by '|'. One test checks the raw spans, and the last runs longer text
 * through a bundled font and checks general rules, not exact breaks.
 */
using Vadado.Platform.Text;

namespace Vadado.Tests.Platform.Text;

public class JapaneseLineBreakerTests
{
    private static readonly FixedWidthMeasurer Measurer = new();

    // Expected lines are joined with '|'. At width 50 a line holds five kana or ten Latin letters.
    [Theory]
    [InlineData("あいうえおかきくけ", 50, "あいうえお|かきくけ")]
    [InlineData("あいうえお。かき", 50, "あいうえ|お。かき")]
    [InlineData("あいうえお、かき", 50, "あいうえ|お、かき")]
    [InlineData("「あいうえ」です", 50, "「あいう|え」です")]
    [InlineData("あいうえおーい", 50, "あいうえ|おーい")]
    [InlineData("あいうえ人々", 50, "あいうえ|人々")]
    [InlineData("あいうえっ。か", 50, "あいう|えっ。か")]
    [InlineData("。。。。。。。", 50, "。。。。。|。。")]
    public void Closing_marks_never_start_a_line(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    [Theory]
    [InlineData("あいうえおっと", 50, "あいうえ|おっと")]
    [InlineData("アイウエオャ", 50, "アイウエ|オャ")]
    [InlineData("アイウエオㇷ", 50, "アイウエ|オㇷ")]
    [InlineData("あいうえか\u3099き", 50, "あいうえ|か\u3099き")]
    [InlineData("あいうえ――だ", 50, "あいうえ|――だ")]
    public void Small_kana_marks_and_dashes_stay_with_what_precedes_them(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    /// <summary>
    /// In the first case the bracket would fit as the fifth character, at exactly 50 px, but it
    /// moves down with the text it opens.
    /// </summary>
    [Theory]
    [InlineData("あいうえ「かき」", 50, "あいうえ|「かき」")]
    [InlineData("あいう（えお）", 40, "あいう|（えお）")]
    public void Opening_brackets_never_end_a_line(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    /// <summary>
    /// In "あいうK2だよ" the K would still fit at 35 px, yet K2 moves down whole. "abcdefghij." is 55 px
    /// and must be split; the full stop may not start a line, and the break falls before "ghij",
    /// not just before the last letter.
    /// </summary>
    [Theory]
    [InlineData("あいうえ200ccです", 50, "あいうえ|200ccです")]
    [InlineData("あいうえ3.14", 50, "あいうえ|3.14")]
    [InlineData("あいうK2だよ", 35, "あいう|K2だよ")]
    [InlineData("もうdon't", 40, "もう|don't")]
    [InlineData("abcdefghijklmno", 50, "abcdefghij|klmno")]
    [InlineData("abcdefghij.", 50, "abcdef|ghij.")]
    [InlineData("「abcdefghijkl」", 50, "「abcdefgh|ijkl」")]
    public void Latin_words_and_numbers_split_only_when_longer_than_a_line(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    /// <summary>
    /// Spaces past the width neither start the next line nor make an empty one, as the three after
    /// "abcdefghij" show. A space inside a line stays.
    /// </summary>
    [Theory]
    [InlineData("hello world", 50, "hello|world")]
    [InlineData("abcdefghij klm", 50, "abcdefghij|klm")]
    [InlineData("ab   cd", 15, "ab|cd")]
    [InlineData("abcdefghij   ", 50, "abcdefghij")]
    [InlineData("ab cd", 50, "ab cd")]
    public void Spaces_at_a_wrap_are_dropped(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    /// <summary>
    /// Empty text still gives one empty line, and a final line feed adds an empty line after it.
    /// The carriage return of a \r\n pair is not kept in the line.
    /// </summary>
    [Theory]
    [InlineData("", 50, "")]
    [InlineData("\n", 50, "|")]
    [InlineData("あい\n\nう", 50, "あい||う")]
    [InlineData("あ\n", 50, "あ|")]
    [InlineData("あ\r\nい", 50, "あ|い")]
    [InlineData("あいうえお\nかき", 50, "あいうえお|かき")]
    public void Line_feeds_always_break_and_keep_empty_lines(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    /// <summary>
    /// A line takes at least one character even at width 0, so breaking always moves forward. 𠮷 is
    /// two chars but one code point of 10 px, so 25 px hold two of them.
    /// </summary>
    [Theory]
    [InlineData("あいう", 5, "あ|い|う")]
    [InlineData("abc", 0, "a|b|c")]
    [InlineData("𠮷𠮷", 5, "𠮷|𠮷")]
    [InlineData("𠮷𠮷𠮷", 25, "𠮷𠮷|𠮷")]
    [InlineData("あいうえ𠮷野", 45, "あいうえ|𠮷野")]
    public void Too_wide_characters_and_surrogate_pairs_stay_whole(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    [Fact]
    public void Lines_are_spans_of_the_source_and_replace_what_the_list_held()
    {
        var lines = new List<TextLine> { new(99, 99) };

        JapaneseLineBreaker.Break("ab\ncd hello world", 50, 24, Measurer, lines);

        // Each span is a start and a length in the source. "cd hello" starts at 3 and has 8
        // characters; the space at 11 belongs to no line, so "world" starts at 12. The old entry
        // (99, 99) is gone.
        Assert.Equal([new TextLine(0, 2), new TextLine(3, 8), new TextLine(12, 5)], lines);
    }

    [Theory]
    [InlineData(120)]
    [InlineData(200)]
    [InlineData(333)]
    [InlineData(480)]
    public void Real_font_lines_fit_keep_every_character_and_obey_the_rules(float width)
    {
        const string text = "第1章「塔のふもとで」。ヴァダドの塔は全100階、挑戦者はまだ誰も頂上を見ていない……らしい。\n" +
            "それでも、200ccの水筒とK2のメモ帳を持って、わたしは扉を叩いた。「ねえ、誰かいる？」――返事はなかった。";
        var font = FontMetrics.FromBytes(BundledFont.Read("Mplus1-Medium.otf"));

        var lines = JapaneseLineBreaker.BreakToStrings(text, width, 24, font);

        // Holds because the sample has no spaces: only the line feed may disappear.
        Assert.Equal(text.Replace("\n", ""), string.Concat(lines));
        foreach (var line in lines)
        {
            var runes = line.EnumerateRunes().ToList();
            Assert.True(runes.Sum(r => font.Advance(r.Value, 24)) <= width, $"too wide: {line}");
            Assert.True(Kinsoku.CanStartLine(runes[0].Value), $"bad start: {line}");
            Assert.True(Kinsoku.CanEndLine(runes[^1].Value), $"bad end: {line}");
        }

        foreach (var word in new[] { "100", "200cc", "K2" })
        {
            Assert.Contains(lines, line => line.Contains(word, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The size of 24 has no effect here, since the fixed measurer ignores it. A sample must not
    /// contain '|', which separates the expected lines.
    /// </summary>
    private static void AssertLines(string text, float width, string expected) =>
        Assert.Equal(expected.Split('|'), JapaneseLineBreaker.BreakToStrings(text, width, 24, Measurer));
}
