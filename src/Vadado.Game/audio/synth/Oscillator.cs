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

    /// <summary>The next sample at this frequency, for sounds whose pitch moves every sample.</summary>
    public float Next(double frequency)
    {
        var p = phase;
        var dt = Step(frequency);
        Advance(ref phase, dt);
        return wave switch
        {
            Waveform.Sine => Sine(p),
            Waveform.Square => Pulse(p, dt, duty),
            Waveform.Saw => Saw(p, dt),
            Waveform.Triangle => Triangle(p),
            _ => noise.NextFloat(),
        };
    }

    /// <summary>Adds a stretch of samples at a steady frequency. Choosing the wave once per
    /// stretch rather than per sample keeps the loops tight.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> output, double frequency)
    {
        var dt = Step(frequency);
        var p = phase;
        switch (wave)
        {
            case Waveform.Sine:
                for (var i = 0; i < output.Length; i++)
                {
                    output[i] += Sine(p);
                    Advance(ref p, dt);
                }

                break;
            case Waveform.Square:
                for (var i = 0; i < output.Length; i++)
                {
                    output[i] += Pulse(p, dt, duty);
                    Advance(ref p, dt);
                }

                break;
            case Waveform.Saw:
                for (var i = 0; i < output.Length; i++)
                {
                    output[i] += Saw(p, dt);
                    Advance(ref p, dt);
                }

                break;
            case Waveform.Triangle:
                for (var i = 0; i < output.Length; i++)
                {
                    output[i] += Triangle(p);
                    Advance(ref p, dt);
                }

                break;
            default:
                var source = noise;
                for (var i = 0; i < output.Length; i++)
                {
                    output[i] += source.NextFloat();
                }

                noise = source;
                break;
        }

        phase = p;
    }

    /// <summary>Adds a sine whose phase is bent by <paramref name="modulator"/> (FM, phase
    /// modulation really): <paramref name="index"/> is the depth in radians and shrinks by
    /// <paramref name="fade"/> each sample. Returns the depth left. Everything stays in double
    /// inside the loop, as float conversions there would chain each sample to the one before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double AddModulated(Span<float> output, double frequency, ref Oscillator modulator, double modulatorFrequency,
        double index, double fade)
    {
        var dt = Step(frequency);
        var mdt = Step(modulatorFrequency);
        var p = phase;
        var m = modulator.phase;
        var depth = index / (2 * Math.PI);
        for (var i = 0; i < output.Length; i++)
        {
            output[i] += (float)SineOf(p + depth * SineOf(m));
            Advance(ref p, dt);
            Advance(ref m, mdt);
            depth *= fade;
        }

        phase = p;
        modulator.phase = m;
        return depth * (2 * Math.PI);
    }

    /// <summary>sin(2π·cycles) from a short odd polynomial on a quarter wave: a few
    /// multiplies instead of a library call, error below 4e-6.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(double cycles) => (float)SineOf(cycles);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double SineOf(double cycles)
    {
        // Folded without branches: x in [-0.5, 0.5), then |x| onto the rising quarter.
        var x = cycles - Math.Floor(cycles + 0.5);
        var quarter = 0.25 - Math.Abs(Math.Abs(x) - 0.25);
        var y = quarter * (2 * Math.PI);
        var y2 = y * y;
        var s = y * (1 + y2 * (-1.0 / 6 + y2 * (1.0 / 120 + y2 * (-1.0 / 5040 + y2 * (1.0 / 362880)))));
        return Math.CopySign(s, x);
    }

    private static double Step(double frequency) => Math.Clamp(frequency * (1.0 / Mixer.SampleRate), 0, 0.49);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Advance(ref double p, double dt)
    {
        p += dt;
        if (p >= 1)
        {
            p -= 1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Pulse(double p, double dt, double duty)
    {
        var pulse = p < duty ? 1.0 : -1.0;
        var fall = p - duty;
        pulse += Blep(p, dt) - Blep(fall < 0 ? fall + 1 : fall, dt);
        // A narrow pulse sits off centre; take its average out so notes do not thump.
        return (float)(pulse - (2 * duty - 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(double p, double dt) => (float)(2 * p - 1 - Blep(p, dt));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Triangle(double p) => (float)(1 - 4 * Math.Abs(p - 0.5));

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
