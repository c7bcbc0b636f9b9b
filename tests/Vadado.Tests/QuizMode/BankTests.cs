/*
 * Checks the question banks as data: their counts, order and known rows, and whether each row can
 * be judged and shown. The tower bank is pinned by exact numbers, including the questions it holds
 * twice, while the small banks are compared with literal rows. The last test runs over all three
 * banks and measures their texts with the game's own font at the widths and sizes given at the
 * top. Adding or removing a tower row means updating the counts.
 */
using Vadado.Game.Assets;
using Vadado.Game.QuizMode;
using Vadado.Platform.Text;

namespace Vadado.Tests.QuizMode;

public sealed class BankTests
{
    /// <summary>The question label and the answer buttons, as the quiz screens lay them out.</summary>
    private const float QuestionWidth = 600;
    private const float QuestionSize = 40;
    private const float AnswerWidth = 480;
    private const float AnswerSize = 38;

    /// <summary>
    /// Passes names, not banks, so each bank appears as a readable test case; Bank turns the name
    /// back into its data.
    /// </summary>
    public static TheoryData<string> AllBanks => new() { "tower", "easy", "normal" };

    [Fact]
    public void The_tower_bank_has_its_exact_shape()
    {
        var bank = Banks.Tower;
        Assert.Equal(426, bank.Rows.Count);
        // Three questions appear twice, so 426 rows hold 423 different ones.
        Assert.Equal(423, bank.Rows.Select(r => r.Question).Distinct().Count());

        var twice = bank.Rows.GroupBy(r => r.Question).Where(g => g.Count() > 1).ToList();
        Assert.Equal(3, twice.Count);
        Assert.All(twice, g =>
        {
            Assert.Equal(2, g.Count());
            // Both rows of a repeated question are equal in full, so the question has a single
            // right answer whichever row is used.
            Assert.Single(g.Distinct());
        });

        // One row's question is left out of the list, which takes one from each count: 426 to 425
        // and 423 to 422.
        Assert.Equal(425, bank.QuestionList.Count);
        Assert.Equal(422, bank.QuestionList.Distinct().Count());
        // Repeated questions stay repeated in the list, so it is not a set of distinct questions.
        Assert.All(twice, g => Assert.Equal(2, bank.QuestionList.Count(q => q == g.Key)));
        Assert.Single(bank.Rows, r => !bank.QuestionList.Contains(r.Question));

        // The list follows table order.
        var listed = bank.Rows.Where(r => bank.QuestionList.Contains(r.Question)).Select(r => r.Question);
        Assert.Equal(listed, bank.QuestionList);
    }

    [Theory]
    [InlineData("料理のレシピで、一般的にカップ一杯は何cc？", "200cc", "300cc")]
    [InlineData("「トランプ」はジョーカーをのぞくと全部で何枚？", "52枚", "48枚")]
    [InlineData("「内閣」は何の機関？", "行政", "立法")]
    [InlineData("世界一高い山はどれ？", "エベレスト", "K2")]
    [InlineData("日本一大きな湖は何？", "琵琶湖", "田沢湖")]
    public void The_tower_bank_holds_the_known_rows(string question, string correct, string wrong)
    {
        Assert.Contains(new BankRow(question, correct, wrong), Banks.Tower.Rows);
        Assert.Contains(question, Banks.Tower.QuestionList);
    }

    [Fact]
    public void The_easy_and_normal_banks_hold_their_rows_in_order()
    {
        Assert.Equal(10, Banks.Easy.Rows.Count);
        Assert.Equal(Banks.Easy.Rows.Select(r => r.Question), Banks.Easy.QuestionList);
        // Only the first four of the ten rows are compared literally; the normal bank below is
        // compared whole.
        Assert.Equal(
            [
                new("幕末の京都を守った「新選組」の旗に記された漢字は何？", "誠", "義"),
                new("肉の部分で、「レバー」はどの部位のこと？", "肝臓", "腎臓"),
                new("「たんぽぽ」、英語でいうと何？", "ダンデライオン", "サンフラワー"),
                new("日本武道館を上から見ると何角形？", "八角形", "六角形"),
            ],
            Banks.Easy.Rows.Take(4));

        Assert.Equal(
            [
                new BankRow("「バーボン・ウイスキー」が生まれた国はどこ？", "アメリカ", "ドイツ"),
                new BankRow("世界一硬いといわれる食べ物は？", "かつお節", "あずきバー"),
                new BankRow("別名「子守熊（こもりぐま）」、何の動物？", "コアラ", "パンダ"),
            ],
            Banks.Normal.Rows);
        Assert.Equal(Banks.Normal.Rows.Select(r => r.Question), Banks.Normal.QuestionList);
    }

    [Theory]
    [MemberData(nameof(AllBanks))]
    public void Every_row_is_clean_judgeable_and_drawable(string name)
    {
        var bank = Bank(name);
        var font = GameAssets.TextMetrics;
        var questions = bank.Rows.Select(r => r.Question).ToHashSet();
        foreach (var row in bank.Rows)
        {
            Assert.NotEqual(row.Correct, row.Wrong);
            // Judged through the bank by question text, so this also fails if another row with the
            // same question disagrees.
            Assert.True(bank.IsCorrect(row.Question, row.Correct), row.Question);
            Assert.False(bank.IsCorrect(row.Question, row.Wrong), row.Question);
            foreach (var text in new[] { row.Question, row.Correct, row.Wrong })
            {
                Assert.Equal(text.Trim(), text);
                // Trim only looks at the ends and does not remove zero-width characters, so
                // invisible ones are searched for throughout the text: no-break space, byte order
                // mark, zero-width and direction marks, and word joiner.
                Assert.DoesNotContain(text, c => char.IsControl(c) || c is '\u00A0' or '\uFEFF' or (>= '\u200B' and <= '\u200F') or '\u2060');
                Assert.All(text.EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value), $"the font has no glyph for '{r}' in {text}"));
            }

            Assert.True(JapaneseLineBreaker.BreakToStrings(row.Question, QuestionWidth, QuestionSize, font).Count <= 3, $"{row.Question} needs more than three lines");
            // An answer button has room for one line only, while a question may take up to three.
            Assert.True(JapaneseLineBreaker.BreakToStrings(row.Correct, AnswerWidth, AnswerSize, font).Count == 1, row.Correct);
            Assert.True(JapaneseLineBreaker.BreakToStrings(row.Wrong, AnswerWidth, AnswerSize, font).Count == 1, row.Wrong);
        }

        // Every listed question is a bank question, character for character.
        Assert.All(bank.QuestionList, q => Assert.Contains(q, questions));
    }

    /// <summary>
    /// Any other name gives the normal bank, so a name added to AllBanks needs its own arm here.
    /// </summary>
    private static QuestionBank Bank(string name) => name switch
    {
        "tower" => Banks.Tower,
        "easy" => Banks.Easy,
        _ => Banks.Normal,
    };
}
