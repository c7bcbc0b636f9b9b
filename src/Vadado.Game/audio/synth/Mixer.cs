namespace Vadado.Game.Audio.Synth;

/// <summary>Sums notes into one mono buffer that grows as notes land past its end, so a tail
/// is never cut off (a cut tail clicks).</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private float[] buffer;

    public Mixer(int capacity = SampleRate)
    {
        buffer = new float[Math.Max(capacity, 1)];
    }

    /// <summary>One past the last sample anything was written to.</summary>
    public int Length { get; private set; }

    public ReadOnlySpan<float> Samples => buffer.AsSpan(0, Length);

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A stretch of the buffer to add into, grown as needed.</summary>
    public Span<float> Region(int start, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        var end = start + length;
        if (end > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(end, buffer.Length * 2));
        }

        Length = Math.Max(Length, end);
        return buffer.AsSpan(start, length);
    }

    /// <summary>Makes the sound at least this long, silent where nothing plays.</summary>
    public void Extend(int length) => Region(0, length);

    /// <summary>Plays a note starting <paramref name="at"/> seconds in, held for
    /// <paramref name="hold"/> seconds before its release.</summary>
    public void Add(double at, Voice voice, double frequency, double hold, float gain = 1, uint seed = 1) =>
        AddAt(ToSamples(at), voice, frequency, hold, gain, seed);

    public void AddAt(int start, Voice voice, double frequency, double hold, float gain = 1, uint seed = 1) =>
        NotePlayer.Play(Region(start, NoteLength(voice, hold)), voice, frequency, hold, gain, seed);

    /// <summary>Samples a note of that voice lasts, release included.</summary>
    public static int NoteLength(Voice voice, double hold) =>
        (int)Math.Ceiling(voice.Envelope.Length(hold) * SampleRate) + 1;

    public static void AddInto(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        if (target.Length != source.Length)
        {
            throw new ArgumentException("target and source differ in length", nameof(source));
        }

        for (var i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    public float[] ToArray() => Samples.ToArray();

    /// <summary>A loop cut from a sound that simply goes on (noise, drones): the stretch just past
    /// the end is faded over the beginning with equal power, so the seam is not heard.</summary>
    public float[] ToCrossfadedLoop(int loopLength, int fadeLength)
    {
        if (Length < loopLength + fadeLength)
        {
            throw new InvalidOperationException("render the fade's length past the loop first");
        }

        var source = Samples;
        var loop = source[..loopLength].ToArray();
        for (var i = 0; i < fadeLength; i++)
        {
            var w = (i + 0.5) / fadeLength * 0.5 * Math.PI;
            loop[i] = (float)(source[i] * Math.Sin(w) + source[loopLength + i] * Math.Cos(w));
        }

        return loop;
    }
}
