using System.Collections.Concurrent;

namespace Pumo.Service;

/// <summary>
/// The made-up teams that keep the lists of teams alive. Each is a run of the season plan's "made-up teams": it is offered while
/// its run is under way, and is made of made-up players whose progress follows from the date, so a team grows and moves on
/// between visits and reads the same for the same hour. A real player may join one and stays in it after its run; its made-up
/// captain leads it for good, so nobody edits it.
/// </summary>
static class MadeUpTeams
{
    public const string FeatureName = "made-up teams";
    const string IdPrefix = "M";
    const int FewestMembers = 2, MostMembers = 19, LastLevel = 2180;

    /// <summary>Prime to the number of names, so that the members of a team have names of their own.</summary>
    const int NameStep = 7;
    static readonly DateTime Start = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>One made-up team as the plan has it now.</summary>
    sealed record Made(string Id, PlanRun.Timed Run, Row Definition)
    {
        public bool IsLive(DateTime utc) => Run.IsLiveAt(utc);

        public string Text(string key) => Definition.GetValueOrDefault(key) as string ?? "";

        /// <summary>The plan writes whole numbers; a fraction is cut off.</summary>
        public long Number(string key) => Definition.GetValueOrDefault(key) switch
        {
            long whole => whole,
            double number => (long)number,
            _ => 0,
        };

        public int Size => (int)Math.Clamp(Number("Members"), FewestMembers, MostMembers);
    }

    public static bool IsMadeUp(string team) => team.StartsWith(IdPrefix, StringComparison.Ordinal);

    /// <summary>The made-up teams whose runs are under way.</summary>
    public static IEnumerable<string> Live(Call call) => All(call).Where(team => team.IsLive(call.UtcNow)).Select(team => team.Id);

    /// <summary>Whether a made-up team of that id has ever started.</summary>
    public static bool Exists(Call call, string team) => Find(call, team) is not null;

    public static bool IsLive(Call call, string team) => Find(call, team)?.IsLive(call.UtcNow) == true;

    public static string Name(Call call, string team) => Find(call, team)?.Text("Name") ?? "";

    /// <summary>Closed (1) or open (0), and the levels that a player needs to join.</summary>
    public static (long Type, long RequiredLevel) Rules(Call call, string team) =>
        Find(call, team) is { } made ? (made.Number("Type") == 1 ? 1L : 0L, Math.Max(0, made.Number("RequiredLevel"))) : (0, 0);

    /// <summary>Made-up members only; the real ones are in the members' table.</summary>
    public static int Size(Call call, string team) => Find(call, team)?.Size ?? 0;

    /// <summary>The columns of a team's record, as the game reads it.</summary>
    static readonly string[] RecordColumns =
    [
        "Id", "Name", "Description", "IconId", "Type", "RequiredLevel", "CreationTime", "LastTimeActive", "Location", "Members",
        "MembersIDs",
    ];

    /// <summary>The team's own values; its members' ids are its made-up ones followed by the real players given.</summary>
    public static Row Record(Call call, string team, IEnumerable<object?> realMembers)
    {
        var made = Find(call, team) ?? throw new RefusedException("No such team.");
        var members = MemberIds(made).Cast<object?>().Concat(realMembers).ToList();
        return new(RecordColumns,
        [
            made.Id,
            made.Text("Name"),
            made.Text("Description"),
            Row.Whole(Math.Clamp(made.Number("IconId"), 1L, 12L)),
            Row.Whole(made.Number("Type") == 1 ? 1L : 0L),
            Row.Whole(Math.Max(0, made.Number("RequiredLevel"))),
            Seconds(made.Run.Start),
            MemberIds(made).Max(member => LastActive(member, call.UtcNow)),
            made.Text("Location"),
            Array.Empty<object>(),
            members,
        ]);
    }

    /// <summary>The columns of a member, as the members' table gives them to the game.</summary>
    static readonly string[] MemberColumns =
    [
        "Id", "Name", "Score", "JoinDate", "TeamID", "Location", "IsCaptain", "LivesSent", "LastLevel", "Role", "LastRecievedGoldDate",
        "CanRecieveGold", "LastActiveDate", "BadgeID",
    ];

