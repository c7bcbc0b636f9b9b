/*
 * Converts note names to MIDI numbers and MIDI numbers to equal-tempered frequencies; the name
 * overload of Hz goes through TryParse and throws where that returns false.
 */
namespace Vadado.Game.Audio.Synth;

/// <summary>Note names in scientific pitch (C4 is middle C, A4 is 440 Hz) and MIDI numbers.</summary>
public static class Pitch
{
    /// <summary>
    /// Each semitone is a factor of 2^(1/12) from A4 at 69, so 60 gives about 261.63 Hz; 12.0 keeps
    /// the division fractional.
    /// </summary>
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string name) =>
        TryParse(name, out var midi) ? Hz(midi) : throw new FormatException($"'{name}' is not a pitch");

    /// <summary>Reads "C4", "F#3", "Bb5", "C-1".</summary>
    public static bool TryParse(ReadOnlySpan<char> name, out int midi)
    {
        midi = 0;
        if (name.Length < 2)
        {
            return false;
        }

        int step = name[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (step < 0)
        {
            return false;
        }

        var rest = name[1..];
        if (rest[0] is '#' or 'b')
        {
            // The step may leave 0 to 11 and so cross the octave: Cb4 becomes 60 - 1 = 59, the
            // same as B3.
            step += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var octave) || octave is < -1 or > 9)
        {
            return false;
        }

        midi = 12 * (octave + 1) + step;
        return true;
    }
}
