namespace Vadado.Game.Audio.Synth;

/// <summary>Where one note of a score lands in its loop, in samples, and how it is played.</summary>
public readonly record struct NotePlacement(int Start, int Length, Voice Voice, double Frequency, double Hold, float Velocity, uint Seed, float EchoSend)
{
    /// <summary>The note's samples from its start, added into a silent buffer of
    /// <see cref="Length"/> samples.</summary>
    public void Play(Span<float> into) => NotePlayer.Play(into, Voice, Frequency, Hold, Velocity, Seed);
}
