namespace Vadado.Game.Audio.Synth;

/// <summary>The stretch of one note a stream is reading: the note goes on playing into a small
/// buffer as the stream moves forward, and what the stream has passed is let go.</summary>
internal sealed class NoteWindow(int capacity)
{
    private readonly float[] buffer = new float[capacity];
    private NotePlacement note;
    private NoteRun run;
    private int bufferStart;
    private int bufferEnd;

    /// <summary>Stretch of the stream that last read this note.</summary>
    public int LastRead { get; set; }

    public void Begin(NotePlacement placement)
    {
        note = placement;
        run = new NoteRun(note.Voice, note.Frequency, note.Hold, note.Velocity, note.Seed);
        bufferStart = 0;
        bufferEnd = 0;
    }

    /// <summary>The note's samples [from, to); reading never goes back but to begin again.</summary>
    public ReadOnlySpan<float> Samples(int from, int to)
    {
        if (from < bufferStart)
        {
            Begin(note);
        }

        Drop(Math.Min(from, bufferEnd) - bufferStart);
        if (from >= bufferEnd)
        {
            bufferStart = bufferEnd;
        }

        while (bufferEnd < to)
        {
            var held = bufferEnd - bufferStart;
            var wanted = (to - bufferEnd + NoteRun.Block - 1) / NoteRun.Block * NoteRun.Block;
            var n = Math.Min(note.Length - bufferEnd, Math.Min(wanted, (buffer.Length - held) / NoteRun.Block * NoteRun.Block));
            var part = buffer.AsSpan(held, n);
            part.Clear();
            run.Add(part);
            bufferEnd += n;
            if (bufferStart < from)
            {
                Drop(Math.Min(from, bufferEnd) - bufferStart);
            }
        }

        return buffer.AsSpan(from - bufferStart, to - from);
    }

    private void Drop(int count)
    {
        if (count <= 0)
        {
            return;
        }

        var held = bufferEnd - bufferStart;
        buffer.AsSpan(count, held - count).CopyTo(buffer);
        bufferStart += count;
    }
}
