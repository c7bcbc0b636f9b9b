namespace Vadado.Game.Audio.Synth;

/// <summary>How one note sounds: the recipe an instrument or a sound effect plays with.</summary>
public sealed record Voice
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Pulse width for <see cref="Waveform.Square"/>.</summary>
    public double Duty { get; init; } = 0.5;

    public Adsr Envelope { get; init; } = new(0.005, 0.1, 0.8, 0.1);

    /// <summary>Low-pass cutoff in Hz; 0 leaves the sound open.</summary>
    public double LowPass { get; init; }

    /// <summary>High-pass cutoff in Hz; 0 keeps the bass.</summary>
    public double HighPass { get; init; }

    /// <summary>Resonance (Q) of both filters.</summary>
    public double Q { get; init; } = 0.707;

    public double Volume { get; init; } = 1;

    public PitchSweep Sweep { get; init; }

    public Vibrato Vibrato { get; init; }

    /// <summary>Sine only.</summary>
    public FmSettings Fm { get; init; }

    /// <summary>When above 0, two oscillators this many cents apart beat against each other.</summary>
    public double DetuneCents { get; init; }
}
