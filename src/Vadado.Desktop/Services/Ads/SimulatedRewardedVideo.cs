using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>The rewarded-video client with the house video: a load fills at once; a show opens
/// the video panel and reports Opening and Started, then Rewarded and Closed when the player
/// claims, or Closed alone when the video is closed early or taken away.</summary>
public sealed class SimulatedRewardedVideo(DiagnosticLog log) : IRewardedVideoAd
{
    public const string RewardType = "house";

    public event EventHandler? Loaded;

    /// <summary>Never raised: the house video always fills.</summary>
    public event EventHandler<AdFailedEventArgs>? FailedToLoad { add { } remove { } }

    public event EventHandler? Opening;

    public event EventHandler? Started;

    public event EventHandler<RewardEventArgs>? Rewarded;

    public event EventHandler? Closed;

    /// <summary>Never raised: the house video links nowhere.</summary>
    public event EventHandler? LeftApplication { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request, string unitId)
    {
        IsLoaded = true;
        log.Write("ads: rewarded video loaded (house video)");
        Loaded?.Invoke(this, EventArgs.Empty);
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            log.Write("ads: rewarded video show asked while none is loaded");
            return;
        }

        IsLoaded = false;
        log.Write("ads: rewarded video shown (house video)");
        VideoAdPanel.Open(Ended);
        Opening?.Invoke(this, EventArgs.Empty);
        Started?.Invoke(this, EventArgs.Empty);
    }

    private void Ended(VideoEnding how)
    {
        log.Write($"ads: rewarded video {how.ToString().ToLowerInvariant()}");
        if (how == VideoEnding.Claimed)
        {
            Rewarded?.Invoke(this, new RewardEventArgs(RewardType, 1));
        }

        Closed?.Invoke(this, EventArgs.Empty);
    }
}
