namespace Pumo.Game;

// How a trip moves: its fails, its chests, its end and its timer.
public sealed partial class AroundTheWorld
{
    const int GrindReminderFails = 3;

    public bool IsActive() => State != Arena.ArenaState.INACTIVE;

    public int GetLevelsCount() => Levels?.Count ?? 0;

    public bool IsGoldLevel(int level) => GameSettings.aroundTheWorldGoldLevelsList.Contains(level);

    public int CollectedPaperPlanes() => PaperPlanesInLevel?.Values.Sum() ?? 0;

    /// <summary>The first chest whose tier the planes reached and that is still closed, or -1.</summary>
    public int ChestIndexToOpen()
    {
        int planes = CollectedPaperPlanes();
        var tiers = GameSettings.aroundTheWorldPointsByReward;
        for (int chest = 0; chest < Math.Min(Chests, tiers.Count); chest++)
        {
            if (planes >= tiers[chest] && ChestsRewards is { } chests && chest < chests.Length && !chests[chest].opened)
                return chest;
        }

        return -1;
    }

    public bool IsAllLevelsPassed() => LevelsScores?.Count == 10;

    bool IsLastSouvenirLevelPassed() =>
        LevelsScores?.ContainsKey(GameSettings.aroundTheWorldSouvenirsLevels[^1]) == true;

    public bool AreAllRewardsCollected() =>
        ChestsRewards is { Length: Chests } chests && chests.All(chest => chest.opened) && IsLastSouvenirLevelPassed();

    public int CollectedRewards() =>
        (ChestsRewards?.Count(chest => chest.opened) ?? 0) + (IsLastSouvenirLevelPassed() ? 1 : 0);

    /// <summary>A running trip owes its rewards while its time lasts or while a chest whose tier it reached is closed.</summary>
    public bool IsOwingRewards() => State == Arena.ArenaState.ACTIVE && (EndDate > Clock.Now || ChestIndexToOpen() >= 0);

    public static bool CheckScrapebookCondition() => !myUser.scrapebook.AreAllTownsCompleted();

    public void ActivateEvent()
    {
        State = Arena.ArenaState.ACTIVE;
        EndDate = Clock.Now.AddMinutes(DurationInMinutes);
        SaveLoadData.SaveUserDataInstance("AroundTheWorldActivated", false);
        SingletoneAnalytics.Instance.ATWEventAroundTheWorldStart();
    }

    public void SetTownType(AroundTheWorldTownType town)
    {
        TownType = town;
        ActivateEvent();
        SaveLoadData.SaveUserDataInstance("ATWSetTown", true);
    }

    public bool IsFirstEnterInEvent()
    {
        if (UserData.EnterInEvent)
            return false;
        UserData.EnterInEvent = true;
        return true;
    }

    public int GetActivePageIndex(int page) => UserData.GetActivePage(page);

    /// <summary>
    /// Puts the souvenir of trip level <paramref name="level"/> on the trip's page as soon as the level is passed, so that it
    /// is saved with the pass; the scene shows it after the walk. Returns the souvenir's index, or -1 when none was added.
    /// </summary>
    public int AddSouvenirOfLevel(int level)
    {
        int souvenir = GameSettings.aroundTheWorldSouvenirsLevels.IndexOf(level);
        if (souvenir < 0)
            return -1;
        var book = myUser.scrapebook;
        int page = GetActivePageIndex(book.GetActivePageIndex(TownType));
        if (book.IsSouvenierCollected(TownType, page, souvenir))
            return -1;
        book.AddSouvenier(TownType, souvenir, page);
        return souvenir;
    }

    public void TriggerLevelPass()
    {
        UserData.LastLevelFailCounter = 0;
        UserData.SecondLevelFail = false;
    }

    /// <summary>Counts a lost play of trip level <paramref name="level"/>; the first level never counts.</summary>
    public void TrigerLevelFail(int level)
    {
        if (level == 1)
            return;
        if (level == 2 && ChestsRewards is [{ opened: false }, ..])
            UserData.SecondLevelFail = true;
        if (level == UserData.LastLevelFail)
        {
            UserData.LastLevelFailCounter++;
        }
        else
        {
            UserData.LastLevelFail = level;
            UserData.LastLevelFailCounter = 1;
        }
    }

