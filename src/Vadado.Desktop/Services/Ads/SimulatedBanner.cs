using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Services.Ads;

/// <summary>A house-ad strip across the top or bottom of the canvas. A load shows it at once and
/// it stays through scene loads, as a real banner lives outside the game's screens, until the
/// game hides or destroys it.</summary>
public sealed class SimulatedBanner(DiagnosticLog log, BannerPosition position) : IBannerAd
{
    public const string StripName = "AdBanner";
    public const float Height = 112;

    /// <summary>Above the game's screens, beneath any modal panel.</summary>
    private const int SortOrder = PanelKit.ModalSortOrder - 100;

    private GameObject? strip;

    public BannerPosition Position { get; } = position;

    public bool IsLoaded { get; private set; }

    public bool IsVisible => strip is { IsAlive: true };

    public bool IsDestroyed { get; private set; }

    public void Load(AdRequest request)
    {
        if (IsDestroyed)
        {
            log.Write("ads: load asked of a destroyed banner");
            return;
        }

        IsLoaded = true;
        if (!IsVisible)
        {
            strip = Build(Engine.Current);
        }
    }

    public void Hide() => RemoveStrip();

    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
        RemoveStrip();
    }

    private void RemoveStrip()
    {
        strip?.Destroy();

        strip = null;
    }

    private GameObject Build(Engine engine)
    {
        var top = Position == BannerPosition.Top ? 0 : 1280 - Height;
        var root = engine.CreateObject(StripName, rect: new RectF(0, top, 720, Height));
        root.SortOrder = SortOrder;
        root.DontDestroyOnLoad();

        // A press on the strip never reaches a game button that a screen left beneath it.
        root.Add(new PointerCatcher());
        var frame = PanelKit.Picture(root, "Frame", new RectF(0, 0, 720, Height), "ad_banner");
        PanelKit.Text(frame, "Headline", new RectF(70, 30, 600, 56), HouseAd.Headline, 34, PanelKit.Ink, bold: true);
        PanelKit.Text(frame, "Notice", new RectF(70, 6, 300, 26), HouseAd.BannerNotice, 18, PanelKit.Soft).Align = TextAlign.Left;
        log.Write($"ads: banner shown at the {Position.ToString().ToLowerInvariant()} (house ad)");
        return root;
    }
}
