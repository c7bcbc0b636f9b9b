using System.Runtime.InteropServices;

namespace Vadado.Platform.Memory;

/// <summary>
/// The C heap's handling of large blocks. By default glibc raises the size from which a block
/// gets its own mapping each time such a block is freed, so after the first picture the
/// megabyte-sized buffers of decoding and of the GL driver's textures come from the heap
/// instead, and what they leave behind stays resident. Fixing the size keeps every large block
/// in its own mapping, given back to the system when it is freed.
/// Fixing it also fixes the free space the heap's top may hold before glibc shrinks the heap,
/// at 128 KB; the GL driver frees and makes again about 1.5 MB of small blocks every frame, so
/// the heap would shrink and grow again each frame, faulting its pages back in. The top may
/// hold <see cref="FreeTopBytes"/> instead; what it holds goes back at the next quiet moment
/// (<see cref="GiveBackFreePages"/>). Elsewhere this does nothing.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>Blocks of 128 KB and more, glibc's own starting size, always get their own mapping.</summary>
    public const int LargeBlockBytes = 128 << 10;

    /// <summary>Free space at the heap's top kept for the next frame's blocks.</summary>
    public const int FreeTopBytes = 16 << 20;

    private static bool done;

    /// <summary>True when the settings were made (glibc on Linux).</summary>
    public static bool KeepLargeBlocksApart()
    {
        if (done || !OperatingSystem.IsLinux())
        {
            return done;
        }

        try
        {
            done = SetOption(MmapThreshold, LargeBlockBytes) == 1 && SetOption(TrimThreshold, FreeTopBytes) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }

        return done;
    }

    /// <summary>Gives the system back the heap's free pages, wherever they lie (glibc otherwise
    /// returns only the free top of the heap). It walks the whole heap under its lock, so it is
    /// for a worker at a quiet moment, never a frame. Elsewhere this does nothing.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
