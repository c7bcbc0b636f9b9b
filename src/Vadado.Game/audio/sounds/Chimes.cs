using Vadado.Game.Audio.Synth;

namespace Vadado.Game.Audio.Sounds;

/// <summary>Struck, ringing sounds.</summary>
public static class Chimes
{
    /// <summary>Two bright dings a fourth apart, rising: the answer is right.</summary>
    public static float[] Correct()
    {
        // FM at ratio 2 gives a glassy attack that mellows as the index fades.
        var ding = new Voice { Envelope = new Adsr(0.002, 0.7, 0, 0.2), Fm = new FmSettings(2, 2.2, 0.15) };
        var sparkle = new Voice { Envelope = new Adsr(0.002, 0.3, 0, 0.1), Volume = 0.25 };
        var mix = new Mixer();
        mix.Add(0, ding, Pitch.Hz("B5"), 0.7, 0.8f);
        mix.Add(0, sparkle, Pitch.Hz("B6"), 0.3, 0.8f);
        mix.Add(0.12, ding, Pitch.Hz("E6"), 0.7);
        mix.Add(0.12, sparkle, Pitch.Hz("E7"), 0.3);
        return mix.ToArray();
    }

    /// <summary>The Westminster quarters, as school chimes play them: four phrases of four
    /// notes, each phrase ending on a longer note.</summary>
    public static float[] SchoolBell()
    {
        string[][] phrases =
        [
            ["E5", "C5", "D5", "G4"],
            ["G4", "D5", "E5", "C5"],
            ["E5", "D5", "C5", "G4"],
            ["G4", "D5", "E5", "C5"],
        ];

        // A struck bar: the strike is an inharmonic FM ratio, the body a sine with a slow
        // octave partial and a slightly sharp twelfth that beats as it fades.
        var strike = new Voice { Envelope = new Adsr(0.002, 3, 0, 0.5), Fm = new FmSettings(3.5, 1.6, 0.06) };
        var octave = new Voice { Envelope = new Adsr(0.002, 1.4, 0, 0.3), Volume = 0.3 };
        var twelfth = new Voice { Envelope = new Adsr(0.002, 0.6, 0, 0.2), Volume = 0.12 };
        var mix = new Mixer(Mixer.SampleRate * 13);
        var t = 0.0;
        foreach (var phrase in phrases)
        {
            for (var i = 0; i < phrase.Length; i++)
            {
                var hz = Pitch.Hz(phrase[i]);
                mix.Add(t, strike, hz, 3);
                mix.Add(t, octave, hz * 2, 1.4);
                mix.Add(t, twelfth, hz * 3.01, 0.6);
                t += i == phrase.Length - 1 ? 1.0 : 0.5;
            }
        }

        return mix.ToArray();
    }

    /// <summary>A round little "pon", for buttons that start something.</summary>
    public static float[] Pon()
    {
        var pon = new Voice
        {
            Envelope = new Adsr(0.002, 0.2, 0, 0.04),
            Sweep = new PitchSweep(5, 0.025),
            Fm = new FmSettings(1, 1.1, 0.03),
        };
        var mix = new Mixer();
        mix.Add(0, pon, Pitch.Hz("E5"), 0.2);
        mix.Add(0, pon with { Fm = default, Volume = 0.35 }, Pitch.Hz("E6"), 0.08);
        return mix.ToArray();
    }
}
