using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>A rewarded-video client that never has a video: loads are logged and leave it
/// unloaded; none of its events is raised.</summary>
public sealed class SimulatedRewardedVideo(DiagnosticLog log) : IRewardedVideoAd
{
    public event EventHandler? Loaded { add { } remove { } }

    public event EventHandler<AdFailedEventArgs>? FailedToLoad { add { } remove { } }

    public event EventHandler? Opening { add { } remove { } }

    public event EventHandler? Started { add { } remove { } }

    public event EventHandler<RewardEventArgs>? Rewarded { add { } remove { } }

    public event EventHandler? Closed { add { } remove { } }

    public event EventHandler? LeftApplication { add { } remove { } }

    public bool IsLoaded => false;

    public void Load(AdRequest request, string unitId) => log.Write("ads: rewarded video load asked; nothing to show");

    public void Show() => log.Write("ads: rewarded video show asked while none is loaded");
}
