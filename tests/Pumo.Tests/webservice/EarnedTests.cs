/*
 * Sends JSON requests to a service on a virtual clock and checks which claims about progress,
 * rewards, lives and accounts it accepts. The constructor gives device "d" three passed levels,
 * and the tests that use "d" build on that record. Status reads only the verdict of a request,
 * while Ask returns the whole answer; some tests also read or write the service's tables directly.
 * Time moves only when a test advances the clock, which is how daily limits and events are
 * reached.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>What reaches other players is the service's own judgement: levels that exist, reached in order, at scores a level can give.</summary>
public sealed class EarnedTests : IDisposable
{
    readonly VirtualClock clock = new();
    readonly PumoService service;

    public EarnedTests()
    {
        service = ServiceUnderTest.New(clock);
        // Entries are level, score and challenge star, parted by semicolons. The scores add up to
        // 18,000, which the team test relies on.
        Assert.Equal("success", Status("SyncLevelData", """{"deviceID":"d","levelData":"1-5000-0;2-6000-1;3-7000-0"}"""));
    }

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData("99999-100-0")] // No such level.
    [InlineData("2181-100-0")]
    [InlineData("0-100-0")]
    [InlineData("5-100-0")] // Two past the highest passed.
    [InlineData("4-100-0;6-100-0")]
    [InlineData("4-2147483647-0")] // More than the level can give.
    [InlineData("4-500000-0")]
    [InlineData("4--100-0")]
    [InlineData("4-100-2")] // A challenge star is there or not.
    public void A_level_beyond_what_the_player_reached_or_could_score_is_refused_and_changes_nothing(string levels)
    {
        // A batch is taken whole or not at all: in "4-100-0;6-100-0" level 4 would pass alone, yet
        // the rows below must still be just the first three.
        Assert.Equal("failure", Status("SyncLevelData", $$"""{"deviceID":"d","levelData":"{{levels}}"}"""));
        Assert.Equal(
            ["1 5000", "2 6000", "3 7000"],
            service.Database.Query("SELECT LVL, LVLScore FROM level_scores ORDER BY LVL").Select(row => $"{row["LVL"]} {row["LVLScore"]}"));
    }

    [Fact]
    public void A_level_gives_at_most_three_times_its_top_star()
    {
        // Level 1's top star is 34,700.
        Assert.Equal("success", Status("SyncLevelData", """{"deviceID":"e","levelData":"1-104100-0"}"""));
        // Three times 34,700 is 104,100, so a single point more is refused, even for a level
        // already passed.
        Assert.Equal("failure", Status("SyncLevelData", """{"deviceID":"e","levelData":"1-104101-0"}"""));
    }

    [Fact]
    public void A_teammate_shows_the_services_copy_of_their_progress_whatever_their_game_claims()
    {
        // The quotes stay escaped because memberData is itself JSON text inside a JSON string.
        const string Claim = """{\"Name\":\"Forger\",\"Score\":9000000000000000000,\"LastLevel\":1000000}""";
        Ask("TeamsLoadUserMemberData", """{"deviceID":"d","memberData":"{\"Name\":\"Nora\"}"}""");
        Ask("TeamsLoadUserMemberData", $$"""{"deviceID":"x","memberData":"{{Claim}}"}""");
        var created = Ask("TeamsCreateTeam", """
            {"deviceID":"d","teamData":"{\"Name\":\"Puma Pals\",\"Description\":\"Hi\",\"IconId\":1,\"Type\":0,\"RequiredLevel\":3}"}
            """);
        // The row's Data holds JSON text of its own, so it is parsed again to reach the team's id.
        var team = JsonText.Read(created.FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");

        // The forger has passed no level on the service's record, so a team that asks for three does not take them.
        Assert.Equal("failure", Status("TeamsJoinTeam", $$"""{"deviceID":"x","teamID":"{{team}}"}"""));
        // Three levels at 100 points each meet the team's required level and make the total of 300
        // expected below.
        Assert.Equal("success", Status("SyncLevelData", """{"deviceID":"x","levelData":"1-100-0;2-100-0;3-100-0"}"""));
        Assert.Equal("success", Status("TeamsJoinTeam", $$"""{"deviceID":"x","teamID":"{{team}}"}"""));
        var members = JsonText.Read(Ask("TeamsGetTeamData", $$"""{"deviceID":"d","teamID":"{{team}}"}""").FirstRow("Table2").Text("Data"))
            .As<List<object?>>().ConvertAll(member => member.As<JsonMap>());
        // Both totals come from the synced levels: 5,000 + 6,000 + 7,000 for "d" and 3 × 100 for
        // "x", not the claimed score or level. Sorting makes the check independent of the order in
        // which members are listed.
        Assert.Equal(
            [("d", 18000L, 3L), ("x", 300L, 3L)],
            members.ConvertAll(member => (member.Text("Id"), member.Get<long>("Score"), member.Get<long>("LastLevel"))).Order());
    }

    [Fact]
    public void A_multiple_reward_is_claimed_only_by_the_player_it_was_left_for()
    {
        // The reward is written straight into the table, so that its owner is known and no other
        // request has touched it.
        service.Database.Execute("INSERT INTO multiple_rewards (ID, DeviceID, Rewards, Counts) VALUES (9, 'owner', '0', '5')");
        Assert.Equal("failure", Status("ClaimCustomMultipleReward", """{"RewardID":9}"""));
        Assert.Equal("failure", Status("ClaimCustomMultipleReward", """{"RewardID":9,"DeviceID":"thief"}"""));
        Assert.Equal("success", Status("ClaimCustomMultipleReward", """{"RewardID":9,"DeviceID":"owner"}"""));

        // Agreed again until a save of the owner's holds it.
        Assert.Equal("success", Status("ClaimCustomMultipleReward", """{"RewardID":9,"DeviceID":"owner"}"""));
        // The owner's claim does not open the reward to others.
        Assert.Equal("failure", Status("ClaimCustomMultipleReward", """{"RewardID":9,"DeviceID":"thief"}"""));
    }

    [Fact]
    public void A_referral_farm_earns_nothing_and_a_referred_player_counts_once_they_really_play()
    {
        // A function rather than a value, because each CollectRewards may change the data and it
        // must be read afresh.
        JsonMap Referral() => JsonText.Read(Ask("GetReferralData", """{"userID":"r|0"}""").FirstRow("Table1").Text("Data")).As<JsonMap>();
        var code = Referral().Text("ReferralID");
        foreach (var device in (string[])["f0", "f1", "f2", "f3", "f4"])
            Ask("SetReferrerCode", $$"""{"userID":"{{device}}|","referrerCode":"{{code}}"}""");
        // Five devices have entered the code but none has passed a level, so collecting must add
        // nothing.
        Ask("CollectRewards", """{"userID":"r|0"}""");
        Assert.Empty(Referral().List<object?>("ReceivedRewards"));

        // Nine levels are not enough; ten are, for that one player alone, once.
        Ask("SyncLevelData", $$"""{"deviceID":"f0","levelData":"{{string.Join(';', Enumerable.Range(1, 9).Select(n => $"{n}-100-0"))}}"}""");
        Ask("CollectRewards", """{"userID":"r|0"}""");
        Assert.Empty(Referral().List<object?>("ReceivedRewards"));
        // The tenth level makes "f0" count, while "f1" to "f4" still have none. Collecting twice
        // then shows that the same player is not rewarded again.
        Ask("SyncLevelData", """{"deviceID":"f0","levelData":"10-100-0"}""");
        Ask("CollectRewards", """{"userID":"r|0"}""");
        Ask("CollectRewards", """{"userID":"r|0"}""");
        Assert.Single(Referral().List<object?>("ReceivedRewards"));
    }

    [Fact]
    public void A_friend_sends_one_life_a_day_however_often_they_ask()
    {
        var nora = Ask("SocialCreateAccount", """{"deviceID":"a","name":"Nora"}""").FirstRow().Text("FBID");
        var milo = Ask("SocialCreateAccount", """{"deviceID":"b","name":"Milo"}""").FirstRow().Text("FBID");
        // Milo asks and Nora accepts, each from their own device, so the two are friends before
        // any life is sent.
        Ask("SocialAddFriend", $$"""{"deviceID":"b","FBID":"{{milo}}","friendID":"{{nora}}"}""");
        Ask("SocialAnswerFriendRequest", $$"""{"deviceID":"a","FBID":"{{nora}}","friendID":"{{milo}}","accept":1}""");
        var life = $$"""{"deviceID":"b","FBUserIDFrom":"{{milo}}","FBUserIDTo":"{{nora}}","description":""}""";
        // Of fifty tries within one moment of the virtual clock one succeeds; a day later one more
        // does, which gives 2.
        var sent = Enumerable.Range(0, 50).Count(_ => Status("FB_InsertLife", life) == "success");
        clock.Advance(TimeSpan.FromDays(1));
        sent += Status("FB_InsertLife", life) == "success" ? 1 : 0;
        Assert.Equal(2, sent);
        // Refused tries must leave no life behind, so just the two that succeeded are waiting.
        Assert.Equal(2, Ask("FB_GetWaitingLives", $$"""{"deviceID":"a","FBUserIDTo":"{{nora}}"}""").Rows().Count);
    }

    [Fact]
    public void Shells_and_league_points_grow_only_with_levels_passed_on_the_services_record()
    {
        // A day into the ranking race of June, in which the player enters with the three levels they have.
        clock.Advance(new DateTime(2026, 6, 13, 12, 0, 0, DateTimeKind.Utc) - clock.GetUtcNow().UtcDateTime);
        // The three levels passed before entering are the baseline, so they earn nothing in the
        // race: even a score of 1 is refused until level 4 is synced.
        Ask("REStartNewRankedEventVersion", """{"deviceID":"d","fbid":"0","startingLevel":"3","maxLevel":"20"}""");
        string Shells(int score, string passed) => Status("RESyncProgress", $$"""{"deviceID":"d","score":"{{score}}","passedLevels":"{{passed}}"}""");
        Assert.Equal("failure", Shells(5000, "0"));
        Assert.Equal("failure", Shells(1, "0"));
        Assert.Equal("success", Status("SyncLevelData", """{"deviceID":"d","levelData":"4-100-0"}"""));
        // The number of passed levels sent here is the largest unsigned 64-bit value. It is
        // refused although the score of 20 is within reach of one level.
        Assert.Equal("failure", Shells(20, "18446744073709551615"));
        // One level passed since entering allows 100 points, so 101 is refused and 100 accepted.
        Assert.Equal("failure", Shells(101, "1"));
        Assert.Equal("success", Shells(100, "1"));

        // Loading the event after level 4 leaves that level out of it, so a score of 10 is
        // refused. Level 5 then allows up to 1,000.
        Ask("ThemedEventSyncLoading", """{"deviceID":"d","fbid":"0","userLevelCategory":"1"}""");
        Assert.Equal("failure", Status("ThemedEventUpdateUserScore", """{"deviceID":"d","fbid":"0","score":10}"""));
        Assert.Equal("success", Status("SyncLevelData", """{"deviceID":"d","levelData":"5-100-0"}"""));
        Assert.Equal("success", Status("ThemedEventUpdateUserScore", """{"deviceID":"d","fbid":"0","score":1000}"""));
        Assert.Equal("failure", Status("ThemedEventUpdateUserScore", """{"deviceID":"d","fbid":"0","score":1001}"""));
    }

    [Fact]
    public void A_device_makes_a_few_accounts_and_teams_a_day_and_no_more()
    {
        // Each try uses another name, so a clash of names cannot be what stops the last two.
        var made = Enumerable.Range(0, 5).Count(n => Status("SocialCreateAccount", $$"""{"deviceID":"m","name":"Maker{{n}}"}""") == "success");
        Assert.Equal(3, made);

        Ask("TeamsLoadUserMemberData", """{"deviceID":"m","memberData":"{\"Name\":\"Maker\"}"}""");
        var teams = 0;
        for (var n = 0; n < 5; n++)
        {
            var created = Ask("TeamsCreateTeam", $$"""
                {"deviceID":"m","teamData":"{\"Name\":\"Team {{n}}\",\"Description\":\"Hi\",\"IconId\":1,\"Type\":0,\"RequiredLevel\":0}"}
                """);
            // Only a team that was made has an id to read and leave.
            if (created.FirstRow("Request").Text("Status") != "success")
                continue;
            teams++;
            var id = JsonText.Read(created.FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");
            // Leaving at once keeps membership from blocking the next try, so the limit must come
            // from the number of teams made.
            Ask("TeamsLeaveTeam", $$"""{"deviceID":"m","teamID":"{{id}}"}""");
        }
        Assert.Equal(3, teams);

        // A day later the same device may make an account again.
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("success", Status("SocialCreateAccount", """{"deviceID":"m","name":"Maker again"}"""));
    }

    string Status(string method, string body) => Ask(method, body).FirstRow("Request").Text("Status");

    /// <summary>
    /// The service answers with a JSON string whose content is JSON, hence the two reads.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
