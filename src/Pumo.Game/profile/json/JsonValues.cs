namespace Pumo.Game;

/// <summary>
/// Lenient readings of parsed JSON values. Whatever cannot be converted throws a <see cref="FormatException"/>.
/// </summary>
public static class JsonValues
{
    public static string AsText(this object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Numbers and flags may come as texts; null reads as 0, false or the empty text.</summary>
    public static T As<T>(this object? value) => value is T same ? same : (T)Converted(value, typeof(T));

    public static List<T> AsList<T>(this object? value) => value.As<List<object?>>().ConvertAll(As<T>);

    public static Dictionary<TKey, TValue> AsMap<TKey, TValue>(this object? value) where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var (key, item) in value.As<JsonMap>())
            map[key.As<TKey>()] = item.As<TValue>();
        return map;
    }

    /// <summary>Reads integers joined by commas.</summary>
    public static List<int> ToIntegers(string text) => [.. text.Split(',').Select(As<int>)];

    static object Converted(object? value, Type type)
    {
        try
        {
            if (type == typeof(string))
                return value.AsText();
            if (type == typeof(DateTime))
                return SaveLoadData.GetSafeDateTime(value, DateTime.MinValue);
            if (type.IsEnum)
            {
                // A number selects a member, but only one that exists.
                var member = Enum.Parse(type, value.AsText(), ignoreCase: true);
                return Enum.IsDefined(type, member) ? member : throw new ArgumentException($"{member} is no member.");
            }
            return Convert.ChangeType(value ?? 0, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is InvalidCastException or OverflowException or ArgumentException)
        {
            throw new FormatException($"A value cannot be read as {type.Name}.", failure);
        }
    }
}
