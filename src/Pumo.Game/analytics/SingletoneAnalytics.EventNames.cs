/*
 * Supplies the names under which events leave the game: the reporting methods turn a member into
 * its text and pass that to the services. Report sends the first enumeration to the social, mobile
 * and engine logs by default, and ReportProduct sends the second to the product analytics alone.
 * Renaming a member therefore starts a new series in the reports, even though the code still
 * compiles.
 */
namespace Pumo.Game;

// The services key their reports on these names, so they are sent exactly as they are spelled here.
public sealed partial class SingletoneAnalytics
{
    /// <summary>The events of the social, mobile and engine logs.</summary>
    public enum EnumFBEvents
    {
        StartApp, StartAppNew, LevelPlayed, LevelPlayedData, LevelPlayedData2, shwPop_lvlFailed, shwPop_refill,
        shwPop_buyGold, shwPop_rewind, shwPop_superSale, shwPop_specialOffer, shwPop_buyBooster, shwPop_playLevel,
        shwPop_dailyPrize, InAppPurchaseComplete, InAppPurchaseValid, SelectLevel, SpecialPack, LoyalityPack, ChestOpened,
        QuestCompleted, InstallAppNew, ArenaStarted, ArenaEntered, ArenaEnded, TreasureChestsStarted, AdWatched,
        AdFailedToLoad, AdAwailable, GateUnlocked, GoldSpent, GoldGet, BoosterUsedNew, WheelOfFortuneOpened,
        WheelOfFortuneSpin, WheelOfFortunePrizeClaimed, FernaAdPlayed, FernaInstallClicked, PiggyBankFilled, PiggyBankBuy,
        PiggyBankActivated, Halloween, PuzzlePieceOpened, RemoteConfigGet, DeepLinkRewardClaimed, UTS_Started,
        UTS_Qualified, UTS_Finished, UTS_PrizeClaimed, UTS_LeagueChange, NewWheelOpened, NewWheelSpun, RateItClicked,
        LifeSent, SocialEngagement, LiveAdded, BoosterGet, RewindLevel, FernaPromo, UnderTheSeaStarted,
        UnderTheSeaQualified, UnderTheSeaFinished, UnderTheSeaWaitingRewards, FeedbackSent, IntroSkipped, AcceptTC,
        /// <summary>
        /// Names that recur in AmplitudeEvents have unrelated numbers there (0 is StartApp here but
        /// AcceptTC there), so ReportFirstTime takes both members and a cast cannot replace the
        /// second.
        /// </summary>
        FirstSceneEnter, EnterLevel1, FirstShopOpen, FacebookLogin, FirstLevelFail, FirstVideoAdWatched,
        FirstInitiatedPurchase, QuestFirstComplete, QuestSecondComplete, FirstLiveOpsEvent, RewindFirstUse,
        AroundTheWorldStart, AroundTheWorldReward, AroundTheWorldFinished, ScrapbookEnter, ShopOpen, ChurnDataUpdated,
        ChurnActionEnabled, ChurnActionActivated, ThemedEventStart, ThemedEventEnd, CalendarEventDayUnlocked, Decoy,
        SuperSale, UnlimitedOffer, ReferralsSetCode, ReferralsCollectReward, ReferralsInviteInvoked,
        ReferralsEnterOverDeepLink, IDFATrackingAnswered, CashbackStart, CashbackFinish, WheelGoldSpent, WheelAdWatched,
    }

    /// <summary>The events of the product analytics.</summary>
    public enum AmplitudeEvents
    {
        /// <summary>
        /// LogEventAmplitude compares against the name AppInstalled: with product analytics off, an
        /// install still goes out once the remote config properties are set, and waits in its own
        /// queue until then, while other events share a queue of 20.
        /// </summary>
        AcceptTC, AppInstalled, AppOpened, BoosterGet, BoosterUsed, InAppPurchase, CoinsSpent, CoinsGet, EnterLevel1,
        FirstLevelFail, FacebookLogin, FirstSceneEnter, FirstShopOpen, FirstVideoAdWatched, FirstInitiatedPurchase,
        FirstLiveOpsEvent, LevelPlayed, LevelRewind, QuestFirstComplete, QuestSecondComplete, RewindFirstUse,
        VideoAdWatched, UnderTheSeaStarted, UnderTheSeaQualified, UnderTheSeaFinished, AroundTheWorldStart,
        AroundTheWorldReward, AroundTheWorldFinished, ScrapbookEnter, CashbackStart, CashbackFinish,
    }

    /// <summary>The retention days, each with the day as its value.</summary>
    public enum EventUA
    {
        /// <summary>
        /// The values come from position, counting from 0, so a member inserted before
        /// UA_Event_RetensionDay7 would make that one 8.
        /// </summary>
        UA_Event_RetensionDay0, UA_Event_RetensionDay1, UA_Event_RetensionDay2, UA_Event_RetensionDay3,
        UA_Event_RetensionDay4, UA_Event_RetensionDay5, UA_Event_RetensionDay6, UA_Event_RetensionDay7,
        UA_Event_RetensionDay8, UA_Event_RetensionDay9, UA_Event_RetensionDay10,
    }
}
