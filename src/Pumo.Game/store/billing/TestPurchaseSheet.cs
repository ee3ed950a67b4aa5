namespace Pumo.Game;

/// <summary>
/// The desktop's stand-in for a store's payment sheet: it names the product and its price, says that nothing is charged, and
/// lets the player confirm or cancel. It lies over every popup, and goes when its purchase ends, however it ends.
/// </summary>
public sealed partial class TestPurchaseSheet : Popup
{
    public const string Path = "Store/TestPurchaseSheet";

    PendingPurchase purchase = null!;

    /// <summary>Hands a purchase to the player.</summary>
    public static void Show(PendingPurchase purchase)
    {
        var node = SingletonePopupMain.Instance.rootEl.Add(Templates.Get(Path).Build().Filling());
        node.Get<TestPurchaseSheet>()!.Ask(purchase);
    }

    public void Confirm() => End(purchase.Confirm);

    public void Cancel() => End(purchase.Cancel);

    public override void ClosePopup() => Cancel();

    public override void OnClosePopup() => Node.Destroy();

    protected override void OnFrame()
    {
        if (purchase.HasEnded)
            PlayOut();
    }

    void Ask(PendingPurchase pending)
    {
        purchase = pending;
        var id = pending.Product.Id;
        picture.Art = Art.Get(StoreGoods.Picture(id));
        productName.Text = StoreGoods.Name(id);
        price.Text = pending.Product.PriceText;
    }

    void End(Func<bool> ending)
    {
        if (!IsClosing)
            ending();
        PlayOut();
    }
}
