namespace Vadado.Game.Audio.Synth;

/// <summary>A named voice of a score. <see cref="Gate"/> is the share of each written length
/// the note is held before its release; <see cref="Echo"/> is how much goes to the echo;
/// <see cref="Hit"/> is the MIDI note an 'x' plays.</summary>
public sealed record Instrument(string Name, Voice Voice, double Gate, double Echo, int Hit);
