namespace Pumo.Game;

public sealed partial class QuestForFortune : IEventStandings
{
    public const int NumberOfLevels = 60;

    /// <summary>The seconds between two end attempts by the countdown.</summary>
    const int EndAttemptPause = 15;

    /// <summary>Of a map whose every level is passed, the event takes the sixty that end this many levels before the last.</summary>
    const int ReplayedBack = 89;

    int IEventStandings.MaxPlayers => GameSettings.questForFortuneMaxPlayersLeaderboard;

    int IEventStandings.OwnScore => UserData.TotalScore;

    int IEventStandings.SecondsLeft => DurationInSeconds;

    int IEventStandings.PositionChange { set => UserData.LeaderboardPositionChange = value; }

    /// <summary>The event's board, tied to this record.</summary>
    public LeagueBoard Board => new(UserData.Leaderboard, this);

    public bool IsActive() => State != QuestForFortuneState.UNAVAILABLE;

    public bool IsEventInFinalizationOrProgress() =>
        State is QuestForFortuneState.IN_PROGRESS or QuestForFortuneState.FINALISATION;

    /// <summary>An event level that is still to be won, whatever the state of the event.</summary>
    public bool IsLevelEligible(int level) =>
        myUser.IsRegularGameMode() && UserData.CurrentLevelTries.ContainsKey(level)
        && !UserData.CompletedLevelTries.ContainsKey(level);

    public void AddTryToLevel(int level)
    {
        if (UserData.CurrentLevelTries.TryGetValue(level, out int tries))
            UserData.CurrentLevelTries[level] = tries + 1;
    }

    /// <summary>The points of a level won after that many tries.</summary>
    public static int PointsFor(int tries) => tries switch
    {
        1 => 100,
        2 => 70,
        3 => 50,
        _ => 30,
    };

    public void QuestForFortuneLevelCompleted(int level)
    {
        int tries = UserData.CurrentLevelTries.GetValueOrDefault(level);
        UserData.CompletedLevelTries[level] = tries;
        UserData.TotalScore += PointsFor(tries);
        if (Board.me is { } own)
            own.score = UserData.TotalScore;
        Board.CalculatePositions();
        SingletoneDBWebService.Instance.QuestForFortuneUpdateUserScore();
        if (UserData.CompletedLevelTries.Count >= NumberOfLevels)
            State = QuestForFortuneState.FINALISATION;
    }

    /// <summary>
    /// The index of the level that its play buttons offer. A hunt whose levels went (it ended while its popup stood) offers the
    /// map's next level.
    /// </summary>
    public int NextLevelIndex => GetNextLevel() is > 0 and var next ? next - 1 : myUser.LevelsPassed;

    /// <summary>The level after the highest won, while the map has one; else the lowest of the event.</summary>
    public int GetNextLevel()
    {
        var levels = UserData.CurrentLevelTries.Keys;
        if (levels.Count == 0)
            return 0;
        if (UserData.CompletedLevelTries.Count > 0 && UserData.CompletedLevelTries.Keys.Max() is var highest
            && highest < MetaData.OverrideNumberOfLevels)
            return highest + 1;
        return levels.Min();
    }

    public void ActivateEvent()
    {
        SetPlayableLevels();
        (UserData.TotalScore, UserData.GoldensCollected, UserData.WatchedTutorial) = (0, 0, false);
        UserData.LevelCategory = myUser.LevelsPassed / 100 + 1;
        Board.AddSelfToLeaderboard();
        Board.GenerateFakeEntries(GameSettings.questForFortuneMaxPlayersLeaderboard, fakeUpdateTime: true);
        Board.CalculatePositions();
        (State, EndDate) = (QuestForFortuneState.IN_PROGRESS, Clock.Now.AddSeconds(DurationInSeconds));
        SaveLoadData.SaveUserDataInstance("QuestForFortuneSTART", false);
    }

