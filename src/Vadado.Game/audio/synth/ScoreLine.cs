using System.Globalization;

namespace Vadado.Game.Audio.Synth;

/// <summary>Where in a score we are reading, and the small pieces of syntax shared by every
/// statement.</summary>
internal readonly record struct ScoreLine(string File, int Line)
{
    public ScoreFormatException Error(string problem) => new(File, Line, problem);

    /// <summary>The words of a line. A '#' at the start of a word begins a comment; inside a
    /// word it is a sharp (F#4).</summary>
    public static string[] Words(string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var count = Array.FindIndex(words, w => w.StartsWith('#'));
        return count < 0 ? words : words[..count];
    }

    public double Number(string text, string what, double min, double max)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            throw Error($"{what}: '{text}' is not a number");
        }

        if (value < min || value > max)
        {
            throw Error($"{what}: {text} is outside {min.ToString(CultureInfo.InvariantCulture)} … {max.ToString(CultureInfo.InvariantCulture)}");
        }

        return value;
    }

    /// <summary>A comma-separated list of <paramref name="least"/> to <paramref name="most"/> numbers.</summary>
    public double[] Numbers(string text, string what, int least, int most)
    {
        var parts = text.Split(',');
        if (parts.Length < least || parts.Length > most)
        {
            var wanted = least == most ? $"{least}" : $"{least} to {most}";
            throw Error($"{what} takes {wanted} numbers separated by commas, not '{text}'");
        }

        var values = new double[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            values[i] = Number(parts[i], what, -1e6, 1e6);
        }

        return values;
    }

    /// <summary>A note length in beats: w h q e s (whole … sixteenth), then '.' to dot it,
    /// '3' for a triplet, '*N' to multiply; '~' ties lengths together (h~e).</summary>
    public static bool TryLength(string word, out double beats)
    {
        beats = 0;
        foreach (var part in word.Split('~'))
        {
            if (!TryOneLength(part, out var value))
            {
                return false;
            }

            beats += value;
        }

        return true;
    }

    private static bool TryOneLength(string part, out double beats)
    {
        beats = 0;
        if (part.Length == 0)
        {
            return false;
        }

        var basic = part[0] switch
        {
            'w' => 4.0,
            'h' => 2.0,
            'q' => 1.0,
            'e' => 0.5,
            's' => 0.25,
            _ => 0.0,
        };
        if (basic == 0)
        {
            return false;
        }

        var i = 1;
        var dot = basic / 2;
        while (i < part.Length && part[i] == '.')
        {
            basic += dot;
            dot /= 2;
            i++;
        }

        if (i < part.Length && part[i] == '3')
        {
            basic *= 2.0 / 3;
            i++;
        }

        if (i < part.Length && part[i] == '*')
        {
            if (!double.TryParse(part.AsSpan(i + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var times) || times <= 0)
            {
                return false;
            }

            basic *= times;
            i = part.Length;
        }

        beats = basic;
        return i == part.Length;
    }
}
