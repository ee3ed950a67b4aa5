using System.Text.Json;

namespace Pumo.Platform;

/// <summary>Reads a flat JSON object from content/Config, overlaid key by key with the data folder's file of that name.</summary>
static class ConfigFile
{
    static JsonDocumentOptions HandWritten => new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Every value as text, in the files' order. A garbled file is logged and counts as empty.</summary>
    public static OrderedDictionary<string, string> Read(string name)
    {
        var values = new OrderedDictionary<string, string>();
        var builtIn = Parse(Content.Text("Config/" + name), $"the built-in {name}.json");
        var own = Parse(PlatformHost.Current.ReadOverride(name), $"{name}.json in the data folder");
        foreach (var (key, value) in builtIn.Concat(own))
            values[key] = value;
        return values;
    }

    static List<(string Key, string Value)> Parse(string? text, string origin)
    {
        try
        {
            using var json = JsonDocument.Parse(text ?? "{}", HandWritten);
            return
            [
                .. json.RootElement.EnumerateObject()
                    .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                    .Select(entry => (entry.Name, TextOf(entry.Value))),
            ];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // The reader's own message may quote the file, and a file may hold keys.
            Log.Warning($"Ignoring {origin}: it is not a JSON object.");
            return [];
        }
    }

    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();
}
