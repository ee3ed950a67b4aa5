namespace Pumo.Game;

// What the shop recommends until the server says otherwise: the starter pack for a non-payer, and for a payer the unlimited
// pack of his segment, or the next stronger one on every third opening of the shop.
public sealed partial class ShopRecomendedOffer
{
    const string StarterPackage = "starter_0";

    /// <summary>Shop openings after which a payer is shown the next stronger pack.</summary>
    const int OpeningsBeforeStrongerPack = 3;

    const int StrongestPack = 6;

    /// <summary>What was set, or else what was kept on the device; nothing when neither can be read.</summary>
    public DailyReward Content =>
        content ?? DailyReward.ParseArray(StoredSettings.GetString(ContentCacheKey), [new DailyReward()], 1)[0];

    public string? StorePackage => storePackage;

    public bool IsStarterPack() => storePackage?.StartsWith("starter", StringComparison.Ordinal) ?? false;

    /// <summary>The pro pack, which a server may recommend, has a price of its own.</summary>
    public string GetPrice() => storePackage switch
    {
        _ when IsStarterPack() => GameSettings.NewStarterPackPrice,
        "pro_0" => GameSettings.ProPackPrice,
        _ => GameSettings.UnlimitedPacksPriceList.ElementAtOrDefault(PackNumber - 1) ?? "",
    };

    public void SetDefaultOffer()
    {
        int power = myUser.PackagePower;
        storePackage = DefaultPackage(power);
        content = DefaultRewards(power);
        StoredSettings.SetString(ContentCacheKey, content.FormatToString());
    }

    public static string DefaultPackage(int powerPackage) =>
        powerPackage == 0 ? StarterPackage : "unlimited_" + GetUnlimitedPackIndex(powerPackage);

    public static int GetUnlimitedPackIndex(int powerPackage) =>
        GetPowerPackageOffset(powerPackage) ? powerPackage : powerPackage + 1;

    /// <summary>True while the player keeps to the pack of his own segment.</summary>
    public static bool GetPowerPackageOffset(int powerPackage) =>
        StoredSettings.GetInt(GameSettings.shopOpenCounterKey) < OpeningsBeforeStrongerPack || powerPackage >= StrongestPack;

    /// <summary>Reads the package, so <see cref="storePackage"/> must be set first.</summary>
    public DailyReward DefaultRewards(int powerPackage) =>
        powerPackage == 0
            ? GameSettings.StarterPackItems
            : GameSettings.UnlimitedPacksItems.ElementAtOrDefault(PackNumber - 1) ?? new DailyReward();

    int PackNumber => storePackage is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : 0;
}
