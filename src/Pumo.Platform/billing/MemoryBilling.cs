namespace Pumo.Platform;

/// <summary>A purchase service for tests: a purchase waits until the test ends it, unless <see cref="Answer"/> is set.</summary>
public sealed class MemoryBilling : Billing
{
    /// <summary>How every purchase ends by itself; null leaves it open.</summary>
    public PurchaseOutcome? Answer { get; set; }

    /// <summary>Makes starting fail with this text.</summary>
    public string? Refusal { get; set; }

    public HashSet<string> NotForSale { get; } = [];

    protected override string? StartRefusal => Refusal;

    protected override IReadOnlySet<string> Unavailable => NotForSale;

    protected override void Ask(PendingPurchase purchase)
    {
        switch (Answer)
        {
            case PurchaseOutcome.Completed:
                purchase.Confirm();
                break;
            case PurchaseOutcome.Cancelled:
                purchase.Cancel();
                break;
            case PurchaseOutcome.Failed:
                purchase.Fail("The test made it fail.");
                break;
        }
    }
}
