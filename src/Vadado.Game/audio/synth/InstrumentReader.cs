/*
 * Builds an Instrument from one already split score line. Read starts from default settings and
 * lets each key=value word replace one of them, so words may come in any order and a repeated key
 * keeps its last value. Voice settings gather in a copied Voice, while gate, echo and hit stay in
 * locals until the end. Bad words, unknown keys and unknown wave names throw errors made by the
 * ScoreLine.
 */
namespace Vadado.Game.Audio.Synth;

/// <summary>Reads "instrument NAME key=value …" (the keys are listed in <see cref="ScoreParser"/>).</summary>
internal static class InstrumentReader
{
    public static Instrument Read(string[] words, ScoreLine at)
    {
        // An '=' in the second word means the name was left out and a setting stands in its place.
        if (words.Length < 2 || words[1].Contains('='))
        {
            throw at.Error("an instrument needs a name: instrument NAME key=value …");
        }

        var voice = new Voice();
        var gate = 0.9;
        var echo = 0.0;
        var hit = 69;
        foreach (var word in words[2..])
        {
            var eq = word.IndexOf('=', StringComparison.Ordinal);
            // The split is at the first '=', and both sides must be non-empty: "q=2" passes, while
            // "q", "=2" and "q=" are refused.
            if (eq <= 0 || eq == word.Length - 1)
            {
                throw at.Error($"'{word}' should be key=value");
            }

            var key = word[..eq];
            var value = word[(eq + 1)..];
            switch (key)
            {
                case "wave":
                    voice = voice with { Wave = WaveNamed(value, at) };
                    break;
                case "duty":
                    voice = voice with { Duty = at.Number(value, key, 0.05, 0.95) };
                    break;
                case "adsr":
                    var e = at.Numbers(value, key, 4, 4);
                    // Adsr raises times that are too short, so an attack of 0 becomes 0.0015 s and
                    // a release of 0 becomes 0.004 s.
                    voice = voice with { Envelope = new Adsr(e[0], e[1], e[2], e[3]) };
                    break;
                case "lowpass":
                    voice = voice with { LowPass = at.Number(value, key, 20, 20000) };
                    break;
                case "highpass":
                    voice = voice with { HighPass = at.Number(value, key, 20, 20000) };
                    break;
                case "q":
                    voice = voice with { Q = at.Number(value, key, 0.3, 20) };
                    break;
                case "volume":
                    voice = voice with { Volume = at.Number(value, key, 0, 1) };
                    break;
                case "detune":
                    voice = voice with { DetuneCents = at.Number(value, key, 0, 100) };
                    break;
                case "vibrato":
                    var v = at.Numbers(value, key, 2, 3);
                    voice = voice with { Vibrato = new Vibrato(v[0], v[1], v.Length > 2 ? v[2] : 0) };
                    break;
                case "sweep":
                    var s = at.Numbers(value, key, 2, 2);
                    voice = voice with { Sweep = new PitchSweep(s[0], s[1]) };
                    break;
                case "fm":
                    var f = at.Numbers(value, key, 2, 3);
                    voice = voice with { Fm = new FmSettings(f[0], f[1], f.Length > 2 ? f[2] : 0) };
                    break;
                case "gate":
                    // LoopPlan multiplies the written length by this, so above 1 a note overlaps
                    // what follows: one beat of 0.5 s at gate 4 is held for 2 s.
                    gate = at.Number(value, key, 0.05, 4);
                    break;
                case "echo":
                    echo = at.Number(value, key, 0, 1);
                    break;
                case "hit":
                    if (!Pitch.TryParse(value, out hit))
                    {
                        throw at.Error($"hit: '{value}' is not a pitch");
                    }

                    break;
                default:
                    throw at.Error($"instrument has no setting '{key}'");
            }
        }

        // Checked only after all words are read, because wave may follow fm on the line. An fm
        // whose ratio or index is 0 counts as off and passes with any wave.
        if (voice.Fm.IsOn && voice.Wave != Waveform.Sine)
        {
            throw at.Error("fm works on wave=sine only");
        }

        return new Instrument(words[1], voice, gate, echo, hit);
    }

    private static Waveform WaveNamed(string name, ScoreLine at) => name switch
    {
        "sine" => Waveform.Sine,
        "square" or "pulse" => Waveform.Square,
        "saw" => Waveform.Saw,
        "triangle" => Waveform.Triangle,
        "noise" => Waveform.Noise,
        _ => throw at.Error($"wave: '{name}' is not one of sine, square, pulse, saw, triangle, noise"),
    };
}
