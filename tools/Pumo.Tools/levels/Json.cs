using System.Text.Json;

namespace Pumo.Tools;

/// <summary>The compact JSON of the generated files.</summary>
static class Json
{
    public static string Write<T>(T value) => JsonSerializer.Serialize(value);

    /// <summary>An object with one member a line, so that a change shows as one line of a diff.</summary>
    public static string Lines(IEnumerable<string> members) => $"{{\n{string.Join(",\n", members)}\n}}\n";
}
