namespace Pumo.Game;

// The choice and the end of a level.
public sealed partial class SingletoneAnalytics
{
    /// <summary>A game id is the ticks since this local time. It joins the three events of one level's end.</summary>
    static readonly DateTime gameIdEpoch = new(2001, 1, 1);

    static int LevelsPassed => myUser.LevelsScores.Count;

    static int LevelInPlay => (myUser.IsRegularGameMode() ? MetaData.currentLevel : MetaData.currentArenaLevel) + 1;

    /// <summary>Reading it outside a level fails, which the guard around the event then reports.</summary>
    static Main Play => Main.instance ?? throw new InvalidOperationException("No level is in play.");

    public void EvFbSelectLevel() => Report(EnumFBEvents.SelectLevel, p => p
        .ArenaFlagAndMode()
        .Set("lives", myUser.IsArenaGameMode() ? myUser.GetArenaLives() : myUser.GetLives())
        .GameMode());

    /// <summary>Closes the level's play statistics and reports them with its result.</summary>
    /// <param name="pumpkins">The event collectibles gathered in the level.</param>
    /// <param name="hasPumpkins">The level carried shells of the ranking event.</param>
    public void EvFbLevelPlayed(int lvlNum, bool isPassed, int xp, int pumpkins = 0, bool hasPumpkins = false)
    {
        EventProperties statistics = [], counters = [], timings = [];
        var record = Build(p =>
        {
            Play.gameplayData.UpdateDataOnFinishedLevel(isPassed);
            statistics.SetAll(Play.gameplayData.GetDataForAnalytics());
            var gameId = (Clock.Now - gameIdEpoch).Ticks;
            counters.SetAll(Play.gameplayData.GetDataForAnalytics1()).Text("gameID", gameId);
            timings.SetAll(Play.gameplayData.GetDataForAnalytics2()).Text("gameID", gameId);
            if (!isPassed && myUser.GetFirstLevelFailed())
                EvFirstLevelFail(lvlNum);

            DescribeMode(p, pumpkins, hasPumpkins);
            DescribeResult(p, lvlNum, isPassed, xp, gameId);
        });

        Send(nameof(EnumFBEvents.LevelPlayed), record, toAll);
        Send(nameof(EnumFBEvents.LevelPlayedData), counters, toAll);
        Send(nameof(EnumFBEvents.LevelPlayedData2), timings, toAll);
        IncrementUserPropertiesAmplitude("[User] levelsPlayedCount", 1);
        if (!isPassed)
            IncrementUserPropertiesAmplitude("[User] levelsFailCount", 1);

        ReportProduct(AmplitudeEvents.LevelPlayed, p => p
            .GameMode()
            .Set("starsWon", StarsWon(lvlNum, isPassed, xp))
            .Set("isLevelEasier", MetaData.IsIdiotModeCondition())
            .Set("level", lvlNum)
            .Set("isPassed", isPassed)
            .Set("scoreInLevel", Play.scoreInCurrentLevel)
            .Text("typeOfLevel", MetaData.GetTypeOfLevel())
            .Set("adWatchedForRewind", Play.rewindCountInLevel != myUser.rewindsInLevel)
            .Set("coinsSpendInLevel", Play.coinsSpentInLevel)
            .Set("boosterUsedInLevel", Play.boosterUsedInLevel)
            .Set("rewindUsedInLevel", Play.rewindCountInLevel)
            .Flag("balancedLevel", MetaData.isLevelBalanced)
            .Flag("easyModeEnabled", MetaData.isLevelEasier)
            .Shells(hasPumpkins, pumpkins)
            .SetAll(statistics));
    }

    /// <param name="currencyUsedForRewind">"Gold", "Ad", "PurpleStar", "GamePass" or "Free".</param>
    public void EvRewindLevel(int rewindCost, bool adWatched, bool isGold, string currencyUsedForRewind)
    {
        var cost = isGold ? rewindCost : 0;
        Report(EnumFBEvents.RewindLevel, p => p
            .ArenaName("arenaMode")
            .Set("rewindCost", cost)
            .Set("coinsUsed", Play.goldAtStart - myUser.Gold)
            .Set("lvl", LevelInPlay)
            .Text("adWatched", adWatched)
            .Text("isGold", isGold)
            .Set("countInLevel", Play.rewindCountInLevel)
            .GameMode());
        AFWRewindUsedX(cost, adWatched, isGold, currencyUsedForRewind);
        ReportProduct(AmplitudeEvents.LevelRewind, p => p
            .GameMode()
            .Set("level", LevelInPlay)
            .Set("currencyUsedForRewind", currencyUsedForRewind)
            .Set("coinsUsed", cost)
            .Set("countInLevel", Play.rewindCountInLevel + 1));
        if (myUser.GetFirstRewindUsed())
            EvRewindFirstUse(currencyUsedForRewind);
    }

    static int StarsWon(int lvlNum, bool isPassed, int xp) =>
        isPassed && myUser.IsRegularGameMode() ? myUser.CalculateStarsForLevel(lvlNum, xp) : 0;

    /// <summary>
    /// A level's result names the arena's mode, and what the level gathered under the name of the mode's collectibles. Unlike
    /// the common arena mode, this one is also reported on the journey.
    /// </summary>
    static partial void DescribeArenaMode(EventProperties record, int pumpkins);

    static void DescribeMode(EventProperties record, int pumpkins, bool hasPumpkins)
    {
        DescribeArenaMode(record, pumpkins);
        record.Shells(hasPumpkins, pumpkins);
    }

    static void DescribeResult(EventProperties record, int lvlNum, bool isPassed, int xp, long gameId) => record
        .Set("lvl", lvlNum)
        .Text("passed", isPassed)
        .Set("wonstars", StarsWon(lvlNum, isPassed, xp))
        .Set("stars", myUser.IsRegularGameMode() ? myUser.CalculateStars() : 0)
        .Set("xp", xp)
        .Flag("idiotMode", MetaData.IsIdiotModeCondition())
        .Set("goldSpent", Play.goldAtStart - myUser.Gold)
        .Set("boosterUsed", Play.boosterUsedInLevel)
        .Set("rewindUsed", Play.rewindCountInLevel)
        .Set("rewindUsedPaid", myUser.rewindsInLevel)
        .GameMode()
        .Text("gameID", gameId)
        .Flag("easyModeEnabled", MetaData.isLevelEasier)
        .Set("levelVersion", MetaData.version)
        .Flag("balancedLevel", MetaData.isLevelBalanced)
        .Set("balancedLevelVer", MetaData.levelBalancedVer);
}
