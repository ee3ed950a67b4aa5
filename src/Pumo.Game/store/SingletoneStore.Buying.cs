namespace Pumo.Game;

// A purchase, from its button to one of its ends: a start error, completion, or cancellation and failure.
public sealed partial class SingletoneStore
{
    /// <summary>How long the purchase service may take to answer, in seconds, before the purchase counts as failed.</summary>
    public const float PurchaseTimeOut = 180;

    /// <summary>The orders granted in this run, so that a second report of one grants nothing.</summary>
    readonly HashSet<string> grantedOrders = [];

    /// <summary>Every buy button ends here. The loading popup covers the purchase until it ends.</summary>
    public void BuyProduct(string? itemID, string openedFrom, Action? onPurchaseCompleteAct)
    {
        evOpenedFrom = openedFrom;
        onPurchaseComplete = onPurchaseCompleteAct;
        Popups.ShowLoadingPopup(false);
        BuyProductID(itemID ?? "");
        if (myUser.GetFirstInitiatedPurchase())
            Analytics.EvFirstInitiatedPurchase(itemID ?? "");
    }

    public void BuyProductID(string productId)
    {
        var product = isInitialized ? Billing.Current.Product(GetStoreID(productId)) : null;
        string? error = (isInitialized, product) switch
        {
            (false, _) => "BuyProductID: Store Not Initialized!",
            (_, null) => "BuyProductID: Product:" + productId + "not found!",
            (_, { IsAvailable: false }) => "BuyProductID: Product:" + productId + "not available to purchase!",
            _ => null,
        };
        if (error is not null)
        {
            PumoDebug.LogError(error);
            Popups.HideLoadingPopup();
            return;
        }

        Run(GiveUp(Billing.Current.Buy(product!.Id, OnPurchaseEnded)));
    }

    /// <summary>A purchase that was cancelled or failed. Nothing is granted, reported or saved.</summary>
    public void OnPurchaseFailed(BillingProduct product, string failureReason)
    {
        PumoDebug.Log($"The purchase of {product.Id} did not complete: {failureReason}");
        PurchaseCancelCallback();
    }

    public void PurchaseCancelCallback()
    {
        onPurchaseComplete = null;
        Popups.HideLoadingPopup();
        Popups.ShowPurchaseCancelPopup();
    }

    void OnPurchaseEnded(PurchaseEnd end)
    {
        if (end.Outcome != PurchaseOutcome.Completed)
        {
            OnPurchaseFailed(end.Product, end.Reason ?? "");
            return;
        }

        if (!grantedOrders.Add(end.OrderId))
        {
            PumoDebug.LogWarning($"The order {end.OrderId} was granted already.");
            return;
        }

        // The save that holds the grant names the order, so that the service never has it delivered again.
        HeldClaims.Hold(HeldClaims.Order, end.OrderId);
        ReportPayment(end);
        PurchaseSuccssesCallback(end.Product.Id);
    }

    /// <summary>The payment itself, apart from what it grants.</summary>
    void ReportPayment(PurchaseEnd end)
    {
        bool first = myUser.GoldPurchased == 0;
        var (id, product) = (end.Product.Id, end.Product);
        Analytics.EvFbValidPurchase(id, 1, first, evOpenedFrom, (float)product.Price, product.Currency);
        Analytics.AFInAppPurchase(product.Price, GetProductDisplayName(id), id, product.Currency, end.OrderId);
        Analytics.AmplitudeInAppPurchase(id, 1, first, evOpenedFrom, product.Currency, end.OrderId);
    }

    /// <summary>Ends a purchase that the service leaves unanswered, so that the loading popup does not stay.</summary>
    Routine GiveUp(PendingPurchase purchase)
    {
        yield return Wait.RealSeconds(PurchaseTimeOut);
        purchase.Fail($"The purchase service did not answer within {PurchaseTimeOut} s.");
    }
}
