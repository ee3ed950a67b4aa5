namespace Pumo.Platform;

/// <summary>
/// The device's in-app purchase service. Every answer arrives on the main thread in a later frame, and each purchase ends
/// exactly once.
/// </summary>
public interface IBilling
{
    /// <summary>Registers what the game sells, with its list prices, and tells whether the service can sell them.</summary>
    /// <param name="ready">Given an error text when it cannot.</param>
    void Start(IReadOnlyDictionary<string, decimal> listPrices, Action<bool, string?> ready);

    /// <summary>A registered product, or null for one that the service does not know.</summary>
    BillingProduct? Product(string id);

    /// <summary>Starts buying a product. The purchase can be ended from outside, as when nobody answers it.</summary>
    PendingPurchase Buy(string id, Action<PurchaseEnd> ended);
}
