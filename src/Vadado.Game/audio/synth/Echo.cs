namespace Vadado.Game.Audio.Synth;

/// <summary>Repeats of a sound laid over a loop. The delay wraps round the loop's end, so the
/// echo of the last bar is heard over the first and the loop still joins.</summary>
public static class Echo
{
    public static void AddCircular(Span<float> loop, ReadOnlySpan<float> send, int delay, float feedback, int repeats)
    {
        if (send.Length != loop.Length)
        {
            throw new ArgumentException("send and loop differ in length", nameof(send));
        }

        var n = loop.Length;
        var gain = 1f;
        for (var r = 1; r <= repeats; r++)
        {
            gain *= feedback;
            var shift = (int)((long)r * delay % n);
            Mixer.AddInto(loop[shift..], send[..(n - shift)], gain);
            Mixer.AddInto(loop[..shift], send[(n - shift)..], gain);
        }
    }
}
