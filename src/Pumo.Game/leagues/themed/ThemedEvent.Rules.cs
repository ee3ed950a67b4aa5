namespace Pumo.Game;

public sealed partial class ThemedEvent
{
    public const int numberOfEventLevels = 80;

    /// <summary>Of a map whose every level is passed, the event takes the eighty that end ten levels before the last.</summary>
    const int ReplayedBack = 90;

    const int EndAttemptPause = 15;

    /// <summary>A testing build puts the stickers on the first eight candy levels, so that a tester fills the book in a sitting.</summary>
    static readonly List<int> TestingStickerOffsets = [1, 2, 3, 4, 5, 6, 7, 8];

    public bool IsActive() => State != ThemedEventState.UNAVAILABLE;

    /// <summary>
    /// The board is showing. The record's mark alone is not enough: it is saved with the record, so a run that ended with the
    /// board open leaves it set, and the end would then never show the places.
    /// </summary>
    public bool IsLeaderboardShowing =>
        leaderboardPopupOpen && SingletonePopupMain.Instance.IsPopupOpened(PopupType.ThemedEventLeaderboard);

    /// <summary>The offer to open a sticker early is showing; as with the board, a mark left by the last run does not count.</summary>
    public bool IsEarlyOpenStickerShowing =>
        collectStickerWithADIsOpened && SingletonePopupMain.Instance.IsPopupOpened(PopupType.ThemedEventEarlyOpenSticker);

    /// <summary>The book holds stickers of this run, which stay there to be looked at after its claim until the next run.</summary>
    public bool HoldsStickers => UserData.XmasStickerIndexesCollected.Count + UserData.HalloweenStickerIndexesCollected.Count > 0;

    public bool IsEventInFinalizationOrProgress() => State is ThemedEventState.IN_PROGRESS or ThemedEventState.FINALISATION;

    public bool IsLevelEligible(int level) =>
        State == ThemedEventState.IN_PROGRESS && myUser.IsRegularGameMode()
        && UserData.CompletedLevels.TryGetValue(level, out bool done) && !done;

    /// <summary>The index of the level's sticker; -1 for none.</summary>
    public int LevelHasSpecialCandy(int level) => specialCandyLevels?.GetValueOrDefault(level, -1) ?? -1;

    /// <summary>The theme of the season's skin: the Christmas look gives the Christmas stickers, every other the Halloween ones.</summary>
    public static ThemedEventActiveThemes ThemeOfSkin =>
        GameSettings.skinType == SpecialSkinEdition.SkinType.XMAS ? ThemedEventActiveThemes.XMAS : ThemedEventActiveThemes.HALLOWEEN;

    /// <summary>
    /// The look of the run: the theme it started in once it is under way (the end and the claim included), the season's before.
    /// </summary>
    public ThemedEventActiveThemes Theme => IsEventInFinalizationOrProgress() ? lastActiveTheme : ThemeOfSkin;

    /// <param name="level">Not used: a won level's candy counts wherever it was gathered on the event's levels.</param>
    public void AddToScore(int candyCollected, int level) => UserData.CandyCollected += candyCollected;

    public void ActivateEvent()
    {
        if (PumoDebug.isPumoDebugActive)
            GameSettings.specialCandyLevels = [.. TestingStickerOffsets];
        PumoDebug.Log("Activating ThemedEvent!");
        SetPlayableLevels();
        (UserData.CandyCollected, UserData.SpecialCandiesWaitingToBeAdded, UserData.WatchedTutorial) = (0, [], false);
        UserData.LevelCategory = myUser.LevelsPassed / 100 + 1;
        lastActiveTheme = ThemeOfSkin;
        Board.AddSelfToLeaderboard();
        Board.GenerateFakeEntries(GameSettings.themedEventMaxPlayersLeaderboard, fakeUpdateTime: true);
        Board.CalculatePositions();
        (State, EndDate) = (ThemedEventState.IN_PROGRESS, Clock.Now.AddSeconds(DurationInSeconds));
        SingletoneAnalytics.Instance.EvThemedEventStart();
        SaveLoadData.SaveUserDataInstance("ThemedEventStart");
    }

    /// <summary>
    /// The eighty levels after the last passed one; near the end of the map as many as remain and then levels already passed,
    /// from 89 before the last. Every eighth-or-so offset of the settings carries a sticker, numbered in order.
    /// </summary>
    public void SetPlayableLevels()
    {
        int passed = myUser.LevelsPassed, last = MetaData.OverrideNumberOfLevels, left = last - passed;
        var levels = Enumerable.Range(1, numberOfEventLevels).Select(offset =>
            passed == last ? passed - ReplayedBack + offset
            : left < numberOfEventLevels && offset > left ? passed - ReplayedBack + offset - left
            : passed + offset).ToList();
        UserData.CompletedLevels = [];
        specialCandyLevels = [];
        int sticker = 0;
        foreach (var (index, level) in levels.Index())
        {
            UserData.CompletedLevels[level] = false;
            if (GameSettings.specialCandyLevels.Contains(index + 1))
                specialCandyLevels[level] = sticker++;
        }
    }

    public void ThemedEventLevelCompleted(int level)
    {
        UserData.CompletedLevels[level] = true;
        if (Board.me is { } own)
            own.score = UserData.CandyCollected;
        Board.CalculatePositions();
        SingletoneDBWebService.Instance.ThemedEventUpdateUserScore();
        SaveLoadData.SaveUserDataInstance("ThemedEventLevelCompleted", true);
        if (UserData.CompletedLevels.Values.Count(done => done) >= numberOfEventLevels)
            StartEndEvent();
    }