    /// <summary>
    /// The sixty levels after the last passed one; near the end of the map as many as remain and then levels already passed,
    /// from 89 before the last. A short map's levels below 1 give way to the lowest ones not chosen yet.
    /// </summary>
    public void SetPlayableLevels()
    {
        int passed = myUser.LevelsPassed, last = MetaData.OverrideNumberOfLevels, left = last - passed;
        IEnumerable<int> chosen = passed == last ? Enumerable.Range(passed - ReplayedBack, NumberOfLevels)
            : left >= NumberOfLevels ? Enumerable.Range(passed + 1, NumberOfLevels)
            : Enumerable.Range(passed + 1, left).Concat(Enumerable.Range(passed - ReplayedBack, NumberOfLevels - left));
        var levels = chosen.Where(level => level >= 1 && level <= last).Distinct().ToList();
        levels.AddRange(Enumerable.Range(1, last).Except(levels).Take(NumberOfLevels - levels.Count));
        UserData.CurrentLevelTries.Clear();
        UserData.CompletedLevelTries.Clear();
        foreach (int level in levels)
            UserData.CurrentLevelTries[level] = 0;
    }

    /// <summary>The time left, once a second; once it is over, it also tries the end, at most every 15 s.</summary>
    public string GetTime()
    {
        var left = EndDate - Clock.Now;
        if (left >= TimeSpan.Zero)
            return LeagueCountdown.TwoParts(left);
        if (IsEventInFinalizationOrProgress() && Clock.Now > endTimer)
        {
            endTimer = Clock.Now.AddSeconds(EndAttemptPause);
            StartEndEvent();
            Map.instance?.RemoveCompassesToLevelButtons();
        }
        return Language.Get("under_the_sea_results");
    }

    /// <summary>Online the server's players are merged first, so that the final place counts them.</summary>
    public void StartEndEvent()
    {
        if (EndApplied)
            return;
        if (Loading.CheckInternetConnectivity())
            SingletoneDBWebService.Instance.QuestForFortuneSyncFinishEvent();
        else
            EndEvent();
    }

    /// <summary>Decides the change of league by the final place, once for the version.</summary>
    public void EndEvent()
    {
        State = QuestForFortuneState.FINALISATION;
        if (EndApplied)
            return;
        int place = Board.me?.position ?? int.MaxValue;
        int promotion = place <= PromotionRequirement ? 1 : place >= DemotionRequirement ? -1 : 0;
        EndApplied = true;
        ChangeRank(promotion);
        SaveLoadData.SaveUserDataInstance("QFFFinished", true);
    }

    public void ChangeRank(int promotion)
    {
        var league = UserData.League;
        if ((promotion < 0 && league == QuestForFortuneLeague.RAFT) || (promotion > 0 && league == QuestForFortuneLeague.BLACK_PEARL))
            promotion = 0;
        (UserData.PreviousLeague, UserData.League, UserData.Promotion) = (league, league + promotion, promotion);
        EndPopupOwed = true;
        Map.CheckOnArrival(map => map.ShowQuestForFortuneEnd());
    }

    /// <summary>The change of league is owed to the player: it is shown once, and only while its prize waits.</summary>
    public bool IsEndPopupDue => EndPopupOwed && State == QuestForFortuneState.FINALISATION;

    /// <summary>The change of league has shown, however it was opened: saved at once, so that no restart shows it again.</summary>
    public void EndPopupShown()
    {
        if (!EndPopupOwed)
            return;
        EndPopupOwed = false;
        SaveLoadData.SaveUserDataInstance("QFFEndShown", true);
    }

    /// <summary>The tier of the final reward for a place: 1, 2, 3, 4 to 10, or lower.</summary>
    public static int RewardTier(int place) => place switch
    {
        >= 1 and <= 3 => place - 1,
        >= 4 and <= 10 => 3,
        _ => 4,
    };

    public DailyReward FinalReward() =>
        GameSettings.QuestForFortuneFinalRewards[UserData.League][RewardTier(Board.me?.position ?? 0)];

    /// <summary>Grants the final reward and closes the event for this version.</summary>
    public void CollectFinalReward(DailyReward reward)
    {
        foreach (var (kind, count) in reward.Entries())
            myUser.UnlockReward(kind, count, SingletoneAnalytics.EnumEventBoosterGet.QuestForFortune);
        State = QuestForFortuneState.UNAVAILABLE;
        SaveLoadData.SaveUserDataInstance("QuestForFortuneFinished", false);
        // An open sidebar would otherwise keep offering the finished hunt until it next looks at the events.
        Map.instance?.SidebarDisableQuestForFortune();
    }

    public void ResetEventData()
    {
        (Version, DurationInSeconds, EndDate, State) = (0, 0, Clock.Now, QuestForFortuneState.UNAVAILABLE);
        (UserData, PromotionRequirement, DemotionRequirement, EndApplied, EndPopupOwed) = (new(), 10, 26, false, false);
    }
}
