namespace Pumo.Platform;

/// <summary>A purchase that has started. Only its first end counts; it reaches the buyer in a later frame.</summary>
public sealed class PendingPurchase(BillingProduct product, string orderId, Action<PurchaseEnd> ended)
{
    public BillingProduct Product => product;

    public string OrderId => orderId;

    public bool HasEnded { get; private set; }

    public bool Confirm() => End(PurchaseOutcome.Completed, null);

    public bool Cancel() => End(PurchaseOutcome.Cancelled, "The player cancelled the purchase.");

    public bool Fail(string reason) => End(PurchaseOutcome.Failed, reason);

    /// <returns>False when the purchase had ended already, and this end is dropped.</returns>
    bool End(PurchaseOutcome outcome, string? reason)
    {
        if (HasEnded)
            return false;

        HasEnded = true;
        var end = new PurchaseEnd(product, outcome, orderId, reason);
        MainThread.Post(() => ended(end));
        return true;
    }
}
