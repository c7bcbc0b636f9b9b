namespace Vadado.Platform.Services.Ads;

/// <summary>A banner strip at the top or bottom of the screen.</summary>
public interface IBannerAd
{
    BannerPosition Position { get; }

    bool IsLoaded { get; }

    bool IsVisible { get; }

    bool IsDestroyed { get; }

    void Load(AdRequest request);

    void Hide();

    void Destroy();
}
