using System.Runtime.InteropServices;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// The thread count of Mesa's software GL (llvmpipe), which otherwise starts one rasterising
/// thread a core. Every flush of a frame's drawing wakes each of them from the main thread, and
/// with the canvas and the window that is two flushes a drawn frame: on a 15-core machine a
/// quarter of the main thread's time went on waking threads. The canvas is small enough that
/// eight threads finish it about as soon as fifteen do (measured over chapter 1's page turns: a
/// drawn frame's wall time within 5 %, its main-thread time a tenth less at the median and an
/// eighth less at the 95th percentile). A count the player set is kept; other GL drivers do not
/// read it.
/// </summary>
internal static partial class SoftwareRasterizer
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The most threads the game asks for.</summary>
    public const int MostThreads = 8;

    /// <summary>Sets the count before the GL driver is loaded, unless one is set or the machine
    /// has no more cores than that anyway; returns the count set, or null.</summary>
    public static int? LimitThreads()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null || Environment.ProcessorCount <= MostThreads)
        {
            return null;
        }

        try
        {
            // The driver reads the C library's environment, which the runtime's own setter does
            // not change on Linux.
            return SetVariable(Variable, MostThreads.ToString(System.Globalization.CultureInfo.InvariantCulture), 0) == 0 ? MostThreads : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
