using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>The desktop's test purchase: a dialog that says plainly no money is charged, where
/// the player completes the purchase or calls it off. A dialog taken away under the player (a
/// scene load, the app closing) counts as called off, so the game always hears an ending.</summary>
public sealed class SimulatedPurchases(DiagnosticLog log) : IPurchases
{
    public const string PanelName = "PurchaseDialog";
    public const string Cancelled = "cancelled";

    public event Action<string>? Purchased;

    public event Action<string, string>? PurchaseFailed;

    public void Buy(string productId)
    {
        log.Write($"purchase asked: {productId} (test purchase)");
        var root = PanelKit.Modal(Engine.Current, PanelName);
        var clock = root.Add(new ModalClock());
        clock.Lost = () => Fail(productId);

        var panel = PanelKit.Picture(root, "Panel", new RectF(60, 380, 600, 520), "panel_cream");
        PanelKit.Text(panel, "Heading", new RectF(0, 40, 600, 60), "テスト購入", 44, PanelKit.Ink, bold: true);
        PanelKit.Text(panel, "Product", new RectF(40, 120, 520, 44), productId, 28, PanelKit.Ink);
        PanelKit.Text(panel, "Notice", new RectF(40, 180, 520, 40), "これはテスト用の購入です。", 26, PanelKit.Soft);
        PanelKit.Text(panel, "NoCharge", new RectF(40, 225, 520, 40), "お金はかかりません。", 26, PanelKit.Soft);
        PanelKit.Button(panel, "BuyButton", new RectF(60, 360, 230, 96), "btn_mint", "購入する", () =>
        {
            clock.Close();
            log.Write($"purchase completed: {productId} (test purchase)");
            Purchased?.Invoke(productId);
        });
        PanelKit.Button(panel, "CancelButton", new RectF(310, 360, 230, 96), "btn_cream", "やめる", () =>
        {
            clock.Close();
            Fail(productId);
        }, shortcut: InputState.Cancel);
    }

    private void Fail(string productId)
    {
        log.Write($"purchase {Cancelled}: {productId}");
        PurchaseFailed?.Invoke(productId, Cancelled);
    }
}
