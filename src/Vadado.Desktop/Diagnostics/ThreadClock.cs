using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vadado.Desktop.Diagnostics;

/// <summary>CPU time the calling thread has used, where the system tells (Linux); elsewhere the
/// wall clock stands in. Waiting on the GPU driver or sleeping does not count.</summary>
public static partial class ThreadClock
{
    private const int ThreadCpuTimeId = 3;
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Milliseconds of this thread's CPU time so far.</summary>
    public static double NowMs()
    {
        if (!unavailable)
        {
            try
            {
                if (ClockGetTime(ThreadCpuTimeId, out var ts) == 0)
                {
                    return (ts.Seconds * 1000.0) + (ts.Nanoseconds / 1_000_000.0);
                }
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
            }

            unavailable = true;
        }

        return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
