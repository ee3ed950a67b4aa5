using System.Buffers;
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Pumo.Game;

/// <summary>The JSON of the saved game and of the web service: pure ASCII, without white space.</summary>
public static class JsonText
{
    /// <summary>Long enough for a whole profile, so that a save does not grow a builder anew; one a thread.</summary>
    const int KeptCapacity = 1 << 20;

    [ThreadStatic, KeptAcrossGames]
    static StringBuilder? spare, innerSpare;

    public static string Write(object? value)
    {
        var json = spare ?? new StringBuilder();
        spare = null;
        var text = json.Value(value).ToString();
        if (json.Capacity <= KeptCapacity)
            spare = json.Clear();
        return text;
    }

    /// <summary>The text that <see cref="Write"/> gives a map of these members in this order, without the map.</summary>
    public static string WriteObject<TState>(TState state, Action<TState, ObjectWriter> members)
    {
        var json = Object(state, members);
        var text = json.ToString();
        Keep(json);
        return text;
    }

    /// <summary>The same text, in UTF-8 into <paramref name="utf8"/>, without a string of it.</summary>
    public static void WriteObject<TState>(TState state, Action<TState, ObjectWriter> members, IBufferWriter<byte> utf8)
        where TState : allows ref struct
    {
        var json = Object(state, members);

        // The text is ASCII, so no letter is split between two chunks.
        foreach (var chunk in json.GetChunks())
            Encoding.UTF8.GetBytes(chunk.Span, utf8);
        Keep(json);
    }

    static StringBuilder Object<TState>(TState state, Action<TState, ObjectWriter> members) where TState : allows ref struct
    {
        var json = spare ?? new StringBuilder();
        spare = null;
        members(state, new ObjectWriter(json.Append('{')));
        return json.Close('}');
    }

    static void Keep(StringBuilder json)
    {
        if (json.Capacity <= KeptCapacity)
            spare = json.Clear();
    }

