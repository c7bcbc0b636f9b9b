using Vadado.Platform.Scenes;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

internal static class FullScreenAds
{
    /// <summary>An interstitial for the shared unit, asked to load with a plain request.</summary>
    public static IInterstitialAd Request(Engine engine)
    {
        var interstitial = engine.Services.Ads.CreateInterstitial(AdSettings.InterstitialUnitId);
        interstitial.Load(AdRequest.Plain);
        return interstitial;
    }
}
