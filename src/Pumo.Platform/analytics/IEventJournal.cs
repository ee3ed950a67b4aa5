namespace Pumo.Platform;

/// <summary>Where everything that the analytics services are told ends up.</summary>
public interface IEventJournal
{
    void Append(JournalEntry entry);
}
