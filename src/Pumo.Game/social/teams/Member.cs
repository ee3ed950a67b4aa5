namespace Pumo.Game;

/// <summary>One player's membership of a team, as the server keeps it. Times are Unix seconds, UTC.</summary>
public sealed class Member : IComparable<Member>
{
    public string? Id { get; set; }
    public string? Name { get; set; }

    /// <summary>The sum of the player's best scores.</summary>
    public int Score { get; set; }

    public long JoinDate { get; set; }

    /// <summary>Empty, or null, when the player is in no team.</summary>
    public string? TeamID { get; set; }

    public string? Location { get; set; }
    public bool IsCaptain { get; set; }
    public int LivesSent { get; set; }

    /// <summary>Levels passed.</summary>
    public int LastLevel { get; set; }

    public MemberRole Role { get; set; }
    public long LastRecievedGoldDate { get; set; }

    /// <summary>Creating a team still pays its gold.</summary>
    public bool CanRecieveGold { get; set; }

    public long LastActiveDate { get; set; }

    /// <summary>The badge beside the member, from 0.</summary>
    public int BadgeID { get; set; }

    /// <summary>The address of the member's portrait, the same as the friends list shows; null for one chosen by id.</summary>
    public string? Picture { get; set; }

    /// <summary>The captain first; the others by score, the higher first.</summary>
    public int CompareTo(Member? other) =>
        other is null || ReferenceEquals(this, other) ? 0
        : IsCaptain != other.IsCaptain ? (IsCaptain ? -1 : 1)
        : IsCaptain ? 0
        : other.Score.CompareTo(Score);

    public JsonMap ToJson() => new()
    {
        [nameof(Id)] = Id,
        [nameof(Name)] = Name,
        [nameof(Score)] = Score,
        [nameof(JoinDate)] = JoinDate,
        [nameof(TeamID)] = TeamID,
        [nameof(Location)] = Location,
        [nameof(IsCaptain)] = IsCaptain,
        [nameof(LivesSent)] = LivesSent,
        [nameof(LastLevel)] = LastLevel,
        [nameof(Role)] = (int)Role,
        [nameof(LastRecievedGoldDate)] = LastRecievedGoldDate,
        [nameof(CanRecieveGold)] = CanRecieveGold,
        [nameof(LastActiveDate)] = LastActiveDate,
        [nameof(BadgeID)] = BadgeID,
        [nameof(Picture)] = Picture,
    };

    /// <summary>A record read from an object, or from a text that holds one. A missing key leaves its field empty.</summary>
    public static Member FromJson(object? value)
    {
        var record = TeamJson.Object(value);
        return new Member
        {
            Id = record.Field<string?>(nameof(Id), null),
            Name = record.Field<string?>(nameof(Name), null),
            Score = record.Field(nameof(Score), 0),
            JoinDate = record.Field(nameof(JoinDate), 0L),
            TeamID = record.Field<string?>(nameof(TeamID), null),
            Location = record.Field<string?>(nameof(Location), null),
            IsCaptain = record.Field(nameof(IsCaptain), false),
            LivesSent = record.Field(nameof(LivesSent), 0),
            LastLevel = record.Field(nameof(LastLevel), 0),
            Role = Enum.IsDefined((MemberRole)record.Field(nameof(Role), 0)) ? (MemberRole)record.Field(nameof(Role), 0) : MemberRole.TeamMember,
            LastRecievedGoldDate = record.Field(nameof(LastRecievedGoldDate), 0L),
            CanRecieveGold = record.Field(nameof(CanRecieveGold), false),
            LastActiveDate = record.Field(nameof(LastActiveDate), 0L),
            BadgeID = record.Field(nameof(BadgeID), 0),
            Picture = record.Field<string?>(nameof(Picture), null),
        };
    }
}