    /// <summary>The index of the level to play next: the next map level when it is one of the event's, else its lowest.</summary>
    public int GetNextLevel()
    {
        var levels = UserData.CompletedLevels;
        if (levels.Count == 0)
            return 0;
        int passed = myUser.LevelsPassed;
        if (passed != MetaData.OverrideNumberOfLevels)
            return levels.ContainsKey(passed + 1) ? passed : levels.Keys.Min() - 1;
        return levels.Where(level => !level.Value).Select(level => (int?)level.Key).FirstOrDefault() - 1 ?? levels.Keys.Min() - 1;
    }

    /// <summary>The time left, once a second; once it is over, it also tries the end, at most every 15 s.</summary>
    public string GetTime()
    {
        var left = EndDate - Clock.Now;
        if (left >= TimeSpan.Zero)
            return LeagueCountdown.TwoParts(left);
        if (State == ThemedEventState.IN_PROGRESS && Clock.Now > endTimer)
        {
            endTimer = Clock.Now.AddSeconds(EndAttemptPause);
            PumoDebug.Log("Themed event: Entering end event through GetTime");
            StartEndEvent();
        }
        return Language.Get("under_the_sea_results");
    }

    /// <summary>Online the server's players are merged first, so that the final place counts them.</summary>
    public void StartEndEvent()
    {
        if (Map.instance is { } map)
        {
            map.RemoveCandyToLevelButtons();
            map.SidebarDisableThemedEvent();
        }
        if (Loading.CheckInternetConnectivity())
            SingletoneDBWebService.Instance.ThemedEventSyncFinishEvent();
        else
            EndEvent();
    }

    /// <summary>The board that shows the final places is owed to the player, since the end: it is shown once.</summary>
    public bool IsEndBoardDue => endBoardOwed && State == ThemedEventState.FINALISATION;

    /// <summary>The board has shown, however it was opened: saved at once, so that no restart shows it again.</summary>
    public void EndBoardShown()
    {
        if (!endBoardOwed)
            return;
        endBoardOwed = false;
        SaveLoadData.SaveUserDataInstance("ThemedEventEndShown", true);
    }

    public void EndEvent()
    {
        if (State != ThemedEventState.IN_PROGRESS)
            return;
        State = ThemedEventState.FINALISATION;
        // On the map the board waits its turn after the map's other popups; during play it waits for the map; anywhere else
        // it shows at once.
        if (!IsLeaderboardShowing)
        {
            endBoardOwed = true;
            if (!Map.CheckOnArrival(map => map.ShowThemedEventEnd()) && !LoadingScene.IsSceneLoaded(SceneNames.Game))
                SingletonePopupMain.Instance.ShowThemedEventLeaderboard();
        }
        SingletoneAnalytics.Instance.EvThemedEventEnd();
        SaveLoadData.SaveUserDataInstance("ThemedEventWaitToCollectReward", true);
    }

    /// <summary>Moves the stickers won into the book of the season's theme, and shows them arriving.</summary>
    public void AddStickerToScrapbook(bool addAll)
    {
        if (PutWaitingStickersInBook(addAll) is not { } shown)
            return;
        SingletonePopupMain.Instance.ShowThemedEventScrapbook(shown);
        SaveLoadData.SaveUserDataInstance("ThemedEventCollectedStickers", true);
    }

    /// <summary>
    /// Moves every waiting sticker, or the last one won, onto the page of the run's theme; the stickers moved, or null with
    /// an error line when none waits.
    /// </summary>
    List<int>? PutWaitingStickersInBook(bool addAll)
    {
        var waiting = UserData.SpecialCandiesWaitingToBeAdded;
        if (waiting.Count == 0)
        {
            PumoDebug.LogError("ThemedEvent: There is no SpecialCandy to add! This shouldnt happen");
            return null;
        }
        var target = lastActiveTheme == ThemedEventActiveThemes.XMAS ? UserData.XmasStickerIndexesCollected : UserData.HalloweenStickerIndexesCollected;
        List<int> shown = addAll ? [.. waiting] : [waiting[^1]];
        target.AddRange(shown.Where(sticker => !target.Contains(sticker)));
        if (addAll)
            waiting.Clear();
        else
            waiting.RemoveAt(waiting.Count - 1);
        return shown;
    }

    /// <summary>The bundle of a final place: 1, 2, 3, 4 or 5, 6 to 10, and the rest.</summary>
    public static int RewardIndex(int place) => place switch
    {
        >= 1 and <= 3 => place - 1,
        4 or 5 => 3,
        >= 6 and <= 10 => 4,
        _ => 5,
    };

    /// <summary>
    /// Pays the prize and closes the event; the stickers still waiting go into the book in the same save, so that a game that
    /// stops before the book has shown them keeps them. Returns the stickers to show arriving.
    /// </summary>
    public List<int> CollectFinalReward(DailyReward reward)
    {
        LeagueRewards.Grant(reward, SingletoneAnalytics.EnumEventBoosterGet.ThemedEvent);
        State = ThemedEventState.UNAVAILABLE;
        var arriving = UserData.SpecialCandiesWaitingToBeAdded.Count > 0 ? PutWaitingStickersInBook(addAll: true)! : [];
        SaveLoadData.SaveUserDataInstance("ThemedEventFinished");
        return arriving;
    }
}
