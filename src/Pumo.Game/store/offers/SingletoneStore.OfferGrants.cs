/*
 * Matches a bought product id to the method that grants it. OfferFamilies pairs id patterns with
 * those methods; a method finds its bundle and hands Deliver a callback that unlocks it and
 * returns the record to report. The decoy, sticker, super sale and special offers ask
 * OfferSales.Bought for the bundle first, fall back on the current offer or table, and call
 * OfferSales.Granted after Deliver. The Black Friday, early bird and initial offers do not go
 * through OfferSales, and the initial one credits named items instead of a bundle.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// What the timed offers grant: each its own bundle, reported and shown like the shop's packs.
public sealed partial class SingletoneStore
{
    const string InitialOfferLog = "kupljen initial offer";

    /// <summary>
    /// The bracketed digits arrive in n in their order. Sticker ids count their offers from 1 and
    /// the item table from 0, so sticker_3_2 calls StickerOfferBought(3, 1).
    /// </summary>
    static ProductFamily[] OfferFamilies =>
    [
        new("decoy_[0-6]_([0-2])", (id, _) => storeInstance.DecoyPackBought(id)),
        new("blackfriday_([0-6])_([0-1])", (_, n) => storeInstance.BlackFridayOfferBought(n[0], n[1])),
        new("sticker_([0-6])_([1-2])", (_, n) => storeInstance.StickerOfferBought(n[0], n[1] - 1)),
        new("early_0", (_, _) => storeInstance.EarlyBirdOfferBought()),
        new("supersale_[0-6]", (id, _) => storeInstance.SuperSalePackageBought(id)),
        new("valentinesoffer", (id, _) => storeInstance.SuperSalePackageBought(id)),
        new("specialoffer_1", (id, _) => storeInstance.SpecialOfferPackageBought(1, id, myUser.userSpecialOffer)),
        new("specialoffer_2", (id, _) => storeInstance.InitialSpecialOfferBought(id)),
    ];

    public void DecoyPackBought(string productId)
    {
        // The id must end in the pack's digit: decoy_3_2 falls back on entry 2 of the decoy offer
        // now held. When that entry is missing, an empty bundle is delivered.
        var bundle = OfferSales.Bought(productId)
            ?? myUser.userDecoyOffer.contentRewards.ElementAtOrDefault(productId[^1] - '0') ?? new DailyReward();
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.Decoy, productId);
            // The gold alone names the purchase: a bundle of 120 gold and some boosters is
            // returned as BuyGold120.
            int gold = GoldIn(bundle);
            return new(productId, gold, bundle.FormatToString(), "super_sale", productId, "BuyGold" + gold);
        });
        OfferSales.Granted(productId);
    }

    /// <param name="segment">The payer segment whose sticker packs were sold.</param>
    /// <param name="stage">0 for the first set's offer, 1 for the second's.</param>
    public void StickerOfferBought(int segment, int stage)
    {
        var id = $"sticker_{segment}_{stage + 1}";
        // Segment 3 with stage 1 falls back on the table's bundle of 200 gold. An index outside
        // the table gives an empty bundle.
        var bundle = OfferSales.Bought(id)
            ?? StickerOffer.StickerOfferItems.ElementAtOrDefault(segment)?.ElementAtOrDefault(stage) ?? new DailyReward();
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.Decoy, id);
            int gold = GoldIn(bundle);
            return new(id, gold, bundle.FormatToString(), "special_offer", id, "BuyGold" + gold);
        });
        OfferSales.Granted(id);
    }

    /// <param name="segment">The entry of the seasonal bundles.</param>
    /// <param name="pack">0 or 1; the third pack is free and never sold.</param>
    public void BlackFridayOfferBought(int segment, int pack)
    {
        var id = $"blackfriday_{segment}_{pack}";
        var bundle = GameSettings.BlackFridayOfferItems.ElementAtOrDefault(segment)?.ElementAtOrDefault(pack) ?? new DailyReward();
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.Decoy, id);
            // The rewards are unlocked before this check, so a missing or wrongly sized array
            // costs the sold mark and logs an error, but not the bundle.
            if (myUser.userBlackFridayOffer?.boughtOffers is { Length: BlackFridayOffer.Packs } bought)
                bought[pack] = true;
            else
                PumoDebug.LogError("BlackFridayOffer: user object is null after store buy or index array is not initialized!");
            int gold = GoldIn(bundle);
            return new(id, gold, bundle.FormatToString(), BlackFridayOffer.Title, id, "BuyGold" + gold);
        });
    }

    public void EarlyBirdOfferBought()
    {
        const string Id = "early_0";
        var bundle = GameSettings.earlyBirdContent;
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.EarlyBird, Id);
            int gold = GoldIn(bundle);
            return new(Id, gold, bundle.FormatToString(), "earlybird_title", Id, "BuyGold" + gold);
        });
    }

    /// <summary>Counted as one purchase, whatever it holds; the Valentine's sale counts as segment 0.</summary>
    public void SuperSalePackageBought(string productId)
    {
        // An id such as supersale_4 gives 4 and is reported as BuySuperSalePackage4. The id
        // valentinesoffer has no underscore, so GetPower logs a line and returns 0.
        int power = SuperSale.GetPower(productId);
        var bundle = OfferSales.Bought(productId) ?? myUser.userSuperSale.content ?? new DailyReward();
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.SuperSale, productId);
            // The title follows the sale held now and the game's look, not the product id, so a
            // supersale_ product can carry the Valentine's title too.
            var title = myUser.userSuperSale.IsValentines ? "valentines_super_sale" : "super_sale";
            return new("BuySuperSalePackage" + power, 1, bundle.FormatToString(), title, productId,
                "BuySuperSalePackage" + power, Counter: 1, ReportsGoldBefore: false);
        });
        OfferSales.Granted(productId);
    }

    /// <summary>
    /// The offer type only goes into the reported names; the rewards depend on the product id and
    /// the offer passed in.
    /// </summary>
    public void SpecialOfferPackageBought(int offerType, string productId, SpecialOffer specialOffer)
    {
        var bundle = OfferSales.Bought(productId) ?? specialOffer.content ?? new DailyReward();
        Deliver(() =>
        {
            myUser.UnlockRewards(bundle, EnumEventBoosterGet.SuperSale, productId);
            // Clears the flags of both the map and the arena, whichever of them the popup was
            // opened from.
            Map.showingSpecialOfferPopup = SceneArena.showingSpecialOfferPopup = false;
            return new("BuySpecialOfferPackage" + offerType, 1, bundle.FormatToString(), "special_offer", productId,
                "BuySpecialOfferPackage" + offerType, Counter: 1, ReportsGoldBefore: false);
        });
        OfferSales.Granted(productId);
    }

    /// <summary>Credits the entries of the package text in their order; a name that it does not know gives nothing.</summary>
    public void InitialSpecialOfferBought(string productId)
    {
        Deliver(() =>
        {
            // Each entry is credited on its own, with no bundle to unlock, which is why the
            // returned record has an empty content text.
            foreach (var (name, count) in myUser.GetInitialOfferPackageItems())
                CreditInitialOfferItem(name, count, productId);
            PumoDebug.Log(InitialOfferLog);
            return new("BuyInitialOffer", 1, "", "special_offer", productId, "BuyInitialOffer", Counter: 1,
                ReportsGoldBefore: false);
        });
    }

    static void CreditInitialOfferItem(string name, int count, string productId)
    {
        const int MinutesToSeconds = 60;
        switch (name)
        {
            case "gold":
                myUser.AddUserGold(count, productId, EnumEventGoldWhereSpent.Buy);
                break;
            case "refill":
                InboxGifts.AddRefills(count);
                break;
            case "infinity":
                // The count is in minutes here and the lives are set in seconds, so 30 becomes
                // 1800.
                myUser.SetInfinityLivesPlay(count * MinutesToSeconds);
                break;
            case var booster when Numbered(booster, "booster") is { } n:
                // Names count from 1 and the index from 0, so booster3 credits index 2; the super
                // balls below follow the same rule.
                myUser.AddUserBooster(n - 1, count, EnumEventBoosterGet.InitialsOffer, productId);
                break;
            case var superBall when Numbered(superBall, "superball") is { } n:
                myUser.AddUserSuperBall(n - 1, count, EnumEventBoosterGet.InitialsOffer, productId);
                break;
        }
    }

    /// <summary>
    /// Gives null, not 0, when the prefix differs or no whole number follows it. The caller's
    /// pattern then fails and the switch tries its next case, so a bare "booster" credits nothing.
    /// </summary>
    static int? Numbered(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), CultureInfo.InvariantCulture, out var n)
            ? n
            : null;
}
