namespace Vadado.Platform.Services.Ads;

/// <summary>The ad network: banners, interstitials and one process-wide rewarded-video client.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    IRewardedVideoAd RewardedVideo { get; }

    IBannerAd CreateBanner(string unitId, BannerPosition position);

    IInterstitialAd CreateInterstitial(string unitId);
}
