using System.Text.Json;
using System.Text.Json.Nodes;
using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

// How much the player spends, from 0 to 6, as what they buy shows it.
public sealed partial class SingletoneStore
{
    const string LastPurchasesKey = "last_5_Transactions_Key";
    const string UpperCounterKey = "Unlimited_Counter_UpperKey";
    const string LowerCounterKey = "Unlimited_Counter_LowerKey";
    const int TopSegment = 6, Remembered = 5, UpperToRise = 2, LowerToRise = 3;

    static readonly string[] CountingFamilies = ["unlimited_", "coins_", "starter_", "pro_"];

    static Dictionary<string, int>? packageTranslation;

    /// <summary>The segment that buying a product proves. The offers' rows count only while that test runs.</summary>
    public static Dictionary<string, int> InitPackageTranslation()
    {
        var map = new Dictionary<string, int> { ["starter_0"] = 1, ["pro_0"] = 3, ["early_0"] = 1 };
        for (int n = 1; n <= TopSegment; n++)
            (map["coins_" + n], map["unlimited_" + n]) = (n, Math.Min(n + 1, TopSegment));
        return map;
    }

    /// <summary>Updates the segment for a completed purchase and saves the profile, changed or not.</summary>
    public void CalculateSegmentation(string productId)
    {
        if (ABTestingController.GetValue<bool>(OldSegmentation))
            myUser.PackagePower = Math.Max(myUser.PackagePower, SegmentOf(productId));
        else
        {
            FollowLastPurchases(productId);
            CountUnlimitedPacks(productId);
        }

        SaveLoadData.SaveUserDataInstance("Calculated Segmentation", false);
    }

    static int SegmentOf(string productId)
    {
        const int Unknown = 1;
        packageTranslation ??= InitPackageTranslation();
        if (packageTranslation.TryGetValue(productId, out var segment))
            return segment;
        if (!ABTestingController.GetValue<bool>(OffersAffectSegmentation))
            return Unknown;
        if (SegmentAndPack(productId, "decoy_") is (int decoy, _))
            return Math.Max(decoy, 1);
        return Number(productId, "supersale_") is { } sale ? Math.Max(sale, 1) : Unknown;
    }

    /// <summary>The segment follows the last five purchases of packs: up at once, and down by one while all stay below it.</summary>
    static void FollowLastPurchases(string productId)
    {
        var purchases = LastPurchases();
        if (productId != "INIT")
        {
            if (purchases.Count == Remembered)
                purchases.RemoveAt(0);
            if (CountingFamilies.Any(family => productId.StartsWith(family, StringComparison.Ordinal)))
                purchases.Add(productId);
        }

        StoredSettings.SetString(LastPurchasesKey, new JsonObject { ["queue"] = new JsonArray([.. purchases]) }.ToJsonString());
        int Highest(bool unlimited) => Math.Min(TopSegment, purchases
            .Where(id => id.StartsWith("unlimited_", StringComparison.Ordinal) == unlimited).Select(SegmentOf).DefaultIfEmpty(1).Max());
        var (u, o, power) = (Highest(unlimited: true), Highest(unlimited: false), myUser.PackagePower);
        if (o > power)
            SetSegment(o);
        else if (purchases.Count >= Remembered && u < power && o < power)
            SetSegment(power - 1);
    }

    /// <summary>Unlimited packs above the segment raise it after two, those at or below it after three.</summary>
    static void CountUnlimitedPacks(string productId)
    {
        if (productId.StartsWith("unlimited_", StringComparison.Ordinal) && char.IsAsciiDigit(productId[^1]))
        {
            var key = productId[^1] - '0' > myUser.PackagePower ? UpperCounterKey : LowerCounterKey;
            StoredSettings.SetInt(key, StoredSettings.GetInt(key) + 1);
        }

        if (StoredSettings.GetInt(LowerCounterKey) == LowerToRise || StoredSettings.GetInt(UpperCounterKey) == UpperToRise)
            SetSegment(Math.Min(myUser.PackagePower + 1, TopSegment));
    }

    static void SetSegment(int segment)
    {
        myUser.PackagePower = segment;
        StoredSettings.SetInt(UpperCounterKey, 0);
        StoredSettings.SetInt(LowerCounterKey, 0);
    }

    /// <summary>A stored list that cannot be read counts as empty; the next purchase writes a sound one.</summary>
    static List<string> LastPurchases()
    {
        var text = StoredSettings.GetString(LastPurchasesKey);
        try
        {
            return text == "" ? [] : JsonNode.Parse(text)?["queue"]?.AsArray().Select(id => id!.GetValue<string>()).ToList() ?? [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            PumoDebug.LogWarning($"Ignoring the last purchases \"{text}\": {failure.Message}");
            return [];
        }
    }
}
