namespace Pumo.Platform;

/// <summary>Where everything that the analytics services are told ends up.</summary>
public interface IEventJournal
{
    void Append(JournalEntry entry);

    /// <summary>
    /// Records an entry from properties that the caller goes on changing: they are read before this returns. A journal that
    /// writes them down at once need not copy them.
    /// </summary>
    void Append(DateTime utcTime, string service, string name, IEnumerable<KeyValuePair<string, object?>> properties) =>
        Append(new JournalEntry(utcTime, service, name, [.. properties]));
}
