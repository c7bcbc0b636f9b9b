namespace Vadado.Game.Ads;

/// <summary>Puts the class-wide fields of the ads back to their launch values.</summary>
public static class AdState
{
    public static void Reset()
    {
        AdMobReward.instance = null;
        AdMobReward.rewardBasedEventHandlersSet = false;
        AdMob.instance = null;
        Admob2.instance = null;
        Admob2.bannerView = null;
    }
}
