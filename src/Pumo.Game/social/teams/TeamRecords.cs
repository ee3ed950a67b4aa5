namespace Pumo.Game;

public enum MemberRole
{
    Captain,
    TeamMember,
}

public enum TeamType
{
    Open,
    Closed,
}

/// <summary>Reads and writes the two records of teams as the JSON objects that the server exchanges, keys matched in any case.</summary>
static class TeamJson
{
    /// <summary>The record's keys in any case. A record that is not an object throws <see cref="FormatException"/>.</summary>
    public static JsonMap Object(object? value)
    {
        var map = (value is string text ? JsonText.Read(text) : value) as JsonMap
            ?? throw new FormatException("A team record is not an object.");
        var keyed = new JsonMap();
        foreach (var (key, member) in map)
            keyed[key.ToLowerInvariant()] = member;
        return keyed;
    }

    public static T Field<T>(this JsonMap record, string key, T whenMissing) =>
        record.TryGetValue(key.ToLowerInvariant(), out var value) && value is not null ? value.As<T>() : whenMissing;

    public static List<object?> List(this JsonMap record, string key) =>
        record.TryGetValue(key.ToLowerInvariant(), out var value) && value is List<object?> list ? list : [];
}
