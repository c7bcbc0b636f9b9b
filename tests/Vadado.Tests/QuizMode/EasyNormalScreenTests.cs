/*
 * Checks that the texts of the quiz and result screens can be drawn and fit their places, using
 * the game's own font metrics. One theory loads each screen and walks its object tree for labels.
 * The other puts every row of a mode's bank into the live labels and measures it, so a new
 * question is covered without a change here.
 */
using Vadado.Game.Assets;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

public sealed class EasyNormalScreenTests : GameTestBase
{
    public static TheoryData<string> Screens =>
        [SceneNames.No1Quiz, SceneNames.No1Score, SceneNames.No2Quiz, SceneNames.No2Score, SceneNames.No3Score];

    /// <summary>
    /// Goes down through the children at every depth, so labels inside buttons are found as well.
    /// </summary>
    private static IEnumerable<Label> AllLabels(GameObject obj) =>
        obj.GetComponents<Label>().Concat(obj.Children.SelectMany(AllLabels));

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_the_screen_can_be_drawn_by_the_font(string scene)
    {
        Host.LoadScene(scene);
        // The wait lets texts that are set in the first sixty frames be checked too.
        Host.Step(60);
        foreach (var label in Host.Engine.Roots.SelectMany(AllLabels))
        {
            // Runes are whole code points, so a character stored as two chars is looked up once
            // and correctly.
            Assert.All(label.Text.EnumerateRunes(), r =>
                Assert.True(GameAssets.TextMetrics.HasGlyph(r.Value), $"'{r}' in '{label.Text}' on {label.GameObject.Name}"));
        }
    }

    [Theory]
    [InlineData(SceneNames.No1Quiz)]
    [InlineData(SceneNames.No2Quiz)]
    public void Every_question_and_answer_of_the_mode_fits_its_place(string scene)
    {
        Host.LoadScene(scene);
        var bank = scene == SceneNames.No1Quiz ? Banks.Easy : Banks.Normal;
        var font = GameAssets.TextMetrics;
        var question = Host.Get("QLabel").GetComponent<JapaneseLabel>()!;
        var answer = Host.Get("AnsButton1").GetComponentInChildren<Label>()!;
        // These lower limits stop a text from being made to fit by shrinking the font.
        Assert.True(question.FontSize >= 40);
        Assert.True(answer.FontSize >= 38);

        foreach (var row in bank.Rows)
        {
            question.Text = row.Question;
            // A question wraps, so its line count times the line height must stay within the
            // label's height; an answer is measured as a single line against the width.
            Assert.True(question.Lines.Count * font.LineHeight(question.FontSize) <= question.GameObject.Rect.Height, row.Question);
            foreach (var text in new[] { row.Correct, row.Wrong })
            {
                var width = text.EnumerateRunes().Sum(r => font.Advance(r.Value, answer.FontSize));
                Assert.True(width <= answer.GameObject.Rect.Width, text);
            }
        }
    }
}
