using Vadado.Game.Audio;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>
/// The rewarded-video manager of the hearts screen: it starts the ad network, keeps a video
/// loading, and pays 5 hearts for a video watched to its reward. Each visit to the screen makes
/// a manager; the client and its event handlers outlive it, and each event goes to the manager
/// registered at that moment.
/// </summary>
public class AdMobReward : GameBehaviour
{
    /// <summary>The client's events reach the managers through these once attached.</summary>
    internal static bool rewardBasedEventHandlersSet = false;

    internal static AdMobReward? instance;

    // Ids for the other mobile platform: kept with the scene, not read on this one.
    public string m_IosAppId = AdSettings.IosAppId;
    public string m_IosRewardAdUnitId = AdSettings.IosRewardUnitId;

    public string m_AndroidAppId = AdSettings.AndroidAppId;
    public string m_AndroidRewardAdUnitId = AdSettings.AndroidRewardUnitId;

    /// <summary>Devices whose requests count as test requests (scene settings).</summary>
    public string m_TextDeviceId01 = "";
    public string m_TextDeviceId02 = "";
    public string m_TextDeviceId03 = "";
    public string m_TextDeviceId04 = "";
    public string m_TextDeviceId05 = "";

    /// <summary>The unit in use; empty until the manager starts, and an empty unit pays at once.</summary>
    public string m_RewardAdUnitId = "";

    public AdRequest? adRequest;
    public IRewardedVideoAd? rewardBasedVideo;
    public Action? rewardedHandler;
    public Action? m_EndRewardHandler;
    public Action? m_NotAlreadyAction;
    public bool canGetReward;

    /// <summary>The registered manager, while it lives.</summary>
    public static AdMobReward? I => instance is { IsAlive: true } registered ? registered : null;

    public void PushedWatchButton()
    {
        Sound.DeleteInstance();
        canGetReward = false;
        m_EndRewardHandler = BackFromAds;
        I?.Show(WatchedAds, NotReady);
    }

    /// <summary>Shows a video: <paramref name="handler"/> runs when its reward is earned,
    /// <paramref name="_notAlreadyAct"/> (or else the end handler) when none is loaded.</summary>
    public void Show(Action? handler, Action? _notAlreadyAct)
    {
        m_NotAlreadyAction = _notAlreadyAct;
        if (string.IsNullOrEmpty(m_RewardAdUnitId))
        {
            handler?.Invoke();
            m_EndRewardHandler?.Invoke();
            return;
        }

        if (Client.IsLoaded)
        {
            rewardedHandler = handler;
            Client.Show();
            return;
        }

        (m_NotAlreadyAction ?? m_EndRewardHandler)?.Invoke();
        AdRequestAndLoad();
    }

    public void SetEndRewardedHandler(Action? handler) => m_EndRewardHandler = handler;

    /// <summary>True if a video is loaded; otherwise asks for one.</summary>
    public bool CheckLoadAd()
    {
        if (Client.IsLoaded)
        {
            return true;
        }

        AdRequestAndLoad();
        return false;
    }

    public void AdRequestAndLoad()
    {
        adRequest = new AdRequest(["SIMULATOR", m_TextDeviceId01, m_TextDeviceId02, m_TextDeviceId03, m_TextDeviceId04, m_TextDeviceId05]);
        if (!rewardBasedEventHandlersSet)
        {
            RewardEvents.Attach(Client);
            rewardBasedEventHandlersSet = true;
        }

        Client.Load(adRequest, m_RewardAdUnitId);
    }

    public void WatchedAds() => canGetReward = true;

    public void BackFromAds()
    {
        if (canGetReward)
        {
            GetReward();
        }
        else
        {
            FailedReward();
        }
    }

    public void GetReward() => AdLabels.CreditVideo(Engine, AdTexts.Succeeded);

    /// <summary>The video was closed before its reward: no heart, and the player is told so.</summary>
    public void FailedReward() => AdLabels.Set(Engine, AdTexts.FailLabel, AdTexts.NoHeartGiven);

    /// <summary>No video is ready yet.</summary>
    public void NotReady() => AdLabels.Set(Engine, AdTexts.FailLabel, AdTexts.PleaseWait);

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args)
    {
    }

    public void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedEventArgs args)
    {
    }

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args)
    {
    }

    public void HandleRewardBasedVideoStarted(object? sender, EventArgs args)
    {
    }

    /// <summary>The network's amount is not used: the game pays its own.</summary>
    public void HandleRewardBasedVideoRewarded(object? sender, RewardEventArgs args) => rewardedHandler?.Invoke();

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        // Preload the next video before the screen hears how this one ended.
        AdRequestAndLoad();
        m_EndRewardHandler?.Invoke();
    }

    public void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs args)
    {
    }

    protected override void Awake()
    {
        if (I is { } registered && registered != this)
        {
            Destroy();
            return;
        }

        instance = this;
    }

    protected override void Start()
    {
        m_RewardAdUnitId = m_AndroidRewardAdUnitId;
        Engine.Services.Ads.Initialize(m_AndroidAppId);
        rewardBasedVideo = Engine.Services.Ads.RewardedVideo;
        AdRequestAndLoad();
    }

    private IRewardedVideoAd Client => rewardBasedVideo ??= Engine.Services.Ads.RewardedVideo;
}
