/*
 * Runs .NET programs as child processes and reads their cost from Linux. Of waits for the end and
 * returns wall time, peak memory and exit code; Start hands back a live process, which the caller
 * must stop and dispose, and CpuSeconds samples it by its id.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vadado.WindowBench;

/// <summary>A program run to its end under GNU time, for its wall time and peak memory.</summary>
public sealed record ChildRun(double Seconds, double PeakMegabytes, int ExitCode)
{
    public static ChildRun Of(string dll, IEnumerable<string> args, string scratch)
    {
        var timing = Path.Combine(scratch, $"time-{Guid.NewGuid():N}.txt");
        var info = new ProcessStartInfo("/usr/bin/time") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // GNU time writes the peak resident size in kilobytes (%M) to its own file, so the figure
        // never mixes with the program's output.
        foreach (var a in new[] { "-f", "%M", "-o", timing, "dotnet", dll }.Concat(args))
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["ALSOFT_DRIVERS"] = "null";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + dll);
        // Both pipes are drained in the background; a child that filled an unread pipe would block
        // and WaitForExit would never return.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        var seconds = clock.Elapsed.TotalSeconds;
        // On a failing exit GNU time puts a message line before the figure, so the last line
        // starting with a digit is taken, or 0 if there is none.
        var kb = File.ReadAllLines(timing).Select(l => l.Trim()).LastOrDefault(l => l.Length > 0 && char.IsDigit(l[0])) ?? "0";
        File.Delete(timing);
        return new ChildRun(seconds, long.Parse(kb, CultureInfo.InvariantCulture) / 1024.0, process.ExitCode);
    }

    /// <summary>Starts a program and leaves it running (for measuring it while it idles).</summary>
    public static Process Start(string dll, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["ALSOFT_DRIVERS"] = "null";
        var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + dll);
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        return process;
    }

    /// <summary>User plus system CPU seconds the process has used so far (Linux).</summary>
    public static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // The program name sits in brackets and may hold spaces, so splitting starts after the
        // last bracket. Field 0 is then the state, and 11 and 12 are user and system time.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        // Counts 100 clock ticks to the second: 250 user and 50 system ticks give 3.0 s.
        return ticks / 100.0;
    }
}
