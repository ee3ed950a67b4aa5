/*
 * Turns each teams operation into one named call of the web service and its answer into Member and
 * Team records. The methods differ only in the request body and in the reader they give to Call,
 * which checks the result, runs the reader and reports to the callback. Data and List unpack the
 * tables for the readers and let their exceptions rise, since Call is the one place that turns
 * them into a failure.
 */
namespace Pumo.Game;

/// <summary>
/// The teams on the game's server: one service method a call, whose records come as JSON texts in the "Data" of the first
/// row of "Table1" and "Table2". Only an answer that reports success, and holds readable records, is taken.
/// </summary>
public sealed class TeamsControllerProduction : Component, ITeamsController
{
    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    /// <summary>
    /// A new map on each read, so With can add keys to it without touching another request.
    /// </summary>
    static JsonMap Player => new() { ["deviceID"] = myUser.DeviceID, ["fbid"] = myUser.FBID };

    public Routine LoadTeamsToJoin(Member? userData, Action<List<Team>?, bool> onTeamsLoaded) =>
        Call("TeamsGetTeamsToJoin", Player, answer => Teams(answer), onTeamsLoaded);

    /// <summary>
    /// The searched name comes from the controller's searchString at the time of the call; userData
    /// is not used.
    /// </summary>
    public Routine LoadTeamsBySearch(Member? userData, Action<List<Team>?, bool> onTeamsLoaded) =>
        Call("TeamsSearchTeamByName", new() { ["teamName"] = TeamsController.Instance.searchString }, answer => Teams(answer),
            onTeamsLoaded);

    public Routine LoadUserTeamData(string? teamID, Action<Team?, bool> onTeamLoaded) =>
        Call("TeamsGetTeamData", new() { ["teamID"] = teamID ?? "" }, TeamWithMembers, onTeamLoaded);

    /// <summary>
    /// The callback gets no success flag: when the load fails it receives the team that was passed
    /// in, so it has a team to show either way.
    /// </summary>
    public Routine LoadTeamData(Team team, Action<Team> onTeamLoaded) =>
        LoadUserTeamData(team.Id, (loaded, _) => onTeamLoaded(loaded ?? team));

    public Routine JoinTeam(Team teamToJoin, Member? userMemberData, Action<Member?, bool> onJoinAction) =>
        Call("TeamsJoinTeam", With(Player, "teamID", teamToJoin.Id ?? ""), answer => Member.FromJson(Data(answer, "Table1")),
            onJoinAction);

    /// <summary>
    /// Sends the default member along with the player's ids, so the request already describes a
    /// player whom the server does not know.
    /// </summary>
    public Routine LoadUserMemberData(Action<Member?, bool> onUserLoaded) =>
        Call("TeamsLoadUserMemberData", With(Player, "memberData", JsonText.Write(TeamsController.Instance.GetDefaultUserMember().ToJson())),
            answer => Member.FromJson(Data(answer, "Table1")), onUserLoaded);

    /// <summary>
    /// The reader returns a pair because Call handles one value. On failure the pair is the
    /// default, so created and creator are both null.
    /// </summary>
    public Routine CreateTeam(Member? userMember, Team team, Action<Team?, Member?, bool> onTeamCreate) =>
        Call("TeamsCreateTeam", With(Player, "teamData", JsonText.Write(team.ToJson())), answer =>
        {
            var created = Team.FromJson(Data(answer, "Table1"));
            var creator = Member.FromJson(Data(answer, "Table2"));
            created.Members = [creator];
            return (created, creator);
        }, (result, success) => onTeamCreate(result.created, result.creator, success));

    public Routine LeaveTeam(Member? userMember, Team team, Action<Member?, bool> onTeamLeave)
    {
        // Logged when the method is called, before the returned routine is run.
        PumoDebug.Log("LEAVING TEAM ID:" + team.Id);
        return Call("TeamsLeaveTeam", With(Player, "teamID", team.Id ?? ""), answer => Member.FromJson(Data(answer, "Table1")),
            onTeamLeave);
    }

    public Routine EditTeam(Team team, Action<Team?, bool> onTeamEdit) =>
        Call("TeamsEditTeam", With(Player, "teamData", JsonText.Write(team.ToJson())), TeamWithMembers, onTeamEdit);

    public bool ChackInternetConnection() => Loading.CheckInternetConnectivity();

    /// <summary>
    /// Table1 holds the team and Table2 its members; if either cannot be read, the whole answer
    /// fails.
    /// </summary>
    static Team TeamWithMembers(JsonMap answer)
    {
        var team = Team.FromJson(Data(answer, "Table1"));
        team.Members = List(Data(answer, "Table2")).Readable("the team's members", Member.FromJson);
        return team;
    }

    static List<Team> Teams(JsonMap answer) => List(Data(answer, "Table1")).Readable("the teams", team =>
    {
        var read = Team.FromJson(team);
        // Teams in a list carry no members; LoadTeamData brings them for a single team.
        read.Members = [];
        return read;
    });

    /// <summary>The "Data" of the table's first row, a JSON text.</summary>
    static object? Data(JsonMap answer, string table) => JsonText.Read(answer.FirstRow(table).Get<string>("Data"));

    /// <summary>A list whose elements are records, or texts that hold them.</summary>
    static List<object?> List(object? data) => data as List<object?> ?? throw new FormatException("The data is not a list.");

    /// <summary>
    /// Writes into the given map and returns the same one.
    /// </summary>
    static JsonMap With(JsonMap body, string key, string value)
    {
        body[key] = value;
        return body;
    }

    /// <summary>A failed call, or one that the server refused, gives the default and false, once.</summary>
    static Routine Call<T>(string method, JsonMap body, Func<JsonMap, T> read, Action<T?, bool> answered) =>
        Service.TeamsGetData(method, body, (answer, result) =>
        {
            if (result != WWWResponce.OK)
            {
                answered(default, false);
                return;
            }
            T value;
            try
            {
                // Only the reader is inside the try. An exception thrown by the callback below is
                // therefore not mistaken for unreadable data, which would call the callback a
                // second time.
                value = read(answer);
            }
            catch (Exception failure) when (failure is FormatException or InvalidCastException or KeyNotFoundException)
            {
                PumoDebug.LogWarning($"{method}: {failure.Message}");
                answered(default, false);
                return;
            }
            answered(value, true);
        });
}