    /// <summary>Whether three fails in a row call for the reminder; asking starts the count again.</summary>
    public bool IsGrindReminderCondition()
    {
        if (UserData.LastLevelFailCounter < GrindReminderFails)
            return false;
        UserData.LastLevelFailCounter = 0;
        return true;
    }

    public bool IsSecondLevelFail()
    {
        if (!UserData.SecondLevelFail)
            return false;
        UserData.SecondLevelFail = false;
        return true;
    }

    /// <summary>Opens a chest and grants it, so many times over; the caller saves.</summary>
    public void GiveReward(int chestIndex, int rewardsMultiplier)
    {
        if (ChestsRewards?.ElementAtOrDefault(chestIndex) is not { opened: false } chest)
            return;
        chest.opened = true;
        AddRewardToUser(chestIndex, rewardsMultiplier);
        SingletoneAnalytics.Instance.ATWEventAroundTheWorldReward(chestIndex + 1);
    }

    public void AddRewardToUser(int chestIndex, int rewardsMultiplier)
    {
        if (ChestsRewards?.ElementAtOrDefault(chestIndex) is not { } chest)
            return;
        ChestGrant.Grant(chest.rewards, [.. chest.rewardAmounts.Select(count => count * rewardsMultiplier)], ChestGrant.Journey);
    }

    public bool IsEventFinished()
    {
        if (State != Arena.ArenaState.ACTIVE || EndDate - Clock.Now > TimeSpan.Zero)
            return false;
        EndEvent();
        return true;
    }

    public bool IsEventCompleted()
    {
        if (!AreAllRewardsCollected())
            return false;
        EndEvent();
        return true;
    }

    /// <summary>A trip offered with no time to run is withdrawn; it never started, so it did not finish.</summary>
    public void ExpireInvitation()
    {
        State = Arena.ArenaState.INACTIVE;
        SaveLoadData.SaveUserDataInstance("ATWInvitationExpired", true);
    }

    public void EndEvent()
    {
        State = Arena.ArenaState.INACTIVE;
        SaveLoadData.SaveUserDataInstance("ATWFinished", true);
        SingletoneAnalytics.Instance.ATWEventAroundTheWorldFinished(IsAllLevelsPassed(), AreAllRewardsCollected());
    }

    /// <summary>The trip's timer: the time to its end, to its start while it counts down, or the town's name.</summary>
    public string GetTime()
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        return WriteTime(ref text) ? text.ToString() : TownType.ToString();
    }

    /// <summary>Shows <see cref="GetTime"/> on the label, a countdown without making a text for it each second.</summary>
    public void ShowTime(Label label)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        if (WriteTime(ref text))
            label.SetText(text.Written);
        else
            label.Text = TownType.ToString();
    }

    /// <summary>False for a trip that neither runs nor counts down, which shows its town.</summary>
    bool WriteTime(ref CountdownWriter text)
    {
        if (State is not (Arena.ArenaState.READY or Arena.ArenaState.ACTIVE or Arena.ArenaState.COUNTDOWN))
            return false;
        var left = (State == Arena.ArenaState.COUNTDOWN ? StartDate : EndDate) - Clock.Now;
        var seconds = Math.Floor(left.TotalSeconds);
        switch (seconds)
        {
            case > 86400:
                text.Unit(left.Days, "date_format_day");
                text.Unit(left.Hours, "date_format_hour");
                break;
            case >= 3600:
                text.Unit((int)left.TotalHours, "date_format_hour");
                text.Unit(left.Minutes, "date_format_minute");
                break;
            case >= 60:
                text.Unit((int)left.TotalMinutes, "date_format_minute");
                text.Unit(left.Seconds, "date_format_secunde");
                break;
            case >= 0:
                text.Unit((int)seconds, "date_format_secunde");
                break;
        }
        return true;
    }
}
