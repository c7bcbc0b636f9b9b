/*
 * Acts as a banner without a network: the fill choice is fixed at creation, and Load, Hide and
 * Destroy only change the flags a test reads.
 */
using Vadado.Platform.Services.Ads;

namespace Vadado.Platform.Services.Fakes;

public sealed class ScriptedBanner(string unitId, BannerPosition position, bool fills) : IBannerAd
{
    public string UnitId { get; } = unitId;

    public BannerPosition Position { get; } = position;

    public bool IsLoaded { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Load(AdRequest request)
    {
        // A load without fill, or after Destroy, changes nothing and reports nothing.
        if (fills && !IsDestroyed)
        {
            IsLoaded = true;
            IsVisible = true;
        }
    }

    public void Hide() => IsVisible = false;

    public void Destroy()
    {
        IsDestroyed = true;
        IsVisible = false;
    }
}
