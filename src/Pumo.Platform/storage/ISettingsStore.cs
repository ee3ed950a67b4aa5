namespace Pumo.Platform;

/// <summary>Where the stored settings rest between runs. A value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface ISettingsStore
{
    /// <summary>A fresh copy of the values that were last written.</summary>
    Dictionary<string, object> Read();

    /// <summary>
    /// Replaces all values, or throws, or logs a failure, and leaves the previous ones as they were. A store may write in the
    /// background: the outcome reaches <paramref name="written"/> on the main thread, in this frame or a later one.
    /// </summary>
    void Write(IReadOnlyDictionary<string, object> values, Action<bool>? written = null);
}
