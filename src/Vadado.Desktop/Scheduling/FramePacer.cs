using System.Diagnostics;

namespace Vadado.Desktop.Scheduling;

/// <summary>Holds the loop to a frame rate by sleeping until each frame is due: 60 a second
/// while anything moves, fewer on a still screen, where a frame only looks for input and time.
/// Where the display's vsync already holds the loop, the sleep is simply never needed.</summary>
public sealed class FramePacer
{
    public const double AwakeSeconds = 1.0 / 60.0;

    /// <summary>How often a still screen looks for input and time: quick enough that a press is
    /// answered within a twentieth of a second, rare enough to leave the CPU idle.</summary>
    public const double StillSeconds = 1.0 / 20.0;

    private long frameStart = Stopwatch.GetTimestamp();
    private long due = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the frame is due and starts it.</summary>
    public void WaitForFrame()
    {
        var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }

        frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Sets when the next frame is due, in seconds after this one began.</summary>
    public void NextIn(double seconds) =>
        due = frameStart + (long)(Math.Max(0, seconds) * Stopwatch.Frequency);
}
