namespace Vadado.Platform.Services;

/// <summary>The in-app purchase service. It reports each purchase as completed or failed.</summary>
public interface IPurchases
{
    event Action<string>? Purchased;

    event Action<string, string>? PurchaseFailed;

    void Buy(string productId);
}
