using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

public sealed class SimulatedInterstitial(DiagnosticLog log) : IInterstitialAd
{
    public bool IsLoaded => false;

    public void Load(AdRequest request) => log.Write("ads: interstitial load asked; nothing to show");

    public void Show() => log.Write("ads: interstitial show asked while none is loaded");

    public void Destroy()
    {
    }
}
