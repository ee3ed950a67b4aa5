namespace Pumo.Platform;

/// <summary>Keeps the saved values in memory.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    Dictionary<string, object> saved = [];

    /// <summary>While set, every write fails as it would on a full disk.</summary>
    public bool IsFull { get; set; }

    public Dictionary<string, object> Read() => new(saved);

    public void Write(IReadOnlyDictionary<string, object> values) =>
        saved = IsFull
            ? throw new IOException("No space left on device.")
            : values.ToDictionary(value => value.Key, value => value.Value is StoredText text ? text.ToString() : value.Value);
}
