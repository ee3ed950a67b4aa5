namespace Pumo.Game;

/// <summary>Sells products for real money, through the device's purchase service. It outlives the scenes.</summary>
public sealed partial class SingletoneStore : Component
{
    static SingletoneStore? instance;

    bool isInitialized;
    bool isStarting;

    public static SingletoneStore storeInstance => Singleton.Get(ref instance);

    /// <summary>Where the running purchase was started; it goes with the purchase's report.</summary>
    public string evOpenedFrom = "Pop_buyGold";

    /// <summary>Where the shop or offer now showing was opened from.</summary>
    public string shopOpenedFrom = "ShopButtonMap";

    /// <summary>What the buying popup wants done when the purchase's result popup closes.</summary>
    public Action? onPurchaseComplete;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    static SingletoneAnalytics Analytics => SingletoneAnalytics.Instance;

    /// <summary>Registers every product with the purchase service, once a run.</summary>
    public void StartInit()
    {
        if (Util.IsLevelEditor() || isInitialized || isStarting)
            return;

        isStarting = true;
        if (Billing.Current is SheetBilling desktop)
            desktop.Sheet = TestPurchaseSheet.Show;
        Billing.Current.Recorder = RecordOrder;
        Billing.Current.Start(RegisteredIds.ToDictionary(id => id, ListPrice), (ready, error) =>
        {
            isStarting = false;
            if (ready)
                OnInitialized();
            else
                OnInitializeFailed(error ?? "");
        });
    }

    /// <summary>
    /// Every confirmed order goes to our service, which alone makes a payer, a pass or cashback's gold of it. Offline, as a
    /// store that cannot reach its server, nothing can be sold.
    /// </summary>
    static void RecordOrder(PendingPurchase purchase, Action<bool> recorded)
    {
        if (Loading.CheckInternetConnectivity())
            SingletoneDBWebService.Instance.RecordPurchase(purchase.Product.Id, purchase.OrderId, recorded);
        else
            recorded(false);
    }

    public void OnInitialized()
    {
        isInitialized = true;
        RefreshProductsValues();
        if (Loading.CheckInternetConnectivity())
            SingletoneDBWebService.Instance.PendingPurchases(DeliverPending);
    }

    /// <summary>
    /// Grants the orders that the service recorded but a game that died before its save never granted, as a store hands a game
    /// the purchases it did not finish. One that the saved game holds is granted already, and the next save says so.
    /// </summary>
    void DeliverPending(List<(string Order, string Product)> orders)
    {
        foreach (var (order, product) in orders.Where(pending => !HeldClaims.Holds(HeldClaims.Order, pending.Order)))
        {
            if (!grantedOrders.Add(order) || !HeldClaims.Hold(HeldClaims.Order, order))
                continue;
            PumoDebug.Log($"The order {order} of {product} was recorded but not delivered: it is delivered now.");
            PurchaseSuccssesCallback(product);
        }
    }

    /// <summary>The store stays shut for the run: purchases fail at their start.</summary>
    public void OnInitializeFailed(string error) => PumoDebug.LogWarning("The store cannot sell: " + error);

    public bool IsStoreInitialized() => isInitialized;

    public void SetOpenedFromPlace(string popupOpenedFrom) => shopOpenedFrom = popupOpenedFrom;

    public string GetOpenedFromPlace() => shopOpenedFrom;
}
