namespace Vadado.Game.Audio.Synth;

/// <summary>Adding into a loop: whatever runs past the end carries on from the start, as it
/// would be heard the second time round. That is what lets a loop join without a click.</summary>
public static class LoopBuffer
{
    public static void Add(Span<float> loop, int start, ReadOnlySpan<float> sound, float gain)
    {
        if (loop.Length == 0)
        {
            throw new ArgumentException("empty loop", nameof(loop));
        }

        var at = start % loop.Length;
        while (sound.Length > 0)
        {
            var n = Math.Min(sound.Length, loop.Length - at);
            Mixer.AddInto(loop.Slice(at, n), sound[..n], gain);
            sound = sound[n..];
            at = 0;
        }
    }
}
