namespace Vadado.Game.Story.Pages;

/// <summary>A page as its file writes it, before the headers are read: its place in the file,
/// its own header lines, those of its horror reading, and its text lines.</summary>
internal sealed class RawPage(int part, int number, int line)
{
    public int Part { get; } = part;

    public int Number { get; } = number;

    public int Line { get; } = line;

    public List<HeaderLine> Headers { get; } = [];

    public List<HeaderLine> Horror { get; } = [];

    public List<string> Text { get; } = [];
}
