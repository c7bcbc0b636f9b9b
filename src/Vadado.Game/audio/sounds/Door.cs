using Vadado.Game.Audio.Synth;

namespace Vadado.Game.Audio.Sounds;

/// <summary>An old door creaking open and swinging shut.</summary>
public static class Door
{
    private const double CreakSeconds = 1.15;
    private const double ShutAt = 1.3;
    private const float CreakPeak = 0.45f;

    public static float[] OpenAndShut()
    {
        var mix = new Mixer(Mixer.ToSamples(2.2));
        Creak(mix.Region(0, Mixer.ToSamples(CreakSeconds)));

        var thud = new Voice
        {
            Envelope = new Adsr(0.002, 0.3, 0, 0.1),
            Sweep = new PitchSweep(10, 0.05),
            Fm = new FmSettings(1, 0.8, 0.03),
        };
        var boom = new Voice { Wave = Waveform.Noise, Envelope = new Adsr(0.002, 0.2, 0, 0.1), LowPass = 350 };
        var latch = new Voice { Wave = Waveform.Noise, Envelope = new Adsr(0.0015, 0.015, 0, 0.01), HighPass = 1800, LowPass = 6000, Volume = 0.5 };
        mix.Add(ShutAt, thud, 62, 0.3);
        mix.Add(ShutAt, boom, 1, 0.2, 0.9f, 4);
        mix.Add(ShutAt + 0.012, latch, 1, 0.015, 1, 5);
        mix.Add(ShutAt + 0.09, latch, 1, 0.012, 0.5f, 6);
        return mix.ToArray();
    }

    /// <summary>Stick-slip: the hinge lets go in little jerks whose rate wanders, and each jerk
    /// rings the wood's two resonances. The creak is scaled to a fixed peak because a ringing
    /// band-pass comes out far quieter than the impulses that strike it.</summary>
    private static void Creak(Span<float> target)
    {
        var wood = Filter.BandPass(820, 6);
        var panel = Filter.BandPass(2100, 5);
        var grain = new XorShift(21);
        var phase = 0.0;
        var jitter = 1.0;
        for (var i = 0; i < target.Length; i++)
        {
            var t = i / (double)Mixer.SampleRate;
            var u = t / CreakSeconds;
            // A slow groan that speeds into a squeal mid-swing and sinks as the door slows.
            var rate = (45 + 170 * Math.Sin(Math.PI * Math.Pow(u, 0.7))) * (1 + 0.12 * Oscillator.Sine(4.3 * t)) * jitter;
            phase += rate / Mixer.SampleRate;
            var jerk = 0f;
            if (phase >= 1)
            {
                phase -= 1;
                jerk = (float)(0.6 + 0.4 * grain.NextUnit());
                jitter = 0.97 + 0.06 * grain.NextUnit();
            }

            var excite = jerk + 0.01f * grain.NextFloat();
            var s = 0.65f * wood.Process(excite) + 0.35f * panel.Process(excite);
            var level = Math.Min(1, u / 0.1) * Math.Min(1, (1 - u) / 0.2);
            target[i] += (float)(s * level);
        }

        var peak = 0f;
        foreach (var s in target)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        for (var i = 0; i < target.Length; i++)
        {
            target[i] *= CreakPeak / peak;
        }
    }
}
