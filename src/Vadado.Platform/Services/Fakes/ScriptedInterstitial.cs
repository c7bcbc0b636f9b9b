/*
 * Acts as a full-screen ad without a network, moving between loaded and shown through flags that a
 * test reads.
 */
using Vadado.Platform.Services.Ads;

namespace Vadado.Platform.Services.Fakes;

public sealed class ScriptedInterstitial(string unitId, bool fills) : IInterstitialAd
{
    public string UnitId { get; } = unitId;

    public bool IsLoaded { get; private set; }

    public int TimesShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Load(AdRequest request) => IsLoaded = fills && !IsDestroyed;

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        // Each load allows one showing: Load, Show, Show leaves TimesShown at 1.
        IsLoaded = false;
        TimesShown++;
    }

    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }
}
