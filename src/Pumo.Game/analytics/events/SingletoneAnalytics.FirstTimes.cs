/*
 * Reports each milestone twice, to the general services and to the product analytics. Where both
 * take the same properties, ReportFirstTime gets the two event names and one function that fills
 * them in. Where they differ, the method calls Report and ReportProduct itself. Most milestones
 * are sent whenever they are called, so an unguarded call would repeat them.
 */
namespace Pumo.Game;

// A new player's milestones. Unless a method asks for itself, its caller has asked the profile whether this is the first time.
public sealed partial class SingletoneAnalytics
{
    public void EvFirstSceneEnter() =>
        ReportFirstTime(EnumFBEvents.FirstSceneEnter, AmplitudeEvents.FirstSceneEnter, TimeFromStart);

    public void EvAcceptTC(bool clickedOnLink) =>
        ReportFirstTime(EnumFBEvents.AcceptTC, AmplitudeEvents.AcceptTC, p => p.Set("clickedOnLink", clickedOnLink));

    public void EvQuestEnterLevel1() => ReportFirstTime(EnumFBEvents.EnterLevel1, AmplitudeEvents.EnterLevel1, TimeFromStart);

    public void EvFirstLevelFail(int lvl) =>
        ReportFirstTime(EnumFBEvents.FirstLevelFail, AmplitudeEvents.FirstLevelFail, p => p.Set("level", lvl));

    public void EvFirstShopOpen(string openPlacement) =>
        ReportFirstTime(EnumFBEvents.FirstShopOpen, AmplitudeEvents.FirstShopOpen, p => p.Set("openPlacement", openPlacement));

    public void EvFirstInitiatedPurchase(string package) => ReportFirstTime(
        EnumFBEvents.FirstInitiatedPurchase, AmplitudeEvents.FirstInitiatedPurchase, p => p.Set("package", package));

    public void EvFacebookLogin(string fbid, int numberOfFriends) => ReportFirstTime(
        EnumFBEvents.FacebookLogin, AmplitudeEvents.FacebookLogin,
        p => p.Set("fbid", fbid).Set("numberOfFriends", numberOfFriends));

    /// <summary>
    /// EvFbQuestCompleted calls this after the profile has confirmed the first quest.
    /// </summary>
    public void EvQuestFirstComplete(string questName) =>
        ReportFirstTime(EnumFBEvents.QuestFirstComplete, AmplitudeEvents.QuestFirstComplete, p => p.Set("questName", questName));

    public void EvQuestSecondComplete(string questName) =>
        ReportFirstTime(
            EnumFBEvents.QuestSecondComplete, AmplitudeEvents.QuestSecondComplete, p => p.Set("questName", questName));

    /// <summary>
    /// The two events are built apart because the property is "event" in one and "eventName" in the
    /// other.
    /// </summary>
    public void EvFirstLiveOpsEvent(string eventName)
    {
        // The check sits here so that a live event can call this at each start without asking
        // first.
        if (!myUser.GetFirstLiveOpsEvent())
            return;

        Report(EnumFBEvents.FirstLiveOpsEvent, p => p.Set("event", eventName), toMobileAndEngine);
        ReportProduct(AmplitudeEvents.FirstLiveOpsEvent, p => p.Set("eventName", eventName));
    }

    /// <summary>
    /// Sent in two steps because only the general event carries the game mode. EvRewindLevel makes
    /// the check and passes the currency as the type.
    /// </summary>
    public void EvRewindFirstUse(string type)
    {
        Report(EnumFBEvents.RewindFirstUse, p => p.Set("type", type).GameMode(), toMobileAndEngine);
        ReportProduct(AmplitudeEvents.RewindFirstUse, p => p.Set("type", type));
    }

    /// <summary>
    /// Besides the two milestone events, the watched ad is passed to AFWAdWatchedX with a count of
    /// 1.
    /// </summary>
    public void EvFirstVideoAdWatched(string openedFrom)
    {
        Report(EnumFBEvents.FirstVideoAdWatched, p => p.Set("openedFrom", openedFrom), toMobileAndEngine);
        AFWAdWatchedX(openedFrom, 1);
        ReportProduct(AmplitudeEvents.FirstVideoAdWatched, p => p.Set("openedFrom", openedFrom));
    }

    static void TimeFromStart(EventProperties properties) => properties.Set("timeFromStart", Util.GetSecondsFromGameStart());
}