    /// <summary>The made-up members, in the shape of the members' table, the captain first.</summary>
    public static List<object> Members(Call call, string team)
    {
        var made = Find(call, team) ?? throw new RefusedException("No such team.");
        var required = (int)Math.Max(0, made.Number("RequiredLevel"));
        var joined = Seconds(made.Run.Start);
        return [.. MemberIds(made).Select((id, place) =>
        {
            var levels = Math.Min(LastLevel, required + 5 + (int)(Hash(id, 1) % 150)
                + (int)(Math.Max(0, (call.UtcNow - Start).TotalDays) * (0.3 + Hash(id, 2) % 25 / 10.0)));
            var days = Math.Max(0, (call.UtcNow - made.Run.Start).TotalDays);
            return (object)new Row(MemberColumns,
            [
                id,
                Cast.NameAt((int)(Hash(made.Id, 6) % 50) + place * NameStep),
                levels * (18_000L + (long)(Hash(id, 3) % 12_000)),
                joined - place * 3600L,
                made.Id,
                made.Text("Location"),
                Row.Flag(place == 0),
                (int)(days * (Hash(id, 4) % 30) / 10),
                levels,
                Row.Whole(place == 0 ? 0L : 1L),
                0,
                Row.Flag(false),
                LastActive(id, call.UtcNow),
                0,
            ]);
        })];
    }

    /// <remarks>
    /// They follow from the plan and the time alone, and every call of the teams asks for them, several times: the thread keeps
    /// the last ones that it worked out, for the same plan, until the next of their runs starts.
    /// </remarks>
    static Made[] All(Call call)
    {
        if (known is var (plan, from, until, teams) && plan == call.Plan && from <= call.UtcNow && call.UtcNow < until)
            return teams;
        var feature = call.Plan.Find(FeatureName);
        teams = feature is not null
            ? [.. call.Plan.StartedRuns(feature, call.UtcNow).Select(started =>
                new Made($"{IdPrefix}{started.Index + 1:00}", started.Run, started.Run.Fill(started.Run.Run.Definition ?? [], call.UtcNow)))]
            : [];

        // They stand until another run starts, unless a team's values count down, when they are worked out again at each call.
        var holds = feature is null ? DateTime.MaxValue
            : teams.Any(team => PlanRun.Timed.FillsByTheMoment(team.Run.Run.Definition ?? [])) ? call.UtcNow.AddTicks(1)
            : call.Plan.StartedRunsHoldUntil(feature, call.UtcNow);
        known = (call.Plan, call.UtcNow, holds, teams);
        return teams;
    }

    [ThreadStatic]
    static (SeasonPlan Plan, DateTime From, DateTime Until, Made[] Teams)? known;

    static Made? Find(Call call, string team)
    {
        if (!IsMadeUp(team))
            return null;
        foreach (var made in All(call))
        {
            if (made.Id == team)
                return made;
        }
        return null;
    }

    /// <summary>Ids that hold "Fake", by which the game knows made-up players.</summary>
    /// <remarks>A team's are made once: every list of teams to join shows them.</remarks>
    static string[] MemberIds(Made made) => Ids.GetOrAdd((made.Id, made.Size), static team =>
        [.. Enumerable.Range(0, team.Size).Select(place => $"pumoFakeTeam{team.Id}x{place:00}")]);

    /// <summary>The made-up members' ids of each team by its id and its size, which only an operator's plan changes.</summary>
    static readonly ConcurrentDictionary<(string Id, int Size), string[]> Ids = new();

    /// <summary>Each member was last seen a few hours ago, on the hour, and comes back a little later.</summary>
    static long LastActive(string member, DateTime utc)
    {
        var hour = new DateTime(utc.Year, utc.Month, utc.Day, utc.Hour, 0, 0, DateTimeKind.Utc);
        return Seconds(hour.AddHours(-(double)((Hash(member, 5) + (ulong)(hour - Start).TotalHours) % 20)));
    }

    static long Seconds(DateTime utc) => new DateTimeOffset(utc, TimeSpan.Zero).ToUnixTimeSeconds();

    static ulong Hash(string id, int salt)
    {
        Span<char> text = stackalloc char[id.Length + 12];
        return text.TryWrite($"{id}|{salt}", out var length)
            ? (ulong)Cast.SeedOf(text[..length])
            : (ulong)Cast.SeedOf($"{id}|{salt}");
    }
}
