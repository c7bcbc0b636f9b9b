using System.Runtime.CompilerServices;

namespace Vadado.Game.Audio.Synth;

/// <summary>A state-variable filter (the trapezoidal form, which stays stable while its cutoff
/// moves). Q 0.707 is flat; higher values ring at the cutoff. The band-pass peaks at 1.</summary>
public struct Filter
{
    private readonly FilterMode mode;
    private readonly double k;
    private double a1;
    private double a2;
    private double a3;
    private double ic1;
    private double ic2;

    public Filter(FilterMode mode, double cutoff, double q = 0.707)
    {
        this.mode = mode;
        k = 1 / Math.Max(q, 0.1);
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
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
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
            FilterMode.LowPass => (float)v2,
            FilterMode.HighPass => (float)(input - k * v1 - v2),
            _ => (float)(k * v1),
        };
    }
}
