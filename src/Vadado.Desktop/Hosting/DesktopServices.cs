using Vadado.Desktop.Audio;
using Vadado.Desktop.Rendering;
using Vadado.Desktop.Services;
using Vadado.Desktop.Services.Ads;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.Storage;

namespace Vadado.Desktop.Hosting;

/// <summary>The engine's services as the desktop provides them; the window keeps hold of the
/// ones it drives every frame.</summary>
public sealed class DesktopServices
{
    public DesktopServices(string dataFolder, DiagnosticLog log, DesktopAudioOutput audio)
    {
        DataFolder = dataFolder;
        Log = log;
        Audio = audio;
        ScreenCapture = new DesktopScreenCapture(dataFolder, log);
        Shaker = new CanvasShaker(log);
    }

    public string DataFolder { get; }

    public DiagnosticLog Log { get; }

    public DesktopAudioOutput Audio { get; }

    public DesktopScreenCapture ScreenCapture { get; }

    public CanvasShaker Shaker { get; }

    /// <summary>Letters of the text the game expects next, rasterised ahead by the window.</summary>
    public GlyphWarmer Glyphs { get; } = new();

    private DesktopSprites? sprites;

    /// <summary>Raised when a notice goes up on any engine's canvas.</summary>
    public event Action? NoticeShown;

    /// <summary>A fresh engine for the game, as at a launch of the app (no scene loaded yet).
    /// The store lives in the data folder unless another folder is given; a seed makes the
    /// random draws repeat, as a preset's pictures should. Every engine shares one set of
    /// pictures, so the window's textures outlive an engine.</summary>
    public Engine CreateEngine(IGameDefinition game, string? storeFolder = null, int? seed = null)
    {
        game.ResetRunState();
        sprites ??= new DesktopSprites(game.Sprites);
        var notices = new ToastNotices(Log, () => NoticeShown?.Invoke());
        var services = new EngineServices
        {
            DataFolder = DataFolder,
            Store = new SaveStore(storeFolder ?? DataFolder, Log, notices, game.StoreKeys),
            Log = Log,
            Random = seed is { } fixedSeed ? new SeededRandom(fixedSeed) : SeededRandom.FromEntropy(),
            Clock = new SystemClock(),
            Text = game.TextMeasurer,
            Sprites = sprites,
            Clips = game.Clips,
            Audio = Audio,
            Ads = new SimulatedAdNetwork(Log),
            VideoAds = new SimulatedVideoAds(Log),
            Purchases = new SimulatedPurchases(Log),
            ShareSheet = new ShareSheetPanel(sprites, Log),
            ScreenCapture = ScreenCapture,
            Vibrator = Shaker,
            Browser = new SystemBrowser(Log),
            Notices = notices,
            TextAhead = Glyphs,
        };

        // A scene name that slips through is logged rather than closing the player's game.
        var engine = new Engine(services, game.Scenes, strictScenes: false);
        notices.Engine = engine;
        return engine;
    }
}
