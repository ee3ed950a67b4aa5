/*
 * Reports real-money purchases, and the special packs and piggy banks bought, to the analytics
 * services. For a completed order, SingletoneStore.ReportPayment calls EvFbValidPurchase and then
 * AmplitudeInAppPurchase, both before the store's success callback runs. Much of each event is not
 * passed in but read from the player and the store at the moment of the call, such as the levels
 * passed, the payer segment and the place the shop was opened from, so a call made later can
 * report different values.
 */
namespace Pumo.Game;

// Purchases with real money.
public sealed partial class SingletoneAnalytics
{
    /// <summary>Reports what a purchase granted.</summary>
    /// <param name="content">The bundle's text form, or empty.</param>
    public void EvFbPurchase(
        string package, int goldAmount, bool isFirstPurchase, string openedFrom, int amountBefore, string content) =>
        Report(
            EnumFBEvents.InAppPurchaseComplete,
            p => p
                .ArenaFlagAndMode()
                .Set("package", package)
                .Set("goldAmount", goldAmount)
                .Set("amountBefore", amountBefore)
                .Text("first", isFirstPurchase)
                .Set("openedFrom", openedFrom)
                .Set("levelBought", LevelsPassed)
                .RetentionDay()
                .DaysPlayed()
                .Set("purchasingSegment", myUser.PackagePower)
                .GameMode()
                .Set("placeOfShopOpening", SingletoneStore.storeInstance.GetOpenedFromPlace())
                .Set("content", content),
            toAllEngineFirst);

    /// <summary>Reports a completed payment.</summary>
    public void EvFbValidPurchase(
        string package, int goldAmount, bool isFirstPurchase, string openedFrom, float value, string currency)
    {
        // Built once and handed to all three services below, so a field added here reaches each of
        // them.
        var payment = Build(p => p
            .ArenaFlagAndMode()
            .Set("package", package)
            .Set("goldAmount", goldAmount)
            .Text("first", isFirstPurchase)
            .Set("openedFrom", openedFrom)
            .Set("levelBought", LevelsPassed)
            .GameMode());
        LogEventEngine(nameof(EnumFBEvents.InAppPurchaseComplete), payment);
        // Only this call is given the amount and currency; the shared payment fields hold neither.
        LogEventPurchaseFacebook(value, currency, payment);
        // The event name differs by service: InAppPurchaseValid here, but InAppPurchaseComplete in
        // the engine call above.
        LogEventFirebase(nameof(EnumFBEvents.InAppPurchaseValid), payment);
    }

    /// <param name="openedFrom">Not part of the event, which asks the store instead.</param>
    public void AmplitudeInAppPurchase(
        string productID, int quantity, bool isFirst, string openedFrom, string currency, string orderID)
    {
        SetDefaultUserProperties();
        var purchase = Build(p =>
        {
            // OfferContent reads live offer data and can throw, for example when the offer is
            // missing, so it has an Attempt of its own, apart from the fields that follow.
            Attempt(() => p.Set("content", OfferContent(productID)));
            p.Set("packageName", SingletoneStore.GetProductDisplayName(productID))
                .Set("currency", currency)
                .Set("coinsBought", SingletoneStore.GetCoinsByProduct(productID))
                .GameMode()
                .Set("orderID", orderID)
                .Set("activeScene", Scenes.ActiveName)
                .Set("placeOfShopOpening", SingletoneStore.storeInstance.GetOpenedFromPlace())
                .Set("revenueInUSD", SingletoneStore.GetProductPriceUSD(productID))
                .Set("isFirstPurchase", isFirst)
                .Set("purchasingSegment", myUser.PackagePower);
        });
        // The revenue is the store's dollar price for the product, not an amount in the buyer's
        // currency, which travels only as a property of the purchase.
        Attempt(() => LogRevenueAmplitude(
            nameof(AmplitudeEvents.InAppPurchase),
            SingletoneStore.GetProductDisplayName(productID),
            quantity,
            SingletoneStore.GetProductPriceUSD(productID),
            purchase));
    }

    public void SpecialPackBoughtAnalytics(string package, int specialpacktype) => Report(
        EnumFBEvents.SpecialPack,
        p => p.ArenaFlagAndMode().Set("package", package).Set("packagetype", specialpacktype).GameMode(),
        toAllEngineFirst);

    /// <summary>A loyalty pack is reported as a special pack.</summary>
    public void LoyalityPackBoughtAnalytics(string package, int loyalitypacktype) =>
        SpecialPackBoughtAnalytics(package, loyalitypacktype);

    /// <summary>
    /// Unlike in the other purchase events, levelBought goes through Text here, as levelActivated
    /// does, and Report is called without toAllEngineFirst.
    /// </summary>
    public void EvPiggyBankBuy(string package, int goldAmount, bool isFirstPurchase, string openedFrom, int amountBefore) =>
        Report(EnumFBEvents.PiggyBankBuy, p => p
            .Set("package", package)
            .Set("goldAmount", goldAmount)
            .Set("amountBefore", amountBefore)
            .Text("first", isFirstPurchase)
            .Set("openedFrom", openedFrom)
            .Text("levelActivated", myUser.PiggyLevelActivated)
            .Text("levelBought", LevelsPassed)
            .GameMode());

    /// <summary>The text form of what the offer behind a product holds; empty for a product that is no offer.</summary>
    static string OfferContent(string productID)
    {
        // This prefix ignores case, while the ones below must match exactly. The content is that
        // of the current sale, whichever tier the id names.
        if (productID.StartsWith("super", StringComparison.OrdinalIgnoreCase))
            return myUser.userSuperSale!.content!.FormatToString();
        // The last character of the id picks the pack: decoy_3_1 ends in '1', and '1' - '0' = 1
        // selects the second entry of contentRewards. The segment, 3 here, is not read. An id that
        // ends in anything but the digit of an existing pack throws.
        if (productID.StartsWith("decoy", StringComparison.Ordinal))
            return myUser.userDecoyOffer!.contentRewards[productID[^1] - '0'].FormatToString();
        // Unlimited and starter products share the recommended offer, so the text describes what
        // that offer holds now and is not looked up by id.
        if (productID.StartsWith("unli", StringComparison.Ordinal) || productID.StartsWith("starter", StringComparison.Ordinal))
            return myUser.userRecomendedOffer!.content!.FormatToString();
        // Gold packs end here, for example: coins_3 matches no prefix above.
        return "";
    }
}
