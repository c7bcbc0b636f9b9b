namespace Vadado.Platform.Services;

/// <summary>Diagnostic text the player never sees. Keeps the latest lines in memory (for tests
/// and the desktop's log file) and passes each line to an optional sink. Safe to write from
/// any thread: the game starts, and makes its sounds, on workers.</summary>
public sealed class DiagnosticLog(Action<string>? sink = null)
{
    private const int Kept = 2000;
    private readonly Queue<string> lines = new();
    private readonly Lock gate = new();

    public IReadOnlyCollection<string> Lines => lines;

    public void Write(string message)
    {
        lock (gate)
        {
            if (lines.Count == Kept)
            {
                lines.Dequeue();
            }

            lines.Enqueue(message);
            sink?.Invoke(message);
        }
    }

    public bool Contains(string message)
    {
        lock (gate)
        {
            return lines.Contains(message);
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            lines.Clear();
        }
    }
}
