namespace Vadado.Platform.Services.Fakes;

/// <summary>A purchase service that completes or fails each purchase as a test says.</summary>
public sealed class ScriptedPurchases : IPurchases
{
    public event Action<string>? Purchased;

    public event Action<string, string>? PurchaseFailed;

    public bool Succeed { get; set; } = true;

    public List<string> Requests { get; } = [];

    public void Buy(string productId)
    {
        Requests.Add(productId);
        if (Succeed)
        {
            Purchased?.Invoke(productId);
        }
        else
        {
            PurchaseFailed?.Invoke(productId, "cancelled");
        }
    }
}
