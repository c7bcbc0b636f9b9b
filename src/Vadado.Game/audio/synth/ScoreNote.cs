namespace Vadado.Game.Audio.Synth;

/// <summary>One note of a score; times and lengths in beats.</summary>
public readonly record struct ScoreNote(Instrument Instrument, double Start, double Beats, int Midi, float Velocity);
