namespace Vadado.Game.Audio.Synth;

/// <summary>Phase modulation of a sine by another sine at <see cref="Ratio"/> × the pitch.
/// <see cref="Index"/> is the brightness at the strike; it fades with time constant
/// <see cref="Decay"/> seconds (0 keeps it). Whole ratios sound like keys, odd ones like bells.</summary>
public readonly record struct FmSettings(double Ratio, double Index, double Decay = 0)
{
    public bool IsOn => Ratio > 0 && Index > 0;
}
