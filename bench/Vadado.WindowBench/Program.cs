/*
 * Compares the game's start-up, memory, idle CPU and frame costs with those of an empty window,
 * and prints a Markdown table. Main either measures or, when given "play" and a folder, is itself
 * the child that plays the game. Measure starts the children one after another and collects their
 * timings and the files they leave in a scratch folder. Print then works only on that collected
 * data. The play-through has to end before its probe table, press log, outcomes and game log are
 * read, and the scratch folder goes last.
 */
using System.Diagnostics;
using System.Globalization;
using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Hosting;
using Vadado.Game;
using Vadado.Game.Assets;

namespace Vadado.WindowBench;

/// <summary>
/// The window benchmark. Run under a display (Xvfb will do) from a Release build:
/// it starts the empty MonoGame window and the game in turn, several times, idles the game on
/// still screens, plays it through in its window with the frame probe on, and prints the table
/// of figures beside the empty window's with the ratios.
/// </summary>
public static class Program
{
    /// <summary>
    /// Half a second at 60 frames a second. It serves both as the longest stretch counted for one
    /// page turn and as the quiet time a frame needs after a press to count as steady.
    /// </summary>
    private const double FramesPerPageTurn = 30;

    public static int Main(string[] args)
    {
        // Measure starts this same program with these arguments, so the play-through's peak memory
        // is that of a process of its own.
        if (args is ["play", var folder])
        {
            return Play(folder);
        }

        // Arguments of another shape fall back to 5 runs. The medians need at least one.
        var runs = args is ["--runs", var n] ? int.Parse(n, CultureInfo.InvariantCulture) : 5;
        var scratch = Directory.CreateTempSubdirectory("vadado-bench-").FullName;
        try
        {
            Measure(runs, scratch);
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The play-through itself, in this process, so the window is the game's own.</summary>
    private static int Play(string folder)
    {
        // The driver also writes its outcomes beside this file, under the same name with
        // ".outcomes" added; Measure reads both, and the log from the data folder, by these fixed
        // names.
        var driver = new PlayThrough(Path.Combine(folder, "presses.csv"));
        var options = new LaunchOptions { DataDir = Path.Combine(folder, "data"), ProbePath = Path.Combine(folder, "play.csv"), Fullscreen = false };
        return DesktopApp.Run(options, () => new GameContent(new VadadoGame(), GameAssets.FontRegular, GameAssets.FontBold, GameAssets.FontSymbols), driver);
    }

    private static void Measure(int runs, string scratch)
    {
        var here = AppContext.BaseDirectory;
        var app = Path.Combine(here, "vadado.dll");
        var empty = Path.Combine(here, "Vadado.EmptyWindow.dll");
        var self = Path.Combine(here, "Vadado.WindowBench.dll");

        var emptyRuns = new List<ChildRun>();
        var pictureRuns = new List<ChildRun>();
        var appRuns = new List<ChildRun>();
        var emptyFirst = new List<double>();
        var appFirst = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            // Interleaved, so a busy moment of the machine falls on both alike.
            emptyRuns.Add(ChildRun.Of(empty, [], scratch));
            emptyFirst.Add(ChildRun.FirstFrame(emptyRuns[^1].Output));
            pictureRuns.Add(ChildRun.Of(empty, ["--one-picture"], scratch));
            var probe = Path.Combine(scratch, $"smoke-{i}.csv");
            // Each run has its own data folder, so no start-up profits from files an earlier run
            // saved. The probe file is separate too, as the first-frame time is read from it.
            appRuns.Add(ChildRun.Of(app, ["--smoke", "1", "--screenshot", Path.Combine(scratch, "smoke.png"), "--data-dir", Path.Combine(scratch, $"smoke-{i}"), "--probe", probe], scratch));
            appFirst.Add(ChildRun.FirstFrame(File.ReadAllText(probe)));
            Console.Error.WriteLine($"start-up run {i + 1}/{runs}: empty {emptyRuns[^1].Seconds:0.00} s, game {appRuns[^1].Seconds:0.00} s");
        }

        var still = new[] { "Title", "Select", "Yandere1" }.Select(scene => (Scene: scene, Cpu: StillCpu(app, scene, scratch))).ToArray();

        var playFolder = Path.Combine(scratch, "play");
        Directory.CreateDirectory(playFolder);
        Console.Error.WriteLine("playing through (a few minutes)...");
        var play = ChildRun.Of(self, ["play", playFolder], scratch);
        var table = ProbeTable.Read(Path.Combine(playFolder, "play.csv"));
        // The header line is skipped. The cells are frame, stage, scene, button and page; the page
        // joins its numbers with dashes and dots, so splitting at commas keeps it whole.
        var presses = File.ReadAllLines(Path.Combine(playFolder, "presses.csv")).Skip(1).Select(l => l.Split(',')).ToArray();
        var outcomes = File.ReadAllLines(Path.Combine(playFolder, "presses.csv.outcomes"));
        var log = File.ReadAllText(Path.Combine(playFolder, "data", "vadado.log"));

        Print(emptyRuns, pictureRuns, appRuns, emptyFirst, appFirst, still, play, table, presses, outcomes, log);
    }

    /// <summary>CPU share of the game idling on a screen, as a returning player's game idles:
    /// a first run has filled the sound cache, and the screen has had time to settle.</summary>
    private static double StillCpu(string app, string scene, string scratch)
    {
        var data = Path.Combine(scratch, "still-" + scene);
        // This run only fills the data folder and its share is thrown away. The second must use
        // the same folder, or it would measure a first run again.
        Idle(app, scene, data, TimeSpan.FromSeconds(5), measure: false);
        return Idle(app, scene, data, TimeSpan.FromSeconds(4), measure: true);
    }

    private static double Idle(string app, string scene, string data, TimeSpan settle, bool measure)
    {
        using var process = ChildRun.Start(app, ["--scene", scene, "--windowed", "--data-dir", data]);
        Thread.Sleep(settle);
        // CPU time is read as a difference over the sleep, so start-up work before the settling
        // time ended is left out. The clock gives the true length of the sleep, which may overrun:
        // 0.3 CPU seconds over 6 s is a share of 0.05, printed as 5 % of one core.
        var before = ChildRun.CpuSeconds(process.Id);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(6));
        var used = ChildRun.CpuSeconds(process.Id) - before;
        var share = used / clock.Elapsed.TotalSeconds;
        // SIGTERM comes first because a process can handle it and end in order; one still running
        // after 10 seconds is killed outright, so that it cannot disturb the next measurement.
        using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            process.Kill();
        }

