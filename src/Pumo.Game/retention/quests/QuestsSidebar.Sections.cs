using static Pumo.Game.Arena;

namespace Pumo.Game;

// Which events the sidebar lists, in which state, and in which order.
public sealed partial class QuestsSidebar
{
    public Node eventArenaMarbleRoot = null!, eventArenaChallengeRoot = null!, eventArenaHalloweenRoot = null!;
    public Node eventArenaXmasRoot = null!, eventArenaValentineRoot = null!, eventPuzzleRoot = null!;
    public Node eventTreasureChestsRoot = null!, eventRankingEventRoot = null!, eventQuestForFortuneRoot = null!;
    public Node eventNoEventRoot = null!, eventAroundTheWorldRoot = null!, eventStickerOfferRoot = null!;
    public Node eventThemedEventRoot = null!, eventArenaSpringRoot = null!;

    static int Passed => myUser.LevelsScores.Count;

    /// <summary>Finds the live events and shows their sections; a failure leaves what was set before it.</summary>
    public void SetAvailableEvents()
    {
        try
        {
            SetArenaSection(false);
            SetPuzzleSection(false);
            SetTreasureChestsSection(false);
            SetRankingSection(false);
            SetQuestForFortuneSection(false);
            SetNoEventSection(false);
            SetAroundTheWorldSection(false);
            SetThemedEventSection(false);
            SetStickerOfferSection(false);

            if ((myUser.RankingEvent.IsVisibleInSidebar && Clock.UtcNow < myUser.RankingEvent.DateEnd.AddHours(1))
                || UnderTheSeaTimer.IsShownAfterEnd)
                EnableRankingEventButton();
            if (LiveEvents.TreasureHunt.Section is not null)
                EnableQuestForFortuneButton();
            if (myUser.TreasureChests is { state: TreasureChests.State.ACTIVE } chests && chests.endDate > Clock.Now)
                EnableTreasureChestsButton();
            if (myUser.arena is { State: ArenaState.ACTIVE or ArenaState.COUNTDOWN } arena && arena.endDate > Clock.Now)
                EnableArenaButton();
            if (GameSettings.puzzleType == -1 && (myUser.IsPuzzleEventActive || Clock.UtcNow < GameSettings.puzzleEventStart))
            {
                SetPuzzleSection(true);
                SetNoEventSection(false);
                isPuzzleActive = true;
            }
            if (myUser.aroundTheWorldEvent.IsActive())
                EnableAroundTheWorldButton();
            if (myUser.userThemedEvent.IsActive())
                EnableThemedEventButton();
            if (myUser.userStickerOffer.IsVisableState())
                EnableStickerOfferButton();

            Node[] anyOf = [eventTreasureChestsRoot, eventArenaMarbleRoot, eventArenaChallengeRoot, eventPuzzleRoot,
                eventArenaHalloweenRoot, eventArenaXmasRoot];
            if (!anyOf.Any(section => section.Active))
                SetNoEventSection(true);
            ResortEvents();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            PumoDebug.LogWarning("SIDEBAR events: " + failure.Message);
        }
    }

    public void EnableArenaButton()
    {
        SetArenaSection(true);
        SetNoEventSection(false);
        var mode = myUser.arena.arenaMode;
        (isArenaMarbleActive, isArenaChallengeActive, isArenaHalloweenActive, isArenaValentineActive, isArenaXMASActive) =
            (mode == ArenaMode.STANDARD, mode == ArenaMode.HARD, mode == ArenaMode.HALLOWEEN, mode.SlotOf() == ArenaMode.VALENTINE,
                mode == ArenaMode.XMAS);
        isArenaSpringActive = mode == ArenaMode.EASTER;
        ResortEvents();
    }

    public void DisableArenaButton()
    {
        PumoDebug.Log("SIDEBAR disable arena");
        SetArenaSection(false);
        (isArenaMarbleActive, isArenaChallengeActive, isArenaHalloweenActive, isArenaValentineActive, isArenaXMASActive) =
            (false, false, false, false, false);
        isArenaSpringActive = false;
        SwitchOff();
    }

    public void EnablePuzzleButton()
    {
        SetPuzzleSection(true);
        SetNoEventSection(false);
        isPuzzleActive = true;
    }

    public void DisablePuzzleButton()
    {
        SetPuzzleSection(false);
        isPuzzleActive = false;
        SetAvailableEvents();
    }

    public void EnableTreasureChestsButton() => SwitchOn(SetTreasureChestsSection, () => isTreasureActive = true);

    public void DisableTreasureChestsButton() => SwitchOff(SetTreasureChestsSection, () => isTreasureActive = false);