    /// <summary>Writes an object's members as they come. Numbers and flags are written without boxing them.</summary>
    public readonly struct ObjectWriter
    {
        readonly StringBuilder json;

        internal ObjectWriter(StringBuilder json) => this.json = json;

        /// <remarks>
        /// The types are told apart as types, not by patterns: code that the runtime has not optimised yet boxes the value for
        /// every pattern that it tries, and a save meets most of these types only once or twice.
        /// </remarks>
        public void Add<T>(string key, T value)
        {
            json.Quoted(key).Append(':');
            if (typeof(T) == typeof(int))
                json.Formatted(Unsafe.As<T, int>(ref value));
            else if (typeof(T) == typeof(long))
                json.Formatted(Unsafe.As<T, long>(ref value));
            else if (typeof(T) == typeof(uint))
                json.Formatted(Unsafe.As<T, uint>(ref value));
            else if (typeof(T) == typeof(ushort))
                json.Formatted(Unsafe.As<T, ushort>(ref value));
            else if (typeof(T) == typeof(ulong))
                json.Formatted(Unsafe.As<T, ulong>(ref value));
            else if (typeof(T) == typeof(bool))
                json.Append(Unsafe.As<T, bool>(ref value) ? "true" : "false");
            else if (typeof(T) == typeof(DateTime))
                json.Date(Unsafe.As<T, DateTime>(ref value));
            else if (typeof(T).IsEnum)
                json.Quoted(NameOf(value));
            else
                json.Value(value);
            json.Append(',');
        }

        /// <summary>A text, given as letters, as <see cref="Add{T}"/> writes it.</summary>
        public void AddText(string key, ReadOnlySpan<char> text) =>
            json.Quoted(key).Append(":\"").QuotedBody(text).Append("\",");

        /// <summary>A time, as the text that <see cref="DateTime.ToString(string, IFormatProvider)"/> gives in this format.</summary>
        public void AddTime(string key, DateTime time, string format)
        {
            Span<char> text = stackalloc char[64];
            if (!time.TryFormat(text, out var length, format, CultureInfo.InvariantCulture))
                throw new FormatException($"A time in \"{format}\" is longer than its room.");
            AddText(key, text[..length]);
        }

        /// <summary>A number that is stored as a text.</summary>
        public void AddAsText(string key, int number) => json.Quoted(key).Append(":\"").Formatted(number).Append("\",");

        /// <summary>A number that is stored as a text, under a number.</summary>
        public void AddAsText(int key, int number) =>
            json.Append('"').Formatted(key).Append("\":\"").Formatted(number).Append("\",");

        /// <summary>A real number that is stored as a text, in its shortest form.</summary>
        public void AddAsText(string key, float number) => json.Quoted(key).Append(":\"").Formatted(number).Append("\",");

        /// <summary>
        /// A text that holds JSON of its own, which <paramref name="write"/> writes, in ASCII, into the builder that it is given.
        /// </summary>
        public void AddJsonText<T>(string key, T value, Action<T, StringBuilder> write)
        {
            var inner = innerSpare ?? new StringBuilder();
            innerSpare = null;
            write(value, inner);
            json.Quoted(key).Append(':').Append('"');
            foreach (var chunk in inner.GetChunks())
            {
                foreach (var letter in chunk.Span)
                {
                    if (letter is >= ' ' and <= '~' and not ('"' or '\\'))
                        json.Append(letter);
                    else
                        json.Escaped(letter);
                }
            }
            json.Append("\",");
            if (inner.Capacity <= KeptCapacity)
                innerSpare = inner.Clear();
        }

        /// <summary>A text, given in UTF-8, as <see cref="Add{T}"/> writes it.</summary>
        public void AddText(string key, ReadOnlySpan<byte> utf8)
        {
            json.Quoted(key).Append(":\"");
            Span<char> halves = stackalloc char[2];
            while (Rune.DecodeFromUtf8(utf8, out var letter, out var length) is var status && length > 0)
            {
                if (status == OperationStatus.Done && letter.Value is >= ' ' and <= '~' and not ('"' or '\\'))
                    json.Append((char)letter.Value);
                else
                {
                    foreach (var half in halves[..letter.EncodeToUtf16(halves)])
                        json.Escaped(half);
                }
                utf8 = utf8[length..];
            }
            json.Append("\",");
        }

        /// <summary>An object, written by <paramref name="members"/> as it comes.</summary>
        public void AddObject<T>(string key, T value, Action<T, ObjectWriter> members)
        {
            json.Quoted(key).Append(":{");
            members(value, this);
            json.Close('}').Append(',');
        }

        /// <summary>Texts joined by commas, as <see cref="Add{T}"/> writes their joined text.</summary>
        public void AddJoined(string key, List<string> texts) => json.Quoted(key).Append(':').AppendJson(texts).Append(',');

        /// <summary>Numbers joined by commas, as a text.</summary>
        public void AddJoined(string key, List<int> numbers) => json.Quoted(key).Append(':').AppendJson(numbers).Append(',');

        /// <summary>A flag that is stored as a text, as "True" or "False".</summary>
        public void AddAsText(string key, bool flag) => Add(key, flag ? bool.TrueString : bool.FalseString);

        /// <summary>A list of objects, each written by <paramref name="members"/> as it comes.</summary>
        public void AddObjects<T>(string key, List<T> items, Action<T, ObjectWriter> members)
        {
            json.Quoted(key).Append(":[");
            foreach (var item in items)
            {
                json.Append('{');
                members(item, this);
                json.Close('}').Append(',');
            }
            json.Close(']').Append(',');
        }
    }

