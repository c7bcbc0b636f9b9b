using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>An ad network that serves nothing: it logs what the game asks for and reports every
/// ad as not loaded.</summary>
public sealed class SimulatedAdNetwork(DiagnosticLog log) : IAdNetwork
{
    private readonly SimulatedRewardedVideo rewardedVideo = new(log);

    public IRewardedVideoAd RewardedVideo => rewardedVideo;

    public void Initialize(string appId) => log.Write("ads: initialise asked (simulated network, no ads)");

    public IBannerAd CreateBanner(string unitId, BannerPosition position)
    {
        log.Write($"ads: banner created at the {position.ToString().ToLowerInvariant()}");
        return new SimulatedBanner(log, position);
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        log.Write("ads: interstitial created");
        return new SimulatedInterstitial(log);
    }
}
