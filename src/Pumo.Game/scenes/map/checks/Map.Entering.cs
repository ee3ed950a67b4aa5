namespace Pumo.Game;

// The order in which the features may greet a player who enters the map. Each chain stops at its first popup.
public partial class Map
{
    /// <summary>Returns true when it opened a popup, which stops its chain.</summary>
    public delegate bool CheckPopup();

    /// <summary>Built once a run. A popup that one of these checks opens resumes the queue when it closes.</summary>
    public static Queue<CheckPopup>? firstEnteringCheckPopups;

    /// <summary>The file and key over which a level has just failed to load; null once the player has been told.</summary>
    public static string? unplayableLevelFile;

    public void FirstEntering()
    {
        if (firstEnteringCheckPopups is not null)
            return;

        // The queue outlives this map, so each check looks up the live one when its turn comes.
        firstEnteringCheckPopups = new(FirstEnteringOrder.Select(EnteringCheck).Select(check => new CheckPopup(() => check(_instance!))));
        greetingMap = this;
        if (!IsChestsEndShown)
            CheckFirstEnteringPopups();
    }

    /// <summary>The map on which the greeting last went on. Once the player has left that map, its greeting counts as over.</summary>
    static Map? greetingMap;

    public void CheckFirstEnteringPopups()
    {
        if (IsHeldForTrip)
            return;

        // A popup that closes while others stay open (the retry popup and the wheel of a later entry, beside a greeting left
        // half-way) lets the greeting go on only once they have closed too, so that none of it opens over them.
        if ((Popups.GetOpenedPopupsCount() > 0 || _instance?.retryWaiting == true) && _instance.IsAlive())
        {
            if (!_instance!.resumesWhenFree)
                _instance.Run(_instance.ResumingWhenFree());
            return;
        }

        greetingMap = _instance;

        while (_instance.IsAlive() && firstEnteringCheckPopups?.Count > 0)
        {
            if (firstEnteringCheckPopups.Dequeue()())
                return;
        }
    }

    bool resumesWhenFree;

    Routine ResumingWhenFree()
    {
        resumesWhenFree = true;
        yield return Wait.Until(() => Popups.GetOpenedPopupsCount() == 0 && !retryWaiting);
        resumesWhenFree = false;
        CheckFirstEnteringPopups();
    }

    /// <summary>
    /// The greeting goes on while the map stands bare: a spotlight waits for its tap, or the next popup is on its way. The back
    /// key then waits too, rather than asking whether the player is leaving.
    /// </summary>
    public static bool IsGreetingUnderway => IsSpotlightStanding || IsSideEventArriving;

    /// <summary>
    /// Gives something that has just come from the server (an event started early, a gift) its entering check while the player
    /// is on the map, once the greeting is over and nothing is open, rather than leaving it for the next entry. A check that
    /// already had its turn in the greeting finds nothing more to do.
    /// </summary>
    /// <returns>Whether the map is there to run it.</returns>
    public static bool CheckOnArrival(Func<Map, bool> check)
    {
        if (!_instance.IsAlive() || Scenes.ActiveName != SceneNames.Map)
            return false;
        _instance!.Run(_instance.CheckingWhenFree(check));
        return true;
    }

    Routine CheckingWhenFree(Func<Map, bool> check)
    {
        yield return Wait.Until(() => !IsGreetingLive && !playMovingPlayerAnimation && Popups.GetOpenedPopupsCount() == 0);
        check(this);
    }

    /// <summary>
    /// The greeting still has checks to run on this map. One that the player left half-way (a tutorial that took them to a
    /// trip, a level started from a popup) is over for what waits on it, unless it goes on again here.
    /// </summary>
    bool IsGreetingLive => firstEnteringCheckPopups is { Count: > 0 } && (greetingMap == this || IsHeldForTrip);

    public void CheckLastLevelPassed()
    {
        if (!isLastLevelPassed)
            return;

        isLastLevelPassed = false;
        Popups.ShowPumoMasterPopup(Language.Get("pumo_master_heading"), Language.Get("pumo_master_description"), 40);
    }

    /// <summary>Shows a popup when it is due. True when one really opened: only then will a close handler follow.</summary>
    static bool Opens(bool due, Action show)
    {
        if (!due)
            return false;

        int before = Popups.GetOpenedPopupsCount();
        show();
        return Popups.GetOpenedPopupsCount() > before;
    }

