using System.Buffers;
using System.Text;

namespace Pumo.Platform;

/// <summary>Integers and texts by key, kept between runs. They hold the saved game. A change lasts once it is saved.</summary>
public static class StoredSettings
{
    static Dictionary<string, object>? values;

    /// <summary>Texts that no key holds any more, whose buffers the next <see cref="SetText"/> takes.</summary>
    static readonly Stack<StoredText> spareTexts = [];

    static Dictionary<string, object> Values => values ??= PlatformHost.Current.Store.Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The integer under a key; the default when the key is missing or holds a text.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key) as int? ?? defaultValue;

    /// <summary>The text under a key; the default when the key is missing or holds an integer.</summary>
    public static string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key) switch
    {
        string text => text,
        StoredText text => text.ToString(),
        _ => defaultValue,
    };

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// Sets a text that <paramref name="write"/> writes in UTF-8, into a buffer that an earlier text has left, so that a large
    /// text written often makes no string. <see cref="GetString"/> reads it as any other.
    /// </summary>
    /// <param name="previousKey">If given, the text that the key held moves under this key first, unless it is empty.</param>
    public static void SetText<TState>(string key, TState state, Action<TState, IBufferWriter<byte>> write, string? previousKey = null)
    {
        // A new buffer starts with room for the text that it replaces, which the new one is most often a little longer than.
        var text = spareTexts.TryPop(out var spare) ? spare : new StoredText(Length(Values.GetValueOrDefault(key)) * 9 / 8);
        write(state, text.Rewrite());
        if (previousKey is not null && Values.GetValueOrDefault(key) is { } previous
            && previous is not ("" or StoredText { IsEmpty: true }))
        {
            Replace(previousKey, previous);
            Values[key] = text;
        }
        else
            Replace(key, text);
    }

    static int Length(object? value) => value switch
    {
        string text => Encoding.UTF8.GetByteCount(text),
        StoredText text => text.Utf8.Length,
        _ => 0,
    };

    // A text that its key no longer holds lends its buffer to the next one. Whoever reads a value gets a string, and a store
    // copies or encodes what it is given before its write returns, so no one else sees the buffer again.
    static void Replace(string key, object value)
    {
        if (Values.GetValueOrDefault(key) is StoredText old)
            spareTexts.Push(old);
        Values[key] = value;
    }

    public static void DeleteKey(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Writes every value. A failure is logged and leaves the previous save; the next save tries again.</summary>
    /// <returns>Whether the values were written.</returns>
    public static bool Save()
    {
        try
        {
            PlatformHost.Current.Store.Write(Values);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            return false;
        }
    }

    internal static void Reset()
    {
        values = null;
        spareTexts.Clear();
    }
}
