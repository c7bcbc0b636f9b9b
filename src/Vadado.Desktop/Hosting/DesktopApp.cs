using System.Runtime.InteropServices;
using Vadado.Desktop.Audio;
using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Hosting;

/// <summary>One run of the app: data folder, log, sound, engine and window, and what is left to
/// do when the window closes.</summary>
public static class DesktopApp
{
    public const int FailureExitCode = 1;

    public static int Run(LaunchOptions options, Func<GameContent> loadContent, IFrameDriver? driver = null) => Run(options, [], loadContent, driver);

    /// <summary>A run of the app; with presets, it opens in the first one's state, and a smoke
    /// run photographs each in turn. A preset never touches the player's own save: without
    /// --data-dir it keeps its store in a fresh temporary folder. A driver, when given, plays
    /// the game from inside the window.</summary>
    public static int Run(LaunchOptions options, IReadOnlyList<Preset> presets, Func<GameContent> loadContent, IFrameDriver? driver = null)
    {
        var folders = presets.Count > 0 && options.DataDir is null ? GameFolders.Single(DataFolder.FreshTemporary()) : GameFolders.Resolve(options.DataDir);
        if (presets.Count > 0 && folders is not null)
        {
            Console.WriteLine($"vadado: preset data in {folders.Data}");
        }

        // Never a relative folder: progress must not depend on where the game is started from.
        var unusable = folders is null ? DataFolder.NoFolderMessage : DataFolder.Prepare(folders.Data);
        if (unusable is not null || folders is null)
        {
            Console.Error.WriteLine($"vadado: {unusable}");
            return FailureExitCode;
        }

        var dataFolder = folders.Data;

        // Taken before the log opens, so a second copy leaves the first one's log alone.
        using var instance = InstanceLock.Take(dataFolder);
        if (instance.HeldElsewhere)
        {
            return AlreadyRunningNotice.Run(options, loadContent, dataFolder);
        }

        // Moved before the log opens, so the log goes on from the last run's in its new place.
        var moves = OldPlaces.MoveToNewPlaces(folders);
        using var logFile = new LogFile(folders.State);
        var log = new DiagnosticLog(logFile.Write);
        log.Write(AppVersion.Line);
        log.Write($"{RuntimeInformation.OSDescription}; .NET {Environment.Version}");
        log.Write(folders.IsSingle ? $"data folder: {dataFolder}" : $"data folder: {dataFolder}; log and window in {folders.State}; music levels in {folders.Sounds}");
        foreach (var move in moves)
        {
            log.Write(move);
        }

        if (instance.Problem is { } problem)
        {
            log.Write($"no lock on the data folder ({problem}); playing on without one");
        }

        // Before anything is made: with nowhere to show it, the game would run unseen for ever.
        if (NoDisplay(DisplayCheck.Problem(driver: null), log))
        {
            return FailureExitCode;
        }

        if (SoftwareRasterizer.LimitThreads() is { } threads)
        {
            log.Write($"{SoftwareRasterizer.Variable}={threads}, for when the GL is Mesa's software one");
        }

        // The game is made on a worker while the window and its GL device open here; the window
        // waits for it before its first frame. Its drawing code is compiled meanwhile on another.
        DrawingWarmUp.Start();
        var checkedContent = Task.Run(() => LaunchContent.Check(options, loadContent));
        var opening = Task.Run(() => DesktopAudioOutput.Create(log, options.Mute));
        var starting = Task.Run(async () => await checkedContent is { Refusal: null } content
            ? Start(options, presets, content, folders, log, await opening)
            : Unused(await opening));
        StartedGame? started = null;
        VadadoWindow? window = null;
        try
        {
            try
            {
                // The window is not taken down by hand once it has run: that would free one by
                // one all the GL driver made (every shader the software GL compiled among it),
                // 30-50 ms of a closing game spent on memory the system takes back with the
                // process. What must close does so below: the game's saves, and the sound
                // device, which finishes what it wrote (a recording of the game's sound) only
                // when it is closed.
                window = new VadadoWindow(options, folders.State, () => starting.GetAwaiter().GetResult()!.Game) { Driver = driver };

                // A display named but not reached shows only in the driver the library fell back to.
                if (NoDisplay(DisplayCheck.Problem(WindowSystem.VideoDriver), log))
                {
                    return FailureExitCode;
                }

                // A scene that is not there, or a pad script that cannot be read, stops the start
                // before the window shows.
                if (Refused(checkedContent, log))
                {
                    return OptionParser.UsageExitCode;
                }

                Play(window, dataFolder, log);

                if (options.IsSmoke && !window.SmokeSucceeded)
                {
                    log.Write("smoke run ended without writing its picture");
                    Console.Error.WriteLine("vadado: the smoke run ended without writing its picture");
                    return FailureExitCode;
                }
            }
            finally
            {
                // As a closing app does: what the game set but did not save yet reaches the disk,
                // also when the window could not open.
                started = Finished(starting);
                started?.Finish();
            }

            log.Write($"audio: {started?.Audio.OneShotsWaited} one-shots waited for their sound");
            log.Write("closed");
            return 0;
        }
        catch (Exception e) when (Refused(checkedContent, log))
        {
            // A window that cannot open says less than a scene name that was mistyped (content
            // that failed to load leaves this filter false, and its failure is reported below).
            log.Write($"the window could not open either: {e.Message}");
            return OptionParser.UsageExitCode;
        }
        catch (Exception e)
        {
            log.Write($"failed: {e}");
            Console.Error.WriteLine($"vadado: {e.GetType().Name}: {e.Message} (details in {logFile.Path})");
            return FailureExitCode;
        }
        finally
        {
            started?.Audio.Dispose();
            if (started?.Audio.DeviceClosed != true)
            {
                // Taking the window down is the framework's own way to close the sound device.
                window?.Dispose();
            }
        }
    }

