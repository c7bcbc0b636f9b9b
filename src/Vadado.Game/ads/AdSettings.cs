namespace Vadado.Game.Ads;

/// <summary>The values that identify the game to the ad networks and the store: the one place
/// that holds them. Ids follow the networks' own formats.</summary>
public static class AdSettings
{
    /// <summary>Application id for the other mobile platform (kept for its build, unread here).</summary>
    public const string IosAppId = "ca-app-pub-2718281828459045~2353602874";

    public const string IosRewardUnitId = "ca-app-pub-2718281828459045/7135266249";

    /// <summary>Application id with which the ad network client starts.</summary>
    public const string AndroidAppId = "ca-app-pub-3141592653589793~2384626433";

    public const string AndroidRewardUnitId = "ca-app-pub-3141592653589793/8327950288";

    public const string TopBannerUnitId = "ca-app-pub-3141592653589793/4197169399";

    public const string BottomBannerUnitId = "ca-app-pub-3141592653589793/3751058209";

    public const string InterstitialUnitId = "ca-app-pub-3141592653589793/7494459230";

    /// <summary>The video-ad network's id for this game: seven digits.</summary>
    public const string VideoAdsGameId = "1618033";

    /// <summary>The video-ad network's placement that pays out hearts.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    /// <summary>The support purchase.</summary>
    public const string SupportProductId = "jp.vadado.support";
}
