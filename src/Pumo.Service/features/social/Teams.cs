using System.Globalization;
using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// Teams of up to 20 players. The service judges what only it may: who is in which team, who leads it, whether a closed team
/// or a full one takes a player, and that creating a team pays its gold once. A player is known by the calling device. The
/// made-up teams of the season plan stand among the players' own.
/// </summary>
static class Teams
{
    const int MostMembers = 20, ShortestName = 4, LongestName = 24, LongestDescription = 200, ListedTeams = 20, Icons = 12;

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS teams (
            Id TEXT PRIMARY KEY, Name TEXT NOT NULL, Description TEXT NOT NULL, IconId INT NOT NULL, Type INT NOT NULL,
            RequiredLevel INT NOT NULL, CreationTime INT NOT NULL, LastTimeActive INT NOT NULL, Location TEXT);
        CREATE TABLE IF NOT EXISTS team_members (
            Id TEXT PRIMARY KEY, Name TEXT, Score INT NOT NULL DEFAULT 0, JoinDate INT NOT NULL DEFAULT 0, TeamID TEXT NOT NULL DEFAULT '',
            Location TEXT, IsCaptain INT NOT NULL DEFAULT 0, LivesSent INT NOT NULL DEFAULT 0, LastLevel INT NOT NULL DEFAULT 0,
            LastRecievedGoldDate INT NOT NULL DEFAULT 0, CanRecieveGold INT NOT NULL DEFAULT 1, LastActiveDate INT NOT NULL DEFAULT 0,
            BadgeID INT NOT NULL DEFAULT 0);
        """,
        new()
        {
            ["TeamsLoadUserMemberData"] = LoadMember,
            ["TeamsGetTeamData"] = call => TeamAndMembers(call, call.ID("teamID")),
            ["TeamsGetTeamsToJoin"] = ToJoin,
            ["TeamsSearchTeamByName"] = Search,
            ["TeamsJoinTeam"] = Join,
            ["TeamsLeaveTeam"] = Leave,
            ["TeamsCreateTeam"] = Create,
            ["TeamsEditTeam"] = Edit,
        })
    {
        Changes =
        [
            new("""
                CREATE INDEX IF NOT EXISTS teams_to_join ON teams (Type, LastTimeActive DESC);
                CREATE INDEX IF NOT EXISTS team_members_by_team ON team_members (TeamID);
                """),

            // Each team's members counted as they join and leave, so that the teams with room read from an index of their own.
            new($"""
                ALTER TABLE teams ADD COLUMN Members INT NOT NULL DEFAULT 0;
                UPDATE teams SET Members = (SELECT COUNT(*) FROM team_members m WHERE m.TeamID = teams.Id);
                CREATE INDEX IF NOT EXISTS teams_with_room ON teams (Type, LastTimeActive DESC) WHERE Members < {MostMembers};
                """),

            // Every ending of each team's name, folded to small letters, so that a search for a part of a name reads its index.
            new("""
                CREATE TABLE IF NOT EXISTS team_name_parts (Part BYTEA NOT NULL, TeamID TEXT NOT NULL, PRIMARY KEY (Part, TeamID));
                CREATE INDEX IF NOT EXISTS team_name_parts_by_team ON team_name_parts (TeamID);
                """,
                PartNames),
        ],
    };

    /// <summary>Teams that one device may make in a day: the first pays its maker gold, and nobody may fill the list for free.</summary>
    const int TeamsADay = 3;

    /// <summary>
    /// Takes the player's name from the game. Their score and their levels, which teammates see and by which a team takes them
    /// or picks its next captain, are the service's own copy: the sum of the level scores it holds and their count.
    /// </summary>
    /// <remarks>
    /// A member seen within the minute, by the same name and place and with the progress it is known by, writes nothing, so
    /// that the call, which the game makes at every visit, reads beside the others.
    /// </remarks>
    static Table[] LoadMember(Call call)
    {
        var device = call.ID("deviceID");
        var sent = Record(call, "memberData");
        var (name, location, now) = (Clip(Text(sent, "Name"), LongestName), Clip(Text(sent, "Location"), 8), Now(call));
        if (Members(call, "m.Id = $1", device, HeldProgress) is [var known] && known["Name"] as string == name
            && known["Location"] as string == location && (long)known["LastActiveDate"]! > now - ActivityStep
            && (known["HeldScore"] is not long score || (score == (long)known["Score"]! && (long)known["HeldLevels"]! == (long)known["LastLevel"]!)))
        {
            return Data(Without(known, HeldProgress));
        }
        call.Db.Execute("INSERT INTO team_members (Id, JoinDate) VALUES ($1, $2) ON CONFLICT DO NOTHING", device, now);
        call.Db.Execute("UPDATE team_members SET Name = $2, Location = $3, LastActiveDate = $4 WHERE Id = $1", device, name, location, now);
        Progressed(call, device);
        Touch(call, device);
        return Data(Member(call, device));
    }

    /// <summary>
    /// Open teams before closed ones, the most lately active first, leaving out full teams and the player's own: a page, read
    /// in that order from the teams' index, whatever the number of teams.
    /// </summary>
    /// <remarks>
    /// Two statements, whatever the teams: the player's own team with the real members of the made-up teams, and the page of
    /// teams with their members. The first takes its values through subqueries, so that PostgreSQL plans it once for any
    /// values. Given as they are, its plan for any value would count on a team as large as the average of the team ids, of
    /// which the empty one, no team, holds two players in five: dearer than its plan for the values, which it would then make
    /// again at every call.
    /// </remarks>
    static Table[] ToJoin(Call call)
    {
        var device = call.ID("deviceID");
        var madeUp = MadeUpTeams.Live(call).ToList();
        var held = call.Db.Query(
            $"SELECT Id, TeamID FROM team_members WHERE Id = (SELECT $1){string.Concat(madeUp.Select((_, index) => $" OR TeamID = (SELECT ${index + 2})"))} ORDER BY rowid",
            [device, .. madeUp]);
        var mine = held.Find(row => (string)row["Id"]! == device)?["TeamID"] as string ?? "";
        var madeUpMembers = held.Where(row => (string)row["TeamID"]! != "").ToLookup(row => (string)row["TeamID"]!, row => row["Id"]);
        var real = call.Db.Query(TeamsWithRoom, mine).Select(team =>
        {
            var (members, count) = MemberIds(team["MemberIDs"]);
            return (Record: RealRecord(team, members), Members: count);
        });
        var offered = madeUp.Where(id => id != mine)
            .Select(id => (Record: MadeUpTeams.Record(call, id, madeUpMembers[id]), Members: madeUpMembers[id].Count() + (long)MadeUpTeams.Size(call, id)));
        return Data(real.Concat(offered).Where(team => team.Members < MostMembers).Select(team => team.Record)
            .OrderBy(team => Whole(team["Type"])).ThenByDescending(team => Whole(team["LastTimeActive"])).Take(ListedTeams).ToList<object>());
    }

    /// <summary>
    /// A page of the players' teams with room, but for the one named, each with its members' ids as a JSON list in the order
    /// they joined: read from the index of teams with room, in the order that the page lists them. PostgreSQL writes the list
    /// of an array, with no spaces, as the embedded engine does, so that the answer holds it as it stands: its own JSON lists
    /// have spaces, and each was parsed again to be written.
    /// </summary>
    static readonly Sql TeamsWithRoom = new(
        $"""
        SELECT {RecordColumns}, (SELECT json_group_array(m.Id ORDER BY m.rowid) FROM team_members m WHERE m.TeamID = t.Id) AS MemberIDs
        FROM teams t WHERE Id <> $1 AND Members < {MostMembers} ORDER BY Type, LastTimeActive DESC, rowid LIMIT {ListedTeams}
        """,
        $"""
        SELECT {RecordColumns}, to_json(ARRAY(SELECT m.Id FROM team_members m WHERE m.TeamID = t.Id ORDER BY m.rowid)) AS MemberIDs
        FROM teams t WHERE Id <> $1 AND Members < {MostMembers} ORDER BY Type, LastTimeActive DESC, rowid LIMIT {ListedTeams}
        """);

    /// <summary>
    /// The teams whose names hold a text, whatever the case of its letters. The parts are read in their index's order and
    /// stop at a page, so that a text that many names hold costs no more than one that few do.
    /// </summary>
    static Table[] Search(Call call)
    {
        var name = call.Text("teamName");
        var part = Folded(name);
        var ids = call.Db.Query(
                "SELECT TeamID FROM team_name_parts WHERE Part >= $1 AND Part < $2 ORDER BY Part LIMIT $3",
                part, part.Append(byte.MaxValue).ToArray(), PartsRead)
            .Select(row => (string)row["TeamID"]!).Distinct().Take(ListedTeams)
            .Concat(MadeUpTeams.Live(call).Where(id => MadeUpTeams.Name(call, id).Contains(name, StringComparison.OrdinalIgnoreCase)));
        return Data(ids.Select(id => TeamRecord(call, id)).OrderByDescending(team => Whole(team["LastTimeActive"])).Take(ListedTeams)
            .ToList<object>());
    }

    /// <summary>Parts of names read for one search: a name may hold the text more than once.</summary>
    const int PartsRead = 2 * ListedTeams;

    /// <summary>A text in small letters, as UTF-8, which both engines order byte by byte; no byte of it is 255.</summary>
    static byte[] Folded(string text) => System.Text.Encoding.UTF8.GetBytes(text.ToLowerInvariant());

    /// <summary>Keeps every ending of a team's name in place of those it had.</summary>
    static void NameParts(Database database, string team, string name)
    {
        database.Execute("DELETE FROM team_name_parts WHERE TeamID = $1", team);
        var folded = name.ToLowerInvariant();
        foreach (var start in Enumerable.Range(0, folded.Length).Where(at => !char.IsLowSurrogate(folded[at])))
        {
            database.Execute(
                "INSERT INTO team_name_parts VALUES ($1, $2) ON CONFLICT DO NOTHING", System.Text.Encoding.UTF8.GetBytes(folded[start..]), team);
        }
    }

    /// <summary>The parts of the names of the teams that a database of before holds.</summary>
    static void PartNames(Database database)
    {
        foreach (var team in database.Query("SELECT Id, Name FROM teams"))
            NameParts(database, (string)team["Id"]!, (string)team["Name"]!);
    }

    static Table[] Join(Call call)
    {
        var (device, team) = (Known(call), call.ID("teamID"));
        var member = Member(call, device);
        if (member["TeamID"] is not "")
            throw new RefusedException("The player is in a team already.");
        var (type, required) = MadeUpTeams.IsLive(call, team) ? MadeUpTeams.Rules(call, team)
            : call.Db.Query("SELECT Type, RequiredLevel FROM teams WHERE Id = $1", team) is [var found]
                ? ((long)found["Type"]!, (long)found["RequiredLevel"]!)
                : throw new RefusedException("No such team.");
        if (type == 1)
            throw new RefusedException("The team is closed.");
        if (required > Convert.ToInt64(member["LastLevel"], CultureInfo.InvariantCulture))
            throw new RefusedException("The player has not passed enough levels.");
        if (Count(call, team) >= MostMembers)
            throw new RefusedException("The team is full.");
        call.Db.Execute("UPDATE team_members SET TeamID = $2, IsCaptain = 0, JoinDate = $3 WHERE Id = $1", device, team, Now(call));
        call.Db.Execute("UPDATE teams SET Members = Members + 1 WHERE Id = $1", team);
        Touch(call, device);
        return Data(Member(call, device));
    }

    /// <summary>A captain who leaves hands the team to the best of the others; the last one to leave ends it.</summary>
    static Table[] Leave(Call call)
    {
        var (device, team) = (Known(call), call.ID("teamID"));
        if (Member(call, device)["TeamID"] as string != team)
            throw new RefusedException("The player is not in that team.");
        call.Db.Execute("UPDATE team_members SET TeamID = '', IsCaptain = 0 WHERE Id = $1", device);
        call.Db.Execute("UPDATE teams SET Members = Members - 1 WHERE Id = $1", team);
        if (MadeUpTeams.Exists(call, team))
            return Data(Member(call, device));
        if (Count(call, team) == 0)
        {
            call.Db.Execute("DELETE FROM teams WHERE Id = $1", team);
            call.Db.Execute("DELETE FROM team_name_parts WHERE TeamID = $1", team);
        }
        else if (call.Db.Query("SELECT 1 FROM team_members WHERE TeamID = $1 AND IsCaptain = 1", team).Count == 0)
        {
            call.Db.Execute(
                "UPDATE team_members SET IsCaptain = 1 WHERE Id = (SELECT Id FROM team_members WHERE TeamID = $1 ORDER BY Score DESC, Id LIMIT 1)",
                team);
        }
        return Data(Member(call, device));
    }

    /// <summary>The creator leads the new team. The member sent back still says whether creating paid gold: from now on it does not.</summary>
    static Table[] Create(Call call)
    {
        var device = Known(call);
        var before = Member(call, device);
        if (before["TeamID"] is not "")
            throw new RefusedException("The player is in a team already.");
        var sent = Record(call, "teamData");
        var now = Now(call);
        Counters.Made(call, "teams", device, TeamsADay);
        var number = Counters.Next(call, "teams", () => (long)call.Db.Query("SELECT COALESCE(MAX(rowid), 0) + 1 AS n FROM teams")[0]["n"]!);
        var id = $"T{number:000000}";
        call.Db.Execute(
            """
            INSERT INTO teams (Id, Name, Description, IconId, Type, RequiredLevel, CreationTime, LastTimeActive, Location, Members)
            VALUES ($1, $2, $3, $4, $5, $6, $7, $7, $8, 1)
            """,
            id, Name(sent), Description(sent), Icon(sent), Kind(sent), Required(sent), now, Clip(Text(sent, "Location"), 8));
        NameParts(call.Db, id, Name(sent));
        call.Db.Execute("UPDATE team_members SET TeamID = $2, IsCaptain = 1, JoinDate = $3, CanRecieveGold = 0 WHERE Id = $1", device, id, now);
        var creator = Member(call, device);
        creator["CanRecieveGold"] = before["CanRecieveGold"];
        return [[], Table.Single("Data", AnswerJson.Quoted(TeamRecord(call, id))), Table.Single("Data", AnswerJson.Quoted(creator))];
    }

    static Table[] Edit(Call call)
    {
        var device = Known(call);
        var sent = Record(call, "teamData");
        var team = Text(sent, "Id");
        var member = Member(call, device);
        if (member["TeamID"] as string != team || member["IsCaptain"] is not true)
            throw new RefusedException("Only the team's captain may change it.");
        call.Db.Execute(
            "UPDATE teams SET Name = $2, Description = $3, IconId = $4, Type = $5, RequiredLevel = $6, LastTimeActive = $7 WHERE Id = $1",
            team, Name(sent), Description(sent), Icon(sent), Kind(sent), Required(sent), Now(call));
        NameParts(call.Db, team, Name(sent));
        return TeamAndMembers(call, team);
    }

    static Table[] TeamAndMembers(Call call, string team)
    {
        var madeUp = MadeUpTeams.Exists(call, team);
        var record = madeUp ? null : call.Db.Query($"SELECT {RecordColumns} FROM teams WHERE Id = $1", team) is [var found]
            ? found
            : throw new RefusedException("No such team.");
        // The team is read through a subquery, as the teams to join are, for the same reason.
        var real = Members(call, "m.TeamID = (SELECT $1) ORDER BY m.IsCaptain DESC, m.Score DESC", team, Joining);
        var ids = real.OrderBy(member => (long)member["Joined"]!).Select(member => member["Id"]).ToList();
        real.ForEach(member => Without(member, Joining));
        var members = madeUp
            ? [.. MadeUpTeams.Members(call, team).Concat(real).OrderByDescending(member => Captain(member))
                .ThenByDescending(member => Whole(((Row)member)["Score"]))]
            : real.ConvertAll(member => (object)member);
        var teamRecord = madeUp ? MadeUpTeams.Record(call, team, ids) : RealRecord(record!, ids);
        return [[], Table.Single("Data", AnswerJson.Quoted(teamRecord)), Table.Single("Data", AnswerJson.Quoted(members))];
    }

    /// <summary>A team's own values in the teams' table, in the order in which its record has them.</summary>
    const string RecordColumns = "Id, Name, Description, IconId, Type, RequiredLevel, CreationTime, LastTimeActive, Location";

    static readonly string[] RecordKeys = RecordColumns.Split(", ");

    static readonly string[] RecordNames = [.. RecordKeys, "Members", "MembersIDs"];

    /// <summary>The team's own values, with every member's id but none of their records.</summary>
    static Row TeamRecord(Call call, string team)
    {
        var real = call.Db.Query("SELECT Id FROM team_members WHERE TeamID = $1 ORDER BY rowid", team).ConvertAll(row => row["Id"]);
        if (MadeUpTeams.Exists(call, team))
            return MadeUpTeams.Record(call, team, real);
        return RealRecord(call.Db.Query($"SELECT {RecordColumns} FROM teams WHERE Id = $1", team)[0], real);
    }

    /// <summary>A player's team as its record shows it: its row of the teams' table, and its members' ids in the order they came.</summary>
    /// <summary>The members' ids as a team's record holds them, from the JSON list that the database made of them, and their number.</summary>
    static (object Ids, long Count) MemberIds(object? json)
    {
        if (json is not string ids)
            return (new List<object?>(), 0);
        if (AnswerJson.OfTexts(ids, out var count) is { } raw)
            return (raw, count);
        var members = JsonSerializer.Deserialize<List<string>>(ids)!;
        return (members, members.Count);
    }

    /// <param name="members">A list of their ids, or the JSON of one, as <see cref="MemberIds"/> gives it.</param>
    static Row RealRecord(Row row, object members)
    {
        var values = new object?[RecordKeys.Length + 2];
        for (var column = 0; column < RecordKeys.Length; column++)
            values[column] = row[RecordKeys[column]];
        values[^2] = Array.Empty<object>();
        values[^1] = members;
        return new(RecordNames, values);
    }

    static Row Member(Call call, string device) => Members(call, "m.Id = $1", device)[0];

    /// <summary>
    /// The members that the condition picks, in its order, each with the portrait of its linked account or of its device: one
    /// statement for a whole team, however many members it has.
    /// </summary>
    /// <param name="more">Columns read beside a member's own, as "Name AS Column", for the caller to take out again.</param>
    static List<Row> Members(Call call, string condition, string value, params string[] more) => call.Db.Query(
            $"""
            SELECT m.Id, m.Name, m.Score, m.JoinDate, m.TeamID, m.Location, m.IsCaptain, m.LivesSent, m.LastLevel, 1 - m.IsCaptain AS Role,
                m.LastRecievedGoldDate, m.CanRecieveGold, m.LastActiveDate, m.BadgeID, p.FBUserID AS Picture{string.Concat(more.Select(column => $", {column}"))}
            FROM team_members m LEFT JOIN players p ON p.DeviceID = m.Id WHERE {condition}
            """,
            value)
        .ConvertAll(member =>
        {
            foreach (var flag in (string[])["IsCaptain", "CanRecieveGold"])
                member[flag] = Row.Flag(member[flag] is 1L);
            // Read as the linked account, whose portrait it becomes, or the device's own where there is none.
            member["Picture"] = Accounts.Picture(member["Picture"] is string account and not ("" or "0") ? account : (string)member["Id"]!);
            return member;
        });

    /// <summary>The member's progress as the player's own record keeps it, beside the copy that the member holds.</summary>
    static readonly string[] HeldProgress = ["p.XP AS HeldScore", "p.Levels AS HeldLevels"];

    /// <summary>The order in which each member came to the members' table.</summary>
    static readonly string[] Joining = ["m.rowid AS Joined"];

    /// <summary>The member without the columns read beside its own; the others keep their order.</summary>
    static Row Without(Row member, string[] more)
    {
        foreach (var column in more)
            member.Remove(column[(column.LastIndexOf(' ') + 1)..]);
        return member;
    }

    /// <summary>
    /// The member's score and levels, from the service's copy of their progress, which it keeps with the player; none for a
    /// player who is no member.
    /// </summary>
    public static void Progressed(Call call, string device) => call.Db.Execute(
        "UPDATE team_members SET Score = p.XP, LastLevel = p.Levels FROM players p WHERE p.DeviceID = $1 AND team_members.Id = $1",
        device);

    /// <summary>A player whose membership was loaded at least once.</summary>
    static string Known(Call call)
    {
        var device = call.ID("deviceID");
        return call.Db.Query("SELECT 1 FROM team_members WHERE Id = $1", device).Count > 0
            ? device
            : throw new RefusedException("The player's membership was never loaded.");
    }

    /// <summary>
    /// The team's activity, to the minute: its members come and go all day, and a team that every member touched at every call
    /// would be one row that all of them write, each waiting for the others.
    /// </summary>
    static void Touch(Call call, string device) => call.Db.Execute(
        "UPDATE teams SET LastTimeActive = $2 WHERE Id = (SELECT TeamID FROM team_members WHERE Id = $1) AND LastTimeActive <= $2 - $3",
        device, Now(call), ActivityStep);

    /// <summary>Seconds by which a team's last activity moves on at least.</summary>
    const long ActivityStep = 60;

    static long Count(Call call, string team) =>
        (long)call.Db.Query("SELECT COUNT(*) AS n FROM team_members WHERE TeamID = $1", team)[0]["n"]! + MadeUpTeams.Size(call, team);

    static long Whole(object? number) => Convert.ToInt64(number, CultureInfo.InvariantCulture);

    static bool Captain(object member) => ((Row)member)["IsCaptain"] is true;

    static long Now(Call call) => new DateTimeOffset(call.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

    static Table[] Data(object record) => [[], Table.Single("Data", AnswerJson.Quoted(record))];

    static JsonElement Record(Call call, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(call.Text(key));
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.Clone()
                : throw new RefusedException($"\"{key}\" is not a record.");
        }
        catch (JsonException)
        {
            throw new RefusedException($"\"{key}\" is not JSON.");
        }
    }

    static string Text(JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    static long Number(JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : 0;

    static string Clip(string text, int length) => text.Length <= length ? text : text[..length];

    static string Name(JsonElement team) => Text(team, "Name").Trim() is { Length: >= ShortestName and <= LongestName } name
        ? name
        : throw new RefusedException("A team's name has 4 to 24 characters.");

    static string Description(JsonElement team) => Text(team, "Description") is { Length: > 0 and <= LongestDescription } text
        ? text
        : throw new RefusedException("A team's description has 1 to 200 characters.");

    static long Icon(JsonElement team) => Math.Clamp(Number(team, "IconId"), 1, Icons);

    static long Kind(JsonElement team) => Number(team, "Type") == 1 ? 1 : 0;

    static long Required(JsonElement team) => Math.Clamp(Number(team, "RequiredLevel"), 0, 2180);

    /// <summary>A life that the calling player sent to a friend who plays in the same team counts among the team's lives.</summary>
    public static void CountLifeSent(Call call, string friend) => call.Db.Execute(
        """
        UPDATE team_members SET LivesSent = LivesSent + 1 WHERE Id = $1 AND TeamID <> '' AND EXISTS (
            SELECT 1 FROM social_devices d JOIN team_members mate ON mate.Id = d.DeviceID
            WHERE d.FBID = $2 AND mate.Id <> $1 AND mate.TeamID = team_members.TeamID)
        """,
        call.ID("deviceID"), friend);
}
