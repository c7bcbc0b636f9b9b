using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>The handlers attached to the process-wide rewarded-video client: each passes its
/// event to the manager registered at that moment, and drops it when there is none.</summary>
internal static class RewardEvents
{
    public static void Attach(IRewardedVideoAd client)
    {
        // The client may outlive a restart of the game; never attach the same handler twice.
        Detach(client);
        client.Loaded += Loaded;
        client.FailedToLoad += FailedToLoad;
        client.Opening += Opening;
        client.Started += Started;
        client.Rewarded += Rewarded;
        client.Closed += Closed;
        client.LeftApplication += LeftApplication;
    }

    private static void Detach(IRewardedVideoAd client)
    {
        client.Loaded -= Loaded;
        client.FailedToLoad -= FailedToLoad;
        client.Opening -= Opening;
        client.Started -= Started;
        client.Rewarded -= Rewarded;
        client.Closed -= Closed;
        client.LeftApplication -= LeftApplication;
    }

    private static void Loaded(object? sender, EventArgs e) => AdMobReward.I?.HandleRewardBasedVideoLoaded(sender, e);

    private static void FailedToLoad(object? sender, AdFailedEventArgs e) => AdMobReward.I?.HandleRewardBasedVideoFailedToLoad(sender, e);

    private static void Opening(object? sender, EventArgs e) => AdMobReward.I?.HandleRewardBasedVideoOpened(sender, e);

    private static void Started(object? sender, EventArgs e) => AdMobReward.I?.HandleRewardBasedVideoStarted(sender, e);

    private static void Rewarded(object? sender, RewardEventArgs e) => AdMobReward.I?.HandleRewardBasedVideoRewarded(sender, e);

    private static void Closed(object? sender, EventArgs e) => AdMobReward.I?.HandleRewardBasedVideoClosed(sender, e);

    private static void LeftApplication(object? sender, EventArgs e) => AdMobReward.I?.HandleRewardBasedVideoLeftApplication(sender, e);
}
