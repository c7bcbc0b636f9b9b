using Vadado.Game.Shell;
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

    /// <summary>The screens that need the whole canvas: the tower, the normal mode, the story, its
    /// results and credits. The banner goes on arrival at any of them, however the player got
    /// there, as the modes' own entries remove it.</summary>
    public static readonly IReadOnlySet<string> FullScreenScenes = new HashSet<string>(StringComparer.Ordinal)
    {
        SceneNames.NewTitle, SceneNames.CreditIrasto, SceneNames.CreditIrasto2,
        SceneNames.No2Quiz, SceneNames.No2Score, SceneNames.No3Score,
        SceneNames.Yandere1, SceneNames.Yandere2, SceneNames.Yandere3,
        SceneNames.Quiz, SceneNames.Score,
        SceneNames.Floor(1), SceneNames.Floor(2), SceneNames.Floor(3), SceneNames.Floor(4), SceneNames.Floor(5),
        SceneNames.Floor(6), SceneNames.Floor(7), SceneNames.Floor(8), SceneNames.Floor(9), SceneNames.Floor(10),
    };

    protected override void Update()
    {
        if (instance == GameObject && FullScreenScenes.Contains(Engine.ActiveSceneName))
        {
            DeleteInstance();
        }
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
