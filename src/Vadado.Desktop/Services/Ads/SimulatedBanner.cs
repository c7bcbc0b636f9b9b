using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

public sealed class SimulatedBanner(DiagnosticLog log, BannerPosition position) : IBannerAd
{
    public BannerPosition Position { get; } = position;

    public bool IsLoaded => false;

    public bool IsVisible => false;

    public bool IsDestroyed { get; private set; }

    public void Load(AdRequest request) => log.Write("ads: banner load asked; nothing to show");

    public void Hide()
    {
    }

    public void Destroy() => IsDestroyed = true;
}
