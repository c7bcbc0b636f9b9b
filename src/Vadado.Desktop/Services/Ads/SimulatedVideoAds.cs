using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>The video-ad network with the house video: every placement is ready once the network
/// is initialised, except while a video is on the screen. A show ends Finished when the reward
/// is claimed, Skipped when closed early, Failed when nothing was ready or the video was taken
/// away.</summary>
public sealed class SimulatedVideoAds(DiagnosticLog log) : IVideoAdNetwork
{
    private bool initialized;
    private bool showing;

    public void Initialize(string gameId, bool testMode)
    {
        initialized = true;
        log.Write($"video ads: initialised (house video, test mode {testMode})");
    }

    public bool IsReady(string placement) => initialized && !showing && !string.IsNullOrEmpty(placement);

    public void Show(string placement, Action<ShowResult>? onResult = null)
    {
        if (!IsReady(placement))
        {
            log.Write($"video ads: show '{placement}' asked; nothing is ready");
            onResult?.Invoke(ShowResult.Failed);
            return;
        }

        showing = true;
        log.Write($"video ads: '{placement}' shown (house video)");
        VideoAdPanel.Open(how =>
        {
            showing = false;
            var result = how switch
            {
                VideoEnding.Claimed => ShowResult.Finished,
                VideoEnding.Closed => ShowResult.Skipped,
                _ => ShowResult.Failed,
            };
            log.Write($"video ads: '{placement}' {result.ToString().ToLowerInvariant()}");
            onResult?.Invoke(result);
        });
    }
}
