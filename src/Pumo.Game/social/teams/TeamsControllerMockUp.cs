/*
 * Answers the calls of ITeamsController with invented records instead of a server. Each call hands
 * Answer a callback that builds its record only after the wait, then reports success. No teams are
 * stored between calls: lists are drawn anew each time, while changes are written straight into
 * the member or team objects that the caller passed. A missing member is replaced by TestMember,
 * so joining, leaving and creating also work before a membership is loaded.
 */
namespace Pumo.Game;

/// <summary>
/// Teams without a server, for trying the screens: every call takes 2 s and succeeds. Lists hold a few invented teams, the
/// player's membership is a fixed one, and joining, leaving and creating change the member record that the caller gives.
/// The controller never picks it on its own; a test hands it over.
/// </summary>
public sealed class TeamsControllerMockUp : Component, ITeamsController
{
    const float AnswerSeconds = 2;
    /// <summary>
    /// MostTeams equals the number of TeamNames, so the index picks a different name for each team
    /// of a list.
    /// </summary>
    const int FewestTeams = 2, MostTeams = 9, FewestMembers = 2;

    static readonly string[] TeamNames =
        ["Rolling Cubs", "Marble Meadow", "Scarf Squad", "Sunny Shooters", "Combo Club", "Jungle Drums", "Desert Wind", "Snowy Peaks", "Lava Larks"];

    /// <summary>
    /// Names are drawn by chance and may repeat within a team; the member ids tell the players
    /// apart.
    /// </summary>
    static readonly string[] MemberNames = ["Aiko", "Bram", "Cleo", "Dina", "Emil", "Fenna", "Gus", "Hedda", "Ivo", "Juna"];

    /// <summary>Its own chance, so that trying the screens draws nothing from the game's.</summary>
    readonly Chance chance = new(12);

    public Routine LoadTeamsToJoin(Member? userData, Action<List<Team>?, bool> onTeamsLoaded) =>
        Answer(nameof(LoadTeamsToJoin), () => onTeamsLoaded(InventTeams(), true));

    public Routine LoadTeamsBySearch(Member? userData, Action<List<Team>?, bool> onTeamsLoaded) =>
        Answer(nameof(LoadTeamsBySearch), () => onTeamsLoaded(InventTeams(), true));

    /// <summary>
    /// Whatever id is asked for, the team is built as index 0, so it bears the first team name,
    /// with members drawn anew, and then takes the id asked for.
    /// </summary>
    public Routine LoadUserTeamData(string? teamID, Action<Team?, bool> onTeamLoaded) =>
        Answer(nameof(LoadUserTeamData), () =>
        {
            var team = InventTeam(0);
            team.Id = teamID;
            onTeamLoaded(team, true);
        });

    /// <summary>
    /// Hands back the very team it was given, with the members it already has.
    /// </summary>
    public Routine LoadTeamData(Team team, Action<Team> onTeamLoaded) => Answer(nameof(LoadTeamData), () => onTeamLoaded(team));

    /// <summary>
    /// A new record each time: what joining or creating wrote is not in it, so the controller's
    /// reload after a change brings the fixed membership back.
    /// </summary>
    public Routine LoadUserMemberData(Action<Member?, bool> onUserLoaded) =>
        Answer(nameof(LoadUserMemberData), () => onUserLoaded(TestMember(), true));

    public Routine JoinTeam(Team teamToJoin, Member? userMemberData, Action<Member?, bool> onJoinAction) =>
        Answer(nameof(JoinTeam), () =>
        {
            // The caller's own record is changed, so a controller that passed its kept member sees
            // the new team id even before its callback runs.
            var member = userMemberData ?? TestMember();
            (member.TeamID, member.IsCaptain, member.Role) = (teamToJoin.Id, false, MemberRole.TeamMember);
            onJoinAction(member, true);
        });

