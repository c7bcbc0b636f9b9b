using Vadado.Platform.Scenes;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>The holder of the bottom banner. It lives on across scene loads, one at a time,
/// until the modes that need the whole screen remove it.</summary>
public class Admob2 : GameBehaviour
{
    internal static GameObject? instance;

    /// <summary>The bottom banner the holder made.</summary>
    internal static IBannerAd? bannerView;

    /// <summary>The object the holder registers: its own (scene data).</summary>
    public GameObject? Obj;

    public static GameObject? Instance => BannerHolder.Live(instance);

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

    protected override void Start()
    {
        if (!BannerHolder.Claim(ref instance, this, Obj))
        {
            return;
        }

        var ads = Engine.Services.Ads;
        ads.Initialize(AdSettings.AndroidAppId);
        bannerView = ads.CreateBanner(AdSettings.BottomBannerUnitId, BannerPosition.Bottom);
        bannerView.Load(AdRequest.Plain);
    }
}
