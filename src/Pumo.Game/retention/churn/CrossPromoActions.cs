namespace Pumo.Game;

/// <summary>
/// Promotes the sibling game to a player who may be about to leave: once the popup on the map, once the video in place of
/// a rewarded one, each within its days from the activation, then a cool-down while the action still counts as running.
/// </summary>
public sealed class CrossPromoActions : IChurnAction
{
    const string DaysToShow = "daysToShow", EveryXSession = "everyXSession";
    const string AfterXLevelExit = "afterXLevelExit", QueueNumberOfAd = "queueNumberOfAd";

    bool isPopupShown;
    bool isVideoWatched;

    /// <summary>Seconds added after each rule's days.</summary>
    public int CooldownTime { get; set; }

    public Dictionary<string, int> CrossPromoPopup { get; set; } = [];

    public Dictionary<string, int> CrossPromoVideo { get; set; } = [];

    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;

    public bool IsActionActivated()
    {
        var active = IsCrossPromoPopupActive() || IsCrossPromoVideoActive();
        PumoDebug.Log("CrossPromoActions IsActionActivated: " + (active ? 1 : 2));
        return active;
    }

    public bool HaveData() => CrossPromoPopup.Count > 0 || CrossPromoVideo.Count > 0;

    /// <summary>Switches the action on from now; what has fired in this run stays fired.</summary>
    public void SetData(CrossPromoActions crossPromoActions)
    {
        (CooldownTime, CrossPromoPopup, CrossPromoVideo) =
            (crossPromoActions.CooldownTime, crossPromoActions.CrossPromoPopup, crossPromoActions.CrossPromoVideo);
        DateOfActivation = Clock.Now;
    }

    public bool IsCrossPromoPopupActive() => IsInWindow(CrossPromoPopup) || IsCoolingDown(CrossPromoPopup);

    public bool IsCrossPromoVideoActive() => IsInWindow(CrossPromoVideo) || IsCoolingDown(CrossPromoVideo);

    /// <summary>Whether the map shows the promotion now; a yes marks the rule as fired.</summary>
    public bool ShouldShowCrossPromoPopup(int userSessionCount, int levelsExitsInSession) =>
        Fires(nameof(ShouldShowCrossPromoPopup), CrossPromoPopup, AfterXLevelExit, isPopupShown,
            exits => levelsExitsInSession >= exits, userSessionCount, "crossPromoActionPopup", () => isPopupShown = true);

    /// <summary>Whether the video asked for now is the promotion's; a yes marks the rule as fired.</summary>
    public bool ShouldShowCrossPromoVideo(int userSessionCount, int videoWatchedInSession) =>
        Fires(nameof(ShouldShowCrossPromoVideo), CrossPromoVideo, QueueNumberOfAd, isVideoWatched,
            place => videoWatchedInSession == place, userSessionCount, "crossPromoActionAd", () => isVideoWatched = true);

    bool Fires(string rule, Dictionary<string, int> keys, string countKey, bool fired, Func<int, bool> countHolds,
        int session, string actionName, Action markFired)
    {
        var refusal = !keys.TryGetValue(EveryXSession, out var every) ? 1
            : !keys.TryGetValue(countKey, out var count) ? 2
            : fired ? 3
            : !IsInWindow(keys) ? 4
            : 0;
        if (refusal > 0)
        {
            PumoDebug.Log($"CrossPromoActions {rule}: {refusal}");
            return false;
        }

        if (GameSettings.ChurnActionCrossPromoKillSwitch)
            return false;
        PumoDebug.Log($"CrossPromoActions {rule}: 5: {every}-{keys[countKey]}");
        if (!countHolds(keys[countKey]) || !IsMultiple(session, every))
            return false;

        markFired();
        SingletoneAnalytics.Instance.EvChurnActionActivated(actionName);
        return true;
    }

    /// <summary>1 and -1 let every session pass, 0 none.</summary>
    static bool IsMultiple(int session, int every) => every != 0 && session % every == 0;

    bool IsInWindow(Dictionary<string, int> keys) =>
        keys.TryGetValue(DaysToShow, out var days) && (Clock.Now - DateOfActivation).TotalDays < days;

    bool IsCoolingDown(Dictionary<string, int> keys) =>
        keys.TryGetValue(DaysToShow, out var days) && Clock.Now < DateOfActivation.AddDays(days).AddSeconds(CooldownTime);
}
