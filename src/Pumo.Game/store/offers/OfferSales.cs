namespace Pumo.Game;

/// <summary>
/// The bundle that each offer's purchase was started for. A server may send a new offer while the purchase runs; what the
/// player bought is what he saw, so the grant and its result popup read it here first.
/// </summary>
public static class OfferSales
{
    static readonly Dictionary<string, DailyReward> started = [];

    public static void Buy(string? productId, DailyReward bundle, string openedFrom, Action? onPurchaseComplete)
    {
        if (productId is not null)
            started[productId] = bundle;
        SingletoneStore.storeInstance.BuyProduct(productId, openedFrom, onPurchaseComplete);
    }

    /// <summary>The bundle of the purchase of this product that started in this run; none when none did.</summary>
    public static DailyReward? Bought(string productId) => started.GetValueOrDefault(productId);

    /// <summary>Forgets the purchase once it is granted and shown, so that a later one reads the offer of its own time.</summary>
    public static void Granted(string productId) => started.Remove(productId);
}
