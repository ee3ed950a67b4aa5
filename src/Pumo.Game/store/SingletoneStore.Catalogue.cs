namespace Pumo.Game;

// What the store sells, under which ids, and at what list price.
public sealed partial class SingletoneStore
{
    /// <summary>The gold in each gold pack, the smallest first.</summary>
    public static readonly int[] GoldPacks = [15, 55, 120, 260, 550, 1100];

    // Before the table of earlier ids, which names its bundles from it.
    static readonly string[] BundleNames = ["BasicPack", "FundamentalPack", "SuperbPack", "SplendidPack", "SpecialLoyalty", "GrandLoyalty"];

    /// <summary>Ids of earlier shops, which some lookups still know: price, gold and name.</summary>
    static readonly Dictionary<string, (decimal Price, int Gold, string Name)> LegacyProducts = Legacy(
        ("coinpackage", [0.99m, 4.99m, 8.99m, 19.99m, 39.99m, 16.99m, 24.99m, 74.99m, 1.99m], [10, 55, 110, 260, 510, 220, 320, 1050, 15],
            gold => $"CoinPackage{gold}Coins"),
        ("new_coinpackage", [0.99m, 4.99m, 9.99m, 19.99m, 39.99m, 74.99m], [10, 55, 120, 250, 510, 1050],
            gold => $"CoinPackage{gold}CoinsNew"),
        ("bundle", [1.99m, 6.99m, 15.99m, 31.99m, 54.99m, 99.99m], [15, 55, 120, 250, 510, 1050], _ => ""));

    static readonly string[] ShopPackages =
        ["pack_essentials", "pack_starter", "pack_surprise", "pack_grand", "pack_loy_special", "pack_loy_grand"];

    static readonly Dictionary<string, string> FixedNames = new()
    {
        ["sec_exp0"] = "StarterPack",
        ["sec_expa0"] = "StarterPackAB",
        ["specialoffer_1"] = "SpecialOffer",
        ["specialoffer_2"] = "SpecialOffer",
        ["valentinesoffer"] = "ValentinesSuperSale",
        ["piggybank1"] = "PiggyBank",
        ["piggybank_1"] = "PiggyBankLarge",
    };

    /// <summary>The ids registered with the purchase service, in the order of registering.</summary>
    public static IReadOnlyList<string> RegisteredIds { get; } =
    [
        .. Numbered("coins_", 1, 6), "starter_0", "pro_0", .. Numbered("unlimited_", 1, 6),
        .. Numbered("sticker_", 0, 6).Select(id => id + "_1"), .. Numbered("sticker_", 0, 6).Select(id => id + "_2"),
        .. Numbered("decoy_", 0, 6).SelectMany(id => Numbered(id + "_", 0, 2)),
        .. Numbered("blackfriday_", 0, 6).SelectMany(id => Numbered(id + "_", 0, 1)),
        "gamepass_classic", "early_0", "sec_expa0", .. Numbered("sec_exp", 0, 6), .. Numbered("supersale_", 0, 6),
        "specialoffer_1", "specialoffer_2", "valentinesoffer", "piggybank_1", "piggybank1", .. Numbered("booster_", 0, 6),
    ];

    /// <summary>Only the value-expansion packs are sold under other names than the game gives them.</summary>
    public string GetStoreID(string ingameProductId) => ingameProductId switch
    {
        "sec_exp_a0" => "sec_expa0",
        ['s', 'e', 'c', '_', 'e', 'x', 'p', '_', >= '0' and <= '6'] => "sec_exp" + ingameProductId[^1],
        _ => ingameProductId,
    };

    /// <summary>What analytics counts a product as; a cent for anything the catalogue does not sell.</summary>
    public static double GetProductPriceUSD(string productID) => (double)ListPrice(productID);

    public static decimal ListPrice(string productID)
    {
        const decimal Unknown = 0.01m;
        if (PriceList.Single.TryGetValue(productID, out var single))
            return single;
        if (LegacyProducts.TryGetValue(productID, out var legacy))
            return legacy.Price;
        foreach (var (family, prices) in PriceList.Tiered)
        {
            if (Number(productID, family) is { } n && n < prices.Length && prices[n] > 0)
                return prices[n];
        }

        foreach (var (family, firstPack, packs) in PriceList.BySegment)
        {
            if (SegmentAndPack(productID, family) is var (segment, pack) && (pack -= firstPack) >= 0 && pack < packs.Length
                && segment < packs[pack].Length)
                return packs[pack][segment];
        }

        return Unknown;
    }

    /// <summary>The name of a product in analytics.</summary>
    public static string GetProductDisplayName(string productID)
    {
        if (FixedNames.TryGetValue(productID ?? "", out var name))
            return name;
        if (LegacyProducts.TryGetValue(productID ?? "", out var legacy))
            return legacy.Name;
        if (string.IsNullOrEmpty(productID))
            return productID ?? "";
        if (productID.StartsWith("sec_exp", StringComparison.Ordinal))
            return "RecommendedForYou" + productID[7..];
        if (productID.StartsWith("supersale_", StringComparison.Ordinal))
            return "SuperSale" + productID[^1];
        return productID.StartsWith("booster", StringComparison.Ordinal) ? "BoosterPack" + productID[^1] : productID;
    }

    /// <summary>The name of a package of an earlier shop; empty for any other text.</summary>
    public static string GetShopPackageDisplayName(string shopPackageID) =>
        Array.IndexOf(ShopPackages, shopPackageID) is >= 0 and var i ? BundleNames[i] : "";

    static IEnumerable<string> Numbered(string family, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => family + n);

    /// <summary>The number that is all of an id after its family name.</summary>
    static int? Number(string id, string family) =>
        id.StartsWith(family, StringComparison.Ordinal) && id.Length == family.Length + 1 && char.IsAsciiDigit(id[^1])
            ? id[^1] - '0'
            : null;

    /// <summary>The two numbers of an id such as "decoy_3_1".</summary>
    static (int Segment, int Pack)? SegmentAndPack(string id, string family) =>
        id.StartsWith(family, StringComparison.Ordinal) && id.Length == family.Length + 3 && id[^2] == '_'
        && char.IsAsciiDigit(id[^3]) && char.IsAsciiDigit(id[^1])
            ? (id[^3] - '0', id[^1] - '0')
            : null;

    static Dictionary<string, (decimal, int, string)> Legacy(
        params (string Family, decimal[] Prices, int[] Gold, Func<int, string> Name)[] families)
    {
        var products = new Dictionary<string, (decimal, int, string)>();
        foreach (var (family, prices, gold, name) in families)
        {
            for (int i = 0; i < prices.Length; i++)
                products[family + (i + 1)] = (prices[i], gold[i], family == "bundle" ? BundleNames[i] : name(gold[i]));
        }

        return products;
    }
}
