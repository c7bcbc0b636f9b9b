using System.Globalization;
using Vadado.Platform.Input;

namespace Vadado.Desktop.Input;

/// <summary>
/// A script of gamepad play, a testing aid: one step a line, "#" starts a comment.
/// <code>
/// wait FRAMES            let frames pass
/// press ACTION [TIMES]   press the action's pad button (Jump, Press, Cancel, Answer1…)
/// focus BUTTON           press the focus-next action's pad button until that object's button has the focus
/// expect SCENE [FRAMES]  wait for the scene to be up
/// see OBJECT TEXT        wait for the shown object's label (its own or a child's) to read TEXT
/// </code>
/// Actions are named as in the game's binding table and pressed with the first pad button the
/// table gives them, so a script presses what a player's pad would. A wait for a scene or a text
/// gives up after 600 frames unless told otherwise, and the run fails.
/// </summary>
public sealed class PadScript(IReadOnlyList<PadStep> steps)
{
    public const int DefaultPatienceFrames = 600;

    public IReadOnlyList<PadStep> Steps { get; } = steps;

    /// <summary>The pad buttons the script presses.</summary>
    public IEnumerable<PadButton> Buttons => Steps.Where(s => s.Button is not null).Select(s => s.Button!.Value).Distinct();

    /// <summary>Reads a script file; throws <see cref="FormatException"/> naming the bad line.</summary>
    public static PadScript Load(string path, BindingTable table) => Parse(File.ReadAllText(path), table);

    public static PadScript Parse(string text, BindingTable table)
    {
        var steps = new List<PadStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            var words = (hash < 0 ? line : line[..hash]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
            {
                steps.Add(Step(i + 1, string.Join(' ', words), words, table));
            }
        }

        return new PadScript(steps);
    }

    private static PadStep Step(int line, string text, string[] words, BindingTable table)
    {
        FormatException Bad(string why) => new($"line {line} ('{text}'): {why}");
        void Takes(int least, int most)
        {
            if (words.Length < least + 1 || words.Length > most + 1)
            {
                throw Bad(words.Length < least + 1 ? "something is missing" : "there is more than the step takes");
            }
        }

        int Number(int at, int fallback, int least)
        {
            if (words.Length <= at)
            {
                return fallback;
            }

            return int.TryParse(words[at], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= least
                ? n
                : throw Bad($"'{words[at]}' is not a whole number of at least {least}");
        }

        switch (words[0])
        {
            case "wait":
                Takes(1, 1);
                return new PadStep(line, text, PadStepKind.Wait, Count: Number(1, 0, 0));
            case "press":
                Takes(1, 2);
                return Press(line, text, table.Find(words[1]), Number(2, 1, 1), table, Bad);
            case "focus":
                Takes(1, 1);
                var next = table.Actions.FirstOrDefault(a => a.Kind == ActionKind.FocusNext) ?? throw Bad("the binding table has no action that moves the focus on");
                return Press(line, text, next, 1, table, Bad) with { Kind = PadStepKind.Focus, Name = words[1] };
            case "expect":
                Takes(1, 2);
                return new PadStep(line, text, PadStepKind.Expect, Count: Number(2, DefaultPatienceFrames, 1), Name: words[1]);
            case "see":
                Takes(2, int.MaxValue - 1);
                return new PadStep(line, text, PadStepKind.See, Count: DefaultPatienceFrames, Name: words[1], Shows: string.Join(' ', words[2..]));
            default:
                throw Bad("the steps are wait, press, focus, expect and see");
        }
    }

    private static PadStep Press(int line, string text, ActionBinding? action, int times, BindingTable table, Func<string, FormatException> bad)
    {
        if (action?.FirstPadButton() is not { } button)
        {
            var padded = table.Actions.Where(a => a.FirstPadButton() is not null).Select(a => a.Name);
            throw bad(action is null
                ? $"the binding table has no such action; those a pad presses: {string.Join(", ", padded)}"
                : $"the binding table gives {action.Name} no pad button; those a pad presses: {string.Join(", ", padded)}");
        }

        return new PadStep(line, text, PadStepKind.Press, button, times);
    }
}
