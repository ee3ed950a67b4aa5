namespace Pumo.Platform;

/// <summary>
/// The desktop's purchase service, which charges nothing: the game shows each purchase on a sheet of its own, where the
/// player confirms or cancels it. Without a sheet, a purchase fails.
/// </summary>
public sealed class SheetBilling : Billing
{
    /// <summary>Shows a purchase to the player, who ends it.</summary>
    public Action<PendingPurchase>? Sheet { get; set; }

    protected override void Ask(PendingPurchase purchase)
    {
        if (Sheet is { } sheet)
            sheet(purchase);
        else
            purchase.Fail("Nothing can show the purchase.");
    }
}
