/*
 * Holds the player's membership and team in memory and fills them through an ITeamsController back
 * end. Loading the membership stores the member, fetches the team if the member has one, and only
 * then raises the loaded flags. Joining and leaving drop the kept team and load the membership
 * again, whereas creating and editing keep the team that comes with the answer. The callbacks of
 * these changes run after the shared fields are updated, so they can read the new state through
 * the getters.
 */
namespace Pumo.Game;

/// <summary>
/// The player's team for the run: the membership, the team, and the teams offered for joining. Nothing of it is saved; every
/// change goes through the server, whose answer is kept.
/// </summary>
public sealed class TeamsController : Component
{
    const int MostRetries = 9;
    const float RetrySeconds = 3, FreshTeamSeconds = 15;

    static TeamsController? instance;

    Member? userMemberData;
    bool isUserDataLoaded;
    int userDataLoadingRetries;
    Team? userTeam;
    bool isUserTeamDataLoaded;
    /// <summary>
    /// MinValue makes the last load look older than the 15 s limit, so the next GetUserTeam is free
    /// to load.
    /// </summary>
    DateTime timeWhenUserTeamIsLoaded = DateTime.MinValue;
    List<Team> teamsToJoin = [];
    bool areTeamsToJoinLoaded;
    /// <summary>
    /// Set and cleared together with isUserDataLoaded, in MarkMemberLoaded and LoggedIn.
    /// </summary>
    bool isInitialized;

    /// <summary>The name that the teams list searches for.</summary>
    public string searchString = "";

    ITeamsController? backEnd;

    public static TeamsController Instance => Singleton.Get(ref instance, $"(singleton) {typeof(TeamsController).FullName}");

    public bool IsInitialized => isInitialized;

    public bool IsUserDataLoaded => isUserDataLoaded;

    /// <summary>
    /// Attaches the server's back end on first use, so UseBackEnd has to come before any call for
    /// the production component never to be attached.
    /// </summary>
    ITeamsController BackEnd => backEnd ??= Node.Attach<TeamsControllerProduction>();

    /// <summary>Puts another back end, such as the one without a server, in place of the service's.</summary>
    internal void UseBackEnd(ITeamsController other) => backEnd = other;

    public void InitData() => Run(LoadUserMemberData());

    public void LoadUserMember() => Run(LoadUserMemberData());

    public bool AreTeamsLoaded() => areTeamsToJoinLoaded;

    public Member? GetUserMemberData() => userMemberData;

    public Team? GetUserTeamData() => userTeam;

    public bool IsUserInTeam() => !string.IsNullOrEmpty(userMemberData?.TeamID);

    public bool CheckInternetConnection() => BackEnd.ChackInternetConnection();

    /// <summary>The player as the server first learns of them.</summary>
    public Member GetDefaultUserMember()
    {
        var now = Util.UnixFromDateTime(Clock.Now);
        // The name falls back from FBName to Name to "Player", and the last level is the number of
        // levels that have a score.
        return new Member
        {
            Id = myUser.DeviceID,
            Name = myUser.FBName is not "" ? myUser.FBName : myUser.Name is not "" ? myUser.Name : "Player",
            Score = myUser.GetXPForUser(),
            JoinDate = now,
            TeamID = "",
            Location = myUser.countryLocation,
            LastLevel = myUser.LevelsScores.Count,
            Role = MemberRole.TeamMember,
            CanRecieveGold = true,
            LastActiveDate = now,
        };
    }

    /// <summary>Up to ten retries, 3 s apart, while online; the count starts again only after a success.</summary>
    public Routine LoadUserMemberData()
    {
        yield return Wait.For(BackEnd.LoadUserMemberData(OnMemberLoaded));
        // A failure at count 9 still retries and raises the count to 10; the next failure ends the
        // chain, after 11 calls. A refresh after a join or a creation finds the flag still true,
        // so its failure is not retried.
        if (isUserDataLoaded || userDataLoadingRetries > MostRetries)
            yield break;
        yield return Wait.Seconds(RetrySeconds);
        if (!BackEnd.ChackInternetConnection())
            yield break;
        userDataLoadingRetries++;
        // The retry is a routine of its own: whoever waits for this one goes on without waiting
        // for the retry.
        Run(LoadUserMemberData());
    }

    /// <summary>
    /// A failure drops the team kept before, but leaves the time of the last good load as it was.
    /// </summary>
    public Routine LoadUserTeamData() => BackEnd.LoadUserTeamData(userMemberData?.TeamID, (team, success) =>
    {
        (userTeam, isUserTeamDataLoaded) = (success ? team : null, success);
        if (success)
            timeWhenUserTeamIsLoaded = Clock.Now;
    });

