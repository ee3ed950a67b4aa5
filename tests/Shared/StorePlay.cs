namespace Pumo.Tests;

/// <summary>A game whose store has started, and ways to buy in it as a player's purchase service would answer.</summary>
static class StorePlay
{
    public static SingletoneStore Store => SingletoneStore.storeInstance;

    public static HeadlessGame OpenStore(this HeadlessGame game)
    {
        Store.StartInit();
        game.RunFrames(2);
        return game;
    }

    /// <summary>Buys from a popup's button: the purchase waits for the service, which <paramref name="answer"/> ends.</summary>
    public static PendingPurchase Buy(this HeadlessGame game, string id, Action? onComplete = null)
    {
        Store.BuyProduct(id, "Pop_shop", onComplete);
        game.RunFrames(2);
        return game.Platform.Billing.Purchases[^1];
    }

    public static void Answer(this HeadlessGame game, Func<bool> answer)
    {
        answer();
        game.RunSeconds(0.5);
    }
}
