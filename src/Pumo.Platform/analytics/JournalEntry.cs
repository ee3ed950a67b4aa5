namespace Pumo.Platform;

/// <summary>One thing that an analytics service was told. Names that begin with "$" are calls other than events.</summary>
public sealed record JournalEntry(DateTime UtcTime, string Service, string Event, KeyValuePair<string, object?>[] Properties)
{
    /// <summary>A property's value; null when there is none.</summary>
    public object? this[string key] => Array.Find(Properties, property => property.Key == key).Value;
}
