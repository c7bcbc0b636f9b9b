namespace Vadado.Platform.Services.Ads;

/// <summary>A full-screen ad. Once shown it reports itself as no longer loaded.</summary>
public interface IInterstitialAd
{
    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
