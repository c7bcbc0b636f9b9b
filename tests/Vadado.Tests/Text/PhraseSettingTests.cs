/*
 * Tests Japanese line breaking, first on hand-picked strings with known lines and then on the
 * game's own texts. The big test loads scenes to get the real width, size and balance of their
 * labels, runs the texts through JapaneseLineBreaker and gathers what Faults reports into one list
 * that must end up empty. Check covers the question and page texts from the data, while a second
 * pass covers whatever labels are showing in the loaded scenes.
 */
using Vadado.Game.Assets;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Scenes;
using Vadado.Platform.Text;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Text;

/// <summary>Every text the player reads is set by phrase at its real width and font: no line
/// break inside a word, and no paragraph ending on a lonely line of a few letters.</summary>
public sealed class PhraseSettingTests : GameTestBase
{
    private static readonly ITextMeasurer Font = GameAssets.TextMetrics;

    // Expected lines joined with '|', at the real font and size 40 for the given width.
    [Theory]
    [InlineData("きょうは東京都庁舎へいく", 250, "きょうは|東京都庁舎へいく")]
    [InlineData("お寿司を食べました", 220, "お寿司を|食べました")]
    [InlineData("昔の暦で十二月を何と呼ぶ？", 250, "昔の暦で十二月を|何と呼ぶ？")]
    [InlineData("日本でいちばん高い山は富士山です", 250, "日本でいちばん|高い山は|富士山です")]
    [InlineData("ぼくはPlayStationであそぶ", 250, "ぼくは|PlayStationで|あそぶ")]
    [InlineData("くわしくは https://example.com/a/b をみてね", 300, "くわしくは|https://example.com|/a/b をみてね")]
    [InlineData("にほんごのぶんしょうをかきます", 300, "にほんごのぶんしょう|をかきます")]
    [InlineData("にほんごの\u200bぶんしょうをかきます", 300, "にほんごの\u200b|ぶんしょうをかきます")]
    [InlineData("ありがとうございました", 250, "ありがとうご|ざいました")]
    [InlineData("ありがとう\u200bございました", 250, "ありがとう\u200b|ございました")]
    [InlineData("きょうはいつもの東京\u2060タワーへ", 300, "きょうはいつもの|東京\u2060タワーへ")]
    public void Hand_picked_lines_break_between_phrases(string text, float width, string expected) =>
        Assert.Equal(expected.Split('|'), JapaneseLineBreaker.BreakToStrings(text, width, 40, Font));

    [Theory]
    [InlineData("幕末の京都を守った「新選組」の旗に記された漢字は何？", 600, "幕末の京都を守った「新選組」の|旗に記された漢字は何？")]
    [InlineData("「トランプ」はジョーカーをのぞくと全部で何枚？", 600, "「トランプ」はジョーカーをのぞくと|全部で何枚？")]
    public void A_balanced_label_sets_even_lines(string text, float width, string expected) =>
        Assert.Equal(expected.Split('|'), JapaneseLineBreaker.BreakToStrings(text, width, 40, Font, balance: true));

    [Fact]
    public void Every_question_answer_page_and_label_is_set_by_phrase()
    {
        // Faults are gathered instead of asserted one by one, so a single run reports them all.
        var faults = new List<string>();
        Check(faults, "Quiz", "QLabel", Banks.Tower.Rows.Select(r => r.Question));
        Check(faults, SceneNames.No1Quiz, "QLabel", Banks.Easy.Rows.Select(r => r.Question));
        Check(faults, SceneNames.No2Quiz, "QLabel", Banks.Normal.Rows.Select(r => r.Question));
        Check(faults, SceneNames.Yandere1, "PageText", YndereNovelMode.PageTexts);
        Check(faults, SceneNames.Yandere2, "PageText", YndereNovelMode2.PageTexts);
        for (var part = 1; part <= 4; part++)
        {
            // The first part's label has no number: part 1 uses qLabel with PartTexts[0], part 2
            // uses qLabel2 with PartTexts[1].
            Check(faults, SceneNames.Yandere3, part == 1 ? "qLabel" : $"qLabel{part}", YndereNovelMode3.PartTexts[part - 1]);
        }

        // The review sets every question again, smaller, on its rows.
        foreach (var bank in new[] { Banks.Tower, Banks.Easy, Banks.Normal })
        {
            faults.AddRange(bank.Rows.SelectMany(r => Faults(r.Question, AnswerReview.QuestionWidth, AnswerReview.QuestionSize, balance: false)));
        }

        foreach (var scene in SceneNames.All)
        {
            Host.LoadScene(scene);
            // The labels are read after 70 frames, so this pass judges the texts standing at that
            // moment.
            Host.Step(70);
            foreach (var label in Host.Engine.Roots.SelectMany(Labels).Where(l => l is JapaneseLabel))
            {
                faults.AddRange(Faults(label.Text, label.GameObject.Rect.Width, label.FontSize, ((JapaneseLabel)label).Balance).Select(f => $"{scene}: {f}"));
            }
        }

        Assert.Empty(faults);
    }

