using System.Globalization;

namespace Vadado.Platform.Hosting;

/// <summary>One thing a preset does after its scene has loaded, written as it reads in a preset
/// table: "frames 3", "seconds 10.5", "click T8", "dismiss AdClose", "press Jump", "do answer-wrong".</summary>
public sealed record PresetStep(PresetStepKind Kind, string Argument)
{
    public override string ToString() => $"{Kind.ToString().ToLowerInvariant()} {Argument}";

    /// <summary>Steps separated by ";" (for example "click T8; frames 2").</summary>
    public static IReadOnlyList<PresetStep> ParseAll(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse)];

    public static PresetStep Parse(string text)
    {
        var parts = text.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length != 2 || !Enum.TryParse<PresetStepKind>(parts[0], ignoreCase: true, out var kind) || !Enum.IsDefined(kind))
        {
            throw new FormatException($"'{text}' is not a preset step (frames N, seconds S, click NAME, dismiss NAME, press BUTTON, do ACTION)");
        }

        var step = new PresetStep(kind, parts[1]);
        var valid = kind switch
        {
            PresetStepKind.Frames => step.FrameCount > 0,
            PresetStepKind.Seconds => step.SecondCount > 0f,
            _ => true,
        };
        return valid ? step : throw new FormatException($"'{text}' needs a count above 0");
    }

    internal int FrameCount =>
        int.TryParse(Argument, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) ? frames : -1;

    internal float SecondCount =>
        float.TryParse(Argument, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds) ? seconds : -1f;
}
