namespace Pumo.Game;

// The entering checks that start and end the arena, the journey and the treasure chests.
public partial class Map
{
    [EnteringCheck]
    public bool CheckTreasureChests() =>
        !playMovingPlayerAnimation && (EndsTreasureChestsWithPopup() || myUser.TreasureChests.state switch
        {
            TreasureChests.State.READY => Does(true, ActivateTreasureChests),
            TreasureChests.State.INACTIVE => false,
            _ => Treasures.CheckTreasuresOppened(),
        });

    /// <summary>Only the popup resumes the checks, so an event that ends unseen lets them go on.</summary>
    static bool EndsTreasureChestsWithPopup()
    {
        int before = Popups.GetOpenedPopupsCount();
        return Treasures.CheckTreasuresEnd() && Popups.GetOpenedPopupsCount() > before;
    }

    /// <summary>
    /// Only a popup lets the checks go on, so an arena that starts or ends without one, or whose time was over before it
    /// could start, does not stop them.
    /// </summary>
    [EnteringCheck]
    public bool CheckArena()
    {
        if (playMovingPlayerAnimation)
            return false;
        int before = Popups.GetOpenedPopupsCount();
        if (Arena.CheckArenaEnd())
            return Popups.GetOpenedPopupsCount() > before;

        var arena = myUser.arena;
        if (arena.State != Arena.ArenaState.READY)
            return false;
        if (arena.durationInMinutes <= 0)
        {
            arena.State = Arena.ArenaState.INACTIVE;
            SaveLoadData.SaveUserDataInstance("ArenaInvitationExpired", true);
            return false;
        }
        return Opens(true, ActivateArena);
    }

    public bool CheckAroundTheWorldState() => CheckAroundTheWorldState(showsTheWayNow: true);

    /// <summary>
    /// The player closed the choice of a town without choosing while this map stood. Its greetings then offer that trip no
    /// more: a greeting left half-way and taken up again as the choice closes would otherwise offer it at once anew, and the
    /// player could not get back to the map. The trip button, and the next entry, offer it again.
    /// </summary>
    bool tripPassedOver;

    /// <summary>The choice of a town closed without a choice.</summary>
    public void PassOverTrip() => tripPassedOver = true;

    /// <summary>
    /// The trip's check in the map's greetings. A player's first trip ever begins here, but the scrapbook's spotlight, which
    /// shows the way to it and would hold up whatever is owed after it, waits for the greeting's own turn for it, near its end.
    /// </summary>
    [EnteringCheck]
    public bool CheckJourneyEntering() => !IsTripPassedOver && CheckAroundTheWorldState(showsTheWayNow: false);

    bool IsTripPassedOver => tripPassedOver && myUser.aroundTheWorldEvent.State == Arena.ArenaState.READY;

    /// <summary>Shows a player whose first trip has begun the way to it through the scrapbook, once.</summary>
    [EnteringCheck]
    public bool CheckScrapbookTutorial()
    {
        var journey = myUser.aroundTheWorldEvent;
        if (playMovingPlayerAnimation || myUser.scrapebook.IsTutorialWatched || journey.State != Arena.ArenaState.ACTIVE
            || journey.IsEventFinished())
            return false;

        myUser.scrapebook.DeactivateTutorial();
        SaveLoadData.SaveUserDataInstance("ATWTutorial", true);
        StartScrapbookTutorial("In");
        return true;
    }

    bool CheckAroundTheWorldState(bool showsTheWayNow)
    {
        if (playMovingPlayerAnimation)
            return false;

        var journey = myUser.aroundTheWorldEvent;
        if (journey.State == Arena.ArenaState.READY && journey.DurationInMinutes <= 0)
        {
            journey.ExpireInvitation();
            SidebarDisableAroundTheWorld();
            return false;
        }
        if (journey.State != Arena.ArenaState.READY)
        {
            return Does(journey.IsEventFinished(), () =>
            {
                Popups.ShowAroundTheWorldTimesUp();
                SidebarDisableAroundTheWorld();
            });
        }

        if (myUser.scrapebook.IsTutorialWatched)
        {
            Popups.ShowAroundTheWorldIntroduction();
        }
        else
        {
            journey.ActivateEvent();
            SaveLoadData.SaveUserDataInstance("ATWActivate", true);
            SidebarEnableAroundTheWorld();
            return showsTheWayNow && CheckScrapbookTutorial();
        }

        SidebarEnableAroundTheWorld();
        return true;
    }