    private void Check(List<string> faults, string scene, string labelName, IEnumerable<string> texts)
    {
        Host.LoadScene(scene);
        Host.Step();
        // The label only lends its width, size and balance; the texts are never put into it. First
        // throws if the scene has no label of that name, so a renamed label fails the test instead
        // of skipping its texts.
        var label = Host.Engine.Roots.SelectMany(Labels).OfType<JapaneseLabel>().First(l => l.GameObject.Name == labelName);
        foreach (var text in texts)
        {
            faults.AddRange(Faults(text, label.GameObject.Rect.Width, label.FontSize, label.Balance));
        }
    }

    /// <summary>Breaks inside a word, and lonely last lines, of each paragraph.</summary>
    private static IEnumerable<string> Faults(string text, float width, float size, bool balance)
    {
        // Each paragraph is broken by itself, so a line feed in the text is never taken for a bad
        // break.
        foreach (var paragraph in text.Split('\n'))
        {
            var lines = JapaneseLineBreaker.BreakToStrings(paragraph, width, size, Font, balance);
            for (var i = 1; i < lines.Count; i++)
            {
                // Runes keep a surrogate pair whole. An empty line gives 0, which belongs to no
                // letter class, and a line ending in U+200B is likewise accepted, since that mark
                // allows a break.
                var before = lines[i - 1].EnumerateRunes().LastOrDefault().Value;
                var after = lines[i].EnumerateRunes().FirstOrDefault().Value;
                if (SplitsWord(before, after))
                {
                    yield return "split word: " + string.Join('|', lines);
                }
            }

            // Spaces, U+200B and U+2060 do not count as letters. A last line of です。 has 3 and is a
            // fault, while 4 letters pass; a paragraph of one line may be as short as it likes.
            if (lines.Count > 1 && lines[^1].EnumerateRunes().Count(r => r.Value is not (' ' or 0x200B or 0x2060)) <= 3)
            {
                yield return "lonely last line: " + string.Join('|', lines);
            }
        }
    }

    /// <summary>
    /// Kanji before hiragana counts as one word, so 食|べ is a fault, but を|食 is not. Two hiragana
    /// are not judged, which lets ありがとうご|ざいました pass. The checks against 0x80 are needed because the
    /// cast to char drops high bits: 0x10041 would become 'A'.
    /// </summary>
    private static bool SplitsWord(int before, int after) =>
        (IsKanji(before) && (IsKanji(after) || IsHiragana(after)))
        || (IsKatakana(before) && IsKatakana(after))
        || (char.IsAsciiLetterOrDigit((char)before) && before < 0x80 && after < 0x80 && char.IsAsciiLetterOrDigit((char)after));

    /// <summary>
    /// 0x3005 is the repeat mark 々, which stands for a kanji but lies outside the main block.
    /// </summary>
    private static bool IsKanji(int c) => c is >= 0x4E00 and <= 0x9FFF or 0x3005;

    private static bool IsHiragana(int c) => c is >= 0x3041 and <= 0x309F;

    /// <summary>
    /// 0x30FC is the long-vowel mark ー, part of a word like タワー. The middle dot 0x30FB is left out,
    /// so a break beside it is allowed.
    /// </summary>
    private static bool IsKatakana(int c) => c is >= 0x30A1 and <= 0x30FA or 0x30FC;

    /// <summary>
    /// An object's own labels come before those of its children, at any depth, which settles the
    /// label First finds when names repeat.
    /// </summary>
    private static IEnumerable<Label> Labels(GameObject obj) =>
        obj.GetComponents<Label>().Concat(obj.Children.SelectMany(Labels));
}
