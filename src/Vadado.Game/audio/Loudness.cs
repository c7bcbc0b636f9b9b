namespace Vadado.Game.Audio;

/// <summary>Evens out the clips so none jumps out over the others. Loudness here is plain RMS
/// in dB below a full-scale square, with no frequency weighting: over the whole clip for music,
/// and for effects over their loudest 400 ms window (the whole clip when shorter), about the time
/// the ear takes to judge how loud a sound is.</summary>
public static class Loudness
{
    /// <summary>Effects sit a little above the music they play over.</summary>
    public const double MusicTargetDb = -20;

    public const double EffectTargetDb = -17;

    /// <summary>Every clip lands in this 6 dB band; only a very peaky one falls below its target,
    /// when the peak ceiling holds it down.</summary>
    public const double BandTopDb = -17;

    public const double BandBottomDb = -23;

    public const float PeakCeiling = 0.97f;

    public const double WindowSeconds = 0.4;

    public static double MeasureDb(ReadOnlySpan<float> samples, int sampleRate, bool music)
    {
        var window = music ? samples.Length : Math.Min(samples.Length, (int)(WindowSeconds * sampleRate));
        if (window == 0)
        {
            return double.NegativeInfinity;
        }

        double sum = 0;
        for (var i = 0; i < window; i++)
        {
            sum += samples[i] * (double)samples[i];
        }

        var loudest = sum;
        for (var i = window; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i] - samples[i - window] * (double)samples[i - window];
            loudest = Math.Max(loudest, sum);
        }

        return Db(loudest, window);
    }

    /// <summary>Level in dB of a stretch of <paramref name="window"/> samples whose squares sum to
    /// <paramref name="sumOfSquares"/>.</summary>
    public static double Db(double sumOfSquares, int window) => 10 * Math.Log10(Math.Max(sumOfSquares, 1e-30) / window);

    /// <summary>What a clip of this loudness and peak is scaled by: to its target, or lower if its
    /// peak would pass the ceiling; 1 for silence.</summary>
    public static double Gain(double db, float peak, bool music)
    {
        if (peak == 0)
        {
            return 1;
        }

        var target = music ? MusicTargetDb : EffectTargetDb;
        var gain = Math.Pow(10, (target - db) / 20);
        return Math.Min(gain, PeakCeiling / peak);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    /// <summary>Scales the clip in place to its target, or lower if its peak would pass the ceiling.</summary>
    public static float[] Normalise(float[] samples, int sampleRate, bool music)
    {
        var peak = Peak(samples);
        if (peak == 0)
        {
            return samples;
        }

        var gain = Gain(MeasureDb(samples, sampleRate, music), peak, music);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * gain);
        }

        return samples;
    }
}
