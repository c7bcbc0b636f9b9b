/*
 * Plays the video-ad network in memory: a test fills ReadyPlacements and picks NextResult, then
 * Show answers through its callback before it returns.
 */
using Vadado.Platform.Services.Ads;

namespace Vadado.Platform.Services.Fakes;

/// <summary>A video-ad network whose readiness and show results a test sets.</summary>
public sealed class ScriptedVideoAds : IVideoAdNetwork
{
    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    public HashSet<string> ReadyPlacements { get; } = new(StringComparer.Ordinal);

    public ShowResult NextResult { get; set; } = ShowResult.Finished;

    public List<string> Shown { get; } = [];

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
    }

    public bool IsReady(string placement) => ReadyPlacements.Contains(placement);

    public void Show(string placement, Action<ShowResult>? onResult = null)
    {
        if (!IsReady(placement))
        {
            // A placement that is not ready still answers the callback, but is not recorded in
            // Shown.
            onResult?.Invoke(ShowResult.Failed);
            return;
        }

        // The placement stays ready after showing, until the test removes it.
        Shown.Add(placement);
        onResult?.Invoke(NextResult);
    }
}
