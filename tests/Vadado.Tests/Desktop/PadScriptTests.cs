/*
 * Checks the small language in which a gamepad run is written: one step a line, read by
 * PadScript.Parse against Keymap.Table, which turns action names into pad buttons. One test reads
 * a script with every kind of step and compares all the fields. The other feeds single bad lines
 * and checks that the FormatException tells the line and the reason.
 */
using Vadado.Desktop.Input;
using Vadado.Game.Shell;
using Vadado.Platform.Input;

namespace Vadado.Tests.Desktop;

/// <summary>A pad script names the binding table's actions; what it presses is the table's pad column.</summary>
public sealed class PadScriptTests
{
    [Fact]
    public void Steps_are_read_with_their_actions_pad_buttons_and_comments_and_blank_lines_are_skipped()
    {
        var script = PadScript.Parse(
            """
            # the title, then the mode select
            wait 30
            press Jump
              press FocusNext 3   # down the list

            press Answer1
            press Answer2
            press Cancel
            press Press
            focus StartButton
            expect Select
            expect Quiz 90
            see NumberQ 2
            """,
            Keymap.Table);

        Assert.Equal(
            [
                (2, PadStepKind.Wait, null, 30, null, null),
                (3, PadStepKind.Press, PadButton.A, 1, null, null),
                (4, PadStepKind.Press, PadButton.DPadDown, 3, null, null),
                (6, PadStepKind.Press, PadButton.DPadLeft, 1, null, null),
                (7, PadStepKind.Press, PadButton.DPadRight, 1, null, null),
                (8, PadStepKind.Press, PadButton.Back, 1, null, null),
                (9, PadStepKind.Press, PadButton.B, 1, null, null),
                (10, PadStepKind.Focus, PadButton.DPadDown, 1, "StartButton", null),
                (11, PadStepKind.Expect, null, PadScript.DefaultPatienceFrames, "Select", null),
                (12, PadStepKind.Expect, null, 90, "Quiz", null),
                (13, PadStepKind.See, null, PadScript.DefaultPatienceFrames, "NumberQ", "2"),
            ],
            script.Steps.Select(s => (s.Line, s.Kind, s.Button, s.Count, s.Name, s.Shows)));
        Assert.Equal([PadButton.A, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight, PadButton.Back, PadButton.B], script.Buttons);
    }

    /// <summary>
    /// Action names are case-sensitive, so "jump" is unknown. Hide is known but has no pad button,
    /// and gets a message of its own that lists the actions a pad can press.
    /// </summary>
    [Theory]
    [InlineData("press Hide", "gives Hide no pad button; those a pad presses: Cancel, Jump, Answer1, Answer2, FocusNext")]
    [InlineData("press Jmp", "has no such action")]
    [InlineData("press jump", "has no such action")]
    [InlineData("press Jump 0", "'0' is not a whole number of at least 1")]
    [InlineData("wait soon", "'soon' is not a whole number")]
    [InlineData("wait", "something is missing")]
    [InlineData("focus A B", "more than the step takes")]
    [InlineData("see NumberQ", "something is missing")]
    [InlineData("click Start", "the steps are wait, press, focus, expect and see")]
    public void A_bad_line_is_refused_with_its_number_and_why(string line, string why)
    {
        var error = Assert.Throws<FormatException>(() => PadScript.Parse("wait 1\n" + line, Keymap.Table));

        Assert.StartsWith($"line 2 ('{line}'): ", error.Message, StringComparison.Ordinal);
        Assert.Contains(why, error.Message, StringComparison.Ordinal);
    }
}