    static bool Opens(bool due, PopupType type) => Opens(due, () => NewPopup.ShowPopup(type, null));

    /// <summary>Reads a flag and clears it.</summary>
    static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

    void Greet()
    {
        CheckShowMoreLivesOrSpecialOfferPopup();
        if (firstEnterInMap)
        {
            // What the last level left behind stands first; the checks come when it has closed.
            if (!IsChestsEndShown)
                WhenMapFree(() => laterPastFirstGroup = LaterEntering());
            KeepDueChestForLater();
            AddEventPins();
        }
        else
        {
            CheckEntranceDaysInRow();
            UpdateDailyPrizeState();
            FirstEntering();
        }

        if (!HoldsLastLevelNews())
            WhenMapFree(CheckLastLevelPassed);

        WhenMapFree(CheckGatePopupShowingAutomatic);
        CheckQuestsPopup();
        StartCheckingNotifications();
        if (!IsMapFree && showLevelRetryPopupOnMap)
        {
            retryWaiting = true;
            Run(WhenFree(() =>
            {
                retryWaiting = false;
                OfferRetry(laterPastFirstGroup);
            }));
        }
        else
        {
            OfferRetry(laterPastFirstGroup);
        }

        WhenMapFree(CheckUnplayableLevel);
    }

    /// <summary>This later entry's checks went past their first group (false until they have run, and on a first entry).</summary>
    bool laterPastFirstGroup;

    /// <summary>
    /// Opens what the entry owes now, or once nothing stands on the map any more, so that it comes after what stands there
    /// rather than over it, and each alone. A flag that a popup clears as it shows stays set until then, so nothing is lost
    /// if the player leaves the map first, and nothing is offered twice.
    /// </summary>
    void WhenMapFree(Action open)
    {
        if (IsFreeButForTheWalk)
            open();
        else
            Run(WhenFreeButForTheWalk(open));
    }

    /// <summary>Nothing stands on the map but the blocker that keeps hands off it while the avatar walks.</summary>
    static bool IsFreeButForTheWalk =>
        Popups.GetOpenedPopupsCount() == (Popups.IsPopupOpened(PopupType.Blocker) ? 1 : 0) && !IsSpotlightStanding;

    Routine WhenFreeButForTheWalk(Action action)
    {
        yield return Wait.Until(() => IsFreeButForTheWalk);
        action();
    }

    /// <summary>The retry of a quit level waits for the entry's popups; what is left of the greeting waits for it.</summary>
    bool retryWaiting;

    /// <summary>No popup stands on the map, nor a spotlight that waits for its tap.</summary>
    static bool IsMapFree => !Popups.IsAnyPopupOpened() && !IsSpotlightStanding;

    /// <summary>Runs <paramref name="action"/> once the map is free.</summary>
    Routine WhenFree(Action action)
    {
        yield return Wait.Until(() => IsMapFree);
        action();
    }

    /// <summary>
    /// The retry of a quit level comes after what the entering checks opened, and the wheel that it brings after the retry
    /// popup, each alone.
    /// </summary>
    void OfferRetry(bool pastFirstGroup)
    {
        if (CheckLevelRetryPopup() && pastFirstGroup && IsWheelDueAfterRetry)
            Run(WheelAfterRetry());
    }

    static void CheckUnplayableLevel()
    {
        if (unplayableLevelFile is not { } file)
            return;

        unplayableLevelFile = null;
        Popups.ShowInfoPopup(Language.Get("oops"), $"{Language.Get("level_unplayable")}\n{file}", InfoFontSize, false);
    }

    static bool IsWheelDueAfterRetry => !playMovingPlayerAnimation && IsWheelDueAfterOneLevel && !IsRankingNoticeDue;

    /// <summary>Returns whether the chain got past its first group.</summary>
    bool LaterEntering()
    {
        var (first, second, third) = (LaterEnteringOrder[0], LaterEnteringOrder[1], LaterEnteringOrder[2]);
        if (!playMovingPlayerAnimation)
        {
            if (RunUntilPopup(first))
                return false;

            if (RunUntilPopup(second))
                return true;
        }

        RunUntilPopup(third);
        return true;
    }

    bool RunUntilPopup(IEnumerable<string> checks) => checks.Any(name => EnteringCheck(name)(this));
}
