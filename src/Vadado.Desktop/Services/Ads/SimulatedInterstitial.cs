using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Desktop.Services.Ads;

/// <summary>A full-screen house ad: a load fills at once; a show holds the screen until the
/// player closes it, and the close mark comes only after a short wait, as with a real one.</summary>
public sealed class SimulatedInterstitial(DiagnosticLog log) : IInterstitialAd
{
    public const string PanelName = "AdInterstitial";
    public const float CloseDelaySeconds = 1.5f;

    private bool destroyed;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request)
    {
        IsLoaded = !destroyed;
        log.Write(IsLoaded ? "ads: interstitial loaded (house ad)" : "ads: load asked of a destroyed interstitial");
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            log.Write("ads: interstitial show asked while none is loaded");
            return;
        }

        IsLoaded = false;
        log.Write("ads: interstitial shown (house ad)");
        var root = HouseAd.FullScreen(PanelName, "ゲーム自身の全画面おしらせです（広告のシミュレーション）");
        PanelKit.Text(root.Children[0], "Thanks", new RectF(60, 880, 600, 50), "あそんでくれてありがとう！", 30, PanelKit.Ink, bold: true);
        var clock = root.Add(new ModalClock());
        var close = HouseAd.CloseMark(root, clock.Close).GameObject;
        close.SetActive(false);

        // The card's painted button is a real one: greyed through the wait, then it closes the ad.
        var leave = PanelKit.Button(root.Children[0], "AdLeave", new RectF(160, 960, 400, 100), "btn_cream", "とじる", clock.Close);
        leave.Interactable = false;

        // Until the close mark comes, a chip over the painted one counts the wait down.
        var wait = PanelKit.Picture(root, "AdCloseWait", new RectF(598, 28, 104, 104), "panel_cream");
        var seconds = PanelKit.Text(wait, "Seconds", new RectF(0, 0, 104, 104), WaitText(0), 34, PanelKit.Soft, bold: true);
        clock.Tick = elapsed =>
        {
            var open = elapsed >= CloseDelaySeconds;
            close.SetActive(open);
            leave.Interactable = open;
            wait.SetActive(!open);
            seconds.Text = WaitText(elapsed);
        };
    }

    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
    }

    private static string WaitText(float elapsed) => $"{MathF.Ceiling(CloseDelaySeconds - elapsed):0}";
}
