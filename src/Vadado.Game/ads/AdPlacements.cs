using Vadado.Platform.Scenes;

namespace Vadado.Game.Ads;

/// <summary>Scene data for the ads that screens carry.</summary>
public static class AdPlacements
{
    public static void BottomBanner(Engine engine)
    {
        var obj = engine.CreateObject("Admob2");
        obj.Add(new Admob2 { Obj = obj });
    }

    /// <summary>Both banners: the bottom one and the top one.</summary>
    public static void Banners(Engine engine)
    {
        BottomBanner(engine);
        TopBanner(engine);
    }

    public static void TopBanner(Engine engine)
    {
        var obj = engine.CreateObject("AdMob");
        obj.Add(new AdMob { Obj = obj });
    }

    /// <summary>The interstitial shown once its ad has loaded.</summary>
    public static void Interstitial(Engine engine) => engine.CreateObject("Interstcel").Add(new Interstcel());

    /// <summary>The full-screen video tried when the screen opens.</summary>
    public static void OpeningVideo(Engine engine) => engine.CreateObject("NotMoveInter").Add(new NotMoveInter());
}
