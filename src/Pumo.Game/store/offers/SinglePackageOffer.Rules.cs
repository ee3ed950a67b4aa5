namespace Pumo.Game;

// One gold pack, with extra rewards when the server adds them. The buy-gold popup's short layout starts from it.
public sealed partial class SinglePackageOffer
{
    /// <summary>What was set, or else what was kept on the device; nothing when neither can be read.</summary>
    public DailyReward Content =>
        content ?? DailyReward.ParseArray(StoredSettings.GetString(ContentCacheKey), [new DailyReward()], 1)[0];

    public string? StorePackage => storePackage;

    /// <summary>The gold pack for the player's segment, with nothing added.</summary>
    public void SetDefaultOffer()
    {
        content = new DailyReward();
        storePackage = "coins_" + Math.Max(1, myUser.PackagePower);
        StoredSettings.SetString(ContentCacheKey, content.FormatToString());
    }

    /// <summary>The number of the gold pack, 1 to 6.</summary>
    public int GetID() => storePackage is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : 0;

    public bool HasContent() => Content.Rewards.Length > 0;
}
