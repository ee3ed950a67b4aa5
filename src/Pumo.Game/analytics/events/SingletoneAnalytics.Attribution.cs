/*
 * Turns purchases, levels, boosters, gold, ads and rewinds into events for the attribution
 * service. Most methods pass a name and a function that fills in the properties to
 * ReportAttribution; AFWGoldSpend builds one set and sends it under several names. Some events go
 * out on every call, others only when a counter in myUser has reached a chosen number. Those
 * counters are read here but not advanced, so the caller must have counted the current action
 * already.
 */
namespace Pumo.Game;

// The milestones that the attribution service is told of. It receives every value as text.
public sealed partial class SingletoneAnalytics
{
    const string FirstPurchaseKey = "FIRSTPURCHASEREPORTED";

    /// <summary>The totals of gold spent that are reported once for a profile, in the order of sending.</summary>
    static readonly int[] goldMilestones = [45, 25, 15];

    public void AFInAppPurchase(
        decimal af_revenue, string af_content_type, string af_content_id, string af_currency, string af_order_id)
    {
        // The price equals the revenue because the quantity is always 1. One purchase sends this
        // event and w_purchase, with w_first_purchase between them the first time.
        ReportAttribution("af_purchase", p => p
            .ArenaFlag()
            .Set("af_revenue", af_revenue)
            .Set("af_content_type", af_content_type)
            .Set("af_content_id", af_content_id)
            .Set("af_price", af_revenue)
            .Set("af_quantity", 1)
            .Set("af_currency", af_currency)
            .Set("af_order_id", af_order_id));
        AFWFirstPurchase();
        AFWPurchase(af_content_id);
    }

    public void AFWLevelStat(EnumEventLevelAction lvlAction, int levelNum) => ReportAttribution(
        lvlAction switch
        {
            EnumEventLevelAction.Start => "w_level_play",
            EnumEventLevelAction.Completed => "w_level_pass",
            _ => "w_level_fail",
        },
        p => p.ArenaFlag().Set("levelNum", levelNum));

    public void AFWFirstPassedLevelX(int levelNumber)
    {
        // Nothing here remembers earlier passes, so the caller must call this only for a first
        // pass; a repeat of level 10 would send LevelsPassed10 again.
        if (levelNumber is 10 or 15 or 25)
            ReportAttribution($"LevelsPassed{levelNumber}", p => p.Set("levelNum", levelNumber));
    }

    public void AFWTotalLevelTries(int levelNumber)
    {
        // The tries over all levels choose the event, while the property holds the level given:
        // the 15th try, made on level 9, sends LevelsPlayed15 with levelNum 9.
        if (myUser.TotalLevelTries is 10 or 15 or 25)
            ReportAttribution($"LevelsPlayed{myUser.TotalLevelTries}", p => p.Set("levelNum", levelNumber));
    }

    /// <param name="boosterType">The booster's number, from 1.</param>
    public void AFWBoosterUse(int boosterType, int level)
    {
        // Type and level travel as a tuple, so the static Describe can fill both events without
        // capturing anything. The third use sends w_booster_use and BoosterUsed3; the second sends
        // only the former.
        ReportAttribution("w_booster_use", (boosterType, level), Describe);
        if (myUser.TotalBoostersUsed is 1 or 3 or 5)
            ReportAttribution($"BoosterUsed{myUser.TotalBoostersUsed}", (boosterType, level), Describe);

        static void Describe(EventProperties p, (int Type, int Level) booster) =>
            p.ArenaFlag().Set("boosterType", booster.Type).Set("inLevel", booster.Level);
    }

    public void AFWGoldSpend(string packageType, EnumEventGoldWhereSpent where, int amount) => Attempt(() =>
    {
        var spending = new EventProperties()
            .ArenaFlag()
            .Set("placeOfBought", where)
            .Set("whatIsBought", packageType)
            .Set("goldSpend", amount)
            .RetentionDay("daysPlayed");
        LogEventAppsFlyer("w_gold_spend", spending);

        // Tests for "at least", as one spend can jump past a total or over several. With 30 spent
        // and nothing logged, GoldSpend25 and then GoldSpend15 go out; at 50, only GoldSpend45 is
        // left.
        var due = goldMilestones.Where(total => myUser.TotalGoldSpent >= total && !myUser.loggedFirstXGoldSpent[total]);
        foreach (var milestone in due)
        {
            LogEventAppsFlyer($"GoldSpend{milestone}", spending);
            // Marked after the send, so an exception thrown by it leaves the milestone due for the
            // next spend.
            myUser.loggedFirstXGoldSpent[milestone] = true;
        }
    });

    public void AFWVideoAd(EnumEventAdWatched whereAdWatched) =>
        ReportAttribution("w_video_ad_view", p => p.ArenaFlag().Set("adPlace", whereAdWatched).Set("levelPassed", LevelsPassed));

    public void AFWFBFirstLogin()
    {
        ReportAttribution("w_fb_first_login", p => p.ArenaFlag().RetentionDay("daysPlayed"));
        // Reads the id from the profile, so FBID must be filled in before this method is called.
        Attempt(() => AnalyticsSink.Attribution.SetUserId(myUser.FBID));
    }

    // Sent once, on the first completed purchase: the gold bought so far cannot tell it, as some products count none.
    static void AFWFirstPurchase()
    {
        // The once-only rule rests on this call alone; nothing else in the method records that the
        // event was sent.
        if (!myUser.CheckAndSetFirstTime(FirstPurchaseKey))
            return;

        ReportAttribution("w_first_purchase", p => p.ArenaFlag().RetentionDay("daysPlayed").Set("levelsPassed", LevelsPassed));
    }

    /// <summary>
    /// Gold and lives are read at the moment of the call, so they are the amounts before the
    /// purchase only if it is reported before the goods are credited.
    /// </summary>
    static void AFWPurchase(string packageID) => ReportAttribution("w_purchase", p => p
        .ArenaFlag()
        .Set("goldBefore", myUser.Gold)
        .Set("livesBefore", myUser.GetLives())
        .Set("packageID", packageID)
        .Set("failsOnLevel", myUser.LevelFailCounter)
        .Set("levelPassed", LevelsPassed));

    static void AFWRewindUsedX(int rewindCost, bool adWatched, bool isGold, string currencyUsedForRewind)
    {
        // The counter must already include this rewind: the first, third and fourth send
        // LevelRewind1, LevelRewind3 and LevelRewind4, and others send nothing.
        if (myUser.TotalRewindsTaken is not (1 or 3 or 4))
            return;

        ReportAttribution($"LevelRewind{myUser.TotalRewindsTaken}", p => p
            .ArenaFlag()
            .Set("rewindCost", rewindCost)
            .Set("adWatched", adWatched)
            .Set("isGold", isGold)
            .Set("currencyUsedForRewind", currencyUsedForRewind));
    }

    /// <summary>
    /// Does not filter the number, which becomes part of the event's name; the caller chooses which
    /// counts are worth an event.
    /// </summary>
    static void AFWAdWatchedX(string placement, int adNumber) =>
        ReportAttribution($"AdsWatched{adNumber}", p => p.Set("placement", placement));
}
