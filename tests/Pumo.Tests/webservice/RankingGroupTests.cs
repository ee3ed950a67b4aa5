/*
 * Calls PumoService directly, without a game or HTTP, on a clock fixed inside the race. Qualify
 * registers a device, raises its score in the database and then asks for a group through Start,
 * and the group's name ends in its number.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>Players who qualify for the ranking race fill the groups of their league in turn, twenty real players to a group.</summary>
public sealed class RankingGroupTests : IDisposable
{
    // A day into the ranking race of June.
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 6, 13, 12, 0, 0, TimeSpan.Zero));
    readonly PumoService service;

    public RankingGroupTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    [Fact]
    public void The_twenty_first_player_of_a_league_opens_its_second_group_and_asking_again_moves_nobody()
    {
        // ToList runs the 21 calls at once and in order, so p20 is the one that finds the first
        // group full.
        var groups = Enumerable.Range(0, 21).Select(n => Qualify($"p{n}")).ToList();
        Assert.Equal(20, groups.Count(group => group.EndsWith("_1", StringComparison.Ordinal)));
        Assert.EndsWith("_2", groups[20], StringComparison.Ordinal);
        Assert.Equal(groups[3], Start("p3"));
        Assert.Equal(
            [20L, 1L], service.Database.Query("SELECT Players FROM ranking_groups ORDER BY Number").Select(row => (long)row["Players"]!));
    }

    string Qualify(string device)
    {
        // This call has to come first, because the update below finds the player by the device it
        // registers.
        Ask("REStartNewRankedEventVersion", $$"""{"deviceID":"{{device}}","fbid":"0","startingLevel":"1","maxLevel":"20"}""");
        service.Database.Execute(
            "UPDATE ranking_players SET Score = 100000 WHERE ID = (SELECT ID FROM ranking_ids WHERE DeviceID = $1)", device);
        return Start(device);
    }

    string Start(string device) =>
        Ask("REStartRanking", $$"""{"deviceID":"{{device}}","fbid":"0"}""").FirstRow().Text("SubLeaderboardID");

    /// <summary>
    /// The answer is a JSON string that holds JSON, hence the two reads.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
