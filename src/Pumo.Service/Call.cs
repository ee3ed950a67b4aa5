using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// One request, as its handler sees it. A value that is missing, misshapen or beyond the method's bounds throws, which refuses
/// the call.
/// </summary>
sealed class Call(JsonElement body, Database database, DateTime utcNow, SeasonPlan plan, Bounds bounds)
{
    public Database Db => database;

    /// <summary>What runs when.</summary>
    public SeasonPlan Plan => plan;

    public DateTime UtcNow => utcNow;

    /// <summary>Why the call is refused, though what it wrote is kept: a failed sign-in counts against the next.</summary>
    public string? KeptRefusal { get; private set; }

    /// <summary>Ends the handler's work with a failure status that keeps its changes, as a thrown refusal would not.</summary>
    public Table[] RefuseKeeping(string reason)
    {
        KeptRefusal = reason;
        return [];
    }

    /// <summary>The time of the call, in UTC.</summary>
    public string Now => DateText(utcNow);

    public static string DateText(DateTime date) => date.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    public static int ToNumber(ReadOnlySpan<char> text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new RefusedException("Not an integer.");

    public bool Has(string key) => body.ValueKind == JsonValueKind.Object && body.TryGetProperty(key, out _);

    /// <summary>The last text read, as a handler most often reads a value again at once: the device, or the save's time.</summary>
    (string? Key, string Text) last = (null, "");

    public string Text(string key)
    {
        if (key == last.Key)
            return last.Text;
        var text = body.ValueKind == JsonValueKind.Object
            && body.TryGetProperty(key, out var value)
            && value.ValueKind is JsonValueKind.String or JsonValueKind.Number
                ? value.ToString()
                : throw new RefusedException($"\"{key}\" is missing.");
        if (text.Length > bounds.Text)
            throw new RefusedException($"\"{key}\" is above {bounds.Text} characters.");
        last = (key, text);
        return text;
    }

    /// <summary>
    /// The text in UTF-8: where it lies in the request when it has no escape, as most have, else made from <see cref="Text"/>.
    /// It is refused as that refuses it, and lasts as long as the call.
    /// </summary>
    public ReadOnlySpan<byte> Utf8(string key)
    {
        if (body.ValueKind == JsonValueKind.Object && body.TryGetProperty(key, out var value)
            && value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
        {
            var raw = JsonMarshal.GetRawUtf8Value(value);
            if (value.ValueKind == JsonValueKind.String)
                raw = raw[1..^1];

            // No more bytes than the bounds allow letters means no more letters either.
            if (raw.Length <= bounds.Text && raw.IndexOf((byte)'\\') < 0)
                return raw;
        }
        return Encoding.UTF8.GetBytes(Text(key));
    }

    /// <summary>The same, refused when it is empty, as <see cref="ID"/> refuses it.</summary>
    public ReadOnlySpan<byte> IDUtf8(string key) =>
        Utf8(key) is { IsEmpty: false } id ? id : throw new RefusedException($"\"{key}\" is empty.");

    /// <summary>The parts of a text that joins them with a separator.</summary>
    public string[] Items(string key, char separator) => ItemsText(key, separator).Split(separator);

    /// <summary>A text that joins parts with a separator, whole, once it is known to hold no more parts than the bounds allow.</summary>
    public string ItemsText(string key, char separator) => Text(key) is var text && text.AsSpan().Count(separator) < bounds.Items
        ? text
        : throw new RefusedException($"\"{key}\" has more than {bounds.Items} items.");

    /// <summary>A list of {"Key": …, "Value": …} objects, as a map of texts.</summary>
    public Dictionary<string, string> Pairs(string key)
    {
        if (body.ValueKind != JsonValueKind.Object || !body.TryGetProperty(key, out var list) || list.ValueKind != JsonValueKind.Array)
            throw new RefusedException($"\"{key}\" is not a list.");
        if (list.GetArrayLength() > bounds.Items)
            throw new RefusedException($"\"{key}\" has more than {bounds.Items} items.");
        var pairs = new Dictionary<string, string>();
        foreach (var pair in list.EnumerateArray())
        {
            var entry = new Call(pair, database, utcNow, plan, bounds);
            pairs[entry.Text("Key")] = entry.Text("Value");
        }

        return pairs;
    }

    public string ID(string key) => Text(key) is not "" and var id ? id : throw new RefusedException($"\"{key}\" is empty.");

    /// <remarks>A number with no escape in it is read where it lies in the request, as most are, without a text.</remarks>
    public int Number(string key)
    {
        if (body.ValueKind == JsonValueKind.Object && body.TryGetProperty(key, out var value)
            && value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
        {
            var raw = JsonMarshal.GetRawUtf8Value(value);
            if (value.ValueKind == JsonValueKind.String && raw is [(byte)'"', .., (byte)'"'])
                raw = raw[1..^1];
            if (raw.Length <= bounds.Text && raw.IndexOf((byte)'\\') < 0)
                return int.TryParse(raw, CultureInfo.InvariantCulture, out var number) ? number : throw new RefusedException("Not an integer.");
        }
        return ToNumber(Text(key));
    }

    public DateTime Date(string key) => DateTime.TryParse(Text(key), CultureInfo.InvariantCulture, out var date)
        ? date
        : throw new RefusedException($"\"{key}\" is not a date.");

    /// <summary>Refuses a value that <see cref="Date"/> would refuse, without a text of it.</summary>
    public void CheckDate(string key)
    {
        var utf8 = Utf8(key);
        Span<char> letters = stackalloc char[64];
        if (utf8.Length > letters.Length || !Encoding.UTF8.TryGetChars(utf8, letters, out var length))
            Date(key);
        else if (!DateTime.TryParse(letters[..length], CultureInfo.InvariantCulture, out _))
            throw new RefusedException($"\"{key}\" is not a date.");
    }
}