    /// <summary>Gives a <see cref="JsonMap"/>, a list of values, a text, a long, a double, a flag or null.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static object? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Plain(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    /// <summary>None unless the text is a JSON object.</summary>
    public static JsonMap? TryReadObject(string text)
    {
        try
        {
            return text == "" ? null : Read(text) as JsonMap;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static object? Plain(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var map = new JsonMap();
                foreach (var member in element.EnumerateObject())
                    map[member.Name] = Plain(member.Value);
                return map;
            case JsonValueKind.Array:
                return element.EnumerateArray().Select(Plain).ToList();
            case JsonValueKind.Number when element.TryGetInt64(out var integer):
                return integer;
            case JsonValueKind.Number:
                return element.TryGetUInt64(out var large) ? large : (object)element.GetDouble();
            case JsonValueKind.True or JsonValueKind.False:
                return element.GetBoolean();
            default:
                return element.GetString();
        }
    }

    static StringBuilder Value(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => json.Quoted(text),
        bool flag => json.Append(flag ? "true" : "false"),
        DateTime date => json.Date(date),
        Enum member => json.Quoted(member.ToString()),
        float real => float.IsFinite(real) ? json.Formatted(real, "G7") : json.Append('0'),
        IFormattable number => json.Append(CultureInfo.InvariantCulture, $"{number}"),
        Dictionary<int, int> scores => json.Scores(scores),
        Dictionary<int, bool> map => json.Members(map),
        Dictionary<int, float> map => json.Members(map),
        Dictionary<int, string> map => json.Members(map),
        Dictionary<string, string> map => json.Members(map),
        int[] numbers => json.Items<int>(numbers),
        bool[] flags => json.Items<bool>(flags),
        List<int> numbers => json.Items<int>(CollectionsMarshal.AsSpan(numbers)),
        List<bool> flags => json.Items<bool>(CollectionsMarshal.AsSpan(flags)),
        JsonMap map => json.Members(map),
        IDictionary map => json.Members(map),
        IEnumerable list => json.Items(list),
        _ => throw new ArgumentException($"A {value.GetType().Name} has no JSON form.", nameof(value)),
    };

    // Thousands of level scores make up most of every save, so they are written without boxing.
    static StringBuilder Scores(this StringBuilder json, Dictionary<int, int> scores)
    {
        json.Append('{');
        foreach (var (level, score) in scores)
            json.Append('"').Formatted(level).Append("\":").Formatted(score).Append(',');
        return json.Close('}');
    }

    // The profile's typed maps and lists are written as the general walk below writes them, without a box for each member.
    static StringBuilder Members<T>(this StringBuilder json, Dictionary<int, T> map)
    {
        json.Append('{');
        foreach (var (key, value) in map)
            json.Append('"').Formatted(key).Append("\":").Member(value).Append(',');
        return json.Close('}');
    }

    static StringBuilder Members(this StringBuilder json, Dictionary<string, string> map)
    {
        json.Append('{');
        foreach (var (key, value) in map)
            json.Quoted(key).Append(':').Value(value).Append(',');
        return json.Close('}');
    }

    static StringBuilder Items<T>(this StringBuilder json, ReadOnlySpan<T> items)
    {
        json.Append('[');
        foreach (var item in items)
            json.Member(item).Append(',');
        return json.Close(']');
    }

    // Told apart as types, as ObjectWriter.Add does: a short list is walked too seldom for its code to be optimised.
    static StringBuilder Member<T>(this StringBuilder json, T value)
    {
        if (typeof(T) == typeof(int))
            return json.Formatted(Unsafe.As<T, int>(ref value));
        if (typeof(T) == typeof(bool))
            return json.Append(Unsafe.As<T, bool>(ref value) ? "true" : "false");
        if (typeof(T) != typeof(float))
            return json.Value(value);
        var real = Unsafe.As<T, float>(ref value);
        return float.IsFinite(real) ? json.Formatted(real, "G7") : json.Append('0');
    }

    // The profile is mostly maps of texts, so these are walked without boxing each member.
    static StringBuilder Members(this StringBuilder json, JsonMap map)
    {
        json.Append('{');
        foreach (var (key, value) in map)
            json.Quoted(key).Append(':').Value(value).Append(',');
        return json.Close('}');
    }

    static StringBuilder Members(this StringBuilder json, IDictionary map)
    {
        json.Append('{');
        foreach (DictionaryEntry member in map)
            json.Quoted(member.Key.AsText()).Append(':').Value(member.Value).Append(',');
        return json.Close('}');
    }

    static StringBuilder Items(this StringBuilder json, IEnumerable list)
    {
        json.Append('[');
        foreach (var item in list)
            json.Value(item).Append(',');
        return json.Close(']');
    }

    /// <summary>Appends a text in JSON, as <see cref="Write"/> gives it.</summary>
    public static StringBuilder AppendJson(this StringBuilder json, string text) => json.Quoted(text);

    /// <summary>Appends texts joined by commas, in JSON, as <see cref="Write"/> gives their joined text.</summary>
    public static StringBuilder AppendJson(this StringBuilder json, List<string> texts)
    {
        json.Append('"');
        for (var i = 0; i < texts.Count; i++)
            json.Append(i == 0 ? "" : ",").QuotedBody(texts[i]);
        return json.Append('"');
    }

    /// <summary>Appends amounts by name, as <see cref="Write"/> gives them.</summary>
    public static StringBuilder AppendJson<TName>(this StringBuilder json, Dictionary<TName, int> amounts) where TName : struct, Enum
    {
        json.Append('{');
        foreach (var (name, amount) in amounts)
            json.Quoted(NameOf(name)).Append(':').Formatted(amount).Append(',');
        return json.Close('}');
    }

    /// <summary>Appends a number in JSON, as <see cref="Write"/> gives it.</summary>
    public static StringBuilder AppendJson(this StringBuilder json, int number) => json.Formatted(number);

    /// <summary>Appends numbers joined by commas, as a JSON text.</summary>
    public static StringBuilder AppendJson(this StringBuilder json, List<int> numbers)
    {
        json.Append('"');
        for (var i = 0; i < numbers.Count; i++)
            json.Append(i == 0 ? "" : ",").Formatted(numbers[i]);
        return json.Append('"');
    }

    // As DateText.From writes it, whose digits and marks need no escaping.
    static StringBuilder Date(this StringBuilder json, DateTime date) =>
        json.Append('"').Formatted(date, "MM/dd/yyyy HH:mm:ss").Append('"');

    // Numbers and dates go straight into the builder: a save is mostly numbers, and a text or a box for each adds up.
    static StringBuilder Formatted<T>(this StringBuilder json, T value, ReadOnlySpan<char> format = default)
        where T : ISpanFormattable
    {
        Span<char> room = stackalloc char[32];
        return value.TryFormat(room, out var length, format, CultureInfo.InvariantCulture)
            ? json.Append(room[..length])
            : json.Append(value.ToString(format.ToString(), CultureInfo.InvariantCulture));
    }

    /// <summary>The text of a member of an enumeration, as its own gives it, without a box for it.</summary>
    public static string Name<TEnum>(TEnum member) where TEnum : struct, Enum => NameOf(member);

    /// <summary>The text of a member of an enumeration, without a box for it.</summary>
    /// <typeparam name="T">An enumeration, which a caller that cannot say so checks first.</typeparam>
    internal static string NameOf<T>(T member) =>
        Unsafe.SizeOf<T>() == sizeof(int) ? EnumNames<T>.Of(Unsafe.As<T, int>(ref member)) : member!.ToString()!;

    /// <summary>The names of an enumeration's values, as their own texts give them, each made once.</summary>
    /// <typeparam name="T">An enumeration of 32 bits.</typeparam>
    static class EnumNames<T>
    {
        const int MostKept = 256;

        /// <summary>Replaced whole when a name is learnt, so that a thread that reads it meanwhile sees it as it was.</summary>
        static string?[] names = [];

        public static string Of(int value)
        {
            var known = names;
            return (uint)value < (uint)known.Length && known[value] is { } name ? name : Learn(value);
        }

        static string Learn(int value)
        {
            var name = Enum.ToObject(typeof(T), value).ToString()!;
            if ((uint)value < MostKept)
            {
                var grown = new string?[Math.Max(names.Length, value + 1)];
                names.CopyTo(grown, 0);
                grown[value] = name;
                names = grown;
            }
            return name;
        }
    }

    static StringBuilder Close(this StringBuilder json, char bracket)
    {
        if (json[^1] == ',')
            json.Length--;
        return json.Append(bracket);
    }

    static StringBuilder Quoted(this StringBuilder json, string text) => json.Append('"').QuotedBody(text).Append('"');

    static StringBuilder QuotedBody(this StringBuilder json, ReadOnlySpan<char> text)
    {
        // Going by runes replaces half of a surrogate pair, which would make the whole text unreadable.
        Span<char> halves = stackalloc char[2];
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value is >= ' ' and <= '~' and not ('"' or '\\'))
                json.Append((char)letter.Value);
            else
            {
                foreach (var half in halves[..letter.EncodeToUtf16(halves)])
                    json.Escaped(half);
            }
        }
        return json;
    }

    static StringBuilder Escaped(this StringBuilder json, char letter) => letter switch
    {
        '"' => json.Append("\\\""),
        '\\' => json.Append(@"\\"),
        '\b' => json.Append(@"\b"),
        '\t' => json.Append(@"\t"),
        '\n' => json.Append(@"\n"),
        '\f' => json.Append(@"\f"),
        '\r' => json.Append(@"\r"),
        _ => json.Append(CultureInfo.InvariantCulture, $@"\u{(int)letter:x4}"),
    };
}
