/*
 * Checks that tower texts can be drawn with the game's font and that questions and answers fit
 * their places. One test loads the result and floor screens and collects their labels through the
 * object tree; the other measures the whole bank against the labels of the question screen. Both
 * hand the texts found on screen to `AssertDrawable`, which looks for a glyph for each character.
 */
using Vadado.Game.Assets;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Tests.QuizMode;

public sealed class TowerScreenTextTests : TowerTestBase
{
    public static TheoryData<string, int> Screens()
    {
        // Heights 100 and 5 give the result screen different ranks, 4 and 1, so the texts of two
        // medals are covered.
        var data = new TheoryData<string, int> { { SceneNames.Score, 100 }, { SceneNames.Score, 5 } };
        for (var floor = 1; floor <= 10; floor++)
        {
            // Ten times the floor number is a finished floor, so its way up, or the finished mark
            // on floor 10, is on the screen too.
            data.Add(SceneNames.Floor(floor), 10 * floor);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_a_tower_screen_can_be_drawn_with_the_font(string scene, int tower)
    {
        Tower = tower;
        Quiz.g_scoreData = 5;
        Host.LoadScene(scene);
        // The button back from the result appears in the tenth frame, so twelve frames are enough
        // to include it.
        Host.Step(12);

        AssertDrawable(Host.Engine.Roots.SelectMany(Labels).Select(l => l.Text));
    }

    [Fact]
    public void Every_tower_question_and_answer_fits_its_place_on_the_question_screen()
    {
        StartStage();
        var font = GameAssets.TextMetrics;
        var question = Host.Get("QLabel").GetComponent<JapaneseLabel>()!;
        var answer = Host.Get("AnsButton1").GetComponentInChildren<Label>()!;
        foreach (var row in Banks.Tower.Rows)
        {
            // Measured with the label's own width and font size, so a change to either is checked
            // against the bank. A question may take three lines, an answer only one.
            Assert.True(JapaneseLineBreaker.BreakToStrings(row.Question, question.GameObject.Rect.Width, question.FontSize, font).Count <= 3, row.Question);
            foreach (var text in new[] { row.Correct, row.Wrong })
            {
                Assert.Single(JapaneseLineBreaker.BreakToStrings(text, answer.GameObject.Rect.Width, answer.FontSize, font));
            }
        }

        // Forty quarter-second frames use up the ten seconds, so the time-up text is among the
        // labels checked.
        Host.Step(frames: 40, frameSeconds: Quarter);
        AssertDrawable(Host.Engine.Roots.SelectMany(Labels).Select(l => l.Text));
    }

    private static void AssertDrawable(IEnumerable<string> texts)
    {
        var font = GameAssets.TextMetrics;
        var shown = texts.Where(t => t.Length > 0).ToList();
        // `Assert.All` passes on an empty list, so without this line a screen that yielded no text
        // would pass unnoticed.
        Assert.NotEmpty(shown);
        // Runes keep a character outside the basic plane in one piece, where single chars would
        // split it. A line break needs no glyph.
        Assert.All(shown, text => Assert.All(text.EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value) || r.Value == '\n', $"no glyph for '{r}' in {text}")));
    }

    /// <summary>
    /// Walks the tree depth first: the object's own labels, then those of its children.
    /// </summary>
    private static IEnumerable<Label> Labels(GameObject obj) =>
        obj.GetComponents<Label>().Concat(obj.Children.SelectMany(Labels));
}
