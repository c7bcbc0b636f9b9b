using System.Globalization;

namespace Vadado.Desktop.Hosting;

/// <summary>The run's log, <c>vadado.log</c> in the data folder; the previous run's log is kept
/// as <c>vadado.log.1</c>. Lines are flushed as written so a crash keeps them.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "vadado.log";

    private readonly Lock gate = new();
    private readonly StreamWriter? writer;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(Path))
            {
                File.Move(Path, Path + ".1", overwrite: true);
            }

            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not stop the game.
            Console.Error.WriteLine($"vadado: cannot write the log file ({e.Message})");
        }
    }

    public string Path { get; }

    /// <summary>Writes one line; safe from any thread.</summary>
    public void Write(string message)
    {
        if (writer is null)
        {
            return;
        }

        lock (gate)
        {
            try
            {
                writer.Write(DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture));
                writer.Write(' ');
                writer.WriteLine(message);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk loses log lines, nothing more.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
        }
    }
}
