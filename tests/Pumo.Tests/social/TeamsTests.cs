/*
 * Tests teams at three levels: the Team record and its texts, the popups, and the TeamsController
 * with its back end. Start prepares a game and loads the player's member record, which tells the
 * controller whether the player is in a team. Tests with several players replace `game` with the
 * one for another device, while the teams created earlier remain on the service. Create fills in
 * the real form, and Run carries a controller routine through so that its callback's result can be
 * read on the next line. One test swaps the back end for an in-memory one.
 */
namespace Pumo.Tests;

/// <summary>Teams: their records, the form's rules, and the service that judges who is in which team.</summary>
public sealed class TeamsTests : IDisposable
{
    HeadlessGame game = Start(new HeadlessGame());

    public void Dispose() => game.Dispose();

    static TeamsController Teams => TeamsController.Instance;

    [Fact]
    public void A_record_reads_back_as_it_was_written_whatever_the_case_of_its_keys()
    {
        var team = new Team
        {
            Id = "T1",
            Name = "Puma Pals",
            IconId = 3,
            Type = TeamType.Closed,
            RequiredLevel = 50,
            MembersIDs = ["a", "b"],
            Members = [new Member { Id = "a", IsCaptain = true, Role = MemberRole.Captain, Score = 900, CanRecieveGold = true }],
        };
        // Changing the case of the Name key in the written text proves that reading ignores case;
        // the comparison is made on the text written again.
        var text = JsonText.Write(team.ToJson()).Replace("\"Name\"", "\"nAME\"", StringComparison.Ordinal);
        var read = Team.FromJson(text);
        Assert.Equal(JsonText.Write(team.ToJson()), JsonText.Write(read.ToJson()));
        Assert.Equal(900, read.GetTeamScore());
        Assert.Equal(0, Team.FromJson("{}").GetTeamScore());
    }

    [Theory]
    [InlineData(0, "Open")]
    [InlineData(50, "Open · from level 50")]
    public void The_list_names_a_level_only_for_a_team_that_asks_for_one(int level, string shown) =>
        Assert.Equal(shown, TeamsUITeam.Details(new Team { Id = "T", Name = "Cubs", Type = TeamType.Open, RequiredLevel = level }));

    [Theory]
    [InlineData(0, false)]
    [InlineData(25, true)]
    public void The_details_name_the_levels_needed_only_for_a_team_that_asks_for_some(int level, bool named)
    {
        SingletonePopupMain.Instance.ShowTeamInfoPopup(new Team { Id = "T", Name = "Cubs", Type = TeamType.Open, RequiredLevel = level }, false);
        game.RunSeconds(1);
        Assert.Equal(named, game.Texts.Contains(Language.Get("teams_required")));
        Assert.Contains(Language.Get("teams_type_open"), game.Texts);
    }

    [Theory]
    [InlineData(0, 10, "Today")]
    [InlineData(-1, 1, "Yesterday")]
    [InlineData(-1, 23, "Yesterday")]
    [InlineData(-2, 23, "2 days ago")]
    public void The_last_activity_counts_calendar_days(int days, int hour, string shown)
    {
        var now = Clock.Now.Date.AddHours(14);
        // Brings the game's clock to 14:00 of its current day, so the result does not depend on
        // when the test runs.
        game.WallClock.Advance(now - Clock.Now);
        // The remainder keeps the hour below 14, so an activity of today cannot lie in the future:
        // 10 stays 10, while 23 becomes 9, making the last row 09:00 two days earlier.
        var team = new Team { LastTimeActive = Util.UnixFromDateTime(now.Date.AddDays(days).AddHours(hour % 14)) };
        Assert.Equal(shown, team.GetLastTimeActivity());
    }

    [Theory]
    [InlineData(30, "up up up down", "50 30 30 25")]
    [InlineData(2180, "up up up down down down", "50 100 200 100 50 25")]
    public void The_levels_needed_climb_a_ladder_that_stops_at_the_players_own(int passed, string presses, string values)
    {
        PopupPlay.Pass(passed);
        SingletonePopupMain.Instance.ShowCreteTeamPopup(null);
        game.RunSeconds(1);
        var form = SingletonePopupMain.Instance.Open<TeamsCreateTeamPopup>(PopupType.TeamsCreateTeam)!;
        // Zip pairs each press with the value shown after it and stops at the shorter list, so
        // both strings need the same number of words. In the second row three presses up show 50,
        // 100 and 200, and three down lead back over 100 and 50 to 25.
        foreach (var (press, value) in presses.Split(' ').Zip(values.Split(' ')))
        {
            if (press == "up")
                form.LevelUpButton();
            else
                form.LevelDownsButton();
            game.RunFrames();
            Assert.Contains(value, game.Texts);
        }
    }

