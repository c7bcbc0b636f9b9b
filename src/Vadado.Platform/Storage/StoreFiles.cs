using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vadado.Platform.Storage;

/// <summary>
/// The store's way to the disk. Reading takes only a regular file and at most
/// <see cref="SaveStore.MaxFileBytes"/> of it, and never waits: a device, a pipe or a folder
/// under the file's name is refused as not a store. Writing goes to a temporary file of this
/// process's own, flushed to disk, and a rename puts it in place, so the settings file is never
/// seen empty or half written, even with another writer in the same folder.
/// </summary>
internal class StoreFiles
{
    public static readonly StoreFiles Real = new();

    /// <summary>The file's bytes, or null when there is no file.</summary>
    /// <exception cref="InvalidDataException">not a regular file, or too large</exception>
    /// <exception cref="UnauthorizedAccessException">a file that may not be read</exception>
    /// <exception cref="IOException">a file that could not be read</exception>
    public virtual byte[]? Read(string path)
    {
        using var stream = OperatingSystem.IsWindows() ? OpenManaged(path) : OpenUnix(path);
        return stream is null ? null : ReadCapped(stream);
    }

    /// <summary>Puts the bytes in place of the file; the rename is the only step that touches it.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>Temporary files a crash left behind, for the start-up clean-up.</summary>
    public static IEnumerable<string> Leftovers(string path) =>
        Directory.Exists(Path.GetDirectoryName(path))
            ? Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*.tmp")
            : [];

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start's clean-up.
        }
    }

    private static string TempPath(string path) =>
        $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";

    private static byte[] ReadCapped(Stream stream)
    {
        var buffer = new byte[SaveStore.MaxFileBytes + 1];
        var length = 0;
        int n;
        while (length < buffer.Length && (n = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            length += n;
        }

        if (length > SaveStore.MaxFileBytes)
        {
            throw new InvalidDataException($"it is more than {SaveStore.MaxFileBytes} bytes, more than a store can be");
        }

        return buffer[..length];
    }

    private static FileStream? OpenManaged(string path)
    {
        try
        {
            if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
            {
                throw new InvalidDataException("it is a folder");
            }

            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.SequentialScan);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static FileStream? OpenUnix(string path)
    {
        // Non-blocking, so that a pipe under the file's name cannot hold the start-up.
        var linux = OperatingSystem.IsLinux();
        var fd = Native.open(path, Native.O_RDONLY | (linux ? Native.O_NONBLOCK_LINUX | Native.O_CLOEXEC_LINUX : Native.O_NONBLOCK_BSD | Native.O_CLOEXEC_MAC));
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            return errno switch
            {
                Native.ENOENT or Native.ENOTDIR => null,
                Native.EACCES or Native.EPERM => throw new UnauthorizedAccessException($"permission denied ({path})"),
                _ => throw new IOException($"the file could not be opened (error {errno})"),
            };
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            if (linux && FileType(fd) is { } type && type != Native.S_IFREG)
            {
                throw new InvalidDataException(type switch
                {
                    Native.S_IFDIR => "it is a folder",
                    Native.S_IFIFO => "it is a pipe, not a file",
                    Native.S_IFCHR or Native.S_IFBLK => "it is a device, not a file",
                    _ => "it is not a regular file",
                });
            }

            return new FileStream(handle, FileAccess.Read, 1);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The file type bits of an open file on Linux, or null where they cannot be asked.</summary>
    private static unsafe int? FileType(int fd)
    {
        var buffer = stackalloc byte[256];
        try
        {
            if (Native.statx(fd, "", Native.AT_EMPTY_PATH, Native.STATX_TYPE, buffer) != 0)
            {
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        // The record's layout is the same on every architecture: the mode is at byte 28.
        return *(ushort*)(buffer + 28) & Native.S_IFMT;
    }

    /// <summary>On Unix a rename is durable only once its folder is flushed too.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var fd = Native.open(folder, Native.O_RDONLY | (OperatingSystem.IsLinux() ? Native.O_DIRECTORY_LINUX : Native.O_DIRECTORY_BSD));
        if (fd < 0)
        {
            return;
        }

        _ = Native.fsync(fd);
        _ = Native.close(fd);
    }

    private static unsafe class Native
    {
        public const int O_RDONLY = 0;
        public const int O_DIRECTORY_LINUX = 0x10000;
        public const int O_DIRECTORY_BSD = 0x100000;
        public const int O_NONBLOCK_LINUX = 0x800;
        public const int O_NONBLOCK_BSD = 0x4;
        public const int O_CLOEXEC_LINUX = 0x80000;
        public const int O_CLOEXEC_MAC = 0x1000000;
        public const int AT_EMPTY_PATH = 0x1000;
        public const uint STATX_TYPE = 1;
        public const int S_IFMT = 0xF000;
        public const int S_IFREG = 0x8000;
        public const int S_IFDIR = 0x4000;
        public const int S_IFIFO = 0x1000;
        public const int S_IFCHR = 0x2000;
        public const int S_IFBLK = 0x6000;
        public const int EPERM = 1;
        public const int ENOENT = 2;
        public const int EACCES = 13;
        public const int ENOTDIR = 20;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);

        [DllImport("libc")]
        public static extern int fsync(int fd);

        [DllImport("libc")]
        public static extern int close(int fd);
    }
}
