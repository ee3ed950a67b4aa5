namespace Pumo.Platform;

/// <summary>Keeps the entries in a list.</summary>
public sealed class MemoryJournal : IEventJournal
{
    public List<JournalEntry> Entries { get; } = [];

    /// <summary>While set, every entry fails as it would with a broken service.</summary>
    public bool IsBroken { get; set; }

    public void Append(JournalEntry entry) => Entries.Add(IsBroken ? throw new IOException("The service is broken.") : entry);
}
