using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

// The ranking event's calls: each status call answers with the player's whole state on the server.
public sealed partial class SingletoneDBWebService
{
    /// <summary>Below the group's lowest real score, made-up rows stay at least this far above nothing.</summary>
    const int LowestFillerScore = 1;

    /// <summary>Moves the event on as its status asks: a new version, the rankings, or the final places.</summary>
    public void RESyncState(Action? OnFailed)
    {
        if (!Loading.CheckInternetConnectivity())
        {
            OnFailed?.Invoke();
            return;
        }
        switch (Ranking.Status)
        {
            case RankingEventStatus.Unavailable:
                REStartNewVersion(OnFailed);
                break;
            case RankingEventStatus.Qualification:
                REStartRanking(OnFailed);
                break;
            case RankingEventStatus.CalculatingRankings:
                RERankSubLeaderboard(OnFailed);
                break;
        }
    }

    public void REStartNewVersion(Action? OnFailed)
    {
        var body = RankingCall();
        (body["startingLevel"], body["maxLevel"]) = ((int)Ranking.LevelStarting, (int)Ranking.LevelsCount);
        WSREUpdateSave(body, "REStartNewRankedEventVersion", OnFailed, () => LocalState(RankingEventStatus.Qualification));
    }

    public void REStartRanking(Action? OnFailed) => WSREUpdateSave(RankingCall(), "REStartRanking", OnFailed,
        () => LocalState(Ranking.PlayerScore < 10 ? RankingEventStatus.Qualification : RankingEventStatus.Rankings));

    public void RERankSubLeaderboard(Action? OnFailed) =>
        WSREUpdateSave(new JsonMap { ["id"] = Ranking.ID }, "RERankSubLeaderboard", OnFailed, () => LocalState(Ranking.Status, ranked: true));

    public void RESyncScore(Action? OnFailed)
    {
        var body = RankingCall();
        (body["score"], body["passedLevels"]) = (Ranking.PlayerScore, Ranking.LevelsPassed);
        WSREUpdateSave(body, "RESyncProgress", OnFailed, () => LocalState(
            Ranking.Status == RankingEventStatus.Unavailable ? RankingEventStatus.Qualification : Ranking.Status));
    }

    /// <summary>Sends a status call and applies the state it answers with; an answer that cannot be taken is dropped whole.</summary>
    public void WSREUpdateSave(JsonMap param, string methodName, Action? OnFailed, Func<JsonMap>? local = null)
    {
        if (IsFakeRankingEventActive)
        {
            Ranking.UpdateSave((local ?? (() => LocalState(Ranking.Status)))());
            return;
        }
        Run(Request(methodName, param, answer => Ranking.UpdateSave(answer.FirstRow()), OnFailed));
    }

    public void REGetSubLeaderboard(Action success, Action fail)
    {
        if (IsFakeRankingEventActive)
        {
            TakeGroup([new JsonMap { ["ID"] = Ranking.ID, ["Score"] = Ranking.PlayerScore, ["PublicName"] = "Me", ["FBUserID"] = myUser.FBID }],
                fillerScore: 10);
            success();
            return;
        }
        Run(Request("REGetSubLeaderboard", new JsonMap { ["subLeaderboardID"] = Ranking.SubLeaderboardID }, answer =>
        {
            TakeGroup(answer.Rows(), fillerScore: null);
            success();
        }, fail));
    }

    /// <param name="granted">Runs once, when the server agrees that the reward is due, before the final group is fetched.</param>
    public void REClaimReward(Action granted, Action success, Action fail)
    {
        if (IsFakeRankingEventActive)
        {
            granted();
            REGetSubLeaderboard(success, fail);
            return;
        }
        Run(Request("RECollectReward", RankingCall(), answer =>
        {
            if (answer.Rows() is not [var row, ..] || row.Integer("ShouldCollect") != 1)
            {
                fail();
                return;
            }
            granted();
            REGetSubLeaderboard(success, fail);
        }, fail));
    }

    /// <summary>
    /// The group from the server's rows, filled to the board's size with made-up rows below the lowest real score. The own row
    /// never shows less than the score the player has here while the rankings run, and the score goes to the server.
    /// </summary>
    static void TakeGroup(List<JsonMap> answer, int? fillerScore)
    {
        var rows = answer.Readable("the ranking group", row => new LeaderboardEntry(
            row.Integer("ID"), row.Integer("Score"), EventLeaderboardEntry.OneLine(row.Words("PublicName")), row.Words("FBUserID")));
        var old = Ranking.listOfPLayers;
        int oldIndex = old?.FindIndex(row => row.id == Ranking.ID) ?? -1;
        bool resync = false;
        foreach (var row in rows.Where(row => row.id == Ranking.ID))
        {
            if ((Ranking.Status == RankingEventStatus.Rankings && Ranking.PlayerScore > row.score)
                || Ranking.Status == RankingEventStatus.CalculatingRankings)
                (row.score, resync) = (Ranking.PlayerScore, true);
        }
        int lowest = rows.Select(row => row.score).Append(100000).Min();
        int least = Math.Max(LowestFillerScore, (int)Ranking.QualificationRequirement);
        int most = Math.Max(least, lowest - 1);
        while (rows.Count < Ranking.BoardSize)
            rows.Add(new LeaderboardEntry(LeaderboardEntry.Filler, fillerScore ?? Chance.Game.Between(least, most), "", ""));
        Ranking.listOfPLayers = rows;
        Ranking.SortLeaderboardPlayers(oldIndex);
        LeaderboardEntry.NameFillers(Ranking.listOfPLayers!);
        if (resync)
            Instance.RESyncScore(null);
    }

    static JsonMap RankingCall() => new() { ["id"] = Ranking.ID, ["fbid"] = myUser.FBID, ["deviceID"] = myUser.DeviceID };

    /// <summary>The state that the testing menu's made-up event answers with, without a server.</summary>
    static JsonMap LocalState(RankingEventStatus state, bool ranked = false) => new()
    {
        ["ID"] = 10,
        ["Rank"] = 1,
        ["Score"] = Ranking.PlayerScore,
        ["PassedLevels"] = (long)Ranking.LevelsPassed,
        ["MaxLevel"] = MetaData.GetNumberOfAllLevels(),
        ["StartingLevel"] = myUser.LevelsScores.Count,
        ["Version"] = (int)Ranking.Version,
        ["NextRankStatus"] = ranked ? 1 : Ranking.RankingChanges,
        ["SubLeaderboardID"] = Ranking.SubLeaderboardID,
        ["LeaderboardPosition"] = ranked ? 1 : (int)Ranking.LeaderboardPosition,
        ["LeaderboardCalculated"] = ranked ? 1 : 0,
        ["RewardCollected"] = !ranked,
        ["State"] = (int)state,
    };

    /// <summary>The last ranking-event row that could not be taken yet; the remote switch may take it later.</summary>
    public static JsonMap? RankingEventData;

    [BundleRow]
    public void SetRankingEvent(JsonMap eventData)
    {
        if (eventData.Count == 0 || eventData.Integer("GameVersion") != GameSettings.rankingEventVersion)
            return;
        var version = eventData.Integer("Version");
        if (!myUser.RankingEvent.CheckEventActivation(eventData, version))
        {
            RankingEventData = eventData;
            return;
        }

        var (start, end) = (eventData.UtcDate("DateStart"), eventData.UtcDate("DateEnd"));
        var target = eventData.Require("QualificationRequirement").Integer("QualificationRequirement");
        myUser.RankingEvent.SetDataFromDB(start, end, target, version);
        RankingEventData = null;
    }
}
