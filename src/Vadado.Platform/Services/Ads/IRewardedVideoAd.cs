/*
 * Loads a rewarded video for a unit id, shows it, and reports its progress through events on the
 * one client that IAdNetwork exposes.
 */
namespace Vadado.Platform.Services.Ads;

/// <summary>The network's rewarded-video client and its seven events.</summary>
public interface IRewardedVideoAd
{
    event EventHandler? Loaded;

    event EventHandler<AdFailedEventArgs>? FailedToLoad;

    event EventHandler? Opening;

    event EventHandler? Started;

    event EventHandler<RewardEventArgs>? Rewarded;

    event EventHandler? Closed;

    event EventHandler? LeftApplication;

    bool IsLoaded { get; }

    void Load(AdRequest request, string unitId);

    void Show();
}
