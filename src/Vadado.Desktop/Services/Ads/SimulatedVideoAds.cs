using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>The video-ad network with no placement ever ready; a show reports failure.</summary>
public sealed class SimulatedVideoAds(DiagnosticLog log) : IVideoAdNetwork
{
    public void Initialize(string gameId, bool testMode) => log.Write($"video ads: initialise asked (simulated, test mode {testMode})");

    public bool IsReady(string placement) => false;

    public void Show(string placement, Action<ShowResult>? onResult = null)
    {
        log.Write($"video ads: show '{placement}' asked; nothing is ready");
        onResult?.Invoke(ShowResult.Failed);
    }
}
