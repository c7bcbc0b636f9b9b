namespace Vadado.Game.Audio.Synth;

/// <summary>
/// A score's loop made a stretch at a time, round and round, sample for sample what
/// <see cref="ScoreRenderer.RenderLoop(LoopPlan)"/> makes whole: every sample sums its notes in
/// the score's order and then the echo's repeats, as the whole render does. Each note heard in
/// a stretch goes on playing where the last stretch left it, so only a stretch of each is held;
/// the echo reads back from a ring of the last few seconds of what fed it.
/// </summary>
public sealed class ScoreStream
{
    /// <summary>The longest stretch made at a time; the loop is cut into stretches this long, and
    /// each knows the notes heard in it.</summary>
    public const int MaxStretch = 4096;

    private readonly LoopPlan plan;
    private readonly int loop;
    private readonly int echoReach;
    private readonly float[] sendRing;
    private readonly int[][] heardIn;
    private readonly int[][] echoedIn;
    private readonly Dictionary<(int Note, long Round), NoteWindow> playing = [];
    private readonly Stack<NoteWindow> spare = new();
    private readonly List<(int Note, long Round)> finished = [];
    private long position;
    private int stretch;

    public ScoreStream(LoopPlan plan)
    {
        this.plan = plan;
        loop = plan.Length;
        for (var r = 0; r < plan.EchoShifts.Count; r++)
        {
            echoReach = Math.Max(echoReach, plan.EchoShifts[r]);
        }

        (heardIn, echoedIn) = NotesByStretch(plan);
        sendRing = plan.HasEcho ? new float[echoReach + MaxStretch] : [];
        if (plan.HasEcho)
        {
            // The start of the loop hears the echo of its end.
            FillSend(-echoReach, echoReach);
        }
    }

    /// <summary>Samples in one time round the loop.</summary>
    public int Length => loop;

    /// <summary>Bytes of note buffers and echo ring held now (for measuring what streaming keeps).</summary>
    public long HeldBytes => (4L * sendRing.Length) + ((playing.Count + spare.Count) * 4L * WindowCapacity);

    private static int WindowCapacity => MaxStretch + (2 * NoteRun.Block);

    /// <summary>Writes the next samples of the loop, going on past its end into its start.</summary>
    public void Read(Span<float> into)
    {
        while (into.Length > 0)
        {
            var n = (int)Math.Min(into.Length, MaxStretch - (Wrap(position) % MaxStretch));
            n = (int)Math.Min(n, loop - Wrap(position));
            Make(into[..n]);
            into = into[n..];
        }
    }

    private void Make(Span<float> into)
    {
        stretch++;
        into.Clear();
        if (plan.HasEcho)
        {
            FillSend(position, into.Length);
        }

        AddNotes(into, position, sendOnly: false);
        for (var r = 0; r < plan.EchoShifts.Count; r++)
        {
            var gain = plan.EchoGains[r];
            var from = position - plan.EchoShifts[r];
            for (var k = 0; k < into.Length; k++)
            {
                into[k] += sendRing[RingIndex(from + k)] * gain;
            }
        }

        position += into.Length;
        LetFinishedNotesGo();
    }

    private int Wrap(long at) => (int)(((at % loop) + loop) % loop);

    private int RingIndex(long at)
    {
        var i = at % sendRing.Length;
        return (int)(i < 0 ? i + sendRing.Length : i);
    }

    /// <summary>What feeds the echo over [at, at + count), into the ring.</summary>
    private void FillSend(long at, int count)
    {
        while (count > 0)
        {
            var first = RingIndex(at);
            var n = Math.Min(count, sendRing.Length - first);
            var part = sendRing.AsSpan(first, n);
            part.Clear();
            AddNotes(part, at, sendOnly: true);
            at += n;
            count -= n;
        }
    }

    /// <summary>Adds every note heard over [at, at + into.Length) of the endless loop, a
    /// stretch of the loop at a time.</summary>
    private void AddNotes(Span<float> into, long at, bool sendOnly)
    {
        var offset = 0;
        while (offset < into.Length)
        {
            var a = Wrap(at + offset);
            var n = Math.Min(into.Length - offset, Math.Min(loop - a, MaxStretch - (a % MaxStretch)));
            AddWindow(into.Slice(offset, n), a, sendOnly);
            offset += n;
        }
    }

