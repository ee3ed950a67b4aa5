namespace Pumo.Platform;

/// <summary>Where the stored settings rest between runs. A value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface ISettingsStore
{
    /// <summary>A fresh copy of the values that were last written.</summary>
    Dictionary<string, object> Read();

    /// <summary>Replaces all values, or throws and leaves the previous ones as they were.</summary>
    /// <param name="values">
    /// Texts may also come as UTF-8 in a buffer that is written over after the call: the store keeps nothing of it.
    /// </param>
    void Write(IReadOnlyDictionary<string, object> values);
}
