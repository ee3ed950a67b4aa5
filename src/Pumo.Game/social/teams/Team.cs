namespace Pumo.Game;

/// <summary>One team, as the server keeps it. Times are Unix seconds, UTC.</summary>
public sealed class Team
{
    public string? Id { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }

    /// <summary>From 1; 0 shows the first icon too.</summary>
    public int IconId { get; set; }

    public TeamType Type { get; set; }

    /// <summary>Levels passed that a player needs to join.</summary>
    public int RequiredLevel { get; set; }

    /// <summary>Empty in a team from a list of teams: only a team loaded on its own has its members.</summary>
    public List<Member> Members { get; set; } = [];

    public long CreationTime { get; set; }
    public long LastTimeActive { get; set; }

    /// <summary>Every member's id: the team's size, also when <see cref="Members"/> is empty.</summary>
    public List<string> MembersIDs { get; set; } = [];

    public string? Location { get; set; }

    public int GetSentLives() => Members.Sum(member => member.LivesSent);

    public int GetTeamScore() => Members.Sum(member => member.Score);

    /// <summary>"Today", "Yesterday", or how many calendar days ago the team was last active.</summary>
    public string GetLastTimeActivity()
    {
        var days = (Clock.Now.Date - Util.DateTimeFromUnix(LastTimeActive).Date).Days;
        return days switch
        {
            0 => Language.Get("teams_today"),
            1 => Language.Get("teams_yesterday"),
            _ => Language.Get("teams_n_days_ago").Replace("[n]", $"{days}", StringComparison.Ordinal),
        };
    }

    /// <summary>What a team of this type is called in the lists, the team's info and the form.</summary>
    public static string TypeName(TeamType type) => Language.Get(type == TeamType.Closed ? "closed" : "teams_type_open");

    /// <summary>A copy to change, so that the kept record stays as the server has it until the server takes the change.</summary>
    public Team Copy() => FromJson(ToJson());

    public JsonMap ToJson() => new()
    {
        [nameof(Id)] = Id,
        [nameof(Name)] = Name,
        [nameof(Description)] = Description,
        [nameof(IconId)] = IconId,
        [nameof(Type)] = (int)Type,
        [nameof(RequiredLevel)] = RequiredLevel,
        [nameof(Members)] = Members.ConvertAll<object?>(member => member.ToJson()),
        [nameof(CreationTime)] = CreationTime,
        [nameof(LastTimeActive)] = LastTimeActive,
        [nameof(MembersIDs)] = MembersIDs.ConvertAll<object?>(id => id),
        [nameof(Location)] = Location,
    };

    public static Team FromJson(object? value)
    {
        var record = TeamJson.Object(value);
        var type = record.Field(nameof(Type), 0);
        return new Team
        {
            Id = record.Field<string?>(nameof(Id), null),
            Name = record.Field<string?>(nameof(Name), null),
            Description = record.Field<string?>(nameof(Description), null),
            IconId = record.Field(nameof(IconId), 0),
            Type = type == (int)TeamType.Closed ? TeamType.Closed : TeamType.Open,
            RequiredLevel = record.Field(nameof(RequiredLevel), 0),
            Members = record.List(nameof(Members)).Readable("a team's members", Member.FromJson),
            CreationTime = record.Field(nameof(CreationTime), 0L),
            LastTimeActive = record.Field(nameof(LastTimeActive), 0L),
            MembersIDs = record.List(nameof(MembersIDs)).ConvertAll(id => id.AsText()),
            Location = record.Field<string?>(nameof(Location), null),
        };
    }
}
