namespace Pumo.Game;

public sealed partial class SingletoneDBWebService
{
    /// <summary>
    /// Tells the service of a completed order, as a store tells the game's own server: the service values it from its own list
    /// of products, and only what it recorded makes a payer, a pass or cashback's gold. The answer says whether it took the order.
    /// </summary>
    public void RecordPurchase(string productId, string orderId, Action<bool> ended)
    {
        var body = new JsonMap { ["deviceID"] = myUser.DeviceID, ["fbid"] = myUser.FBID, ["productID"] = productId, ["orderID"] = orderId };
        Run(Request("RecordPurchase", body, _ => ended(true), () => ended(false)));
    }

    /// <summary>The orders that the service recorded and no save of this device holds yet: ids and products.</summary>
    public void PendingPurchases(Action<List<(string Order, string Product)>> answered) => Run(Request(
        "PendingPurchases", new() { ["deviceID"] = myUser.DeviceID, ["fbid"] = myUser.FBID },
        answer => answered(answer.Rows().Readable("the pending orders", row => (row.Words("OrderID"), row.Words("ProductID"))))));
}
