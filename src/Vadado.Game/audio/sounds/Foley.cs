using Vadado.Game.Audio.Synth;

namespace Vadado.Game.Audio.Sounds;

/// <summary>Bodies and things: clicks, steps, a heart.</summary>
public static class Foley
{
    /// <summary>A soft pop for ordinary buttons: a sine that drops fast, no noise.</summary>
    public static float[] Click()
    {
        var pop = new Voice
        {
            Envelope = new Adsr(0.0015, 0.035, 0, 0.01),
            Sweep = new PitchSweep(14, 0.03),
            LowPass = 3500,
        };
        var mix = new Mixer();
        mix.Add(0, pop, 520, 0.035);
        return mix.ToArray();
    }

    /// <summary>One heartbeat, "lub-dub", with the rest of the beat left quiet so it can repeat.</summary>
    public static float[] Heartbeat()
    {
        // A sub-bass thump alone would vanish on small speakers; a touch of FM adds the harmonics
        // that let it be heard there too.
        var thump = new Voice
        {
            Envelope = new Adsr(0.004, 0.13, 0, 0.05),
            Sweep = new PitchSweep(8, 0.06),
            Fm = new FmSettings(1, 1.4, 0.04),
        };
        var flesh = new Voice { Wave = Waveform.Noise, Envelope = new Adsr(0.004, 0.08, 0, 0.04), LowPass = 180, Volume = 0.6 };
        var mix = new Mixer(Mixer.ToSamples(0.9));
        mix.Add(0, thump, 58, 0.13);
        mix.Add(0, flesh, 1, 0.08, 1, 1);
        mix.Add(0.27, thump, 52, 0.12, 0.7f);
        mix.Add(0.27, flesh, 1, 0.07, 0.7f, 2);
        mix.Extend(Mixer.ToSamples(0.9));
        return mix.ToArray();
    }

    /// <summary>Four unhurried steps on a hard floor, each a little different.</summary>
    public static float[] Footsteps()
    {
        var heel = new Voice { Wave = Waveform.Noise, Envelope = new Adsr(0.002, 0.05, 0, 0.03), LowPass = 1400, HighPass = 250 };
        var weight = new Voice { Envelope = new Adsr(0.003, 0.06, 0, 0.03), Sweep = new PitchSweep(7, 0.04), Volume = 0.7 };
        var scuff = new Voice { Wave = Waveform.Noise, Envelope = new Adsr(0.01, 0.05, 0, 0.03), LowPass = 3200, HighPass = 900, Volume = 0.25 };
        var mix = new Mixer(Mixer.SampleRate * 3);
        var wobble = new XorShift(5);
        for (var i = 0; i < 4; i++)
        {
            var t = 0.03 + i * 0.52 + 0.03 * wobble.NextFloat();
            var gain = (float)(0.8 + 0.2 * wobble.NextUnit());
            var tone = 1 + 0.15 * wobble.NextFloat();
            var seed = (uint)(i * 3);
            mix.Add(t, heel with { LowPass = 1400 * tone }, 1, 0.05, gain, seed + 1);
            mix.Add(t, weight, 85 * tone, 0.06, gain, seed + 2);
            mix.Add(t + 0.07, scuff, 1, 0.04, gain, seed + 3);
        }

        return mix.ToArray();
    }
}
