using Vadado.Desktop.Audio;
using Vadado.Desktop.CommandLine;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Hosting;

/// <summary>What a second copy of the game does: a short window that says the game is already
/// running, then it asks the running copy to come to the front and ends with success. It
/// touches nothing else in the data folder (no log, no settings); its own engine keeps its
/// store in a scratch folder removed at the end.</summary>
public static class AlreadyRunningNotice
{
    public const string Message = "vadado はもう起動しています";

    /// <summary>Long enough for the notice to fade in, be read and fade out.</summary>
    public const int ShowMilliseconds = 3200;

    public static int Run(LaunchOptions options, Func<GameContent> loadContent, string dataFolder)
    {
        Console.Error.WriteLine($"vadado: the game is already running with the data folder {dataFolder}");
        var shots = options.ScreenshotPath is { } picture ? ShotPlan.Single(picture) : null;
        if (options.IsSmoke && shots is null)
        {
            return 0;
        }

        var scratch = Directory.CreateTempSubdirectory("vadado-");
        try
        {
            var log = new DiagnosticLog();
            var content = loadContent();
            using var audio = DesktopAudioOutput.Create(log, mute: true);
            var services = new DesktopServices(scratch.FullName, log, audio);
            var engine = services.CreateEngine(content.Game);
            engine.MakeCurrent();
            var backdrop = engine.CreateObject("Backdrop", rect: new RectF(0, 0, 720, 1280));
            backdrop.Add(new Image { Sprite = engine.Sprites.Get("bg_title"), Color = Rgba.White });
            engine.Services.Notices.Show(Message);
            var game = WindowGame.Prepare(engine, content, services, shots, GameFonts.Load(content));
            using var window = new VadadoWindow(options with { Scene = null }, scratch.FullName, () => game);
            using var timer = new Timer(_ => window.RequestClose(), null, options.IsSmoke ? Timeout.Infinite : ShowMilliseconds, Timeout.Infinite);
            window.Run();
            engine.Shutdown();
            if (!options.IsSmoke)
            {
                FocusRequests.Ask(dataFolder);
            }

            return 0;
        }
        finally
        {
            try
            {
                scratch.Delete(recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A scratch folder left in the temp folder is harmless.
            }
        }
    }
}