    public void EnableRankingEventButton() => SwitchOn(SetRankingSection, () => isRankingEventActive = true);

    public void DisableRankingEventButton() => SwitchOff(SetRankingSection, () => isRankingEventActive = false);

    public void EnableQuestForFortuneButton() => SwitchOn(SetQuestForFortuneSection, () => isQuestForFortuneActive = true);

    public void DisableQuestForFortuneButton() => SwitchOff(SetQuestForFortuneSection, () => isQuestForFortuneActive = false);

    public void EnableAroundTheWorldButton() => SwitchOn(SetAroundTheWorldSection, () => isAroundTheWorldActive = true);

    public void DisableAroundTheWorldButton() => SwitchOff(SetAroundTheWorldSection, () => isAroundTheWorldActive = false);

    public void EnableThemedEventButton() => SwitchOn(SetThemedEventSection, () => isThemedEventActive = true);

    public void DisableThemedEventButton() => SwitchOff(SetThemedEventSection, () => isThemedEventActive = false);

    public void EnableStickerOfferButton() => SwitchOn(SetStickerOfferSection, () => isStickerOfferActive = true);

    public void DisableStickerOfferButton() => SwitchOff(SetStickerOfferSection, () => isStickerOfferActive = false);

    void SwitchOn(Action<bool> setSection, Action setFlag)
    {
        setSection(true);
        SetNoEventSection(false);
        setFlag();
        ResortEvents();
    }

    /// <summary>An event whose condition still holds comes back with the events found again.</summary>
    void SwitchOff(Action<bool>? setSection = null, Action? clearFlag = null)
    {
        setSection?.Invoke(false);
        clearFlag?.Invoke();
        SetAvailableEvents();
        ResortEvents();
    }

    /// <summary>
    /// The section of the arena's mode runs; the announced arena is coming in the section of its kind, or locked for a player
    /// below it.
    /// </summary>
    void SetArenaSection(bool enabled)
    {
        Node[] arenas = [eventArenaMarbleRoot, eventArenaChallengeRoot, eventArenaHalloweenRoot, eventArenaXmasRoot,
            eventArenaValentineRoot, eventArenaSpringRoot];
        foreach (var section in arenas)
            section.Active = true;

        foreach (var section in arenas)
            SetState(section, EventState.None);
        var coming = ArenaAvailableButNotHighEnoughLevel && Passed < GameSettings.arenaUnlockLevel ? EventState.Locked : EventState.Soon;
        if (AnnouncedArenas.TryGetValue(GameSettings.NextEvent, out var next) && ArenaSection(next) is { } announced)
            SetState(announced, coming);

        // An arena that counts down to its start keeps its own section in sight, whatever comes first.
        if (enabled && myUser.arena.State == ArenaState.COUNTDOWN && ArenaSection(myUser.arena.arenaMode) is { } counting)
            SetState(counting, coming);
        if (enabled && myUser.arena.State != ArenaState.COUNTDOWN && ArenaSection(myUser.arena.arenaMode) is { } running)
            SetState(running, EventState.Normal);
        Relayout();
    }

    Node? ArenaSection(ArenaMode mode) => mode.SlotOf() switch
    {
        ArenaMode.EASTER => eventArenaSpringRoot,
        ArenaMode.HARD => eventArenaChallengeRoot,
        ArenaMode.STANDARD => eventArenaMarbleRoot,
        ArenaMode.HALLOWEEN => eventArenaHalloweenRoot,
        ArenaMode.VALENTINE => eventArenaValentineRoot,
        ArenaMode.XMAS => eventArenaXmasRoot,
        _ => null,
    };

    void SetTreasureChestsSection(bool enabled)
    {
        eventTreasureChestsRoot.Active = true;
        var state = (!enabled && GameSettings.NextEvent == "TreasureChests") || myUser.TreasureChests.state == TreasureChests.State.COUNTDOWN
            ? EventState.Soon
            : enabled ? EventState.Normal : EventState.None;
        if (ChestsAvailableButNotHighEnoughLevel && Passed < GameSettings.chestsUnlockLevel)
            state = EventState.Locked;
        SetState(eventTreasureChestsRoot, state);
        Relayout();
    }

    void SetRankingSection(bool enabled) => SetAnnounced(eventRankingEventRoot, enabled, "RankingEvent",
        RankingAvailableButNotHighEnoughLevel && Passed < GameSettings.rankingEventUnlockLevel);

    void SetQuestForFortuneSection(bool enabled) => SetAnnounced(eventQuestForFortuneRoot, enabled, "QuestForFortune",
        myUser.questForFortuneEvent.IsActive() && Passed < GameSettings.questForFortuneUnlockLevel);

