using System.Runtime.CompilerServices;

namespace Pumo.Game;

/// <summary>
/// The properties of one analytics event, in the order in which they were first set. They are set one call at a time, so a
/// failure half way keeps what came before it.
/// </summary>
sealed partial class EventProperties : OrderedDictionary<string, object?>
{
    /// <summary>Room for the properties of most events, which would otherwise grow the table again and again.</summary>
    public EventProperties()
        : this(16)
    {
    }

    public EventProperties(int capacity)
        : base(capacity)
    {
    }

    // The table of an event that is done with serves the next, so that events in play make no new table.
    static EventProperties? spare;

    /// <summary>An empty table: the one that the last event let go, if there is one.</summary>
    public static EventProperties Take() => Interlocked.Exchange(ref spare, null) ?? new();

    /// <summary>Lets the table go to the next event, once every service has read it.</summary>
    public void Release()
    {
        Clear();
        spare = this;
    }

    /// <summary>A copy of the properties for a queue that holds the event until it can be sent: a plain list, in their order.</summary>
    public KeyValuePair<string, object?>[] Held()
    {
        var held = new KeyValuePair<string, object?>[Count];
        for (var i = 0; i < held.Length; i++)
            held[i] = GetAt(i);
        return held;
    }

    // The whole numbers that events send again and again (counts, flags, levels), each boxed and written out once.
    const int SharedNumbers = 4096;
    static readonly object?[] boxedNumbers = new object?[SharedNumbers];
    static readonly string?[] numberTexts = new string?[SharedNumbers];
    static readonly object boxedTrue = true, boxedFalse = false;

    /// <summary>The value as a table keeps it: a whole number or a bool in its shared box, so that setting one makes none.</summary>
    /// <remarks>
    /// The type is told by comparing it, as a pattern on the value would box the value in each call until the method has been
    /// optimised, as it is only once it has been called many times.
    /// </remarks>
    static object? Boxed<T>(T value)
    {
        if (typeof(T) == typeof(int))
            return SharedBox(Unsafe.As<T, int>(ref value));
        if (typeof(T) == typeof(bool))
            return Unsafe.As<T, bool>(ref value) ? boxedTrue : boxedFalse;
        return value;
    }

    static object SharedBox(int number) => (uint)number < SharedNumbers ? boxedNumbers[number] ??= number : number;

    /// <summary>A value as the services that take only texts receive it.</summary>
    public static string TextOf(object? value) =>
        value is int number ? TextOf(number) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string TextOf(bool value) => value ? "True" : "False";

    public static string TextOf(int value) => (uint)value < SharedNumbers
        ? numberTexts[value] ??= value.ToString(CultureInfo.InvariantCulture)
        : value.ToString(CultureInfo.InvariantCulture);

    public EventProperties Set(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public EventProperties Set<T>(string key, T value) => Set(key, Boxed(value));

    /// <summary>Sets a number as its digits, a bool as "True" or "False" and a member of an enumeration as its name.</summary>
    public EventProperties Text(string key, object value) => Set(key, TextOf(value));

    public EventProperties Text<T>(string key, T value) => Set(key,
        typeof(T) == typeof(int) ? TextOf(Unsafe.As<T, int>(ref value))
        : typeof(T) == typeof(bool) ? TextOf(Unsafe.As<T, bool>(ref value))
        : typeof(T).IsEnum ? JsonText.NameOf(value)
        : TextOf(value));

    /// <summary>Sets a bool as the number 1 or 0.</summary>
    public EventProperties Flag(string key, bool value) => Set(key, value ? 1 : 0);

    public EventProperties SetIf(bool condition, string key, object? value) => condition ? Set(key, value) : this;

    public EventProperties If(bool condition, Action<EventProperties> fill)
    {
        if (condition)
            fill(this);
        return this;
    }

    public EventProperties SetAll<T>(IEnumerable<KeyValuePair<string, T>> pairs, string prefix = "")
    {
        foreach (var (key, value) in pairs)
            this[Prefixed(prefix, key)] = Boxed(value);
        return this;
    }

    // The same user properties are sent again and again, under the same few prefixes.
    [KeptAcrossGames]
    static readonly Dictionary<(string, string), string> prefixed = [];

    static string Prefixed(string prefix, string key)
    {
        if (prefix == "")
            return key;
        lock (prefixed)
        {
            if (!prefixed.TryGetValue((prefix, key), out var joined) && prefixed.Count < 1024)
                prefixed[(prefix, key)] = joined = prefix + key;
            return joined ?? prefix + key;
        }
    }

    /// <summary>
    /// Sets a value in a table that is kept from one sending to the next, in place and only when it changed, so that an
    /// unchanged value costs nothing.
    /// </summary>
    public EventProperties Keep<T>(string prefix, string key, T value)
        where T : IEquatable<T>
    {
        key = Prefixed(prefix, key);
        if (!(TryGetValue(key, out var kept) && kept is T old && old.Equals(value)))
            this[key] = Boxed(value);
        return this;
    }

    /// <summary>Keeps a number as its digits, written again only when they changed.</summary>
    public EventProperties KeepText(string key, int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        if (!(TryGetValue(key, out var kept) && kept is string old && old.AsSpan().SequenceEqual(digits[..length])))
            this[key] = TextOf(value);
        return this;
    }

    /// <summary>The properties as texts, in a list that the next call on this thread fills again.</summary>
    public IReadOnlyList<KeyValuePair<string, object?>> AsTexts() => AsTexts(this);

    // Filled afresh for each event that a service takes as texts, which the service has read by the time it returns.
    [ThreadStatic]
    static List<KeyValuePair<string, object?>>? texts;

    /// <summary>The first <paramref name="most"/> properties as texts, in a list that the next call on this thread fills again.</summary>
    public static IReadOnlyList<KeyValuePair<string, object?>> AsTexts(
        IReadOnlyList<KeyValuePair<string, object?>> properties, int most = int.MaxValue)
    {
        texts ??= [];
        texts.Clear();
        for (var i = 0; i < Math.Min(most, properties.Count); i++)
            texts.Add(KeyValuePair.Create<string, object?>(properties[i].Key, TextOf(properties[i].Value)));
        return texts;
    }
}
