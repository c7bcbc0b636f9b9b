using Vadado.Game.QuizMode;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>A full-screen ad requested at once and shown only while the chance switch
/// <see cref="Score.RanInter"/> is 1.</summary>
public class RandomInter : GameBehaviour
{
    public IInterstitialAd? interstitial;

    protected override void Start() => interstitial = FullScreenAds.Request(Engine);

    protected override void Update()
    {
        if (Score.RanInter == 1 && interstitial is { IsLoaded: true })
        {
            interstitial.Show();
        }
    }

    protected override void OnDestroy() => interstitial?.Destroy();
}
