/*
 * Gives the game a shared object to which it reports ads, purchases, levels, popups and other
 * events. Callers go through Instance and call one method for each event. The methods have empty
 * bodies, so a call returns at once, keeps nothing of its arguments and needs no earlier Init. The
 * one piece of state is analyticsUserID, which callers set and read themselves.
 */
namespace Pumo.Game;

public sealed partial class SingletoneAnalytics
{
    /// <summary>
    /// Built once, when the type's static members are initialised. It has no setter, so callers can
    /// keep the reference without it going stale.
    /// </summary>
    public static SingletoneAnalytics Instance { get; } = new();
    /// <summary>
    /// Starts as the empty text, not null, and none of the methods below reads or changes it.
    /// </summary>
    public string analyticsUserID { get; set; } = "";
    public void SetRemoteConfigUserPoperties(IReadOnlyDictionary<string, string> dictionary) { }
    public void UserPropertyChurnLabel(string userProperty, bool willUserChurn) { }
    public void SetDefaultUserProperties() { }
    public void onConversionDataSuccess(string conversionData) { }
    public void Init() { }
    /// <summary>
    /// Returns without invoking onDataFetched, whether one is given or not, so work placed in the
    /// callback does not run.
    /// </summary>
    public void FetchRemoteConfigData(Action? onDataFetched = null) { }
    public void FbEventAdWatched(string placement, bool isSuccess, string mediation = "") { }
    public void FbEventAdAvailable(string placement, bool playAd) { }
    /// <summary>
    /// Takes the message before the placement, while the other ad events start with the placement.
    /// Both are strings, so swapped arguments still compile.
    /// </summary>
    public void FbEventAdFailedToLoad(string message, string placement) { }
    public void FbEventFernaAdPlayed(string placement) { }
    public void FbEventFernaInstallClicked(string placement) { }
    public void FbEventFernaPromo(string where, bool clicked) { }
    /// <summary>
    /// Four strings follow the revenue, so the compiler cannot catch a wrong order; named arguments
    /// help. The revenue is a decimal: a literal needs its suffix, as in 4.99m, because a double
    /// does not convert implicitly.
    /// </summary>
    public void AFInAppPurchase(decimal af_revenue, string af_content_type, string af_content_id, string af_currency, string af_order_id) { }
    public void AFWLevelStat(EnumEventLevelAction lvlAction, int levelNum) { }
    public void AFWFirstPassedLevelX(int levelNumber) { }
    public void AFWTotalLevelTries(int levelNumber) { }
    public void AFWBoosterUse(int boosterType, int level) { }
    /// <summary>
    /// Has the same parameters as FbEventGoldSpent, but neither calls the other, so a caller that
    /// wants both events makes two calls.
    /// </summary>
    public void AFWGoldSpend(string packageType, EnumEventGoldWhereSpent where, int amount) { }
    public void AFWVideoAd(EnumEventAdWatched whereAdWatched) { }
    public void AFWFBFirstLogin() { }
    public void FbEventBoosterUsed(int boosterType, int level) { }
    /// <summary>
    /// Leaving out shopPackage passes the empty text, yet null is allowed too, so a body that reads
    /// it has to handle both.
    /// </summary>
    public void EventBoosters(EnumEventBoosterType boosterType, int boosterNumber, EnumEventBoosterGet where, bool isIn, int amount, string? shopPackage = "") { }
    public void FbEventGoldSpent(string packageType, EnumEventGoldWhereSpent where, int amount) { }
    /// <summary>
    /// Both texts may be null but have no default, so a caller with nothing to name passes null
    /// explicitly.
    /// </summary>
    public void EventGold(bool isIn, int amount, string? itemBought, string? placeOfChange) { }
    public void EventLives(EnumEventLifeGet where, int amount) { }
    public void EventGate(int numberOfGate, EnumEventGateUnlock gateUnlock) { }
    public void EvFbQuestCompleted(string questNumber) { }
    public void EvFbTreasureChestsStarted() { }
    public void EvFbChestOpened(int chestVersion, int chestNumber) { }
    public void EvCalendarUnlockedDate(DateTime date, bool paid) { }
    public void FbEventPuzzlePieceOpened(int piece, int level) { }
    public void EvPiggyBankActivated() { }
    public void EvPiggyBankFilled(int levelFull) { }
    public void WheelOfFortuneGoldSpentEvent() { }
    public void WheelOfFortuneAdWatched() { }
    public void FbEventNewWheelOfFortuneOpened(bool auto, bool spin) { }
    public void EvFirstSceneEnter() { }
    public void EvAcceptTC(bool clickedOnLink) { }
    public void EvQuestEnterLevel1() { }
    public void EvFirstLevelFail(int lvl) { }
    public void EvFirstShopOpen(string openPlacement) { }
    public void EvFirstInitiatedPurchase(string package) { }
    public void EvFacebookLogin(string fbid, int numberOfFriends) { }
    public void EvQuestFirstComplete(string questName) { }
    public void EvQuestSecondComplete(string questName) { }
    public void EvFirstLiveOpsEvent(string eventName) { }
    public void EvRewindFirstUse(string type) { }
    public void EvFirstVideoAdWatched(string openedFrom) { }
    public void EvFbSelectLevel() { }
    public void EvFbLevelPlayed(int lvlNum, bool isPassed, int xp, int pumpkins = 0, bool hasPumpkins = false) { }
    public void EvRewindLevel(int rewindCost, bool adWatched, bool isGold, string currencyUsedForRewind) { }
    /// <summary>
    /// Arguments left out arrive as null, -1 or 0. For example, a call with only fbEvent and
    /// rewindCost: 5 gets a boosterType and a rewindNumber of -1. Since 0 is the default of
    /// rewindCost, a cost of 0 looks the same as none given.
    /// </summary>
    public void EvFbShowPopup(EnumFBEvents fbEvent, string? clicked = null, string? openedFrom = null, int boosterType = -1, int rewindNumber = -1, int rewindCost = 0) { }
    public void EvOfferPopup(EnumFBEvents popup, string package) { }
    public void FbEventDailyPrize(int dailyPrizeCounter) { }
    public void EventVisitShop() { }
    public void BuyGoldShowMore(bool isOfferActive) { }
    public void FbEventRateIt(bool rateClicked) { }
    public void FeedbackSent(string feedbackType) { }
    public void EvIntroSkipped(int animation, bool skipped, int time) { }
    public void EvFbPurchase(string package, int goldAmount, bool isFirstPurchase, string openedFrom, int amountBefore, string content) { }
    /// <summary>
    /// Differs from EvFbPurchase in its last two parameters, a float and a currency instead of an
    /// int and a content. An int converts to float implicitly, so positional arguments meant for
    /// EvFbPurchase compile here as well.
    /// </summary>
    public void EvFbValidPurchase(string package, int goldAmount, bool isFirstPurchase, string openedFrom, float value, string currency) { }
    public void AmplitudeInAppPurchase(string productID, int quantity, bool isFirst, string openedFrom, string currency, string orderID) { }
    public void SpecialPackBoughtAnalytics(string package, int specialpacktype) { }
    public void LoyalityPackBoughtAnalytics(string package, int loyalitypacktype) { }
    public void EvPiggyBankBuy(string package, int goldAmount, bool isFirstPurchase, string openedFrom, int amountBefore) { }
    public void EvLifeSent() { }
    public void EventSocialEngagement(string typeOfEngagement) { }
    public void EvReferralsSetCode(string friendCode) { }
    public void EvReferralsCollectReward(string userID) { }
    public void EvReferralsInviteInvoked(string referralID) { }
    public void EvReferralsEnterOverDeeplink(string friendCode) { }
    public void EvChurnDataUpdated() { }
    public void EvChurnActionEnabled(string actionName, string predictionPeriod) { }
    public void EvChurnActionActivated(string actionName) { }
    public void EvFbInstallApp() { }
    public void EvFbStartApp() { }
    public void EventRetensionDay(string retensionDay) { }
    public void EvUAStartApp() { }
    public void EvUADataSaved() { }
    public void EvReAcquisitionData(string campaign) { }
    public void EvWebGLInstall(IReadOnlyDictionary<string, string> data) { }
    public void EvDeepLinkRewardClaimed(string deeplinkID) { }
    public void EvRemoteConfigGet(IReadOnlyDictionary<string, string> dic) { }
    public void EvIDFATrackingAnswered(string answer) { }
}
