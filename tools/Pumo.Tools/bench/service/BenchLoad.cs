using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>
/// Clients that play sessions against a service at once, each as one of the filled players, and what they measured: the calls
/// of a session, one after the other, as a game makes them when it starts, plays and looks at its friends.
/// </summary>
sealed class BenchLoad(string address, int players, int[] nextLevels)
{
    /// <summary>The methods of a session, in the order that they are called and reported.</summary>
    public static readonly string[] Methods =
    [
        "GetAllUserData", "GetSuperSaleV9", "GetCustomRewardAll", "SaveUserData", "SyncLevelData", "GetLeaderboardRanking",
        "GetLevelsScoreByFBUserV2", "TeamsLoadUserMemberData", "TeamsGetTeamData", "TeamsGetTeamsToJoin",
        "QuestForFortuneSyncLoading", "REStartNewRankedEventVersion", "REGetSubLeaderboard", "FB_GetWaitingLives",
    ];

    /// <summary>The game's last level: a player who has passed it plays it again.</summary>
    const int LastLevel = 2180;

    /// <summary>The answer's status as it stands in the JSON text that holds the document, its quotes escaped.</summary>
    const string Success = "\\u0022Status\\u0022:\\u0022success\\u0022";

    public sealed record Result(double CallsPerSecond, Dictionary<string, Method> Methods, int Failures, string? FirstFailure);

    public sealed record Method(int Calls, double P50, double P99, int Failures);

    /// <param name="rankingRun">The ranking event's run that the filled players are in, whose groups they look at.</param>
    public Result Run(int clients, TimeSpan warmUp, TimeSpan measured, int? rankingRun)
    {
        using var http = new HttpClient(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = clients,
            UseProxy = false,
            PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
        })
        { Timeout = TimeSpan.FromSeconds(60) };
        var clock = Stopwatch.StartNew();
        var (from, to) = (warmUp, warmUp + measured);
        var samples = new List<(int Method, double Milliseconds, bool Failed)>[clients];
        string? firstFailure = null;
        var tasks = Enumerable.Range(0, clients).Select(client => Task.Run(async () =>
        {
            var mine = samples[client] = [];
            // Spread over the players, and over the places in a block of them, so that some are in a team and some are not.
            var player = (int)(((long)client * players / clients + client * 7) % players);
            // Each client starts at a call of its own, so that a slow service is measured at every method, not at the first few.
            for (var skip = client % Methods.Length; clock.Elapsed < to; skip = 0)
            {
                foreach (var (method, body) in Session(player, rankingRun).Skip(skip))
                {
                    var begun = clock.Elapsed;
                    if (begun >= to)
                        break;
                    var failure = await Ask(http, method, body, player);
                    var ended = clock.Elapsed;
                    if (failure is not null)
                        Interlocked.CompareExchange(ref firstFailure, $"{method}: {failure}", null);
                    else if (method == "SyncLevelData" && nextLevels[player] < LastLevel)
                        nextLevels[player]++;
                    if (begun >= from && ended <= to)
                        mine.Add((Array.IndexOf(Methods, method), (ended - begun).TotalMilliseconds, failure is not null));
                }
            }
        })).ToArray();
        Task.WaitAll(tasks);

