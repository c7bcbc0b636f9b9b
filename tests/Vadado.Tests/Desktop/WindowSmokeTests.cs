using System.Diagnostics;
using StbImageSharp;
using Vadado.Game;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>Starts the built app in smoke mode and looks at the picture it drew: the real window,
/// GL, fonts and sound device, end to end.</summary>
[Trait("Window", "Smoke")]
public sealed class WindowSmokeTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    [SkippableFact]
    public void The_title_screen_is_drawn_with_its_title_text()
    {
        var xvfbRun = DisplayOrSkip();
        using var folder = new TempFolder();
        var shot = folder.File("shot.png");
        var run = RunApp(xvfbRun, ["--smoke", "30", "--screenshot", shot, "--data-dir", folder.File("data")]);
        Assert.True(run.ExitCode == 0, $"the app exited with {run.ExitCode}\n{run.Output}\n{ReadLog(folder.File("data"))}");
        Assert.True(File.Exists(shot), $"no picture was written\n{run.Output}");

        var image = ReadNotBlank(shot);

        var (rect, ink) = TitleTextPlace();
        var inked = 0;
        for (var y = (int)rect.Y; y < (int)rect.Bottom; y++)
        {
            for (var x = (int)rect.X; x < (int)rect.Right; x++)
            {
                var p = 4 * ((y * image.Width) + x);
                var distance = Math.Abs(image.Data[p] - ink.R) + Math.Abs(image.Data[p + 1] - ink.G) + Math.Abs(image.Data[p + 2] - ink.B);
                if (distance <= 48)
                {
                    inked++;
                }
            }
        }

        // The two title lines in bold cover thousands of pixels; a few hundred would be stray.
        Assert.True(inked >= 1500, $"the title text left only {inked} pixels of its colour in {rect}");
    }

    /// <summary>Not a smoke run, nothing pressed: the framework steps the game once before its
    /// loop without drawing, and a still screen is drawn only when it changes, so the first
    /// picture must not be counted as shown before it was.</summary>
    [SkippableFact]
    public void A_still_first_screen_is_drawn_without_any_input()
    {
        var xvfbRun = DisplayOrSkip();
        using var folder = new TempFolder();
        var data = folder.File("data");
        var probe = folder.File("probe.csv");
        var run = RunApp(xvfbRun, ["--scene", "Title", "--windowed", "--data-dir", data, "--probe", probe], stopAfter: TimeSpan.FromSeconds(4));
        Assert.True(run.ExitCode == 0, $"the app exited with {run.ExitCode}\n{run.Output}\n{ReadLog(data)}");

        var header = File.ReadLines(probe).First().Split(',');
        var drawn = Array.IndexOf(header, "drawn");
        var frames = File.ReadLines(probe).Skip(1).Where(l => !l.StartsWith('#')).Select(l => l.Split(',')).ToList();
        Assert.True(frames.Count > 10, $"only {frames.Count} frames ran");
        Assert.Contains(frames, f => f[drawn] == "1");
    }

    /// <summary>The sound device is closed at exit, so a recording of the game's sound (OpenAL's
    /// wave writer) is finished: its RIFF and data sizes are written.</summary>
    [SkippableFact]
    public void A_recording_of_the_sound_is_finished_when_the_game_closes()
    {
        var xvfbRun = DisplayOrSkip();
        using var folder = new TempFolder();
        var wave = folder.File("sound.wav");
        var conf = folder.File("alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={wave}\n");
        var run = RunApp(xvfbRun, ["--smoke", "60", "--screenshot", folder.File("shot.png"), "--data-dir", folder.File("data")],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "wave", ["ALSOFT_CONF"] = conf });
        Assert.True(run.ExitCode == 0, $"the app exited with {run.ExitCode}\n{run.Output}");

        var bytes = File.ReadAllBytes(wave);
        Assert.True(bytes.Length > 1000, $"the recording holds {bytes.Length} bytes");
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
    }

    [SkippableFact]
    public void A_still_frame_allocates_nothing_on_the_title_a_question_a_story_page_and_the_credits()
    {
        var xvfbRun = DisplayOrSkip();
        string[] scenes = ["Title", "No1Quiz", "Yandere1", "Credit"];
        using var folder = new TempFolder();
        var runs = scenes.Select(scene => Task.Run(() =>
        {
            var data = folder.File("data-" + scene);
            var run = RunApp(xvfbRun, ["--scene", scene, "--smoke", "150", "--screenshot", folder.File(scene + ".png"), "--data-dir", data]);
            return (Scene: scene, Run: run, Log: ReadLog(data));
        })).ToArray();

        foreach (var (scene, run, log) in runs.Select(r => r.Result))
        {
            Assert.True(run.ExitCode == 0, $"'{scene}': the app exited with {run.ExitCode}\n{run.Output}\n{log}");
            var line = log.Split('\n').LastOrDefault(l => l.Contains("smoke: still frames allocated", StringComparison.Ordinal)) ?? "(no allocation line)";
            Assert.True(line.Contains("allocated 0 bytes", StringComparison.Ordinal), $"a still frame on '{scene}' allocated: {line.Trim()}");
        }
    }

    [SkippableFact]
    public void Every_preset_is_photographed_in_one_run_none_is_blank_and_the_players_save_is_left_alone()
    {
        var xvfbRun = DisplayOrSkip();
        using var folder = new TempFolder();
        var shots = folder.File("shots");
        var players = folder.File("xdg");
        var temp = Directory.CreateDirectory(folder.File("tmp")).FullName;
        var run = RunApp(xvfbRun, ["--preset", "all", "--screenshot-dir", shots, "--smoke", "2"],
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = players, ["TMPDIR"] = temp });
        var data = Directory.EnumerateDirectories(temp, "vadado-preset-*").SingleOrDefault();
        Assert.True(run.ExitCode == 0, $"the app exited with {run.ExitCode}\n{run.Output}\n{(data is null ? "" : ReadLog(data))}");

        var presets = new VadadoGame().Presets.All;
        Assert.Equal(presets.Select(p => p.Name + ".png").Order(StringComparer.Ordinal), Directory.EnumerateFiles(shots).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(Directory.EnumerateFiles(shots), shot => ReadNotBlank(shot));

        // Without --data-dir the presets keep their saves in a fresh temporary folder of their own.
        Assert.False(Directory.Exists(Path.Combine(players, "vadado")), "a preset run wrote into the player's data folder");
        Assert.NotNull(data);
        Assert.True(File.Exists(Path.Combine(data, "tower-57", "settings.json")), $"no store of its own for tower-57 in {data}");
    }

    /// <summary>xvfb-run when there is no display; skips where neither is found, except under CI.</summary>
    internal static string? DisplayOrSkip()
    {
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = display ? null : FindOnPath("xvfb-run");
        var underCi = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        Skip.If(!display && xvfbRun is null && !underCi, "no display and no xvfb-run");
        Assert.True(display || xvfbRun is not null, "CI must provide a display or xvfb-run for the window smoke test");
        return xvfbRun;
    }

    /// <summary>The canvas-sized picture, which must hold more than a few flat colours.</summary>
    internal static ImageResult ReadNotBlank(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((720, 1280), (image.Width, image.Height));

        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length && colours.Count < 20; i += 4)
        {
            colours.Add(image.Data[i] | (image.Data[i + 1] << 8) | (image.Data[i + 2] << 16));
        }

        Assert.True(colours.Count >= 20, $"{Path.GetFileName(path)} looks blank: {colours.Count} colours");
        return image;
    }

    /// <summary>Where the title scene puts its title, and in which colour, asked of the game itself.</summary>
    private static (RectF Rect, Rgba Ink) TitleTextPlace()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new VadadoGame(), folder.Path);
        host.LoadScene("Title");
        var title = host.Get("TitleText");
        var label = title.GetComponentInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException("TitleText has no label");
        var rect = title.WorldRect;
        var clipped = new RectF(
            Math.Max(0, rect.X), Math.Max(0, rect.Y), Math.Min(720, rect.Right) - Math.Max(0, rect.X), Math.Min(1280, rect.Bottom) - Math.Max(0, rect.Y));
        return (clipped, label.Color);
    }

    /// <param name="stopAfter">For a run that does not end by itself: after this long the game is
    /// asked to close as a polite kill asks it.</param>
    internal static (int ExitCode, string Output) RunApp(string? xvfbRun, IReadOnlyList<string> appArgs, IReadOnlyDictionary<string, string>? environment = null, TimeSpan? stopAfter = null)
    {
        var command = AppCommand();
        var info = new ProcessStartInfo(xvfbRun ?? command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (xvfbRun is not null)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", command[0] })
            {
                info.ArgumentList.Add(a);
            }
        }

        foreach (var a in command.Skip(1))
        {
            info.ArgumentList.Add(a);
        }

        foreach (var a in appArgs)
        {
            info.ArgumentList.Add(a);
        }

        // No sound card is needed: OpenAL's null driver opens a silent device.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            info.Environment[name] = value;
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException("the app did not start");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (stopAfter is { } wait && !process.WaitForExit(wait))
        {
            AskToClose(appArgs);
        }

        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the app did not finish within {Patience.TotalSeconds} s");
        }

        process.WaitForExit();
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Sends SIGTERM to the game started with these arguments (under xvfb-run it is not
    /// the process started here but one below it), found by its command line.</summary>
    private static void AskToClose(IReadOnlyList<string> appArgs)
    {
        var marker = string.Join('\0', appArgs);
        foreach (var dir in Directory.GetDirectories("/proc"))
        {
            string line;
            try
            {
                line = File.ReadAllText(Path.Combine(dir, "cmdline"));
            }
            catch (IOException)
            {
                continue;
            }
            catch (UnauthorizedAccessException)
            {
                continue;
            }

            if (line.Contains(marker, StringComparison.Ordinal) && line.Contains("vadado", StringComparison.Ordinal) && !line.Contains("xvfb-run", StringComparison.Ordinal))
            {
                using var kill = Process.Start("kill", ["-TERM", Path.GetFileName(dir)]);
                kill.WaitForExit();
            }
        }
    }

    /// <summary>The built app beside the tests, run by the SDK's dotnet; or, when
    /// VADADO_PACKAGED_APP names an unpacked player build's executable, that build on its own:
    /// no DOTNET_ROOT and a PATH with no dotnet on it, as on a player's machine.</summary>
    private static List<string> AppCommand()
    {
        if (Environment.GetEnvironmentVariable("VADADO_PACKAGED_APP") is { Length: > 0 } packaged)
        {
            Assert.True(File.Exists(packaged), $"no packaged app at {packaged}");
            var env = FindOnPath("env") ?? throw new InvalidOperationException("no env program on the PATH");
            var noSdk = Directory.CreateTempSubdirectory("vadado-no-sdk-").FullName;
            return [env, "-u", "DOTNET_ROOT", "PATH=" + noSdk, packaged];
        }

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var app = Path.Combine(AppContext.BaseDirectory, "vadado.dll");
        Assert.True(File.Exists(app), $"the app is not beside the tests: {app}");
        return [dotnet, app];
    }

    internal static string ReadLog(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "vadado.log");
        return File.Exists(log) ? File.ReadAllText(log) : "(no log)";
    }

    internal static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
