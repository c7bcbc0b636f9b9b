using Vadado.Platform.Storage;

namespace Vadado.Tests.Platform;

/// <summary>The real disk, with a switch for a disk that is full and one for a file that may
/// not be read, as no test run by the superuser can make with real files.</summary>
internal sealed class FakeStoreFiles : StoreFiles
{
    public bool Full { get; set; }

    public bool ReadDenied { get; set; }

    /// <summary>Files put in place so far.</summary>
    public int Writes { get; private set; }

    public override byte[]? Read(string path) =>
        ReadDenied && File.Exists(path) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : base.Read(path);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Full)
        {
            throw new IOException("No space left on device");
        }

        base.Write(path, bytes);
        Writes++;
    }
}
