using System.Globalization;

namespace Vadado.Desktop.Hosting;

/// <summary>The run's log, <c>vadado.log</c> in the state folder; the previous run's log is kept
/// as <c>vadado.log.1</c>. Lines are flushed as written so a crash keeps them. Nothing about the
/// log can stop the game: a log that cannot be opened, written or closed (a full disk) loses
/// lines, never the run.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "vadado.log";

    private readonly Lock gate = new();
    private StreamWriter? writer;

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

            writer = Open(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"vadado: cannot write the log file ({e.Message})");
        }
    }

    /// <summary>A log on a stream of the caller's, such as one standing for a full disk.</summary>
    internal LogFile(string path, Stream stream)
    {
        Path = path;
        try
        {
            writer = Open(stream);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"vadado: cannot write the log file ({e.Message})");
        }
    }

    public string Path { get; }

    /// <summary>Writes one line; safe from any thread.</summary>
    public void Write(string message)
    {
        lock (gate)
        {
            if (writer is null)
            {
                return;
            }

            try
            {
                writer.Write(DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture));
                writer.Write(' ');
                writer.WriteLine(message);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or NotSupportedException)
            {
                // A full disk loses log lines, nothing more.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                writer?.Dispose();
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or NotSupportedException)
            {
                // What could not be flushed is lost; the run still ends as it should.
            }

            writer = null;
        }
    }

    private static StreamWriter Open(Stream stream) => new(stream) { AutoFlush = true };
}
