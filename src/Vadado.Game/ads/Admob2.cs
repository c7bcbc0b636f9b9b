using Vadado.Platform.Scenes;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>The holder of the bottom banner. It lives on across scene loads, one at a time.</summary>
public class Admob2 : GameBehaviour
{
    internal static GameObject? instance;

    /// <summary>The bottom banner the holder made.</summary>
    internal static IBannerAd? bannerView;

    public static GameObject? Instance => instance is { IsAlive: true } registered ? registered : null;

    /// <summary>Removes the bottom banner and its holder, if there is one.</summary>
    public static void DeleteInstance()
    {
        if (Instance is not { } holder)
        {
            instance = null;
            return;
        }

        bannerView?.Hide();
        bannerView?.Destroy();
        bannerView = null;
        holder.Destroy();
        instance = null;
    }
}
