namespace Pumo.Service;

/// <summary>
/// What the game sells, as the service knows it: each product's list price in dollars and the gold it may bring. The service
/// keeps its own list, so that what a purchase is worth never comes from the buyer.
/// </summary>
static class Products
{
    public const string Pass = "gamepass_classic";

    /// <summary>The gold in each gold pack, by the number in its id from 1.</summary>
    static readonly int[] GoldPacks = [15, 55, 120, 260, 550, 1100];

    /// <summary>The gold packs' prices, which also rank every purchase into a payer segment from 1.</summary>
    static readonly decimal[] GoldPackPrices = [1.99m, 4.99m, 9.99m, 19.99m, 39.99m, 74.99m];

    /// <summary>
    /// The most gold a dollar buys in any bundle: twice the best gold pack's rate, so that a sale's extra is within it. A
    /// bundle's gold is set by the season plan's offers, so a purchase of one counts for this much at most.
    /// </summary>
    const decimal MostGoldADollar = 30;

    /// <summary>Prices by the digit that ends the id, for the families of seven products (zero where none is sold).</summary>
    static readonly (string Family, decimal[] Prices)[] Tiered =
    [
        ("coins_", [0, .. GoldPackPrices]),
        ("unlimited_", [0, 3.99m, 7.99m, 14.99m, 24.99m, 44.99m, 99.99m]),
        ("sec_exp", [0.99m, 3.99m, 6.99m, 14.99m, 19.99m, 29.99m, 49.99m]),
        ("supersale_", [2.99m, 6.99m, 15.99m, 19.99m, 34.99m, 74.99m, 99.99m]),
        ("booster_", [0.99m, 3.99m, 4.99m, 9.99m, 14.99m, 19.99m, 39.99m]),
    ];

    /// <summary>Prices by segment and pack for the families whose ids carry both, as "decoy_3_1"; packs from the first number.</summary>
    static readonly (string Family, int FirstPack, decimal[][] Prices)[] BySegment =
    [
        ("sticker_", 1, [[0.99m, 1.99m, 1.99m, 4.99m, 9.99m, 19.99m, 39.99m], [9.99m, 9.99m, 9.99m, 9.99m, 19.99m, 39.99m, 99.99m]]),
        ("decoy_", 0,
        [
            [1.99m, 1.99m, 4.99m, 9.99m, 19.99m, 39.99m, 74.99m],
            [3.99m, 3.99m, 8.99m, 18.99m, 28.99m, 48.99m, 94.99m],
            [4.99m, 4.99m, 9.99m, 19.99m, 29.99m, 49.99m, 99.99m],
        ]),
        ("blackfriday_", 0, [[4.99m, 4.99m, 4.99m, 9.99m, 15.99m, 24.99m, 49.99m], [9.99m, 9.99m, 9.99m, 15.99m, 24.99m, 34.99m, 75.99m]]),
    ];

    static readonly Dictionary<string, decimal> Single = new()
    {
        ["starter_0"] = 0.99m,
        ["pro_0"] = 9.99m,
        [Pass] = 4.99m,
        ["early_0"] = 0.99m,
        ["sec_expa0"] = 1.99m,
        ["specialoffer_1"] = 0.99m,
        ["specialoffer_2"] = 0.99m,
        ["valentinesoffer"] = 1.99m,
        ["piggybank1"] = 2.99m,
        ["piggybank_1"] = 4.99m,
    };

    /// <summary>A product of the list: its price, the most gold it brings, and the payer segment that buying it makes.</summary>
    public sealed record Product(string Id, decimal Price, int Gold, int Segment);

    /// <summary>The product under an id, or null for one that the game does not sell.</summary>
    public static Product? Find(string id)
    {
        if (PriceOf(id) is not { } price)
            return null;
        int gold = Number(id, "coins_") is { } pack ? GoldPacks[pack - 1] : id == Pass ? 0 : (int)(price * MostGoldADollar);
        int segment = Math.Max(1, GoldPackPrices.Count(least => price >= least));
        return new(id, price, gold, segment);
    }

    static decimal? PriceOf(string id)
    {
        if (Single.TryGetValue(id, out var single))
            return single;
        foreach (var (family, prices) in Tiered)
        {
            if (Number(id, family) is { } n && prices[n] > 0)
                return prices[n];
        }

        foreach (var (family, firstPack, packs) in BySegment)
        {
            if (id.Length == family.Length + 3 && id.StartsWith(family, StringComparison.Ordinal) && id[^2] == '_'
                && id[^3] - '0' is >= 0 and <= 6 and var segment && id[^1] - '0' - firstPack is >= 0 and var pack && pack < packs.Length)
                return packs[pack][segment];
        }

        return null;
    }

    /// <summary>The digit 0 to 6 that is all of an id after its family name.</summary>
    static int? Number(string id, string family) =>
        id.Length == family.Length + 1 && id.StartsWith(family, StringComparison.Ordinal) && id[^1] - '0' is >= 0 and <= 6 and var n
            ? n
            : null;
}
