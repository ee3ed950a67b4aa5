namespace Pumo.Game;

/// <summary>What the teams controller asks of the server. Each task calls its callback once, with null records on failure.</summary>
public interface ITeamsController
{
    Routine LoadTeamsToJoin(Member? userData, Action<List<Team>?, bool> onTeamsLoaded);

    Routine LoadUserTeamData(string? teamID, Action<Team?, bool> onTeamLoaded);

    /// <summary>Never fails: without an answer, the team given comes back.</summary>
    Routine LoadTeamData(Team team, Action<Team> onTeamLoaded);

    Routine JoinTeam(Team teamToJoin, Member? userMemberData, Action<Member?, bool> onJoinAction);

    Routine LoadUserMemberData(Action<Member?, bool> onUserLoaded);

    Routine CreateTeam(Member? userMember, Team team, Action<Team?, Member?, bool> onTeamCreate);

    Routine LeaveTeam(Member? userMember, Team team, Action<Member?, bool> onTeamLeave);

    Routine EditTeam(Team team, Action<Team?, bool> onTeamEdit);

    Routine LoadTeamsBySearch(Member? userData, Action<List<Team>?, bool> onTeamsLoaded);

    bool ChackInternetConnection();
}
