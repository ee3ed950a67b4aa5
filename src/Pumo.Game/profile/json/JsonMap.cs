namespace Pumo.Game;

/// <summary>A JSON object. Its keys keep the order in which they were added.</summary>
public sealed class JsonMap : Dictionary<string, object?>
{
    /// <exception cref="FormatException">The key is missing, or its value is of another kind.</exception>
    public T Get<T>(string key) => Required(key).As<T>();

    public T Get<T>(string key, T whenMissing) => TryGetValue(key, out var value) ? value.As<T>() : whenMissing;

    public string Text(string key, string whenMissing = "") => Get(key, whenMissing);

    public List<T> List<T>(string key) => Required(key).AsList<T>();

    object? Required(string key) => TryGetValue(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing.");
}
