namespace Vadado.Game.Audio.Synth;

/// <summary>Attack, decay, sustain, release, in seconds (sustain is a level 0 … 1). Evaluated
/// from the time since the note began, so any sample can be asked for without state.</summary>
public readonly record struct Adsr
{
    // Starting or stopping faster than this is heard as a click.
    private const double ShortestAttack = 0.0015;
    private const double ShortestRelease = 0.004;

    public Adsr(double attack, double decay, double sustain, double release)
    {
        Attack = Math.Max(attack, ShortestAttack);
        Decay = Math.Max(decay, 0.001);
        Sustain = Math.Clamp(sustain, 0, 1);
        Release = Math.Max(release, ShortestRelease);
    }

    public double Attack { get; }

    public double Decay { get; }

    public double Sustain { get; }

    public double Release { get; }

    /// <summary>Level at <paramref name="t"/> seconds for a note held <paramref name="hold"/>
    /// seconds. Decay and release bend like (1 - x)², quick at first and soft at the end.</summary>
    public double Level(double t, double hold)
    {
        if (t < hold)
        {
            return Held(t);
        }

        var x = (t - hold) / Release;
        if (x >= 1)
        {
            return 0;
        }

        var fall = 1 - x;
        return Held(hold) * fall * fall;
    }

    /// <summary>How long a note held that long keeps sounding. Without sustain it falls silent
    /// once the decay is over, however long it is held.</summary>
    public double Length(double hold) =>
        Sustain > 0 || hold < Attack + Decay ? hold + Release : Attack + Decay;

    private double Held(double t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        var x = (t - Attack) / Decay;
        if (x >= 1)
        {
            return Sustain;
        }

        var fall = 1 - x;
        return Sustain + (1 - Sustain) * fall * fall;
    }
}
