/*
 * Reports popups, the shop, ratings, feedback and the skipped intro. EvFbShowPopup builds the
 * common popup event, adding coins for three purchase popups and the rewind cost for the rewind
 * popup, even when that cost is 0. The other methods send smaller events of their own. In
 * EvIntroSkipped, animation 0 is reported as "Animation0" and any other number as "Animation500".
 */
namespace Pumo.Game;

// What the player does in popups.
public sealed partial class SingletoneAnalytics
{
    /// <summary>Reports one action in a popup. An empty text and a number of -1 leave their property out.</summary>
    /// <param name="clicked">The button: "clk_" and its action.</param>
    public void EvFbShowPopup(
        EnumFBEvents fbEvent, string? clicked = null, string? openedFrom = null,
        int boosterType = -1, int rewindNumber = -1, int rewindCost = 0) =>
        Report(fbEvent, p => p
            .ArenaFlagAndMode()
            .Text("lvlOn", LevelInPlay)
            .Set("maxUnlockedLevel", LevelsPassed)
            .RetentionDay()
            .DaysPlayed()
            .SetIf(!string.IsNullOrEmpty(clicked), "clicked", clicked)
            .SetIf(!string.IsNullOrEmpty(openedFrom), "openedFrom", openedFrom)
            .If(fbEvent is EnumFBEvents.shwPop_refill or EnumFBEvents.shwPop_specialOffer or EnumFBEvents.shwPop_buyBooster,
                purse => purse.Set("coins", myUser.Gold).Text("lvl", LevelsPassed + 1))
            .SetIf(fbEvent == EnumFBEvents.shwPop_rewind, "rewindCost", rewindCost)
            .SetIf(boosterType != -1, "boosterType", boosterType)
            .SetIf(rewindNumber != -1, "orderNumber", rewindNumber)
            .GameMode());

    /// <summary>
    /// Offers share one event name, and the popup's own name travels as a property, so a new offer
    /// popup needs no new event.
    /// </summary>
    public void EvOfferPopup(EnumFBEvents popup, string package) => Report("OfferPopupShow", p => p
        .Set("package", package)
        .Text("popup", popup)
        .GameMode()
        .Set("scene", Scenes.ActiveName));

    /// <summary>
    /// Sent directly because EvFbShowPopup has no place for the daily count and would add level and
    /// retention properties.
    /// </summary>
    public void FbEventDailyPrize(int dailyPrizeCounter) =>
        Report(EnumFBEvents.shwPop_dailyPrize, p => p.Set("dailyCount", dailyPrizeCounter).GameMode());

    /// <summary>
    /// Goes to attribution as well as the other services, and carries no properties of its own.
    /// </summary>
    public void EventVisitShop() => Report(EnumFBEvents.ShopOpen, to: toAllAndAttribution);

    public void BuyGoldShowMore(bool isOfferActive) =>
        Report("BuyGoldClickedShowMore", p => p.Set("isOfferActive", isOfferActive));

    public void FbEventRateIt(bool rateClicked) =>
        Report(EnumFBEvents.RateItClicked, p => p.Set("level", LevelsPassed).Set("rate_clicked", rateClicked).GameMode());

    /// <summary>
    /// The passed levels are under "currentLevel" here but under "level" in the rating event, so a
    /// query over both must use both keys.
    /// </summary>
    public void FeedbackSent(string feedbackType) =>
        Report(EnumFBEvents.FeedbackSent, p => p.Set("feedbackType", feedbackType).Set("currentLevel", LevelsPassed));

    /// <param name="time">Where the story video stopped, in seconds.</param>
    public void EvIntroSkipped(int animation, bool skipped, int time) => Report(
        EnumFBEvents.IntroSkipped,
        p => p.Set("animation", animation == 0 ? "Animation0" : "Animation500")
            .Text("skipped", skipped).Set("time_in_seconds", time),
        toMobileAndEngine);
}
