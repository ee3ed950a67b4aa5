using System.Text.Json;

namespace Pumo.Game;

/// <summary>A JSON value that knows which file and key it came from, so that every failed conversion can name them.</summary>
public readonly struct FileValue(JsonElement json, string file, string? key = null)
{
    public bool IsNull => json.ValueKind == JsonValueKind.Null;

    /// <summary>The member that the file must have; its value may be null.</summary>
    public FileValue this[string name] => Optional(name) ?? throw Error(name, "is missing");

    /// <summary>Parses <paramref name="text"/>, or the content file itself when there is no text.</summary>
    public static FileValue Parse(string file, string? text = null)
    {
        text ??= Content.Text(file) ?? throw new LevelFileException(file, null, "the file is missing");
        try
        {
            return new FileValue(JsonElement.Parse(text), file);
        }
        catch (JsonException error)
        {
            throw new LevelFileException(file, null, error.Message);
        }
    }

    public FileValue? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member)
            ? new FileValue(member, file, Within(name))
            : null;

    /// <summary>The members of an object, in the order of the file.</summary>
    public List<(string Name, FileValue Value)> Members()
    {
        var members = new List<(string, FileValue)>();
        foreach (var member in Expect(JsonValueKind.Object, "an object").EnumerateObject())
            members.Add((member.Name, new FileValue(member.Value, file, Within(member.Name))));
        return members;
    }

    public T[] List<T>(Func<FileValue, T> convert)
    {
        var items = new T[Expect(JsonValueKind.Array, "a list").GetArrayLength()];
        var next = 0;
        foreach (var item in json.EnumerateArray())
            items[next++] = convert(new FileValue(item, file, key));
        return items;
    }

    public T[]? ListOrNone<T>(Func<FileValue, T> convert) => IsNull ? null : List(convert);

    /// <summary>A list of at least <paramref name="length"/> values, each with a meaning of its own.</summary>
    public FileValue[] Tuple(int length)
    {
        var items = List(item => item);
        return items.Length >= length ? items : throw Error($"needs {length} values");
    }

    public string Text() => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool Bool() => Number() != 0;

    public float Float() => (float)Number();

    /// <summary>The nearest whole number, halves to even.</summary>
    public int Int() =>
        Math.Round(Number()) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : throw Error("is out of range");

    public LevelFileException Error(string problem) => new(file, key, problem);

    public LevelFileException Error(string member, string problem) => new(file, Within(member), problem);

    double Number() => json.ValueKind switch
    {
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.Null or JsonValueKind.False => 0,
        JsonValueKind.True => 1,
        JsonValueKind.String when double.TryParse(json.GetString(), CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Error("is not a number"),
    };

    JsonElement Expect(JsonValueKind kind, string what) => json.ValueKind == kind ? json : throw Error($"is not {what}");

    string Within(string name) => key is null ? name : $"{key}.{name}";
}
