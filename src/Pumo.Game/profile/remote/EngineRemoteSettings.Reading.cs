namespace Pumo.Game;

// How each kind of value is read.
public static partial class EngineRemoteSettings
{
    static void Read(string key, ref int setting) => setting = RemoteSettings.GetInt(key, setting);

    static void Read(string key, ref bool setting) => setting = RemoteSettings.GetBool(key, setting);

    static void Read(string key, ref string setting) => setting = RemoteSettings.GetString(key, setting);

    /// <summary>A date is a count of ticks; -1 stands for none.</summary>
    static void Read(string key, ref DateTime setting)
    {
        var text = RemoteSettings.GetString(key, "-1");
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            setting = new DateTime(ticks);
        else if (text != "-1")
            Skip(key, text);
    }

    /// <summary>A table of rewards is replaced only by one of the same length.</summary>
    static void Read<T>(string key, ref T[] table, Func<string, T[], int, T[]> parseArray)
    {
        var current = table;
        Read(key, ref table, text => parseArray(text, current, current.Length) is var read && read != current ? read : null);
    }

    /// <param name="parse">Returns null for a text that it cannot read.</param>
    static void Read<T>(string key, ref T setting, Func<string, T?> parse, string whenMissing = "")
        where T : class
    {
        var text = RemoteSettings.GetString(key, whenMissing);
        if (text == "")
            return;

        if (parse(text) is { } value)
            setting = value;
        else
            Skip(key, text);
    }

    /// <summary>Null unless every piece is a finite number and, where a count is asked for, there are that many.</summary>
    static T[]? Numbers<T>(string text, char separator, int? count = null)
        where T : struct, INumberBase<T>
    {
        var pieces = text.Split(separator);
        var numbers = new T[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!T.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                || !T.IsFinite(numbers[i]))
                return null;
        }

        return numbers.Length == (count ?? numbers.Length) ? numbers : null;
    }

    static void Skip(string key, string text) =>
        Log.Warning($"Skipping the remote setting \"{key}\": \"{text}\" cannot be read.");
}