    /// <summary>Runs the window until it closes, raised when another copy is started and closed
    /// the normal way by Ctrl+C or a polite kill, so the store is saved.</summary>
    private static void Play(VadadoWindow window, string dataFolder, DiagnosticLog log)
    {
        using var focus = FocusRequests.Watch(dataFolder, window.RequestFocus);
        using var interrupt = OnSignal(PosixSignal.SIGINT, Close);
        using var terminate = OnSignal(PosixSignal.SIGTERM, Close);
        void Close(PosixSignalContext context)
        {
            context.Cancel = true;
            log.Write($"{context.Signal} received: closing");
            window.RequestClose();
        }

        window.Run();
    }

    /// <summary>True, with the reason told, when there is a reason the window cannot be seen.</summary>
    private static bool NoDisplay(string? problem, DiagnosticLog log)
    {
        if (problem is null)
        {
            return false;
        }

        log.Write(problem);
        Console.Error.WriteLine($"vadado: {problem}");
        return true;
    }

    /// <summary>True, with the reason told, when the launch asked for a scene the game lacks or
    /// gave a pad script that cannot be read.</summary>
    private static bool Refused(Task<LaunchContent> checkedContent, DiagnosticLog log)
    {
        if (checkedContent.GetAwaiter().GetResult().Refusal is not { } refusal)
        {
            return false;
        }

        log.Write(refusal);
        Console.Error.WriteLine($"vadado: {refusal}");
        return true;
    }

    /// <summary>On a worker: the fonts set loading, the sound device (opened beside the content)
    /// given its sounds, the engine made with its first screen (a preset's state, or the scene
    /// asked for), and that screen's pictures set decoding.</summary>
    private static StartedGame Start(LaunchOptions options, IReadOnlyList<Preset> presets, LaunchContent launchContent, GameFolders folders, DiagnosticLog log, DesktopAudioOutput audio)
    {
        var content = launchContent.Content;
        var fonts = GameFonts.Load(content);
        try
        {
            log.Write($"audio: {audio.State}");
            audio.UseCache(folders.Sounds, content.Game.Clips.GetType().Assembly.ManifestModule.ModuleVersionId.ToString("N"));

            // Only queued: they are made once the first frame is on screen.
            audio.Prepare(content.Game.Clips);
            var services = new DesktopServices(folders.Data, log, audio);
            var launch = new PresetLaunch(content.Game, services, presets);
            ShotPlan? shots = null;
            Engine? plain = null;
            Engine engine;
            if (presets.Count > 0)
            {
                engine = launch.Start(0);
                if (options.ScreenshotDir is { } shotDir)
                {
                    shots = launch.Shots(shotDir);
                }
            }
            else
            {
                engine = plain = services.CreateEngine(content.Game);
                engine.SwitchScene(options.Scene ?? content.Game.StartScene);
            }

            if (options.ScreenshotPath is { } picture)
            {
                shots = ShotPlan.Single(picture);
            }

            var game = WindowGame.Prepare(engine, content, services, shots, fonts, launchContent.PadScript);
            return new StartedGame(game, audio, launch, plain);
        }
        catch
        {
            audio.Dispose();
            throw;
        }
    }

    /// <summary>A launch that stops before its game is made closes the sound device again.</summary>
    private static StartedGame? Unused(DesktopAudioOutput audio)
    {
        audio.Dispose();
        return null;
    }

    /// <summary>The made game once its worker is done, or null when it failed or was not made.</summary>
    private static StartedGame? Finished(Task<StartedGame?> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // The window rethrew what stopped it when it waited for it; a window that could not
            // open at all reports its own failure instead.
            return null;
        }
    }

    private static PosixSignalRegistration? OnSignal(PosixSignal signal, Action<PosixSignalContext> handler)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, handler);
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }
}
