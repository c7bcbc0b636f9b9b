namespace Vadado.Game.Audio.Synth;

/// <summary>A score that cannot be read, with the file and line at fault.</summary>
public sealed class ScoreFormatException : FormatException
{
    public ScoreFormatException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    public string File { get; }

    public int Line { get; }

    public string Problem { get; }
}
