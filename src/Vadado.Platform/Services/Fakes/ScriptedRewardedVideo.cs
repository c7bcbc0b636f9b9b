using Vadado.Platform.Services.Ads;

namespace Vadado.Platform.Services.Fakes;

/// <summary>A rewarded-video client whose events a test raises by hand.</summary>
public sealed class ScriptedRewardedVideo : IRewardedVideoAd
{
    public event EventHandler? Loaded;

    public event EventHandler<AdFailedEventArgs>? FailedToLoad;

    public event EventHandler? Opening;

    public event EventHandler? Started;

    public event EventHandler<RewardEventArgs>? Rewarded;

    public event EventHandler? Closed;

    public event EventHandler? LeftApplication;

    /// <summary>Whether a load request makes a video ready at once.</summary>
    public bool FillOnLoad { get; set; } = true;

    public bool IsLoaded { get; set; }

    public List<(AdRequest Request, string UnitId)> Loads { get; } = [];

    public int TimesShown { get; private set; }

    public void Load(AdRequest request, string unitId)
    {
        Loads.Add((request, unitId));
        if (FillOnLoad)
        {
            IsLoaded = true;
            Loaded?.Invoke(this, EventArgs.Empty);
        }
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        IsLoaded = false;
        TimesShown++;
        Opening?.Invoke(this, EventArgs.Empty);
        Started?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Plays the rest of a shown video: the reward when earned, then the close.</summary>
    public void Finish(bool rewarded = true)
    {
        if (rewarded)
        {
            Rewarded?.Invoke(this, new RewardEventArgs("coins", 1));
        }

        Closed?.Invoke(this, EventArgs.Empty);
    }

    public void FailLoad(string message) => FailedToLoad?.Invoke(this, new AdFailedEventArgs(message));

    public void LeaveApplication() => LeftApplication?.Invoke(this, EventArgs.Empty);
}
