using Vadado.Platform.Services.Ads;

namespace Vadado.Platform.Services.Fakes;

/// <summary>An ad network for tests: records what the game asks and lets a test decide what loads.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public string? AppId { get; private set; }

    /// <summary>Whether banners and interstitials created from now on load when asked.</summary>
    public bool FillAds { get; set; } = true;

    public List<ScriptedBanner> Banners { get; } = [];

    public List<ScriptedInterstitial> Interstitials { get; } = [];

    public ScriptedRewardedVideo RewardedVideo { get; } = new();

    IRewardedVideoAd IAdNetwork.RewardedVideo => RewardedVideo;

    public void Initialize(string appId) => AppId = appId;

    public IBannerAd CreateBanner(string unitId, BannerPosition position)
    {
        var banner = new ScriptedBanner(unitId, position, FillAds);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new ScriptedInterstitial(unitId, FillAds);
        Interstitials.Add(ad);
        return ad;
    }
}
