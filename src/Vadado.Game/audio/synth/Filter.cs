using System.Runtime.CompilerServices;

namespace Vadado.Game.Audio.Synth;

/// <summary>A state-variable filter (the trapezoidal form, which stays stable while its cutoff
/// moves). Q 0.707 is flat; higher values ring at the cutoff. The band-pass peaks at 1. It runs in
/// float, plenty for sound, and converting to double each sample would serialise the loop.</summary>
public struct Filter
{
    private readonly FilterMode mode;
    private readonly float k;
    private float a1;
    private float a2;
    private float a3;
    private float ic1;
    private float ic2;

    public Filter(FilterMode mode, double cutoff, double q = 0.707)
    {
        this.mode = mode;
        k = (float)(1 / Math.Max(q, 0.1));
        Retune(cutoff);
    }

    public static Filter LowPass(double cutoff, double q = 0.707) => new(FilterMode.LowPass, cutoff, q);

    public static Filter HighPass(double cutoff, double q = 0.707) => new(FilterMode.HighPass, cutoff, q);

    public static Filter BandPass(double cutoff, double q = 0.707) => new(FilterMode.BandPass, cutoff, q);

    /// <summary>Moves the cutoff without losing the filter's state (for sweeps).</summary>
    public void Retune(double cutoff)
    {
        var hz = Math.Clamp(cutoff, 10, Mixer.SampleRate * 0.45);
        var g = Math.Tan(Math.PI * hz / Mixer.SampleRate);
        var d = 1 / (1 + g * (g + k));
        a1 = (float)d;
        a2 = (float)(g * d);
        a3 = (float)(g * g * d);
    }

    /// <summary>Filters a stretch of samples in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        // The state lives in locals for the loop so it stays in registers. The two state updates
        // are the usual ones multiplied out, so each sample waits on one multiply-add, not four.
        var (s1, s2, g1, g2, g3) = (ic1, ic2, a1, a2, a3);
        var (m11, m12, m21, m22) = (2 * g1 - 1, -2 * g2, 2 * g2, 1 - 2 * g3);
        var (b1, b2) = (2 * g2, 2 * g3);
        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i];
            var v3 = input - s2;
            var v1 = g1 * s1 + g2 * v3;
            var v2 = s2 + g2 * s1 + g3 * v3;
            (s1, s2) = (m11 * s1 + m12 * s2 + b1 * input, m21 * s1 + m22 * s2 + b2 * input);
            samples[i] = mode switch
            {
                FilterMode.LowPass => v2,
                FilterMode.HighPass => input - k * v1 - v2,
                _ => k * v1,
            };
        }

        (ic1, ic2) = (s1, s2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        var v3 = input - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.HighPass => input - k * v1 - v2,
            _ => k * v1,
        };
    }
}
