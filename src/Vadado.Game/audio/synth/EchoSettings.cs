namespace Vadado.Game.Audio.Synth;

/// <summary>Echo of a score: delay in beats, gain of each repeat over the one before, and how
/// many repeats.</summary>
public readonly record struct EchoSettings(double DelayBeats, double Feedback, int Repeats);
