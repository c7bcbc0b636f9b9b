using Vadado.Game.Audio.Synth;

namespace Vadado.Game.Audio.Sounds;

/// <summary>Sounds that sit under a scene rather than happen in it.</summary>
public static class Ambience
{
    private const double WindSeconds = 6;
    private const double WindFade = 0.5;

    /// <summary>Six seconds of wind that loops: noise through a band-pass whose centre and level
    /// rise and fall in gusts, with a thin whistle over it. Gust rates fit whole cycles into the
    /// loop so the crossfaded seam has the same weather on both sides.</summary>
    public static float[] Wind()
    {
        var loop = Mixer.ToSamples(WindSeconds);
        var length = loop + Mixer.ToSamples(WindFade);
        var mix = new Mixer(length);
        var target = mix.Region(0, length);
        var air = new XorShift(31);
        var body = Filter.BandPass(400, 0.9);
        var whistle = Filter.BandPass(1000, 22);
        var rumble = Filter.LowPass(160);
        var soften = Filter.LowPass(2600);
        for (var i = 0; i < target.Length; i++)
        {
            var cycles = i / (double)loop;
            var gust = 0.5 + 0.3 * Oscillator.Sine(2 * cycles) + 0.2 * Oscillator.Sine(3 * cycles + 0.3);
            if ((i & 31) == 0)
            {
                body.Retune(260 + 520 * gust);
                whistle.Retune(850 + 450 * gust + 60 * Oscillator.Sine(5 * cycles));
            }

            var n = air.NextFloat();
            var s = body.Process(n) * (0.35 + 0.65 * gust) + 0.5 * whistle.Process(n) * gust * gust + 0.8 * rumble.Process(n);
            target[i] = soften.Process((float)s);
        }

        return mix.ToCrossfadedLoop(loop, length - loop);
    }

    /// <summary>A digital stutter: short grains of buzz and crushed noise, each repeated a few
    /// times as if a buffer had stuck.</summary>
    public static float[] Glitch()
    {
        var dice = new XorShift(77);
        var mix = new Mixer(Mixer.ToSamples(1));
        var grain = new float[Mixer.ToSamples(0.07)];
        var at = 0;
        while (at < Mixer.ToSamples(0.85))
        {
            var size = Mixer.ToSamples(0.018 + 0.045 * dice.NextUnit());
            var kind = dice.NextUInt() % 4;
            MakeGrain(grain.AsSpan(0, size), kind, ref dice);
            var repeats = 1 + (int)(dice.NextUInt() % 4);
            for (var r = 0; r < repeats; r++)
            {
                grain.AsSpan(0, size).CopyTo(mix.Region(at, size));
                at += size;
            }

            if (dice.NextUnit() < 0.3)
            {
                at += Mixer.ToSamples(0.03);
            }
        }

        // Dropped grains at the very end would only be trailing silence.
        var sound = mix.Samples;
        var last = sound.Length - 1;
        while (last > 0 && sound[last] == 0)
        {
            last--;
        }

        return sound[..(last + 1)].ToArray();
    }

    private static void MakeGrain(Span<float> grain, uint kind, ref XorShift dice)
    {
        var buzz = new Oscillator(kind == 0 ? Waveform.Square : Waveform.Saw, 0.3, dice.NextUInt());
        var hz = 120 + 1800 * dice.NextUnit();
        var hold = 2 + (int)(dice.NextUInt() % 24); // sample-and-hold, as if the rate dropped
        var steps = 4 + dice.NextUInt() % 5; // bit depth left
        var level = kind == 3 ? 0 : 0.5 + 0.5 * dice.NextUnit();
        var held = 0f;
        var edge = Math.Min(44, grain.Length / 4);
        for (var i = 0; i < grain.Length; i++)
        {
            var s = kind == 1 ? dice.NextFloat() : buzz.Next(hz);
            if (i % hold == 0)
            {
                held = MathF.Round(s * steps) / steps;
            }

            // A millisecond of fade keeps the edges from popping louder than the grain itself.
            var fade = Math.Min(1, Math.Min(i, grain.Length - 1 - i) / (double)edge);
            grain[i] = (float)(held * level * fade);
        }
    }
}
