namespace Vadado.Game.Audio.Synth;

/// <summary>Pitch wobble of <see cref="Depth"/> semitones at <see cref="Rate"/> Hz, fading in
/// after <see cref="Delay"/> seconds the way a singer lets a long note bloom.</summary>
public readonly record struct Vibrato(double Rate, double Depth, double Delay = 0)
{
    private const double FadeIn = 0.15;

    public bool IsOn => Rate > 0 && Depth != 0;

    public double OffsetAt(double t)
    {
        if (t <= Delay)
        {
            return 0;
        }

        var fade = Math.Min(1, (t - Delay) / FadeIn);
        return Depth * fade * Oscillator.Sine(Rate * t);
    }
}
