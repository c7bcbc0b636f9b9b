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

    /// <summary>The top banner. Once shown it stays for good, over every screen's header, so no
    /// screen of the game carries it; the holder is kept for a layout with room for it.</summary>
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
