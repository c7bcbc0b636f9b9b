using System.Runtime.InteropServices;

namespace Vadado.Platform.Memory;

/// <summary>
/// Lets the pages of a read-only file mapping go from this process once they have been read: on
/// Linux the mapped assembly's embedded files would otherwise stay resident for the whole run.
/// The file is unchanged and its pages come back from the file if read again. Elsewhere this does
/// nothing.
/// </summary>
public static partial class ResidentPages
{
    private const int DontNeed = 4;
    private static readonly long PageSize = Environment.SystemPageSize;
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>The stream's memory, if it is mapped memory (an embedded file of an assembly),
    /// is let go once the stream is closed.</summary>
    public static unsafe Stream ReleasedOnClose(Stream stream)
    {
        if (unavailable || stream is not UnmanagedMemoryStream mapped || At(mapped) is null)
        {
            return stream;
        }

        return new ReleasingStream(mapped);
    }

    /// <summary>Where the stream's memory is at its current position, or null for a stream that
    /// cannot say: only one made over a plain pointer, as embedded files are, knows.</summary>
    public static unsafe byte* At(UnmanagedMemoryStream stream)
    {
        try
        {
            return stream.PositionPointer;
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Lets go of the whole pages inside [start, start + length).</summary>
    public static unsafe void Release(byte* start, long length)
    {
        if (unavailable || length <= 0)
        {
            return;
        }

        var first = ((long)start + PageSize - 1) / PageSize * PageSize;
        var end = ((long)start + length) / PageSize * PageSize;
        if (end <= first)
        {
            return;
        }

        try
        {
            _ = Advise((nint)first, (nuint)(end - first), DontNeed);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
