using System.Runtime.InteropServices;
using Vadado.Desktop.Audio;
using Vadado.Desktop.CommandLine;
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
        var dataFolder = presets.Count > 0 && options.DataDir is null ? DataFolder.FreshTemporary() : DataFolder.Resolve(options.DataDir);
        if (presets.Count > 0 && dataFolder is not null)
        {
            Console.WriteLine($"vadado: preset data in {dataFolder}");
        }

        // Never a relative folder: progress must not depend on where the game is started from.
        var unusable = dataFolder is null ? DataFolder.NoFolderMessage : DataFolder.Prepare(dataFolder);
        if (unusable is not null || dataFolder is null)
        {
            Console.Error.WriteLine($"vadado: {unusable}");
            return FailureExitCode;
        }

        // Taken before the log opens, so a second copy leaves the first one's log alone.
        using var instance = InstanceLock.Take(dataFolder);
        if (instance.HeldElsewhere)
        {
            return AlreadyRunningNotice.Run(options, loadContent, dataFolder);
        }

        using var logFile = new LogFile(dataFolder);
        var log = new DiagnosticLog(logFile.Write);
        log.Write(AppVersion.Line);
        log.Write($"{RuntimeInformation.OSDescription}; .NET {Environment.Version}");
        log.Write($"data folder: {dataFolder}");
        if (instance.Problem is { } problem)
        {
            log.Write($"no lock on the data folder ({problem}); playing on without one");
        }

        try
        {
            var content = loadContent();
            var scene = options.Scene ?? content.Game.StartScene;
            if (!content.Game.Scenes.Contains(scene))
            {
                var message = $"no scene is named '{scene}' (scenes: {string.Join(", ", content.Game.Scenes.Names)})";
                log.Write(message);
                Console.Error.WriteLine($"vadado: {message}");
                return OptionParser.UsageExitCode;
            }

            using var audio = DesktopAudioOutput.Create(log, options.Mute);
            log.Write($"audio: {audio.State}");
            audio.UseCache(Path.Combine(dataFolder, "sounds"), content.Game.Clips.GetType().Assembly.ManifestModule.ModuleVersionId.ToString("N"));

            // Only queued: they are made once the first frame is on screen.
            audio.Prepare(content.Game.Clips);
            var services = new DesktopServices(dataFolder, log, audio);
            var launch = new PresetLaunch(content.Game, services, presets);
            Engine? plain = null;
            try
            {
                ShotPlan? shots = null;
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
                    engine.SwitchScene(scene);
                }

                if (options.ScreenshotPath is { } picture)
                {
                    shots = ShotPlan.Single(picture);
                }

                using var window = new VadadoWindow(options, engine, content, services, shots) { Driver = driver };
                using var focus = FocusRequests.Watch(dataFolder, window.RequestFocus);

                // Ctrl+C or a polite kill closes the window the normal way, so the store is saved.
                using var interrupt = OnSignal(PosixSignal.SIGINT, Close);
                using var terminate = OnSignal(PosixSignal.SIGTERM, Close);
                void Close(PosixSignalContext context)
                {
                    context.Cancel = true;
                    log.Write($"{context.Signal} received: closing");
                    window.RequestClose();
                }

                window.Run();
                if (options.IsSmoke && !window.SmokeSucceeded)
                {
                    log.Write("smoke run ended without writing its picture");
                    Console.Error.WriteLine("vadado: the smoke run ended without writing its picture");
                    return FailureExitCode;
                }
            }
            finally
            {
                // As a closing app does: what the game set but did not save yet reaches the disk.
                launch.Finish();
                plain?.Shutdown();
                plain?.Store.Save();
            }

            log.Write($"audio: {audio.OneShotsWaited} one-shots waited for their sound");
            log.Write("closed");
            return 0;
        }
        catch (Exception e)
        {
            log.Write($"failed: {e}");
            Console.Error.WriteLine($"vadado: {e.GetType().Name}: {e.Message} (details in {logFile.Path})");
            return FailureExitCode;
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
