namespace Pumo.Service;

/// <summary>
/// What the game sells, as the service knows it: each product's list price in dollars and the gold it may bring. The prices
/// are the store's own list, built into the service, so that what a purchase is worth never comes from the buyer.
/// </summary>
static class Products
{
    public const string Pass = "gamepass_classic";

    /// <summary>The gold in each gold pack, by the number in its id from 1.</summary>
    static readonly int[] GoldPacks = [15, 55, 120, 260, 550, 1100];

    /// <summary>
    /// The most gold a dollar buys in any bundle: twice the best gold pack's rate, so that a sale's extra is within it. A
    /// bundle's gold is set by the season plan's offers, so a purchase of one counts for this much at most.
    /// </summary>
    const decimal MostGoldADollar = 30;

    /// <summary>A product of the list: its price, the most gold it brings, and the payer segment that buying it makes.</summary>
    public sealed record Product(string Id, decimal Price, int Gold, int Segment);

    /// <summary>The product under an id, or null for one that the game does not sell.</summary>
    public static Product? Find(string id)
    {
        if (PriceOf(id) is not { } price)
            return null;
        int gold = Number(id, "coins_") is { } pack ? GoldPacks[pack - 1] : id == Pass ? 0 : (int)(price * MostGoldADollar);
        int segment = Math.Max(1, PriceList.GoldPacks.Count(least => price >= least));
        return new(id, price, gold, segment);
    }

    static decimal? PriceOf(string id)
    {
        if (PriceList.Single.TryGetValue(id, out var single))
            return single;
        foreach (var (family, prices) in PriceList.Tiered)
        {
            if (Number(id, family) is { } n && prices[n] > 0)
                return prices[n];
        }

        foreach (var (family, firstPack, packs) in PriceList.BySegment)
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
