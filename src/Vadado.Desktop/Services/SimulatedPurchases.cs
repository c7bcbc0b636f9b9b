using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>The desktop sells nothing: every purchase is logged and reported as failed.</summary>
public sealed class SimulatedPurchases(DiagnosticLog log) : IPurchases
{
    public const string Reason = "purchases are not available in this version";

    /// <summary>Never raised here.</summary>
    public event Action<string>? Purchased
    {
        add { }
        remove { }
    }

    public event Action<string, string>? PurchaseFailed;

    public void Buy(string productId)
    {
        log.Write($"purchase asked: {productId}; {Reason}");
        PurchaseFailed?.Invoke(productId, Reason);
    }
}
