/*
 * Builds the picture query for the social network and reads friends, scores, names and picture
 * addresses out of its JSON answers. Missing fields give null or an empty collection, while text
 * that is not valid JSON throws from JsonNode.Parse.
 */
using System.Text.Json.Nodes;

namespace Pumo.Game;

// Queries to the social network's graph, and the reading of its answers.
public static partial class Util
{
    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        // Each option brings its own "&", so any can be left out: id 42 with width 100 gives
        // "/42/picture?g&width=100&redirect=false".
        return $"/{facebookID}/picture?g{Option("width", width)}{Option("height", height)}{Option("type", type)}&redirect=false";

        static string Option(string name, object? value) => value is null ? "" : $"&{name}={value}";
    }

    public static Dictionary<string, string?> RandomFriend(IReadOnlyList<JsonNode> friends)
    {
        var friend = Chance.Game.Pick(friends);
        // All three keys are present even when the friend lacks a field; the value is then null.
        return new()
        {
            ["id"] = friend["id"]?.ToString(),
            ["first_name"] = friend["first_name"]?.ToString(),
            ["image_url"] = DeserializePictureURLObject(friend["picture"]),
        };
    }

    public static Dictionary<string, string> DeserializeJSONProfile(string response) =>
        JsonNode.Parse(response)?["first_name"] is { } name ? new() { ["first_name"] = name.ToString() } : [];

    public static List<JsonNode> DeserializeScores(string response) => [.. DataOf(JsonNode.Parse(response))];

    public static List<JsonNode> DeserializeJSONFriends(string response)
    {
        var answer = JsonNode.Parse(response);
        // Invitable friends come first, and either list may be missing.
        return [.. DataOf(answer?["invitable_friends"]), .. DataOf(answer?["friends"])];
    }

    public static string? DeserializePictureURLString(string response) => DeserializePictureURLObject(JsonNode.Parse(response));

    public static string? DeserializePictureURLObject(JsonNode? pictureObj) => pictureObj?["data"]?["url"]?.ToString();

    /// <summary>
    /// OfType drops null entries; a "data" that is not an array throws.
    /// </summary>
    static IEnumerable<JsonNode> DataOf(JsonNode? page) => page?["data"]?.AsArray().OfType<JsonNode>() ?? [];
}