    public Routine GetUserTeam(Action<Team?> getTeamAction)
    {
        // A team marked as loaded is handed over whatever its age. If the load fails, the action
        // gets null.
        if ((Clock.Now - timeWhenUserTeamIsLoaded).TotalSeconds >= FreshTeamSeconds && !isUserTeamDataLoaded)
            yield return Wait.For(LoadUserTeamData());
        getTeamAction(userTeam);
    }

    public Routine GetTeams(Action<List<Team>> getTeamsAction) =>
        Listing(BackEnd.LoadTeamsToJoin(userMemberData, KeepTeams), getTeamsAction);

    public Routine SearchTeams(Action<List<Team>> getTeamsAction) =>
        Listing(BackEnd.LoadTeamsBySearch(userMemberData, KeepTeams), getTeamsAction);

    public Routine GetTeamUsers(Team teamToLoad, Action<Team> getTeamData) => BackEnd.LoadTeamData(teamToLoad, getTeamData);

    /// <summary>The team that the player leaves or joins is not the one kept: it is loaded again with the membership.</summary>
    public Routine JoinTeam(Team teamToJoin, Action<bool> onTeamJoin) =>
        BackEnd.JoinTeam(teamToJoin, userMemberData, (member, success) => ChangedTeam(member, success, onTeamJoin));

    public Routine LeaveTeam(Team team, Action<bool> onTeamLeave) =>
        BackEnd.LeaveTeam(userMemberData, team, (member, success) => ChangedTeam(member, success, onTeamLeave));

    public Routine CreateTeams(Team teamData, Action<bool> onTeamCreation) =>
        BackEnd.CreateTeam(userMemberData, teamData, (team, member, success) =>
        {
            // Team and member are stored before the callback, because the create popup reads the
            // new member there. The membership is reloaded last.
            if (success)
            {
                (userMemberData, userTeam) = (member, team);
                MarkTeamLoaded();
            }
            onTeamCreation(success);
            if (success)
                LoadUserMember();
        });

    public Routine EditTeam(Team teamToSubmit, Action<bool> onTeamEdited) => BackEnd.EditTeam(teamToSubmit, (team, success) =>
    {
        if (success)
        {
            userTeam = team;
            MarkTeamLoaded();
        }
        onTeamEdited(success);
    });

    protected override void OnEnabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn += LoggedIn;
    }

    protected override void OnDisabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn -= LoggedIn;
    }

    /// <summary>
    /// Clearing the flag lets the retries work again for the new login; the old member stays
    /// readable until an answer replaces it.
    /// </summary>
    void LoggedIn()
    {
        (isUserDataLoaded, isInitialized) = (false, false);
        LoadUserMember();
    }

    /// <summary>
    /// With a team id, the flags wait for GetUserTeam to end, even if it brings no team.
    /// </summary>
    void OnMemberLoaded(Member? member, bool success)
    {
        if (!success || member is null)
            return;
        userMemberData = member;
        if (string.IsNullOrEmpty(member.TeamID))
            MarkMemberLoaded();
        else
            Run(GetUserTeam(_ => MarkMemberLoaded()));
    }

    void MarkMemberLoaded() => (userDataLoadingRetries, isUserDataLoaded, isInitialized) = (0, true, true);

    void MarkTeamLoaded() => (isUserTeamDataLoaded, timeWhenUserTeamIsLoaded) = (true, Clock.Now);

    /// <summary>
    /// A failed load keeps the earlier list and its flag.
    /// </summary>
    void KeepTeams(List<Team>? teams, bool success)
    {
        if (!success || teams is null)
            return;
        (teamsToJoin, areTeamsToJoinLoaded) = (teams, true);
    }

    /// <summary>
    /// Joining and searching share one kept list, so after a failure the action gets the list of
    /// the last good load, or the empty one at first.
    /// </summary>
    Routine Listing(Routine load, Action<List<Team>> getTeamsAction)
    {
        yield return Wait.For(load);
        getTeamsAction(teamsToJoin);
    }

    /// <summary>
    /// Clearing flag and time together makes the reload of the membership fetch the new team
    /// instead of reusing the old one.
    /// </summary>
    void ChangedTeam(Member? member, bool success, Action<bool> told)
    {
        if (success)
        {
            userMemberData = member;
            (userTeam, isUserTeamDataLoaded, timeWhenUserTeamIsLoaded) = (null, false, DateTime.MinValue);
        }
        told(success);
        if (success)
            LoadUserMember();
    }
}
