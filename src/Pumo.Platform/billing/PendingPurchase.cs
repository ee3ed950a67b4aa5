namespace Pumo.Platform;

/// <summary>A purchase that has started. Only its first end counts; it reaches the buyer in a later frame.</summary>
/// <param name="record">
/// Tells the game's service of a confirmed order before the purchase completes, and later whether the service took it; a
/// purchase that it did not take fails. Null where nothing needs telling.
/// </param>
public sealed class PendingPurchase(
    BillingProduct product, string orderId, Action<PurchaseEnd> ended, Action<PendingPurchase, Action<bool>>? record = null)
{
    bool isRecording;

    public BillingProduct Product => product;

    public string OrderId => orderId;

    public bool HasEnded { get; private set; }

    /// <returns>False when the purchase had ended, or its confirmation is being recorded already.</returns>
    public bool Confirm()
    {
        if (HasEnded || isRecording)
            return false;
        if (record is null)
            return End(PurchaseOutcome.Completed, null);

        isRecording = true;
        record(this, recorded => End(
            recorded ? PurchaseOutcome.Completed : PurchaseOutcome.Failed, recorded ? null : "The service did not record the order."));
        return true;
    }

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