    /// <summary>Adds the notes over [a, a + into.Length) of one time round, in the score's order;
    /// a note longer than the loop adds each of its times round in turn, as the whole render does.</summary>
    private void AddWindow(Span<float> into, int a, bool sendOnly)
    {
        var b = a + into.Length;
        var notes = plan.Notes;
        var heard = (sendOnly ? echoedIn : heardIn)[a / MaxStretch];
        for (var h = 0; h < heard.Length; h++)
        {
            var i = heard[h];
            var note = notes[i];
            for (long w = 0; a + (w * loop) - note.Start < note.Length; w++)
            {
                var from = Math.Max(0, a + (w * loop) - note.Start);
                var to = Math.Min(note.Length, b + (w * loop) - note.Start);
                if (to <= from)
                {
                    continue;
                }

                var sound = Window(i, w, note).Samples((int)from, (int)to);
                var gain = sendOnly ? note.EchoSend : 1f;
                var target = into.Slice((int)(note.Start + from - (w * loop) - a), (int)(to - from));
                Mixer.AddInto(target, sound, gain);
            }
        }
    }

    private NoteWindow Window(int index, long round, NotePlacement note)
    {
        if (!playing.TryGetValue((index, round), out var window))
        {
            window = spare.Count > 0 ? spare.Pop() : new NoteWindow(WindowCapacity);
            window.Begin(note);
            playing[(index, round)] = window;
        }

        window.LastRead = stretch;
        return window;
    }

    /// <summary>Notes the last stretch did not reach are done with until the next time round.</summary>
    private void LetFinishedNotesGo()
    {
        foreach (var (key, window) in playing)
        {
            if (window.LastRead < stretch - 1)
            {
                finished.Add(key);
            }
        }

        foreach (var key in finished)
        {
            spare.Push(playing[key]);
            playing.Remove(key);
        }

        finished.Clear();
    }

    /// <summary>For each stretch of the loop, the notes heard in it (and those feeding the echo),
    /// in the score's order.</summary>
    private static (int[][] Heard, int[][] Echoed) NotesByStretch(LoopPlan plan)
    {
        var count = (plan.Length + MaxStretch - 1) / MaxStretch;
        var heard = new List<int>[count];
        var echoed = new List<int>[count];
        for (var s = 0; s < count; s++)
        {
            heard[s] = [];
            echoed[s] = [];
        }

        for (var i = 0; i < plan.Notes.Count; i++)
        {
            var note = plan.Notes[i];
            var end = (long)note.Start + note.Length;
            var (first, last, wrappedLast) = end - note.Start >= plan.Length ? (0, count - 1, -1) : Stretches(note.Start, end, plan.Length, count);
            for (var s = first; s <= last; s++)
            {
                Add(s);
            }

            for (var s = 0; s <= wrappedLast; s++)
            {
                Add(s);
            }

            void Add(int stretch)
            {
                heard[stretch].Add(i);
                if (note.EchoSend > 0)
                {
                    echoed[stretch].Add(i);
                }
            }
        }

        return (heard.Select(l => l.ToArray()).ToArray(), echoed.Select(l => l.ToArray()).ToArray());
    }

    /// <summary>Stretches of the loop that [start, end) touches: a run from the note's start and,
    /// when it wraps round the loop's end, a run from the loop's start. A note shorter than the
    /// loop ends before its own start once wrapped, so the second run can reach the first at
    /// most at its first stretch, which it leaves out.</summary>
    private static (int First, int Last, int WrappedLast) Stretches(int start, long end, int loop, int count)
    {
        var first = start / MaxStretch;
        var last = (int)((Math.Min(end, loop) - 1) / MaxStretch);
        var wrappedLast = end > loop ? Math.Min((int)((end - loop - 1) / MaxStretch), Math.Min(count - 1, first - 1)) : -1;
        return (first, last, wrappedLast);
    }
}
