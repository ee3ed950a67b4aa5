namespace Pumo.Game;

/// <summary>One thing that a purchase gave, as its result shows it.</summary>
/// <param name="Place">Items show in the order of their places: gold, boosters, lives, gold packs, the pass.</param>
public sealed record PurchaseItem(int Place, string Icon, string Amount);

/// <summary>What the result of a purchase lists, by the package name that the grant passes.</summary>
public static partial class PurchaseItems
{
    const int GoldPlace = 0, BoosterPlace = 1, RefillPlace = 4, UnlimitedPlace = 5, GoldPackPlace = 8, PassPlace = 9;

    /// <summary>First match first. Features that sell add their rows, each from a table in their own folder.</summary>
    static readonly (string Prefix, Func<string, IEnumerable<PurchaseItem>> List)[] Listings =
    [
        ("coins_", GoldPack),
        ("unlimited", _ => EnableItemsByDict(myUser.userRecomendedOffer.content)),
        ("starter", _ => EnableItemsByDict(myUser.userRecomendedOffer.content)),
        ("pro_", _ => EnableItemsByDict(GameSettings.ProPackItems)),
        ("decoy_", name => EnableItemsByDict(OfferSales.Bought(name)
            ?? myUser.userDecoyOffer.contentRewards.ElementAtOrDefault(LastDigit(name)))),
        ("gamepass", _ => [new(PassPlace, "Icons/pass", "")]),
        ("blackfriday_", name => EnableItemsByDict(GameSettings.BlackFridayOfferItems.ElementAtOrDefault(Segment(name))
            ?.ElementAtOrDefault(LastDigit(name)))),
        ("early_0", _ => EnableItemsByDict(GameSettings.earlyBirdContent)),
        ("supersale_", name => EnableItemsByDict(OfferSales.Bought(name) ?? myUser.userSuperSale.content)),
        ("valentinesoffer", name => EnableItemsByDict(OfferSales.Bought(name) ?? myUser.userSuperSale.content)),
        ("specialoffer_1", name => EnableItemsByDict(OfferSales.Bought(name) ?? myUser.userSpecialOffer.content)),
        ("sticker_", name => EnableItemsByDict(OfferSales.Bought(name)
            ?? StickerOffer.StickerOfferItems.ElementAtOrDefault(Segment(name))?.ElementAtOrDefault(LastDigit(name) - 1))),
        ("specialoffer_2", _ => EnableItemsByDict(myUser.GetInitialOfferPackageItems())),
        ("sec_exp", name => EnableItemsByDict(GameSettings.ValueExpansionItems.ElementAtOrDefault(LastDigit(name)))),
        ("booster", name => EnableItemsByDict(GameSettings.aroundTheWorldPackageItems.GetValueOrDefault(LastDigit(name))?.packageItems)),
    ];

    /// <summary>The items in the order of showing; none for a package that no row knows, whose result shows its title alone.</summary>
    public static IEnumerable<PurchaseItem> Of(string packageName) =>
        Listings.FirstOrDefault(row => packageName.StartsWith(row.Prefix, StringComparison.Ordinal)).List?.Invoke(packageName)
            .OrderBy(item => item.Place) ?? Enumerable.Empty<PurchaseItem>();

    /// <summary>Gold, boosters and super balls, refills and unlimited lives; other kinds are not shown.</summary>
    public static IEnumerable<PurchaseItem> EnableItemsByDict(DailyReward? rewards) =>
        (rewards ?? new DailyReward()).Entries().Select(entry => entry.Kind switch
        {
            RewardType.Gold => new PurchaseItem(GoldPlace, RewardLook.IconOf(entry.Kind), $"x{entry.Count}"),
            (>= RewardType.Rapid and <= RewardType.Laser) or (>= RewardType.SuperBall1New and <= RewardType.SuperBall3New)
                or RewardType.Alabaster or RewardType.Sticky =>
                new PurchaseItem(BoosterPlace, RewardLook.IconOf(entry.Kind), $"x{entry.Count}"),
            RewardType.RefillLives => new PurchaseItem(RefillPlace, RewardLook.IconOf(entry.Kind), $"x{entry.Count}"),
            RewardType.UnlimitedLives => new PurchaseItem(UnlimitedPlace, RewardLook.IconOf(entry.Kind),
                DailyReward.RewardCounter(entry.Kind, entry.Count)),
            _ => null,
        }).OfType<PurchaseItem>();

    /// <summary>A gold pack shows as its own picture, with the bundle that a sale may add to it.</summary>
    static IEnumerable<PurchaseItem> GoldPack(string name)
    {
        int pack = LastDigit(name);
        if (pack is >= 1 and <= 6)
            yield return new(GoldPackPlace, $"Icons/gold_pack{pack}", $"x{SingletoneStore.GoldPacks[pack - 1]}");
        if (myUser.userSuperSale.forcePackage || myUser.userDecoyOffer.forcePackage)
        {
            foreach (var item in EnableItemsByDict(myUser.userSinglePackageOffer.content))
                yield return item;
        }
    }

    /// <summary>The initial offer's "name:count" table; its unlimited lives are always minutes.</summary>
    static IEnumerable<PurchaseItem> EnableItemsByDict(Dictionary<string, int> products)
    {
        foreach (var (name, count) in products)
        {
            var item = name switch
            {
                "gold" => new PurchaseItem(GoldPlace, RewardLook.IconOf(RewardType.Gold), $"x{count}"),
                "refill" => new PurchaseItem(RefillPlace, RewardLook.IconOf(RewardType.RefillLives), $"x{count}"),
                "infinity" => new PurchaseItem(UnlimitedPlace, RewardLook.IconOf(RewardType.UnlimitedLives),
                    count + Language.Get("date_format_minute")),
                _ when Numbered(name, "booster") is >= 1 and <= 5 and var n =>
                    new PurchaseItem(BoosterPlace, RewardLook.IconOf(RewardType.Rapid + n - 1), $"x{count}"),
                _ when Numbered(name, "superball") is >= 1 and <= 3 and var n =>
                    new PurchaseItem(BoosterPlace, RewardLook.IconOf(RewardType.SuperBall1New + n - 1), $"x{count}"),
                _ => null,
            };
            if (item is not null)
                yield return item;
        }
    }

    /// <summary>The segment that the id names, which the grant used: the player's own may have moved since.</summary>
    static int Segment(string name) => name.Split('_') is [_, [var digit], _] && char.IsAsciiDigit(digit) ? digit - '0' : -1;

    static int LastDigit(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : -1;

    static int? Numbered(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? n
            : null;
}
