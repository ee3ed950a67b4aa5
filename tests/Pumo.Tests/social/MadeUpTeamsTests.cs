/*
 * Checks the team calls of the service directly, with no game in between: what is listed,
 * searched, joined, edited and left, for made-up teams and players' own alike. A virtual clock,
 * shared with the service and moved by the tests, decides which made-up teams are running.
 * Requests pass through Ask, which unwraps the answer; Data, Teams and Status take from it a
 * table's data, a list of teams or the call's result. Member comes before a device's first team
 * call, since it gives the service the player's levels and member record.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The season plan's made-up teams on the service: listed by their runs, joined and left like the players' own.</summary>
public sealed class MadeUpTeamsTests : IDisposable
{
    readonly VirtualClock clock = new();
    readonly PumoService service;

    public MadeUpTeamsTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    [Fact]
    public void The_lists_offer_open_made_up_teams_first_and_a_short_run_only_on_its_days()
    {
        Member("a", levels: 60);
        var offered = Teams("TeamsGetTeamsToJoin", """{"deviceID":"a","fbid":"0"}""");
        Assert.Equal(20, offered.Count);
        // OrderBy keeps equal types in their given order, so matching ids show that the list was
        // already sorted by Type, with the open teams of type 0 first, while the order within a
        // type stays free.
        Assert.Equal(offered.OrderBy(team => team.Get<int>("Type")).Select(team => team.Text("Id")), offered.Select(team => team.Text("Id")));
        Assert.All(offered, team => Assert.InRange(team.List<object?>("MembersIDs").Count, 2, 19));
        Assert.DoesNotContain(offered, team => team.Text("Name") == "Weekend Warriors");

        // A Friday evening of the cycle brings the weekend's team, which a search finds by part of its name in any case.
        clock.Advance(TimeSpan.FromHours(2 * 24 + 5));
        var found = Teams("TeamsSearchTeamByName", """{"teamName":"wEEKEND"}""");
        Assert.Equal(["Weekend Warriors"], found.ConvertAll(team => team.Text("Name")));
        // The clock stands 53 hours after its start here; three days more make 125, past the end
        // of the weekend's run.
        clock.Advance(TimeSpan.FromDays(3));
        Assert.Empty(Teams("TeamsSearchTeamByName", """{"teamName":"weekend"}"""));
    }

    [Fact]
    public void A_made_up_team_is_found_from_the_moment_its_run_starts_though_the_teams_were_asked_for_just_before()
    {
        const string name = "Weekend Warriors";
        var plan = SeasonPlan.BuiltIn;
        // The run's start is taken from the plan itself, among the runs started by three days from
        // now. Single throws if that window holds no such run, or two.
        var weekend = plan.StartedRuns(plan.Find(MadeUpTeams.FeatureName)!, clock.GetUtcNow().UtcDateTime.AddDays(3))
            .Select(started => started.Run).Single(run => run.Fill(run.Run.Definition!, run.Start)["Name"] is name);
        Member("a", levels: 60);
        Teams("TeamsGetTeamsToJoin", """{"deviceID":"a","fbid":"0"}""");
        // Stops one tick, 100 nanoseconds, before the start. The list and the search have then
        // both been read without the team, so finding it a tick later shows that no earlier
        // reading outlives the start.
        clock.Advance(weekend.Start - clock.GetUtcNow().UtcDateTime - TimeSpan.FromTicks(1));
        Assert.Empty(Teams("TeamsSearchTeamByName", $$"""{"teamName":"{{name}}"}"""));

        clock.Advance(TimeSpan.FromTicks(1));
        Assert.Equal([name], Teams("TeamsSearchTeamByName", $$"""{"teamName":"{{name}}"}""").ConvertAll(team => team.Text("Name")));
    }

    [Fact]
    public void A_player_joins_a_made_up_team_under_its_made_up_captain_and_leaving_leaves_it_standing()
    {
        Member("a", levels: 600);
        var offered = Teams("TeamsGetTeamsToJoin", """{"deviceID":"a","fbid":"0"}""");
        var closed = Teams("TeamsSearchTeamByName", """{"teamName":"Snowy Peaks"}""").Single().Text("Id");
        Assert.Equal("failure", Status("TeamsJoinTeam", $$"""{"deviceID":"a","fbid":"0","teamID":"{{closed}}"}"""));
        var open = offered.Find(team => team.Get<int>("Type") == 0)!;
        // Taken before joining, as the measure for both later checks: a team of 7, say, must count
        // 8 with the player and 7 again afterwards.
        var size = open.List<object?>("MembersIDs").Count;

        var member = Data("TeamsJoinTeam", $$"""{"deviceID":"a","fbid":"0","teamID":"{{open.Text("Id")}}"}""", "Table1").As<JsonMap>();
        Assert.Equal(open.Text("Id"), member.Text("TeamID"));
        var members = Data("TeamsGetTeamData", $$"""{"teamID":"{{open.Text("Id")}}"}""", "Table2").As<List<object?>>()
            .ConvertAll(one => one.As<JsonMap>());
        Assert.Equal(size + 1, members.Count);
        Assert.True(members[0].Get<bool>("IsCaptain"));
        Assert.Single(members, one => one.Get<bool>("IsCaptain"));
        Assert.All(members.Where(one => one.Text("Id") != "a"), one => Assert.Contains("Fake", one.Text("Id"), StringComparison.Ordinal));
        Assert.DoesNotContain(Teams("TeamsGetTeamsToJoin", """{"deviceID":"a","fbid":"0"}"""), team => team.Text("Id") == open.Text("Id"));
        // The player is a member but not the captain, so the edit is refused.
        Assert.Equal("failure", Status("TeamsEditTeam",
            $$"""{"deviceID":"a","fbid":"0","teamData":"{\"Id\":\"{{open.Text("Id")}}\",\"Name\":\"Mine now\",\"Description\":\"x\"}"}"""));

        Data("TeamsLeaveTeam", $$"""{"deviceID":"a","fbid":"0","teamID":"{{open.Text("Id")}}"}""", "Table1");
        var after = Teams("TeamsGetTeamsToJoin", """{"deviceID":"a","fbid":"0"}""").Find(team => team.Text("Id") == open.Text("Id"));
        Assert.Equal(size, after!.List<object?>("MembersIDs").Count);
    }

    [Fact]
    public void A_team_is_read_whole_whichever_kind_of_team_was_read_before()
    {
        // A made-up team's members are read by one statement, a player's own team by two: a call of the one kind after the
        // other reads what its kind needs.
        Member("c", levels: 0);
        var created = Ask("TeamsCreateTeam", """
            {"deviceID":"c","teamData":"{\"Name\":\"Puma Pals\",\"Description\":\"Hi\",\"IconId\":1,\"Type\":0,\"RequiredLevel\":0}"}
            """);
        var real = JsonText.Read(created.FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");
        Member("x", levels: 0);
        // The list can also hold the player's own team created above, which must not be taken for
        // a made-up one.
        var madeUp = Teams("TeamsGetTeamsToJoin", """{"deviceID":"x","fbid":"0"}""").First(team => team.Text("Id") != real).Text("Id");
        // The order covers a made-up team after itself, a player's team after a made-up one, and
        // the reverse; anything left over from the previous reading would show as a wrong id, name
        // or member.
        foreach (var team in (string[])[madeUp, madeUp, real, madeUp, real])
        {
            var answer = Ask("TeamsGetTeamData", $$"""{"teamID":"{{team}}"}""");
            var record = JsonText.Read(answer.FirstRow("Table1").Text("Data")).As<JsonMap>();
            var members = JsonText.Read(answer.FirstRow("Table2").Text("Data")).As<List<object?>>().ConvertAll(one => one.As<JsonMap>().Text("Id"));
            Assert.Equal(team, record.Text("Id"));
            if (team == real)
            {
                Assert.Equal("Puma Pals", record.Text("Name"));
                Assert.Equal(["c"], members);
            }
            else
            {
                Assert.Contains(members, id => id.Contains("Fake", StringComparison.Ordinal));
            }
        }
    }

    [Fact]
    public void A_full_team_leaves_the_list_of_teams_to_join_and_comes_back_when_a_member_leaves()
    {
        Member("c0", levels: 0);
        var created = Ask("TeamsCreateTeam", """
            {"deviceID":"c0","teamData":"{\"Name\":\"Puma Pals\",\"Description\":\"Hi\",\"IconId\":1,\"Type\":0,\"RequiredLevel\":0}"}
            """);
        var team = JsonText.Read(created.FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");
        // The creator c0 and 19 joiners make 20 members, which fills the team; x would be the
        // twenty-first and is turned away.
        foreach (var joiner in Enumerable.Range(1, 19).Select(n => $"c{n}"))
        {
            Member(joiner, levels: 0);
            Assert.Equal("success", Status("TeamsJoinTeam", $$"""{"deviceID":"{{joiner}}","fbid":"0","teamID":"{{team}}"}"""));
        }
        Member("x", levels: 0);
        Assert.DoesNotContain(Teams("TeamsGetTeamsToJoin", """{"deviceID":"x","fbid":"0"}"""), row => row.Text("Id") == team);
        Assert.Equal("failure", Status("TeamsJoinTeam", $$"""{"deviceID":"x","fbid":"0","teamID":"{{team}}"}"""));

        Data("TeamsLeaveTeam", $$"""{"deviceID":"c7","fbid":"0","teamID":"{{team}}"}""", "Table1");
        Assert.Contains(Teams("TeamsGetTeamsToJoin", """{"deviceID":"x","fbid":"0"}"""), row => row.Text("Id") == team);
        // Leaving takes the stored count from 20 to 19, so the number in the table has to follow
        // the members.
        Assert.Equal(19L, service.Database.Query("SELECT Members FROM teams WHERE Id = $1", team)[0]["Members"]);
    }

    [Fact]
    public void A_search_finds_the_players_teams_by_any_part_of_their_names_as_they_are_named_now()
    {
        // Device and name go unescaped into JSON within JSON, so a quote or backslash in either
        // would spoil the request. The id is returned for the later edit and leave.
        string Make(string device, string name)
        {
            Member(device, levels: 0);
            var created = Ask("TeamsCreateTeam", $$"""
                {"deviceID":"{{device}}","teamData":"{\"Name\":\"{{name}}\",\"Description\":\"Hi\",\"IconId\":1,\"Type\":0,\"RequiredLevel\":0}"}
                """);
            return JsonText.Read(created.FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");
        }
        // Sorts the names, so the expected lists are alphabetical whatever order the service
        // answers in. Made-up teams are searched too, so a text must not occur in a running one's
        // name.
        List<string> Found(string text) =>
            [.. Teams("TeamsSearchTeamByName", $$"""{"teamName":"{{text}}"}""").Select(team => team.Text("Name")).Order()];

        var pals = Make("p1", "Puma Zorbas");
        Make("p2", "Jungle zorbas");
        Make("p3", "Bär Bande 100%");
        Assert.Equal(["Jungle zorbas", "Puma Zorbas"], Found("ZORBAS"));
        Assert.Equal(["Puma Zorbas"], Found("ma z"));
        Assert.Equal(["Bär Bande 100%"], Found("bÄR"));
        Assert.Equal(["Bär Bande 100%"], Found("0%"));
        // The percent sign is an ordinary character in a search: as a wildcard, %a would have
        // found Puma Zorbas, whose name contains an a.
        Assert.Empty(Found("%a"));

        Assert.Equal("success", Status("TeamsEditTeam",
            $$"""{"deviceID":"p1","teamData":"{\"Id\":\"{{pals}}\",\"Name\":\"Quokka Quest\",\"Description\":\"x\",\"IconId\":1,\"Type\":0}"}"""));
        Assert.Equal(["Jungle zorbas"], Found("zorbas"));
        Assert.Equal(["Quokka Quest"], Found("quokka"));
        // p1 was the team's one member, so after leaving the search no longer lists the team.
        Data("TeamsLeaveTeam", $$"""{"deviceID":"p1","fbid":"0","teamID":"{{pals}}"}""", "Table1");
        Assert.Empty(Found("quokka"));
    }

    /// <summary>A member whose levels the service holds: what the member's own record claims does not count.</summary>
    void Member(string device, int levels)
    {
        // For two levels the text is 1-100-0;2-100-0. With zero nothing is sent, so this call
        // gives the service no passed level, though the record below claims 2180.
        if (levels > 0)
            Ask("SyncLevelData", $$"""{"deviceID":"{{device}}","levelData":"{{string.Join(';', Enumerable.Range(1, levels).Select(n => $"{n}-100-0"))}}"}""");
        Data("TeamsLoadUserMemberData",
            $$"""{"deviceID":"{{device}}","fbid":"0","memberData":"{\"Name\":\"Nora\",\"Score\":1000,\"LastLevel\":2180}"}""", "Table1");
    }

    List<JsonMap> Teams(string method, string body) => Data(method, body, "Table1").As<List<object?>>().ConvertAll(team => team.As<JsonMap>());

    /// <summary>
    /// The Data column is itself JSON text, so after the two readings in Ask it takes a third to
    /// get the value.
    /// </summary>
    object? Data(string method, string body, string table) => JsonText.Read(Ask(method, body).FirstRow(table).Text("Data"));

    string Status(string method, string body) => Ask(method, body).FirstRow("Request").Text("Status");

    /// <summary>
    /// The service answers with a JSON string that holds JSON, hence two readings. The status is
    /// not checked here, so a test that expects a refusal goes through Status.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