    /// <summary>Runs when enabled; otherwise announced when it is the next event, and locked for a player below it.</summary>
    void SetAnnounced(Node section, bool enabled, string name, bool locked)
    {
        var state = enabled ? EventState.Normal
            : locked ? EventState.Locked
            : GameSettings.NextEvent == name ? EventState.Soon
            : EventState.None;
        SetState(section, state);
        Relayout();
    }

    void SetAroundTheWorldSection(bool enabled) => SetRunning(eventAroundTheWorldRoot, enabled);

    void SetThemedEventSection(bool enabled) => SetRunning(eventThemedEventRoot, enabled);

    void SetStickerOfferSection(bool enabled) => SetRunning(eventStickerOfferRoot, enabled);

    void SetRunning(Node section, bool enabled)
    {
        SetState(section, enabled ? EventState.Normal : EventState.None);
        Relayout();
    }

    void SetPuzzleSection(bool enabled)
    {
        eventPuzzleRoot.Active = enabled;
        Relayout();
    }

    void SetNoEventSection(bool enabled)
    {
        eventNoEventRoot.Active = enabled;
        Relayout();
    }

    /// <summary>None hides the section; any other state shows its own child of "States", and the go button only while it runs.</summary>
    public static void SetState(Node section, EventState state)
    {
        section.Active = state != EventState.None;
        if (state == EventState.None)
            return;
        if (section.Find("States") is { } states)
            foreach (var child in states.Children)
                child.Active = child.Name == state.ToString();
        section.Find("GoButton")?.Active = state == EventState.Normal;
    }

    /// <summary>The sections of the live events first, then the others, each in the fixed order; the puzzle and no event last.</summary>
    public void ResortEvents()
    {
        (Node Section, bool Live)[] order =
        [
            (eventRankingEventRoot, isRankingEventActive), (eventQuestForFortuneRoot, isQuestForFortuneActive),
            (eventTreasureChestsRoot, isTreasureActive), (eventAroundTheWorldRoot, isAroundTheWorldActive),
            (eventThemedEventRoot, isThemedEventActive), (eventStickerOfferRoot, isStickerOfferActive),
            (eventArenaChallengeRoot, isArenaChallengeActive), (eventArenaHalloweenRoot, isArenaHalloweenActive),
            (eventArenaXmasRoot, isArenaXMASActive), (eventArenaValentineRoot, isArenaValentineActive),
            (eventArenaSpringRoot, isArenaSpringActive),
            (eventArenaMarbleRoot, isArenaMarbleActive),
        ];
        var place = 0;
        foreach (var (section, _) in order.Where(entry => entry.Live).Concat(order.Where(entry => !entry.Live)))
            section.SiblingIndex = place++;
        eventPuzzleRoot.SiblingIndex = place++;
        eventNoEventRoot.SiblingIndex = place;
        Relayout();
    }

    /// <summary>
    /// The list is switched off and on, so that a section's own countdown starts afresh with its event's new state, and lays
    /// out anew; the scrolling ends under the last section, whether the sections fill the events panel or overflow it.
    /// </summary>
    void Relayout()
    {
        if (rootEventsCanvasGroup.Active)
        {
            rootEventsCanvasGroup.Active = false;
            rootEventsCanvasGroup.Active = true;
        }
        ShowAnnouncedCountdowns();
        rootEventsCanvasGroup.Get<Layout>()?.Arrange();
        eventsExtent.Size = new(eventsExtent.Size.X, rootEventsCanvasGroup.Size.Y);
    }

    /// <summary>
    /// Sections fewer than fill the events panel share its height, up to a size at which their contents still sit together, so
    /// that three to five fill it; more keep their own height, and the list scrolls.
    /// </summary>
    void FitSections()
    {
        var shown = rootEventsCanvasGroup.Children.Where(child => child.Active).ToList();
        if (shown.Count == 0)
            return;
        var gap = rootEventsCanvasGroup.Get<Stack>()?.Spacing ?? 0;
        var height = Math.Clamp((EventsSection.Size.Y - gap * (shown.Count - 1)) / shown.Count, SectionHeight, TallestSection);
        foreach (var section in rootEventsCanvasGroup.Children)
        {
            var tall = section.Active ? height : SectionHeight;
            if (section.Size.Y == tall)
                continue;
            section.Size = new(SectionWidth, tall);
            if (section.Find(WellName) is { } well)
            {
                well.Size = section.Size;
                well.GetInChildren<Image>()?.Art = KitArt.Well(well.Size);
            }
        }
        Relayout();
    }
}
