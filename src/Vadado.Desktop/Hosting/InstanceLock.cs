using System.Globalization;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// One copy of the game per data folder: the copy that holds <c>vadado.lock</c> (an exclusive
/// lock the system drops when the process ends, however it ends) owns the settings and the log.
/// Two copies would each overwrite what the other saved. A folder where no lock can be made
/// (read-only) plays on without one; its saves fail anyway and the player is told.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "vadado.lock";

    // Another holder: EWOULDBLOCK on Linux and macOS, a sharing or lock violation on Windows.
    private static readonly int[] HeldResults = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? file;

    private InstanceLock(FileStream? file, bool heldElsewhere, string? problem)
    {
        this.file = file;
        HeldElsewhere = heldElsewhere;
        Problem = problem;
    }

    /// <summary>Another running copy holds the folder.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>Why no lock could be made, when neither this copy nor another holds one.</summary>
    public string? Problem { get; }

    public static InstanceLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Unbuffered, so a note that cannot be written fails here and not again at the close.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            try
            {
                // The holder's process id, for a player or a maintainer who looks.
                file.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
                file.SetLength(file.Position);
            }
            catch (IOException)
            {
                // The lock holds without its note.
            }

            return new InstanceLock(file, false, null);
        }
        catch (IOException e) when (HeldResults.Contains(e.HResult))
        {
            return new InstanceLock(null, true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new InstanceLock(null, false, e.Message);
        }
    }

    public void Dispose()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The lock ends with the process whatever happens here.
        }
    }
}
