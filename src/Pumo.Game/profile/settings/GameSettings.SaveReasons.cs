/*
 * Holds the texts that say why a save was made, as constants for a caller to hand over with the
 * save. A constant's name matters to the code alone and can differ from its text, so renaming one
 * changes nothing for the server, while editing the text makes a different reason. Booster use
 * also has numbered reasons, which BoosterUsedLog looks up by an index from 0 to 4; an index
 * outside that range throws.
 */
namespace Pumo.Game;

// The reasons given to a save. They travel to the server exactly as written here.
public static partial class GameSettings
{
    /// <summary>
    /// Also the stem of the five numbered reasons at the end of the class, so an edit here changes
    /// those too: index 2 gives "BoosterUsed3".
    /// </summary>
    public const string logBoosterUsed = "BoosterUsed";
    public const string logSuperBallUsed = "SuperBallUsed";
    /// <summary>
    /// The text shares little with the name, so look for the text, not the name, when matching a
    /// stored reason to the code.
    /// </summary>
    public const string logBeginnerInfinityLifesState = "TwoHoursInfinityLifesCollected";
    public const string logLifeAddedOnStart = "LifeAddedOnStart";
    public const string logBuyBooster = "BuyBooster";
    public const string logBuySuperBall = "BuySuperBall";
    public const string logLevelPassed = "LevelPassed";
    public const string logArenaLevelPassed = "ArenaLevelPassed";
    public const string logLevelFail = "LevelFail";
    public const string logLevelStarted = "LevelStarted";
    public const string logLevelQuit = "LevelQuit";
    public const string logGoldBuy = "BuyGold";
    public const string logFBFirstConnection = "FBFirstConnection";
    /// <summary>
    /// The spelling is part of the value, here and in the life, key and key request reasons below:
    /// one changed letter makes a different reason.
    /// </summary>
    public const string logFBAskReceved = "FBAskReceved";
    public const string logFBAskSent = "FBAskSent";
    public const string logFBLifeReceved = "FBLifeReceved";
    public const string logFBLifeSent = "FBLifeSent";
    public const string logFBKeyReceved = "FBKeyReceved";
    public const string logFBKeySent = "FBKeySent";
    public const string logFBKeyRequestSent = "FBKeyRequestSent";
    public const string logFBKeyRequestReceved = "FBKeyRequestReceved";
    public const string logFBShare = "FBShare";
    public const string logFBInviteSent = "FBInviteSent";
    public const string logFBDataUpdated = "FBDataUpdated";
    public const string logCustomGift = "CustomGift";
    public const string logFBOverrideData = "FBOverrideData";
    public const string logLoadingSaveDevice = "LoadingSaveDevice";
    public const string logLoadingSaveDB = "LoadingSaveDB";
    public const string logUseDivineMondayGift = "UsedGiftDivineMonday";
    public const string logUseLifeFromDaily = "UsedLifeFromDailyPrize";
    public const string logUseLifeFromPackage = "UsedLifeFromPackage";
    public const string logUseLifeFromUser = "UsedLifeFromFBFriend";
    public const string logUseLifeFromPumo = "UsedLifeFromPumo";
    /// <summary>
    /// The four rewind reasons keep apart the plain rewind, the free one, the game pass and the
    /// watched ad, so each way needs its own constant at the call.
    /// </summary>
    public const string logRewindLevel = "RewindLevel";
    public const string logRewindLevelFree = "RewindLevelFree";
    public const string logRewindLevelGamePass = "RewindLevelGamePass";
    public const string logRewindLevelVideo = "RewindLevelAdWatched";
    public const string logRefillLives = "RefillLives";
    public const string logRefillLivesVideo = "RefillLivesAdWatched";
    public const string logSuperSalePackageBuy = "BuySuperSalePackage";
    public const string logSpecialOfferPackageBuy = "BuySpecialOfferPackage";
    public const string logInitialOfferBuy = "BuyInitialOffer";
    public const string logRateNever = "RateNever";
    public const string logRateLater = "RateLater";
    public const string logRateRated = "RateRated";
    public const string logGateUnlockGold = "GateUnlockGold";
    public const string logGateUnlockKeys = "GateUnlockKeys";
    public const string logGateUnlockTime = "GateUnlockTime";
    public const string logGateUnlockSync = "GateUnlockSync";
    /// <summary>
    /// The text ends in "EventSync" where the name ends in "State"; the server sees only the
    /// former.
    /// </summary>
    public const string logCalendarState = "CalendarEventSync";

    /// <summary>The reason of the save that pays for a booster, by the booster's index: "BoosterUsed1" for the first.</summary>
    public static string BoosterUsedLog(int booster) => boostersUsedLogs[booster];

    // Made once, as a booster is paid for again and again in play.
    [KeptAcrossGames]
    static readonly string[] boostersUsedLogs =
        [logBoosterUsed + "1", logBoosterUsed + "2", logBoosterUsed + "3", logBoosterUsed + "4", logBoosterUsed + "5"];
}
