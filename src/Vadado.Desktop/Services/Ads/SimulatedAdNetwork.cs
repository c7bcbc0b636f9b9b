using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>The ad network as the desktop plays it: every ad is the game's own notice, drawn over
/// the screen, and every request is logged.</summary>
public sealed class SimulatedAdNetwork(DiagnosticLog log) : IAdNetwork
{
    private readonly SimulatedRewardedVideo rewardedVideo = new(log);

    public IRewardedVideoAd RewardedVideo => rewardedVideo;

    public void Initialize(string appId) => log.Write("ads: initialised (house ads only)");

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
