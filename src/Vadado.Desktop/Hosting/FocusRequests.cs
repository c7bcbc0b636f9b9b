using System.Globalization;

namespace Vadado.Desktop.Hosting;

/// <summary>How a second copy asks the running one to come to the front: it writes
/// <c>vadado.focus</c> in the data folder, which the running copy watches. Where watching is
/// not possible nothing is asked and nothing breaks.</summary>
public sealed class FocusRequests : IDisposable
{
    public const string FileName = "vadado.focus";

    private readonly FileSystemWatcher? watcher;

    private FocusRequests(FileSystemWatcher? watcher) => this.watcher = watcher;

    /// <summary>Calls <paramref name="onRequest"/> (on a watcher thread) at every request.</summary>
    public static FocusRequests Watch(string folder, Action onRequest)
    {
        try
        {
            var watcher = new FileSystemWatcher(folder, FileName) { NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName };
            watcher.Changed += (_, _) => onRequest();
            watcher.Created += (_, _) => onRequest();
            watcher.EnableRaisingEvents = true;
            return new FocusRequests(watcher);
        }
        catch (Exception e) when (e is IOException or ArgumentException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            return new FocusRequests(null);
        }
    }

    public static void Ask(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The running copy stays where it is.
        }
    }

    public void Dispose() => watcher?.Dispose();
}
