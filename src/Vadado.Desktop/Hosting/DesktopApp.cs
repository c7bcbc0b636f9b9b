using System.Runtime.InteropServices;
using Vadado.Desktop.Audio;
using Vadado.Desktop.CommandLine;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Hosting;

/// <summary>One run of the app: data folder, log, sound, engine and window, and what is left to
/// do when the window closes.</summary>
public static class DesktopApp
{
    public const int FailureExitCode = 1;

    public static int Run(LaunchOptions options, Func<GameContent> loadContent, IFrameDriver? driver = null)
    {
        var dataFolder = DataFolder.Resolve(options.DataDir);
        using var logFile = new LogFile(dataFolder);
        var log = new DiagnosticLog(logFile.Write);
        log.Write(AppVersion.Line);
        log.Write($"{RuntimeInformation.OSDescription}; .NET {Environment.Version}");
        log.Write($"data folder: {dataFolder}");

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
            var engine = services.CreateEngine(content.Game);
            try
            {
                engine.SwitchScene(scene);
                using var window = new VadadoWindow(options, engine, content, services) { Driver = driver };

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
                engine.Shutdown();

                // As a closing app does: what the game set but did not save yet reaches the disk.
                engine.Store.Save();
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
