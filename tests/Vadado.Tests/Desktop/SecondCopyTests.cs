/*
 * Takes the instance lock of a data folder in the test process, then starts the real app on that
 * folder as the second copy. The app must exit with 0, say that the game is running, leave the
 * files as they were and draw its notice. Starting the app and finding xvfb-run are borrowed from
 * WindowSmokeTests.
 */
using StbImageSharp;
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>A second copy of the app on a folder another copy holds, in a real window.</summary>
public sealed class SecondCopyTests
{
    [SkippableFact]
    public void A_second_copy_says_the_game_is_running_touches_nothing_and_ends_well()
    {
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = display ? null : WindowSmokeTests.FindOnPath("xvfb-run");
        Skip.If(!display && xvfbRun is null, "no display and no xvfb-run");

        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "vadado.log"), "the first copy's log\n");
        // Settings that do not parse and a leftover temporary save are files a normal start could
        // replace or clear away, so any such handling shows in the snapshot.
        File.WriteAllText(Path.Combine(data, "settings.json"), "not even a store");
        File.WriteAllText(Path.Combine(data, "settings.json.77-aa.tmp"), "the first copy's save in flight");
        var before = Snapshot(data);
        // Held until the test method ends, so the lock covers the app's whole run.
        using var first = InstanceLock.Take(data);
        Assert.False(first.HeldElsewhere);

        var shot = folder.File("second.png");
        var run = WindowSmokeTests.RunApp(xvfbRun, ["--smoke", "30", "--screenshot", shot, "--data-dir", data]);

        Assert.True(run.ExitCode == 0, $"the second copy exited with {run.ExitCode}\n{run.Output}");
        Assert.Contains("already running", run.Output);
        Assert.Equal(before, Snapshot(data));

        // The notice's dark plate sits above the banner area.
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
        var dark = 0;
        for (var y = 1060; y < 1120; y++)
        {
            for (var x = 100; x < 620; x++)
            {
                var p = 4 * ((y * image.Width) + x);
                // Dark means the three channels add up to less than 240, or under 80 each on
                // average. The area holds 520 * 60 = 31,200 pixels, and about a third of them must
                // be dark.
                dark += image.Data[p] + image.Data[p + 1] + image.Data[p + 2] < 240 ? 1 : 0;
            }
        }

        Assert.True(dark > 10_000, $"no notice plate: {dark} dark pixels");
    }

    /// <summary>
    /// The lock file is left out because taking the lock after the first snapshot may create it,
    /// and the two snapshots would then differ.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).Where(f => !f.EndsWith(InstanceLock.FileName, StringComparison.Ordinal))
            .ToDictionary(f => Path.GetFileName(f), File.ReadAllText);
}
