/*
 * Decides whether the special offer shows, from its remaining time, the player's fails, the
 * zero-lives flag and the level list.
 */
namespace Pumo.Game;

// When the offer helps a player who keeps failing. It runs for its seconds from the time it arrived, and not after.
public sealed partial class SpecialOffer
{
    public DailyReward Content => content ?? DailyReward.Parse(StoredSettings.GetString(ContentCacheKey));

    public string? StorePackage => storePackage;

    public List<int> GetShowOnLevels() => showOnLevels ??= [];

    public bool IsSpecialOfferActive() => !HasEnded();

    public bool ShowSpecialOffer(int userFailCounter) => IsDue(userFailCounter) && !showOnZeroLives;

    public bool ShowSpecialOfferWithZeroLives(int userFailCounter) => IsDue(userFailCounter) && showOnZeroLives;

    /// <summary>
    /// An empty level list makes this false, while ShowSpecialOffer does not look at levels.
    /// </summary>
    public bool ShowSpecialOfferWithLevelList(int lvlNumber, int userFailCounter) =>
        ShowSpecialOffer(userFailCounter) && GetShowOnLevels() is { Count: > 0 } levels && levels.Contains(lvlNumber);

    /// <summary>
    /// Neither the fails nor the zero-lives flag count here.
    /// </summary>
    public bool SpecialOfferCompleteLevelCondition(int lvlNum) =>
        IsSpecialOfferActive() && GetShowOnLevels() is { Count: > 0 } levels && levels.Contains(lvlNum);

    public int GetGoldAmount() => Content.Entries().FirstOrDefault(entry => entry.Kind == RewardType.Gold).Count;

    /// <summary>
    /// Zero fails means never due; with 5, the fourth fail is too early and the fifth is enough.
    /// </summary>
    bool IsDue(int userFailCounter) => IsSpecialOfferActive() && numberOfFails != 0 && userFailCounter >= numberOfFails;
}
