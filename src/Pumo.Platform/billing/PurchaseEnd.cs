namespace Pumo.Platform;

public enum PurchaseOutcome
{
    Completed,
    Cancelled,
    Failed,
}

/// <summary>How a purchase ended.</summary>
/// <param name="Reason">Why it did not complete; null when it did.</param>
public sealed record PurchaseEnd(BillingProduct Product, PurchaseOutcome Outcome, string OrderId, string? Reason = null);