    public Routine LeaveTeam(Member? userMember, Team team, Action<Member?, bool> onTeamLeave) =>
        Answer(nameof(LeaveTeam), () =>
        {
            var member = userMember ?? TestMember();
            (member.TeamID, member.IsCaptain, member.Role) = ("", false, MemberRole.TeamMember);
            onTeamLeave(member, true);
        });

    public Routine CreateTeam(Member? userMember, Team team, Action<Team?, Member?, bool> onTeamCreate) =>
        Answer(nameof(CreateTeam), () =>
        {
            var member = userMember ?? TestMember();
            // A team that already has an id keeps it; otherwise it gets one such as mock-4821.
            team.Id = string.IsNullOrEmpty(team.Id) ? $"mock-{chance.Between(1000, 9999)}" : team.Id;
            (member.TeamID, member.IsCaptain, member.Role, member.CanRecieveGold) = (team.Id, true, MemberRole.Captain, false);
            (team.Members, team.MembersIDs) = ([member], [member.Id ?? ""]);
            // By now the team lists its maker as the only member, and the member carries the
            // team's id, so both records agree.
            onTeamCreate(team, member, true);
        });

    public Routine EditTeam(Team team, Action<Team?, bool> onTeamEdit) => Answer(nameof(EditTeam), () => onTeamEdit(team, true));

    public bool ChackInternetConnection() => true;

    /// <summary>
    /// As an iterator it does nothing, not even the first log, until the routine is run. The end is
    /// logged after the callback, so the log lines of the callback stand between the two.
    /// </summary>
    static Routine Answer(string operation, Action answer)
    {
        PumoDebug.Log("Start " + operation);
        yield return Wait.RealSeconds(AnswerSeconds);
        answer();
        PumoDebug.Log("End " + operation);
    }

    static Member TestMember() => new()
    {
        Id = "mock-member",
        Name = "Tester",
        Score = 125_000,
        TeamID = "",
        LastLevel = 40,
        Role = MemberRole.TeamMember,
        CanRecieveGold = true,
    };

    /// <summary>
    /// The number of teams is drawn once, and the spread builds them at once, with indexes from 0
    /// up.
    /// </summary>
    List<Team> InventTeams() => [.. Enumerable.Range(0, chance.Between(FewestTeams, MostTeams)).Select(InventTeam)];

    /// <summary>From 2 members to one short of a full team, the first of them its captain.</summary>
    Team InventTeam(int index)
    {
        var now = Util.UnixFromDateTime(Clock.Now);
        // ToList fixes the drawn members; a lazy sequence would draw new scores and names on each
        // pass. Place 0 is the captain, and ids such as mock-2-0 join team index and place.
        var members = Enumerable.Range(0, chance.Between(FewestMembers, GameSettings.teamsMaxMemberNumber - 1)).Select(place => new Member
        {
            Id = $"mock-{index}-{place}",
            Name = MemberNames[chance.Below(MemberNames.Length)],
            Score = chance.Between(10, 900) * 1000,
            TeamID = $"mock-{index}",
            IsCaptain = place == 0,
            Role = place == 0 ? MemberRole.Captain : MemberRole.TeamMember,
            LivesSent = chance.Below(40),
            LastLevel = chance.Between(25, 600),
            LastActiveDate = now,
        }).ToList();
        // Icon ids start at 1 and wrap round at the number of icons. About one team in five is
        // closed, and the required level is 0, 25, 50 or 75.
        return new Team
        {
            Id = $"mock-{index}",
            Name = TeamNames[index % TeamNames.Length],
            Description = "Friendly players who send lives every day.",
            IconId = 1 + index % TeamIcons.Count,
            Type = chance.Happens(0.2f) ? TeamType.Closed : TeamType.Open,
            RequiredLevel = chance.Below(4) * 25,
            Members = members,
            MembersIDs = members.ConvertAll(member => member.Id!),
            CreationTime = now,
            LastTimeActive = now,
        };
    }
}