    /// <summary>
    /// The greeting that waits for an announced trip, and the map that gives the trip its turn once it has come: until then
    /// a popup that the player opens and closes meanwhile does not move the greeting past the trip.
    /// </summary>
    static (Queue<CheckPopup> Greeting, Map? TakesTurn)? tripHold;

    /// <summary>The side events' part of the greeting that goes on without a popup: chests flying in, a trip on its way.</summary>
    static partial bool IsSideEventArriving => ChestsPopupSplash.IsPlaying || IsHeldForTrip;

    static partial bool IsHeldForTrip => tripHold is var (greeting, map) && greeting == firstEnteringCheckPopups
        && (SingletoneDBWebService.Instance.IsTripOnItsWay || map.IsAlive());

    /// <summary>
    /// The first greeting's trip check. While an announced trip's definition is still on its way, the greeting waits for it
    /// and then goes on from here, so that the trip starts from the map and not only from the sidebar.
    /// </summary>
    [EnteringCheck]
    public bool CheckJourneyOnFirstEntry()
    {
        var service = SingletoneDBWebService.Instance;
        if (!service.IsTripOnItsWay)
            return LiveEvents.Journey.CheckEntering(this);

        // The greeting that waits, and where: one begun anew since, or gone on by another way, has had the trip's turn.
        var greeting = firstEnteringCheckPopups;
        var next = Next();
        if (greeting is not null)
            tripHold = (greeting, null);
        service.TripArrived += GoOn;
        return true;

        void GoOn()
        {
            if (service.IsTripOnItsWay)
                return;
            service.TripArrived -= GoOn;
            if (_instance.IsAlive() && IsWaiting())
            {
                tripHold = (greeting!, _instance);
                _instance.Run(_instance.GoingOnWhenFree(IsWaiting));
            }
            else if (tripHold?.Greeting == greeting)
            {
                tripHold = null;
            }
        }

        bool IsWaiting() => firstEnteringCheckPopups == greeting && Next() == next;

        static CheckPopup? Next() => firstEnteringCheckPopups is { } queue && queue.TryPeek(out var check) ? check : null;
    }

    /// <summary>The trip's turn of the greeting, once the player has closed whatever they opened while it was on its way.</summary>
    Routine GoingOnWhenFree(Func<bool> isWaiting)
    {
        yield return Wait.Until(() => Popups.GetOpenedPopupsCount() == 0);
        tripHold = null;
        if (isWaiting() && !LiveEvents.Journey.CheckEntering(this))
            CheckFirstEnteringPopups();
    }

    [EnteringCheck]
    static bool CheckSideEventEnded() => Does(
        Arena.CheckArenaEnd() || LiveEvents.Chests.End(),
        () => PumoDebug.Log("PlayerAvatar CheckTreasuresEnd is true"));

    [EnteringCheck]
    bool CheckArenaStart() => Does(IsDueToStart(myUser.arena.State, myUser.arena.startDate), ActivateArena);

    [EnteringCheck]
    bool CheckJourneyStart() =>
        Does(IsDueToStart(myUser.aroundTheWorldEvent.State, myUser.aroundTheWorldEvent.StartDate),
            () => CheckAroundTheWorldState());

    [EnteringCheck]
    static bool CheckChestEventStart() => LiveEvents.Chests.Start();

    [EnteringCheck]
    static bool CheckChestEventOpened() => Does(
        myUser.TreasureChests.state != TreasureChests.State.INACTIVE && Treasures.CheckTreasuresOppened(),
        () => PumoDebug.Log("PlayerAvatar CheckTreasuresOppened is true"));

    static bool IsDueToStart(Arena.ArenaState state, DateTime start) =>
        state == Arena.ArenaState.READY || (state == Arena.ArenaState.COUNTDOWN && start <= Clock.Now);
}