    [Fact]
    public void One_creates_a_team_for_five_gold_once_and_another_joins_it_while_a_closed_one_stays_shut()
    {
        game.PassOnService(30);
        // Read before the first team is created, so both later checks measure from the same
        // amount: the first team adds 5, the second nothing.
        var gold = myUser.Gold;
        Create("Puma Pals", TeamType.Open);
        Assert.True(Teams.IsUserInTeam());
        Assert.Equal(gold + 5, myUser.Gold);
        Assert.True(Teams.GetUserMemberData()!.IsCaptain);

        // Leaving shows no team, and ends one that nobody is left in; a second team pays nothing more.
        Run(Teams.LeaveTeam(Teams.GetUserTeamData()!, _ => { }));
        Assert.False(Teams.IsUserInTeam());
        Assert.Null(Teams.GetUserTeamData());
        Create("Night Owls", TeamType.Closed);
        Assert.Equal(gold + 5, myUser.Gold);

        // A third player founds the open team, so that the last device finds one open and one
        // closed team made by others.
        game = Start(game.OtherDevice("cccccccccccccccccccccccccccccccc"));
        game.PassOnService(30);
        Create("Jungle Crew", TeamType.Open);

        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        game.PassOnService(30);
        Run(Teams.LoadUserMemberData());
        List<Team> teams = [];
        Run(Teams.GetTeams(found => teams = found));
        Assert.Equal("Jungle Crew", teams[0].Name);
        List<Team> closed = [];
        // SearchTeams takes its text from this field, so it must be set before the call. The lower
        // case still finds "Night Owls".
        Teams.searchString = "night owls";
        Run(Teams.SearchTeams(found => closed = found));
        // Starts as true so that the refusal has to come from the callback; the second join then
        // has to turn it back.
        var joined = true;
        Run(Teams.JoinTeam(closed.Single(), ok => joined = ok));
        Assert.False(joined);
        Run(Teams.JoinTeam(teams[0], ok => joined = ok));
        Assert.True(joined);
        Team? mine = null;
        Run(Teams.GetUserTeam(team => mine = team));
        // The founder and the player who has just joined.
        Assert.Equal(2, mine!.Members.Count);
        Assert.Equal("Jungle Crew", mine.Name);
    }

    [Fact]
    public void Joining_a_closed_team_tells_the_player_that_it_takes_nobody()
    {
        PopupPlay.Pass(30);
        Create("Night Owls", TeamType.Closed);
        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        PopupPlay.Pass(30);
        Run(Teams.LoadUserMemberData());
        Teams.searchString = "night owls";
        List<Team> closed = [];
        Run(Teams.SearchTeams(found => closed = found));

        // Opened from the search result, as the team belongs to another player; the refusal must
        // then appear as text on the screen.
        SingletonePopupMain.Instance.ShowTeamInfoPopup(closed.Single(), false);
        game.RunSeconds(1);
        game.Click("teams_join");
        game.RunSeconds(1);
        Assert.Contains(Language.Get("teams_closed_refused"), game.Texts);
    }

    [Fact]
    public void Without_a_server_the_in_memory_back_end_answers_late_with_invented_teams_and_changes_the_given_member()
    {
        var mock = Teams.Node.Attach<TeamsControllerMockUp>();
        Teams.UseBackEnd(mock);
        Member? member = null;
        // Started without waiting for its end, so the delay can be measured: nothing has come
        // after 1.9 seconds, and the member is there after 2.1.
        mock.Run(mock.LoadUserMemberData((loaded, _) => member = loaded));
        game.RunSeconds(1.9);
        Assert.Null(member);
        game.RunSeconds(0.2);
        Assert.Equal("mock-member", member!.Id);

        List<Team>? teams = null;
        Run(mock.LoadTeamsToJoin(member, (found, _) => teams = found));
        Assert.InRange(teams!.Count, 2, 9);
        Assert.All(teams, team =>
        {
            // The upper bound is one below the maximum, which leaves a place for the player who
            // joins.
            Assert.InRange(team.Members.Count, 2, GameSettings.teamsMaxMemberNumber - 1);
            // Exactly one captain, and in first place: a team of three must read true, false,
            // false.
            Assert.Equal([true, .. Enumerable.Repeat(false, team.Members.Count - 1)], team.Members.ConvertAll(one => one.IsCaptain));
        });

        // Through the controller, as the screens use it: joining, leaving and creating act on the player's member record.
        Run(Teams.LoadUserMemberData());
        Run(Teams.JoinTeam(teams[1], _ => { }));
        Assert.Equal(teams[1].Id, Teams.GetUserMemberData()!.TeamID);
        Run(Teams.LeaveTeam(teams[1], _ => { }));
        Assert.False(Teams.IsUserInTeam());
        var created = false;
        Run(Teams.CreateTeams(new Team { Id = "", Name = "Scarf Squad", Description = "Hello" }, ok => created = ok));
        Assert.True(created);
        Assert.True(Teams.GetUserMemberData()!.IsCaptain);
    }

    /// <summary>
    /// Creates a team as a player would, by clicking and typing in the form.
    /// </summary>
    void Create(string name, TeamType type)
    {
        SingletonePopupMain.Instance.ShowCreteTeamPopup(null);
        game.RunSeconds(1);
        var form = SingletonePopupMain.Instance.Open<TeamsCreateTeamPopup>(PopupType.TeamsCreateTeam)!;
        game.Click("teams_name");
        game.Type(name);
        game.Click("teams_description");
        game.Type("We play every day.");
        // The form opens on an open team, so one toggle makes it closed.
        if (type == TeamType.Closed)
            form.ToggleOpenClose();
        form.CreateTeamBtn();
        // Gives the request time to be answered before the popup is hidden and the caller checks
        // the result.
        game.RunSeconds(2);
        SingletonePopupMain.Instance.HideTeamsPopup();
    }

    void Run(Routine routine) => game.Run(routine);

    static HeadlessGame Start(HeadlessGame game)
    {
        // Preparation comes first and the member record is loaded last, so the tests can ask the
        // controller about the player's team straight away.
        PumoGame.Prepare();
        myUser.IsNewUser = false;
        game.Run(TeamsController.Instance.LoadUserMemberData());
        game.RunSeconds(1);
        return game;
    }
}
