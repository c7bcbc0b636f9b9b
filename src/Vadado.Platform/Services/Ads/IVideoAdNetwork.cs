namespace Vadado.Platform.Services.Ads;

/// <summary>The second, video-ad network with named placements.</summary>
public interface IVideoAdNetwork
{
    /// <summary>The placement shown when none is named.</summary>
    public const string DefaultPlacement = "video";

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Shows the placement; the callback, when given, hears how it ended.</summary>
    void Show(string placement, Action<ShowResult>? onResult = null);
}
