using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>A full-screen ad shown on the first frame its interstitial is loaded; a shown
/// interstitial no longer reports loaded, so it shows at most once.</summary>
public class Interstcel : GameBehaviour
{
    public IInterstitialAd? interstitial;

    public int aaa = 1;

    protected override void Start() => interstitial = FullScreenAds.Request(Engine);

    protected override void Update()
    {
        if (aaa == 1 && interstitial is { IsLoaded: true })
        {
            interstitial.Show();
        }
    }

    protected override void OnDestroy() => interstitial?.Destroy();
}