        var all = samples.SelectMany(list => list).ToList();
        var methods = all.GroupBy(sample => sample.Method).OrderBy(group => group.Key).ToDictionary(
            group => Methods[group.Key],
            group =>
            {
                var times = group.Select(sample => sample.Milliseconds).Order().ToArray();
                return new Method(times.Length, Percentile(times, 0.5), Percentile(times, 0.99), group.Count(sample => sample.Failed));
            });
        return new(all.Count / measured.TotalSeconds, methods, all.Count(sample => sample.Failed), firstFailure);
    }

    /// <summary>The key that the player's device sends with each call, as the game does: its first call ties the key to it.</summary>
    static string Key(int player) => $"bench-key-{player}";

    /// <returns>Why it failed, or null.</returns>
    async Task<string?> Ask(HttpClient http, string method, string body, int player)
    {
        try
        {
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var request = new HttpRequestMessage(HttpMethod.Post, address + method) { Content = content };
            request.Headers.Add(PumoService.DeviceKeyHeader, Key(player));
            using var answer = await http.SendAsync(request);
            var text = await answer.Content.ReadAsStringAsync();
            return !answer.IsSuccessStatusCode ? $"HTTP {(int)answer.StatusCode}"
                : text.Contains(Success, StringComparison.Ordinal) ? null
                : text.Length > 200 ? text[..200] : text;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            return failure.Message;
        }
    }

    /// <summary>The value at that share of the sorted values, the highest that no more than that share lie below.</summary>
    public static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>
    /// One session of the player's game: it starts, looks for gifts, wins a level and saves, and looks at the boards, its
    /// team and its events. Each session passes the player's next level, until the last.
    /// </summary>
    IEnumerable<(string Method, string Body)> Session(int player, int? rankingRun)
    {
        var (device, account) = (BenchPlayers.Device(player), BenchPlayers.Account(player));
        var level = nextLevels[player];
        var gold = 100 + level;
        yield return ("GetAllUserData", $$"""{"deviceID":"{{device}}","maxlevel":"2180"}""");
        yield return ("GetSuperSaleV9", $$"""{"deviceID":"{{device}}"}""");
        yield return ("GetCustomRewardAll", $$"""{"DeviceID":"{{device}}"}""");
        yield return ("SaveUserData", Save(device, gold));
        yield return ("SyncLevelData", $$"""{"deviceID":"{{device}}","levelData":"{{level}}-{{100 + level % 50}}-0"}""");
        yield return ("GetLeaderboardRanking", $$"""{"deviceID":"{{device}}"}""");
        var friends = string.Join(',', BenchPlayers.Friends(player, players).Select(BenchPlayers.Account));
        yield return ("GetLevelsScoreByFBUserV2", $$"""{"deviceID":"{{device}}","FBFriendsIDs":"{{friends}}"}""");
        yield return ("TeamsLoadUserMemberData",
            $$"""{"deviceID":"{{device}}","memberData":"{\"Name\":\"Player {{player}}\",\"Location\":\"EN\"}"}""");
        yield return BenchPlayers.TeamOf(player) is { } team
            ? ("TeamsGetTeamData", $$"""{"deviceID":"{{device}}","teamID":"{{team}}"}""")
            : ("TeamsGetTeamsToJoin", $$"""{"deviceID":"{{device}}"}""");
        yield return ("QuestForFortuneSyncLoading", $$"""{"deviceID":"{{device}}","fbid":"{{account}}","userLevelCategory":"1"}""");
        yield return ("REStartNewRankedEventVersion",
            $$"""{"deviceID":"{{device}}","fbid":"{{account}}","startingLevel":"1","maxLevel":"2180"}""");
        if (rankingRun is { } run)
            yield return ("REGetSubLeaderboard", $$"""{"deviceID":"{{device}}","subLeaderboardID":"{{BenchFill.RankingGroup(run, player)}}"}""");
        yield return ("FB_GetWaitingLives", $$"""{"deviceID":"{{device}}","FBUserIDTo":"{{account}}"}""");
    }

    /// <summary>A save after a level, as the game sends it, whose gold tells which save it was.</summary>
    public static string Save(string device, long gold, string log = "Point: LevelWon") =>
        $$"""
        {"deviceID":"{{device}}","lives":"5","gold":"{{gold}}","purpleStars":"3","booster1":"1","booster2":"2","booster3":"0",
         "booster4":"0","booster5":"1","superBall1":"0","superBall2":"1","superBall3":"0","lastSaveTime":"12/30/2026 12:00:00",
         "log":"{{log}}","campaignID":""}
        """;
}
