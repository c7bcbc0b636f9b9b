namespace Vadado.Desktop.Services.Ads;

/// <summary>How a simulated video left the screen.</summary>
internal enum VideoEnding
{
    /// <summary>Watched to the end and the reward claimed.</summary>
    Claimed,

    /// <summary>Closed by the player before claiming.</summary>
    Closed,

    /// <summary>Taken away under the player (a scene load, the app closing).</summary>
    Lost,
}
