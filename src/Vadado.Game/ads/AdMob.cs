using Vadado.Platform.Scenes;
using Vadado.Platform.Services.Ads;

namespace Vadado.Game.Ads;

/// <summary>The holder of the top banner. Once loaded, the banner stays for the rest of the run.</summary>
public class AdMob : GameBehaviour
{
    internal static GameObject? instance;

    /// <summary>The object the holder registers: its own (scene data).</summary>
    public GameObject? Obj;

    public static GameObject? Instance => BannerHolder.Live(instance);

    protected override void Start()
    {
        if (!BannerHolder.Claim(ref instance, this, Obj))
        {
            return;
        }

        var ads = Engine.Services.Ads;
        ads.Initialize(AdSettings.AndroidAppId);
        ads.CreateBanner(AdSettings.TopBannerUnitId, BannerPosition.Top).Load(AdRequest.Plain);
    }
}
