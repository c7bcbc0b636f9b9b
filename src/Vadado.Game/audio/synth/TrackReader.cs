/*
 * Walks a track's words from left to right, keeping a running time in beats and adding a ScoreNote
 * for each pitch at that time. Position, note length, velocity and open repeats live in fields, so
 * they carry over from one Read call to the next, and lines must be read in score order. A closing
 * bracket copies the notes added since its opening one and moves the time on. Call Finish after
 * the last Read, as only it reports a repeat left open.
 */
namespace Vadado.Game.Audio.Synth;

/// <summary>Turns the lines of one track into notes, unrolling repeats and checking bar lines.</summary>
internal sealed class TrackReader
{
    private const double Slack = 1e-6;

    private readonly Instrument instrument;
    private readonly double beatsPerBar;
    private readonly List<ScoreNote> notes = [];
    /// <summary>
    /// The state at each open '[', from which CloseRepeat finds the notes, beats and bar lines
    /// inside. Being a stack, it lets repeats nest: the inner one is unrolled before the outer one
    /// copies it.
    /// </summary>
    private readonly Stack<(int FirstNote, double Start, int BarLines, ScoreLine At)> repeats = new();
    private double time;
    private double lastBar;
    private int barLines;
    private double length = 1;
    private float velocity = 0.8f;

    public TrackReader(Instrument instrument, double beatsPerBar, ScoreLine at)
    {
        this.instrument = instrument;
        this.beatsPerBar = beatsPerBar;
        At = at;
    }

    /// <summary>The "track" line, for errors about the whole track.</summary>
    public ScoreLine At { get; }

    public string Name => instrument.Name;

    public double Beats => time;

    public IReadOnlyList<ScoreNote> Notes => notes;

    public void Read(string[] words, ScoreLine at)
    {
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (word == "|")
            {
                Bar(at);
            }
            else if (word == "[")
            {
                repeats.Push((notes.Count, time, barLines, at));
            }
            else if (word.StartsWith(']'))
            {
                CloseRepeat(word, at);
            }
            else if (word.StartsWith("v=", StringComparison.Ordinal))
            {
                velocity = (float)at.Number(word[2..], "velocity", 0, 1);
            }
            else if (ScoreLine.TryLength(word, out _))
            {
                // A note consumes the length right after it, so a length met here starts the line
                // or follows something else.
                throw at.Error($"length '{word}' has no note before it");
            }
            else
            {
                // A note takes the length written after it, or the last one used.
                if (i + 1 < words.Length && ScoreLine.TryLength(words[i + 1], out var beats))
                {
                    length = beats;
                    i++;
                }

                Note(word, at);
            }
        }
    }

    /// <summary>Checks what cannot be checked until the track is over.</summary>
    public void Finish()
    {
        if (repeats.Count > 0)
        {
            throw repeats.Peek().At.Error("'[' is never closed with ']'");
        }
    }

    private void Note(string word, ScoreLine at)
    {
        if (word != "r")
        {
            // Names joined by '+' form a chord: they share one start, as time moves on only after
            // the loop.
            foreach (var name in word.Split('+'))
            {
                int midi;
                if (name == "x")
                {
                    midi = instrument.Hit;
                }
                else if (!Pitch.TryParse(name, out midi))
                {
                    throw at.Error($"'{name}' is not a pitch, rest, length or mark");
                }

                notes.Add(new ScoreNote(instrument, time, length, midi, velocity));
            }
        }

        time += length;
    }

    private void Bar(ScoreLine at)
    {
        // Long notes may span several bars, so any whole number of bars will do.
        var bars = (time - lastBar) / beatsPerBar;
        // Beats away from the nearest whole bar: in 4-beat bars, 3.5 beats make 0.875 bars and
        // give -0.5, which throws.
        var over = (bars - Math.Round(bars)) * beatsPerBar;
        if (Math.Abs(over) > Slack)
        {
            throw at.Error($"bar line {time - lastBar:0.###} beats after the last one; bars have {beatsPerBar:0.###}");
        }

        lastBar = time;
        barLines++;
    }

    private void CloseRepeat(string word, ScoreLine at)
    {
        var times = 2;
        // A bare ']' skips the parsing and keeps 2; 'N' counts all passes, so ']x1' adds no
        // copies.
        if (word.Length > 1 && (word[1] != 'x' || !int.TryParse(word.AsSpan(2), out times) || times < 1))
        {
            throw at.Error($"'{word}' should be ']' or ']xN'");
        }

        if (repeats.Count == 0)
        {
            throw at.Error("']' without '['");
        }

        var (first, start, barsBefore, _) = repeats.Pop();
        var span = time - start;
        // Taken before copying, because the list grows inside the loop.
        var end = notes.Count;
        for (var k = 1; k < times; k++)
        {
            for (var n = first; n < end; n++)
            {
                notes.Add(notes[n] with { Start = notes[n].Start + k * span });
            }
        }

        // A bar line inside the repeat is met again on every pass.
        if (barLines > barsBefore)
        {
            // In 4-beat bars, '[', 4 beats, '|', ']x3' brings time and lastBar to 4, then both to
            // 12. With no bar line inside, lastBar stays, so the next one measures every pass.
            lastBar += (times - 1) * span;
        }

        time += (times - 1) * span;
    }
}
