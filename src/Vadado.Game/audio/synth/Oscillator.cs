using System.Runtime.CompilerServices;

namespace Vadado.Game.Audio.Synth;

/// <summary>One oscillator. Saw and pulse edges are smoothed (PolyBLEP) so high notes do not
/// alias into a harsh fizz; a struct so a voice keeps it on the stack.</summary>
public struct Oscillator
{
    private readonly Waveform wave;
    private readonly double duty;
    private double phase;
    private XorShift noise;

    public Oscillator(Waveform wave, double duty = 0.5, uint seed = 1, double phase = 0)
    {
        this.wave = wave;
        this.duty = Math.Clamp(duty, 0.05, 0.95);
        this.phase = phase - Math.Floor(phase);
        noise = new XorShift(seed);
    }

    /// <summary>The next sample at this frequency. <paramref name="phaseShift"/> (in cycles)
    /// bends a sine's phase for FM; the other waves ignore it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(double frequency, double phaseShift = 0)
    {
        var p = phase;
        var dt = frequency * (1.0 / Mixer.SampleRate);
        phase += dt;
        if (phase >= 1)
        {
            phase -= Math.Floor(phase);
        }

        switch (wave)
        {
            case Waveform.Sine:
                return Sine(p + phaseShift);
            case Waveform.Square:
                var pulse = p < duty ? 1.0 : -1.0;
                pulse += Blep(p, dt) - Blep(Fraction(p + 1 - duty), dt);
                // A narrow pulse sits off centre; take its average out so notes do not thump.
                return (float)(pulse - (2 * duty - 1));
            case Waveform.Saw:
                return (float)(2 * p - 1 - Blep(p, dt));
            case Waveform.Triangle:
                return (float)(1 - 4 * Math.Abs(p - 0.5));
            default:
                return noise.NextFloat();
        }
    }

    /// <summary>sin(2π·cycles) from a short odd polynomial on a quarter wave: a few
    /// multiplies instead of a library call, error below 4e-6.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(double cycles)
    {
        var x = cycles - Math.Floor(cycles + 0.5);
        if (x > 0.25)
        {
            x = 0.5 - x;
        }
        else if (x < -0.25)
        {
            x = -0.5 - x;
        }

        var y = x * (2 * Math.PI);
        var y2 = y * y;
        return (float)(y * (1 + y2 * (-1.0 / 6 + y2 * (1.0 / 120 + y2 * (-1.0 / 5040 + y2 * (1.0 / 362880))))));
    }

    private static double Fraction(double x) => x - Math.Floor(x);

    /// <summary>The correction that rounds off a unit jump at phase 0 over one sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Blep(double p, double dt)
    {
        if (p < dt)
        {
            var t = p / dt;
            return t + t - t * t - 1;
        }

        if (p > 1 - dt)
        {
            var t = (p - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
