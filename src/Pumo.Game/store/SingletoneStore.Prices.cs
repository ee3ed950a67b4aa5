/*
 * Copies the purchase service's prices into the fields that the screens read, and works out how
 * much gold a product counts for. OnInitialized calls RefreshProductsValues once the service has
 * started; it takes each registered id, finds the first row of PriceFields whose pattern matches,
 * and lets that row write the product's price. GetCoinsByProduct is separate: it needs no prices,
 * but reads the catalogue and, for offers and the piggy bank, the player's present state, so its
 * answer can change between calls.
 */
namespace Pumo.Game;

// The prices that the purchase service gives, copied to where the screens read them, and the gold that a product counts for.
public sealed partial class SingletoneStore
{
    /// <summary>Where each product's price text goes, by store id, given the numbers in the id and the product.</summary>
    static readonly ProductFamily[] PriceFields = [.. ShopPrices];

    /// <summary>
    /// The numbers are the pattern's groups in order, moved to where each target starts: coins_3
    /// writes under the key GoldPacks[2], which is 120, and sticker_3_2 writes to
    /// StickerOfferPrices[3][1].
    /// </summary>
    static IEnumerable<(string Pattern, Action<int[], BillingProduct> Write)> ShopPriceRows =>
    [
        ("coins_([1-6])", (n, p) => GameSettings.newestPricePackagesString[GoldPacks[n[0] - 1]] = p.PriceText),
        ("unlimited_([1-6])", (n, p) => GameSettings.UnlimitedPacksPriceList[n[0] - 1] = p.PriceText),
        ("sec_exp([0-6])", (n, p) => GameSettings.ValueExpansionOffers[n[0]] = p.PriceText),
        ("sec_expa0", (_, p) => GameSettings.StarterPackA = p.PriceText),
        ("starter_0", (_, p) => GameSettings.NewStarterPackPrice = p.PriceText),
        ("pro_0", (_, p) => GameSettings.ProPackPrice = p.PriceText),
        ("gamepass_classic", (_, p) => GameSettings.priceStringGamePassClassic = p.PriceText),
        ("supersale_([0-6])", (n, p) => (GameSettings.SuperSalePricesS[n[0]], GameSettings.SuperSalePricesD[n[0]]) =
            (p.PriceText, p.Price)),
        ("decoy_([0-6])_([0-2])", (n, p) => GameSettings.DecoyOfferPrices[n[0]][n[1]] = p.PriceText),
        ("blackfriday_([0-6])_([01])", (n, p) => GameSettings.BlackFridayOfferPrices[n[0]][n[1]] = p.PriceText),
        ("sticker_([0-6])_([12])", (n, p) => StickerOffer.StickerOfferPrices[n[0]][n[1] - 1] = p.PriceText),
        ("early_0", (_, p) => (GameSettings.priceEarlyBirdOfferS, GameSettings.priceEarlyBirdOfferD) = (p.PriceText, p.Price)),
        ("booster_([0-6])", (n, p) => GameSettings.AroundTheWorldUpdatePackages(n[0], p.PriceText)),
        ("specialoffer_1", (_, p) =>
            (GameSettings.priceSpecialOfferstring, GameSettings.priceSpecialOfferLoadedFromSingletoneStore) = (p.PriceText, true)),
        ("specialoffer_2", (_, p) =>
            (GameSettings.priceSpecialOffer2string, GameSettings.priceSpecialOffer2LoadedFromSingletoneStore) = (p.PriceText, true)),
        ("valentinesoffer", (_, p) =>
            (GameSettings.priceValentinesOfferstring, GameSettings.priceValentinesOfferFromSingletoneStore) = (p.PriceText, true)),
        ("piggybank1", (_, p) =>
            (GameSettings.pricePiggyBankString, GameSettings.pricePiggyBankFromSingletoneStore) = (p.PriceText, true)),
    ];

    /// <summary>
    /// Looks the product up again at each write, so a later refresh gets current prices. The caller
    /// must have found the product first, as RefreshProductsValues does.
    /// </summary>
    static ProductFamily[] ShopPrices => [.. ShopPriceRows.Select(row => new ProductFamily(row.Pattern, (id, numbers) =>
        row.Write(numbers, Billing.Current.Product(id)!)))];

    /// <summary>Copies every price text that the purchase service gives; the others keep the texts they have.</summary>
    public void RefreshProductsValues()
    {
        foreach (var id in RegisteredIds)
        {
            // Skips a product that the service does not know as well as one with an empty text.
            if (Billing.Current.Product(id) is not { PriceText: not "" })
                continue;
            foreach (var field in PriceFields)
            {
                if (field.Match(id) is { } numbers)
                {
                    field.Grant(id, numbers);
                    // One row for each id: the first match wins, so a new row must not sit behind
                    // a broader one.
                    break;
                }
            }
        }
    }

    /// <summary>The gold that a product counts for in revenue reports; 0 for a product that grants none.</summary>
    public static int GetCoinsByProduct(string productID)
    {
        // Earlier ids answer from the catalogue alone: coinpackage3 counts for 110.
        if (LegacyProducts.TryGetValue(productID, out var legacy) && legacy.Gold > 0)
            return legacy.Gold;
        // The range check keeps the index inside GoldPacks: coins_4 gives 260, while coins_0 falls
        // through to the end and gives 0.
        if (Number(productID, "coins_") is { } pack and >= 1 and <= 6)
            return GoldPacks[pack - 1];
        switch (productID)
        {
            case "piggybank1" or "piggybank_1":
                // The progress at the moment of the call, so ask before anything changes it.
                return myUser.PiggyProgress;
            case "specialoffer_1":
                return GoldOf(myUser.userSpecialOffer.content);
            case "specialoffer_2":
                return myUser.GetInitialOfferPackageItems().GetValueOrDefault("gold");
            case "valentinesoffer":
                return GoldOf(myUser.userSuperSale.content);
        }

        // The last digit picks the pack, so sec_expa0 reads the same entry as sec_exp0. A digit
        // past the end of the items finds no bundle and counts as 0.
        if (productID.StartsWith("sec_exp", StringComparison.Ordinal) && char.IsAsciiDigit(productID[^1])
            && GoldOf(GameSettings.ValueExpansionItems.ElementAtOrDefault(productID[^1] - '0')) is > 0 and var gold)
            return gold;
        // The number in a supersale id plays no part; the gold is that of the sale the player has
        // now.
        return productID.StartsWith("supersale_", StringComparison.Ordinal) ? GoldOf(myUser.userSuperSale.content) : 0;
    }

    /// <summary>The count of a bundle's first gold.</summary>
    static int GoldOf(DailyReward? bundle) =>
        bundle?.Entries().FirstOrDefault(entry => entry.Kind == RewardType.Gold).Count ?? 0;
}
