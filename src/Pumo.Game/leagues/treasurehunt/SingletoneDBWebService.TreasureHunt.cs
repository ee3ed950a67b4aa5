namespace Pumo.Game;

// The treasure hunt's calls: the real players of the player's group, the score, and the league after the end.
public sealed partial class SingletoneDBWebService
{
    /// <summary>
    /// In finishing mode the event ends once the server's players are on the board, and reports its new league. Both calls
    /// name the hunt's version, so that a hunt that ends after the next one is announced still ends on its own board.
    /// </summary>
    public void QuestForFortuneSyncLoading(bool finish)
    {
        var hunt = myUser.questForFortuneEvent;
        Run(Request("QuestForFortuneSyncLoading", WithVersion(LeagueGroupCall(hunt.UserData.LevelCategory), hunt.Version),
            answer => TakeQuestForFortuneGroup(answer, finish)));
    }

    public void QuestForFortuneSyncFinishEvent() => QuestForFortuneSyncLoading(finish: true);

    public void QuestForFortuneUpdateUserScore()
    {
        var hunt = myUser.questForFortuneEvent;
        int score = hunt.UserData.TotalScore;
        Run(Request("QuestForFortuneUpdateUserScore", WithVersion(PlayerCall("score", score), hunt.Version),
            answer => LogEcho(answer, "Score", score)));
    }

    void QuestForFortuneSyncFinishReport()
    {
        var hunt = myUser.questForFortuneEvent;
        int league = (int)hunt.UserData.League;
        Run(Request("QuestForFortuneSyncFinishEvent", WithVersion(PlayerCall("rank", league), hunt.Version),
            answer => LogEcho(answer, "Rank", league)));
    }

    void TakeQuestForFortuneGroup(JsonMap answer, bool finish)
    {
        PumoDebug.Log("JsonCheckIsRequestSuccess(ListOfTables): True");
        if (answer.Rows() is not [var head, ..])
            return;
        // Everything is read before anything changes, so a misshapen answer changes nothing.
        var (rank, version) = (head.Integer("Rank"), head.Integer("Version"));
        var players = answer.Rows("Table1").Readable("the hunt's league", row => EventLeaderboardEntry.FromServer(row, isMe: false));
        var own = answer.Rows("Table2") is [var mine, ..] ? EventLeaderboardEntry.FromServer(mine, isMe: true) : null;
        PumoDebug.Log($"leaderboard --- rank: {rank} / version: {version}");

        var hunt = myUser.questForFortuneEvent;
        if (version == hunt.Version && Enum.IsDefined((QuestForFortuneLeague)rank))
            hunt.UserData.League = (QuestForFortuneLeague)rank;
        foreach (var (index, player) in players.Index())
            PumoDebug.Log($"tempEntry[{index}]: {player.displayName}");
        var board = hunt.Board;
        if (finish && version != hunt.Version)
        {
            // Another hunt's players: the one that ends is decided on its own board, as it is offline.
            PumoDebug.Log("QFF: the group is of another version");
            players.Clear();
            own = null;
        }

        if (own is null)
        {
            board.AddSelfToLeaderboard();
            PumoDebug.Log("meEntry from Local: " + board.me?.displayName);
        }
        else
        {
            players.Add(own);
            PumoDebug.Log("meEntry from DB: " + own.displayName);
        }

        board.UpdatePlayerEntries(players);
        board.UpdateFakeEntriesPoints();
        board.CalculatePositions();
        if (!finish || hunt.EndApplied)
            return;
        PumoDebug.Log("QFF: Finishing Event");
        hunt.EndEvent();
        QuestForFortuneSyncFinishReport();
    }

    /// <summary>The player's level group: the one kept at activation, else the passed levels in hundreds.</summary>
    static JsonMap LeagueGroupCall(int levelCategory) =>
        PlayerCall("userLevelCategory", levelCategory >= 1 ? levelCategory : myUser.LevelsPassed / 100 + 1);

    static JsonMap WithVersion(JsonMap call, int version)
    {
        call["version"] = version;
        return call;
    }

    /// <summary>The player's ids and one number.</summary>
    static JsonMap PlayerCall(string key, int value) => new() { ["deviceID"] = myUser.DeviceID, ["fbid"] = myUser.FBID, [key] = value };

    static void LogEcho(JsonMap answer, string column, int sent)
    {
        PumoDebug.Log("JsonCheckIsRequestSuccess(ListOfTables): True");
        if (answer.Rows() is [var row, ..])
            PumoDebug.Log($"{column} from user: {sent}\n{column} from DB: {row.Words(column)}");
        else
            PumoDebug.Log("Didnt find user");
    }

    [BundleRow]
    public void SetQuestForFortune(JsonMap questForFortuneData)
    {
        var row = questForFortuneData;
        if (row.Count == 0)
        {
            GameSettings.questForFortuneActive = false;
            return;
        }

        var (version, secondsLeft) = (row.Integer("Version"), row.Integer("SecondsLeft"));
        var unlockLevel = row.Integer("RequiredLevel", GameSettings.questForFortuneUnlockLevel);
        var (promotion, demotion) = (row.Integer("PromotionRequirement", 10), row.Integer("DemotionRequirement", 26));
        (GameSettings.questForFortuneUnlockLevel, GameSettings.questForFortuneActive) = (unlockLevel, secondsLeft >= 0);
        if (QuestForFortune.CheckActivation(myUser.questForFortuneEvent, version))
        {
            myUser.questForFortuneEvent =
                new(version, secondsLeft, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotion, demotion);
        }
        else
        {
            myUser.questForFortuneEvent.DurationInSeconds = secondsLeft;
        }

        GameSettings.questForFortuneLoadedFromDB = true;
        if (myUser.questForFortuneEvent.State != QuestForFortuneState.UNAVAILABLE)
            QuestForFortuneSyncLoading(finish: false);
    }
}
