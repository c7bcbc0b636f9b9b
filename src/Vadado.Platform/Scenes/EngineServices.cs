using Vadado.Platform.Audio;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;
using Vadado.Platform.Storage;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Platform.Scenes;

/// <summary>Everything outside the scene tree that the game reaches through the engine: storage,
/// chance, the date, content, sound output and the outside services. The window and the headless
/// host each fill it with their own implementations.</summary>
public sealed class EngineServices
{
    public required string DataFolder { get; init; }

    public required SaveStore Store { get; init; }

    public required DiagnosticLog Log { get; init; }

    public required IRandomSource Random { get; init; }

    public required IDeviceClock Clock { get; init; }

    public required ITextMeasurer Text { get; init; }

    public required ISpriteLibrary Sprites { get; init; }

    public required IClipLibrary Clips { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IAdNetwork Ads { get; init; }

    public required IVideoAdNetwork VideoAds { get; init; }

    public required IPurchases Purchases { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required IScreenCapture ScreenCapture { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IBrowser Browser { get; init; }

    public required INotices Notices { get; init; }

    public ITextAhead TextAhead { get; init; } = NoTextAhead.Instance;
}
