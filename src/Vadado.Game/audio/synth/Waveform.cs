namespace Vadado.Game.Audio.Synth;

public enum Waveform
{
    Sine,

    /// <summary>A pulse; its duty sets the share of each cycle spent high (0.5 is a square).</summary>
    Square,

    Saw,
    Triangle,

    /// <summary>White noise from a seeded generator; the pitch is ignored.</summary>
    Noise,
}
