namespace Vadado.Game.Audio.Synth;

/// <summary>The note starts <see cref="Semitones"/> away from its pitch and glides home over
/// <see cref="Seconds"/>, fast at first (drums, pops, zaps).</summary>
public readonly record struct PitchSweep(double Semitones, double Seconds)
{
    public bool IsOn => Semitones != 0 && Seconds > 0;

    public double OffsetAt(double t)
    {
        if (t >= Seconds)
        {
            return 0;
        }

        var left = 1 - t / Seconds;
        return Semitones * left * left;
    }
}
