namespace Vadado.Game.Audio.Synth;

/// <summary>A score laid out in samples: the loop's length, every note's place in it, and the
/// echo's repeats. Rendering the loop whole and streaming it both work from this one plan, so
/// they agree to the sample.</summary>
public sealed class LoopPlan
{
    public LoopPlan(Score score)
    {
        var samplesPerBeat = Mixer.SampleRate * score.SecondsPerBeat;
        Length = (int)Math.Round(score.LengthBeats * samplesPerBeat);
        var echoes = score.Echo is not null;
        var notes = new NotePlacement[score.Notes.Count];
        for (var i = 0; i < notes.Length; i++)
        {
            var note = score.Notes[i];
            var instrument = note.Instrument;
            var hold = note.Beats * score.SecondsPerBeat * instrument.Gate;
            notes[i] = new NotePlacement(
                (int)Math.Round(note.Start * samplesPerBeat) % Length,
                Mixer.NoteLength(instrument.Voice, hold),
                instrument.Voice,
                Pitch.Hz(note.Midi),
                hold,
                note.Velocity,
                (uint)i + 1,
                echoes && instrument.Echo > 0 ? (float)instrument.Echo : 0f);
        }

        Notes = notes;
        if (score.Echo is { } echo)
        {
            var delay = (int)Math.Round(echo.DelayBeats * samplesPerBeat);
            var shifts = new int[echo.Repeats];
            var gains = new float[echo.Repeats];
            var gain = 1f;
            for (var r = 1; r <= echo.Repeats; r++)
            {
                gain *= (float)echo.Feedback;
                shifts[r - 1] = (int)((long)r * delay % Length);
                gains[r - 1] = gain;
            }

            EchoShifts = shifts;
            EchoGains = gains;
        }
        else
        {
            EchoShifts = [];
            EchoGains = [];
        }
    }

    /// <summary>Samples in one time round the loop.</summary>
    public int Length { get; }

    /// <summary>In the score's order, which is the order they are summed in.</summary>
    public IReadOnlyList<NotePlacement> Notes { get; }

    /// <summary>How far back each repeat of the echo is heard, in samples, within one loop.</summary>
    public IReadOnlyList<int> EchoShifts { get; }

    /// <summary>The level of each repeat.</summary>
    public IReadOnlyList<float> EchoGains { get; }

    public bool HasEcho => EchoShifts.Count > 0;
}