        if (measure)
        {
            Console.Error.WriteLine($"still {scene}: {share * 100:0.0} % of one core");
        }

        return share;
    }

    private static void Print(
        List<ChildRun> emptyRuns, List<ChildRun> pictureRuns, List<ChildRun> appRuns, List<double> emptyFirst, List<double> appFirst, (string Scene, double Cpu)[] still, ChildRun play,
        ProbeTable table, string[][] presses, string[] outcomes, string log)
    {
        var c = CultureInfo.InvariantCulture;
        string Spread(IEnumerable<double> values, string format)
        {
            // The values must not be empty. With an even count the upper of the two middle values
            // stands for the median: of 1, 2, 3 and 4 it is 3.
            var v = values.Order().ToArray();
            return string.Format(c, "{0} ({1}–{2})", v[v.Length / 2].ToString(format, c), v[0].ToString(format, c), v[^1].ToString(format, c));
        }

        double Median(IEnumerable<double> values)
        {
            var v = values.Order().ToArray();
            return v[v.Length / 2];
        }

        var rows = table.Rows;
        // Frame numbers must be unique in the table, since a repeated key throws here.
        var byFrame = rows.ToDictionary(r => (long)ProbeTable.Number(r, "frame"));
        double Work(Dictionary<string, string> r) => ProbeTable.Number(r, "update_ms") + ProbeTable.Number(r, "draw_ms");

        // Frames of a page turn: from a press on the story screens that moved the story on to half a
        // second after.
        var turnFrames = new List<Dictionary<string, string>>();
        var turnBytes = new List<double>();
        var pressFrames = new HashSet<long>();
        for (var i = 0; i < presses.Length; i++)
        {
            var p = presses[i];
            var frame = long.Parse(p[0], c);
            // Added before the filter below, because every press disturbs the frames after it,
            // whether or not it turns a page.
            pressFrames.Add(frame);
            // A press that only completes the text or opens a panel is not a turn: the story's
            // place has to differ at the next press.
            if (!p[2].StartsWith("Yandere", StringComparison.Ordinal) || i + 1 >= presses.Length || presses[i + 1][4] == p[4])
            {
                continue;
            }

            // A turn's frames end where the next press begins, so no frame is counted twice, and
            // frames of the screen a last page leads to are not the story's.
            var end = i + 1 < presses.Length ? Math.Min(frame + FramesPerPageTurn, long.Parse(presses[i + 1][0], c)) : frame + FramesPerPageTurn;
            var bytes = 0.0;
            for (var f = frame; f < end; f++)
            {
                // Frame numbers absent from the table are passed over.
                if (byFrame.TryGetValue(f, out var r) && r["scene"].StartsWith("Yandere", StringComparison.Ordinal))
                {
                    turnFrames.Add(r);
                    // A loading frame still counts for the turn's work time above, but its bytes
                    // belong to the load and stay out of the turn's sum.
                    if (!ProbeTable.Loads(r))
                    {
                        bytes += ProbeTable.Number(r, "bytes");
                    }
                }
            }

            // One sum for each turn, so the later median and maximum are per turn and not per
            // frame.
            turnBytes.Add(bytes);
        }

        // Steady: no load, and no press in the frames before.
        var steady = rows.Where(r => !ProbeTable.Loads(r) && !Enumerable.Range(0, (int)FramesPerPageTurn).Any(k => pressFrames.Contains((long)ProbeTable.Number(r, "frame") - k))).ToArray();
        var steadyBytes = steady.Select(r => ProbeTable.Number(r, "bytes")).ToArray();
        // Only frames the probe marks as drawn count, as an undrawn one would pull the median
        // down.
        var drawnWork = rows.Where(r => r["drawn"] == "1").Select(Work).ToArray();
        var turnWork = turnFrames.Select(Work).ToArray();
        var waited = log.Split('\n').LastOrDefault(l => l.Contains("one-shots waited", StringComparison.Ordinal)) ?? "(no count)";

        var emptyStart = Median(emptyRuns.Select(r => r.Seconds));
        var appStart = Median(appRuns.Select(r => r.Seconds));
        var emptyRss = Median(emptyRuns.Select(r => r.PeakMegabytes));
        var appRss = Median(appRuns.Select(r => r.PeakMegabytes));

        Console.WriteLine();
        Console.WriteLine($"{appRuns.Count} interleaved runs each; medians with (min–max)");
        Console.WriteLine();
        Console.WriteLine("| What | Empty window | vadado | Ratio | Goal |");
        Console.WriteLine("|---|---|---|---|---|");
        // The ratio divides one median by the other; it is not a median of per-run ratios. The
        // goal is fixed text for the reader: nothing here compares it with the figure, and the
        // exit code does not depend on it.
        Console.WriteLine(string.Format(c, "| Process start to first frame and exit (`--smoke 1`) | {0} s | {1} s | {2:0.00}× | ≤ 1.5× |", Spread(emptyRuns.Select(r => r.Seconds), "0.00"), Spread(appRuns.Select(r => r.Seconds), "0.00"), appStart / emptyStart));
        Console.WriteLine(string.Format(c, "| Process start to the first frame on screen (of those runs) | {0} s | {1} s | {2:0.00}× | |", Spread(emptyFirst, "0.00"), Spread(appFirst, "0.00"), Median(appFirst) / Median(emptyFirst)));
        Console.WriteLine(string.Format(c, "| Peak RSS of that run | {0} MB | {1} MB | {2:0.00}× | ≤ 1.4× |", Spread(emptyRuns.Select(r => r.PeakMegabytes), "0"), Spread(appRuns.Select(r => r.PeakMegabytes), "0"), appRss / emptyRss));
        Console.WriteLine(string.Format(c, "| Peak RSS over the play-through | – | {0:0} MB | | ≤ 200 MB |", play.PeakMegabytes));
        // With no turns found the percentile prints as NaN and the maximum as 0, so an empty
        // sample does not stop the report.
        Console.WriteLine(string.Format(c, "| Frame work (Update + Draw) on a story page turn, p99 / max | – | {0:0.00} / {1:0.0} ms | | p99 ≤ 2 ms |", ProbeTable.Percentile(turnWork, 0.99), turnWork.DefaultIfEmpty().Max()));
        Console.WriteLine(string.Format(c, "| Frame work of every drawn frame, median / p99 | – | {0:0.00} / {1:0.00} ms | | |", ProbeTable.Percentile(drawnWork, 0.5), ProbeTable.Percentile(drawnWork, 0.99)));
        Console.WriteLine(string.Format(c, "| Bytes per steady frame, median / max ({0} frames) | – | {1:0} / {2:0} B | | 0 B |", steady.Length, ProbeTable.Percentile(steadyBytes, 0.5), steadyBytes.DefaultIfEmpty().Max()));
        Console.WriteLine(string.Format(c, "| Bytes per story page turn outside loads, median / max ({0} turns) | – | {1:0} / {2:0} B | | ≤ 1 KB |", turnBytes.Count, ProbeTable.Percentile(turnBytes, 0.5), turnBytes.DefaultIfEmpty().Max()));
        foreach (var (scene, cpu) in still)
        {
            Console.WriteLine(string.Format(c, "| CPU on a still screen ({0}) | – | {1:0.0} % of one core | | ≤ 5 % |", scene, cpu * 100));
        }

        Console.WriteLine(string.Format(c, "| Presses waiting for their clip | – | {0} | | never |", waited[(waited.IndexOf("audio:", StringComparison.Ordinal) + 7)..].Trim()));
        Console.WriteLine();
        // Set against the same empty-window medians as the table, so the two sets of ratios can be
        // compared directly.
        Console.WriteLine(string.Format(c, "One full-screen picture through the canvas (`Vadado.EmptyWindow --one-picture`): {0} s ({1:0.00}×), peak RSS {2} MB ({3:0.00}×).",
            Spread(pictureRuns.Select(r => r.Seconds), "0.00"), Median(pictureRuns.Select(r => r.Seconds)) / emptyStart,
            Spread(pictureRuns.Select(r => r.PeakMegabytes), "0"), Median(pictureRuns.Select(r => r.PeakMegabytes)) / emptyRss));
        Console.WriteLine("play-through: " + string.Join("; ", outcomes));
        Console.WriteLine(string.Format(c, "play-through frames: {0}, drawn {1}, collections gen0/1/2 {2}/{3}/{4}",
            rows.Count, drawnWork.Length, rows.Sum(r => ProbeTable.Number(r, "gc0")), rows.Sum(r => ProbeTable.Number(r, "gc1")), rows.Sum(r => ProbeTable.Number(r, "gc2"))));
    }
}
