namespace Pumo;

/// <summary>
/// What the store sells, at its list prices in dollars. The game shows and counts these prices, and the web service, which
/// compiles this same file, values each purchase by them rather than by the buyer's word.
/// </summary>
static class PriceList
{
    /// <summary>The gold packs' prices, the smallest first; they also rank a purchase into a payer segment.</summary>
    public static readonly decimal[] GoldPacks = [1.99m, 4.99m, 9.99m, 19.99m, 39.99m, 74.99m];

    /// <summary>Prices by the digit that ends the id, for the families of seven products (zero where none is sold).</summary>
    public static readonly (string Family, decimal[] Prices)[] Tiered =
    [
        ("coins_", [0, .. GoldPacks]),
        ("unlimited_", [0, 3.99m, 7.99m, 14.99m, 24.99m, 44.99m, 99.99m]),
        ("sec_exp", [0.99m, 3.99m, 6.99m, 14.99m, 19.99m, 29.99m, 49.99m]),
        ("supersale_", [2.99m, 6.99m, 15.99m, 19.99m, 34.99m, 74.99m, 99.99m]),
        ("booster_", [0.99m, 3.99m, 4.99m, 9.99m, 14.99m, 19.99m, 39.99m]),
    ];

    /// <summary>
    /// By the pack number and then the segment: the families whose ids carry a segment and a pack, as "decoy_3_1", with packs
    /// numbered from the first.
    /// </summary>
    public static readonly (string Family, int FirstPack, decimal[][] Prices)[] BySegment =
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

    /// <summary>The products sold under an id of their own.</summary>
    public static readonly Dictionary<string, decimal> Single = new()
    {
        ["starter_0"] = 0.99m,
        ["pro_0"] = 9.99m,
        ["gamepass_classic"] = 4.99m,
        ["early_0"] = 0.99m,
        ["sec_expa0"] = 1.99m,
        ["specialoffer_1"] = 0.99m,
        ["specialoffer_2"] = 0.99m,
        ["valentinesoffer"] = 1.99m,
        ["piggybank1"] = 2.99m,
        ["piggybank_1"] = 4.99m,
    };
}
