namespace Vadado.Game.Audio.Synth;

/// <summary>The inner loop: one note of a voice, added into a stretch of samples.</summary>
public static class NotePlayer
{
    public static void Play(Span<float> target, Voice voice, double frequency, double hold, float gain, uint seed)
    {
        var run = new NoteRun(voice, frequency, hold, gain, seed);
        run.Add(target);
    }
}
