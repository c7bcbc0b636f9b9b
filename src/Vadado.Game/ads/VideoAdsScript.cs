using System.Globalization;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>The video-ad network's buttons: the rewarded placement pays 5 hearts when watched to
/// the end; the default placement is shown plainly or by chance.</summary>
public class VideoAdsScript : GameBehaviour
{
    private static IVideoAdNetwork Network => Current.Services.VideoAds;

    /// <summary>Shows the default placement if it is ready.</summary>
    public static void NomalShowAd()
    {
        if (Network.IsReady(IVideoAdNetwork.DefaultPlacement))
        {
            Network.Show(IVideoAdNetwork.DefaultPlacement);
        }
    }

    public void ShowReword()
    {
        if (!Network.IsReady(AdSettings.RewardedPlacement))
        {
            AdLabels.Set(Engine, AdTexts.FailLabel, AdTexts.PleaseWait);
            return;
        }

        Network.Show(AdSettings.RewardedPlacement, HandleShowResult);
    }

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                AdLabels.CreditVideo(Engine, AdTexts.VideoAdsSucceeded);
                break;
            case ShowResult.Skipped:
                AdLabels.Set(Engine, AdTexts.FailLabel, AdTexts.NoHeartGiven);
                break;
            case ShowResult.Failed:
                AdLabels.Set(Engine, AdTexts.FailLabel, AdTexts.PleaseWait);
                break;
        }
    }

    /// <summary>The rewarded placement with no payout.</summary>
    public void RewordCM()
    {
        if (Network.IsReady(AdSettings.RewardedPlacement))
        {
            Network.Show(AdSettings.RewardedPlacement);
        }
    }

    public void NomalCM() => NomalShowAd();

    /// <summary>The default placement with chance 1 in 3; the roll goes to the log.</summary>
    public void RandomNomalCM() => ShowByChance(3);

    /// <summary>The default placement with chance 1 in 5; the roll goes to the log.</summary>
    public void Random5NomalCM() => ShowByChance(5);

    protected override void Awake()
    {
        // Every device this game runs on can show the network's videos.
        Network.Initialize(AdSettings.VideoAdsGameId, testMode: false);
    }

    private void ShowByChance(int outOf)
    {
        var roll = Engine.Random.Range(0, outOf);
        Engine.Log.Write(roll.ToString(CultureInfo.InvariantCulture));
        if (roll == 0)
        {
            NomalShowAd();
        }
    }
}
