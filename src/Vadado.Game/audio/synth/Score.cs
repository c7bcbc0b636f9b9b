namespace Vadado.Game.Audio.Synth;

/// <summary>A parsed piece of music: every track already unrolled into notes.</summary>
public sealed class Score
{
    public Score(string name, double tempo, double beatsPerBar, EchoSettings? echo,
        IReadOnlyList<Instrument> instruments, IReadOnlyList<ScoreNote> notes, double lengthBeats)
    {
        Name = name;
        Tempo = tempo;
        BeatsPerBar = beatsPerBar;
        Echo = echo;
        Instruments = instruments;
        Notes = notes;
        LengthBeats = lengthBeats;
    }

    public string Name { get; }

    /// <summary>Beats per minute.</summary>
    public double Tempo { get; }

    public double BeatsPerBar { get; }

    public EchoSettings? Echo { get; }

    public IReadOnlyList<Instrument> Instruments { get; }

    public IReadOnlyList<ScoreNote> Notes { get; }

    /// <summary>Length of the loop, the same for every track.</summary>
    public double LengthBeats { get; }

    public double SecondsPerBeat => 60 / Tempo;

    public double LengthSeconds => LengthBeats * SecondsPerBeat;
}
