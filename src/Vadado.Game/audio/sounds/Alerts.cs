using Vadado.Game.Audio.Synth;

namespace Vadado.Game.Audio.Sounds;

/// <summary>Sounds that tell the player something: a wrong answer, time running, a call, a siren.</summary>
public static class Alerts
{
    /// <summary>A low "bu-buu": two detuned saws, the second a touch lower and longer.</summary>
    public static float[] Wrong()
    {
        var buzz = new Voice
        {
            Wave = Waveform.Saw,
            Envelope = new Adsr(0.006, 0.05, 0.85, 0.05),
            LowPass = 1500,
            Q = 1.3,
            DetuneCents = 35,
        };
        var body = buzz with { Wave = Waveform.Square, LowPass = 500, DetuneCents = 0, Volume = 0.6 };
        var mix = new Mixer();
        mix.Add(0, buzz, 155, 0.12);
        mix.Add(0, body, 77.5, 0.12);
        mix.Add(0.17, buzz, 146, 0.28);
        mix.Add(0.17, body, 73, 0.28);
        return mix.ToArray();
    }

    /// <summary>A dry woodblock tick for countdowns.</summary>
    public static float[] Tick()
    {
        var block = new Voice { Envelope = new Adsr(0.0015, 0.045, 0, 0.01), Fm = new FmSettings(1.48, 2.5, 0.012) };
        var snap = new Voice { Wave = Waveform.Noise, Envelope = new Adsr(0.0015, 0.008, 0, 0.004), HighPass = 3000, Volume = 0.4 };
        var mix = new Mixer();
        mix.Add(0, block, 1760, 0.045);
        mix.Add(0, snap, 1, 0.008, 1, 3);
        return mix.ToArray();
    }

    /// <summary>A phone vibrating on a desk: two buzz pairs.</summary>
    public static float[] Phone()
    {
        // A narrow pulse through a resonant low-pass rattles like a motor; the fast wobble is
        // its unbalanced weight.
        var motor = new Voice
        {
            Wave = Waveform.Square,
            Duty = 0.3,
            Envelope = new Adsr(0.03, 0.05, 0.9, 0.05),
            LowPass = 700,
            Q = 2.5,
            DetuneCents = 40,
            Vibrato = new Vibrato(24, 0.5),
        };
        var rattle = new Voice
        {
            Wave = Waveform.Noise,
            Envelope = new Adsr(0.03, 0.05, 0.9, 0.05),
            LowPass = 2400,
            HighPass = 1200,
            Volume = 0.12,
        };
        var mix = new Mixer(Mixer.SampleRate * 4);
        double[] starts = [0, 0.7, 2.0, 2.7];
        for (var i = 0; i < starts.Length; i++)
        {
            mix.Add(starts[i], motor, 150, 0.45, 1, (uint)i + 1);
            mix.Add(starts[i], rattle, 1, 0.45, 1, (uint)i + 11);
        }

        return mix.ToArray();
    }

    /// <summary>A police siren wailing up and down twice, about five seconds.</summary>
    public static float[] Siren()
    {
        const double cycle = 2.4;
        const double rise = 0.4; // share of each cycle spent going up
        const double low = 520;
        var target = new float[Mixer.ToSamples(2 * cycle + 0.4)];
        var horn = new Oscillator(Waveform.Square);
        var body = Filter.LowPass(1900, 1.6);
        var thin = Filter.HighPass(350);
        for (var i = 0; i < target.Length; i++)
        {
            var t = i / (double)Mixer.SampleRate;
            var u = t % cycle / cycle;
            // Between one note and the octave above: it eases over the top and turns sharply at
            // the bottom, the way a wailing siren does.
            var height = u < rise
                ? Math.Sin(0.5 * Math.PI * u / rise)
                : Math.Cos(0.5 * Math.PI * (u - rise) / (1 - rise));
            var s = horn.Next(low * Math.Pow(2, height));
            var level = Math.Min(1, t / 0.08) * Math.Clamp((target.Length - i) / (0.4 * Mixer.SampleRate), 0, 1);
            target[i] = (float)(thin.Process(body.Process(s)) * level);
        }

        return target;
    }
}
