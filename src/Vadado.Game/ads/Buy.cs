using Vadado.Game.Shell;

namespace Vadado.Game.Ads;

/// <summary>The support purchase's outcome on the hearts screen: 100 hearts and thanks, or a
/// word that it failed. It hears the purchase service while its screen lives.</summary>
public class Buy : GameBehaviour
{
    public void ProcessPurchase(string product)
    {
        AdLabels.Set(Engine, AdTexts.PurchaseLabel, AdTexts.SupportSucceeded);

        var total = AdLabels.AddHearts(Engine, AdTexts.PurchaseHearts);
        AdLabels.Set(Engine, AdTexts.HeartLabel, SlectMode.HeartText(total));
    }

    public void OnPurchaseFailed(string product, string failureReason) =>
        AdLabels.Set(Engine, AdTexts.PurchaseLabel, AdTexts.SupportFailed);

    protected override void OnEnable()
    {
        Engine.Services.Purchases.Purchased += ProcessPurchase;
        Engine.Services.Purchases.PurchaseFailed += OnPurchaseFailed;
    }

    protected override void OnDisable()
    {
        Engine.Services.Purchases.Purchased -= ProcessPurchase;
        Engine.Services.Purchases.PurchaseFailed -= OnPurchaseFailed;
    }
}
