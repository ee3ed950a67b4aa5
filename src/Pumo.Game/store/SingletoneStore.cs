namespace Pumo.Game;

/// <summary>Sells products for real money.</summary>
public sealed partial class SingletoneStore
{
    public static SingletoneStore storeInstance { get; } = new();

    [NotBuilt]
    public void BuyProduct(string? itemID, string openedFrom, Action? onPurchaseCompleteAct) =>
        Kit.Toast(Language.Get("shop_closed"));
}
