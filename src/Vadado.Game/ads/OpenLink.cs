using Vadado.Platform.Scenes;

namespace Vadado.Game.Ads;

/// <summary>The link buttons: each opens one page in the player's browser and returns at once.</summary>
public class OpenLink : GameBehaviour
{
    public void Twitter() => Open(LinkSettings.MakerProfile);

    public void Dellomir() => Open(LinkSettings.MakerApps);

    public void PrivacyPolicy() => Open(LinkSettings.PrivacyPolicy);

    public void NowGameURL() => Open(LinkSettings.ThisGame);

    public void MuBraxel() => Open(LinkSettings.BraxelChannel);

    public void TwBraxel() => Open(LinkSettings.BraxelProfile);

    public void YouOrvane() => Open(LinkSettings.OrvaneChannel);

    public void TwOrvane() => Open(LinkSettings.OrvaneProfile);

    public void HPKestrum() => Open(LinkSettings.KestrumHome);

    public void TwKestrum() => Open(LinkSettings.KestrumProfile);

    public void NoTalvik() => Open(LinkSettings.TalvikNovels);

    public void TwTalvik() => Open(LinkSettings.TalvikProfile);

    public void YouMirelo() => Open(LinkSettings.MireloFeatured);

    public void TwMirelo() => Open(LinkSettings.MireloProfile);

    public const string NoBrowser = "ブラウザを開けませんでした";

    /// <summary>Hands the address to the browser; the game goes on whatever happens there, and a
    /// notice says so when no browser took it.</summary>
    internal static void Open(string address)
    {
        var services = Engine.Current.Services;
        if (!services.Browser.Open(new Uri(address)))
        {
            services.Notices.Show(NoBrowser);
        }
    }
}
