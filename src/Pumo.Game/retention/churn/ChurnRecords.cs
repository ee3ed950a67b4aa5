using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pumo.Game;

/// <summary>
/// The JSON form of the churn records, which the server's answer and the device copy share: members in any letter case,
/// unknown ones ignored, missing ones left as a fresh record has them.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNameCaseInsensitive = true,
    IncludeFields = true,
    IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(ChurnUserData))]
[JsonSerializable(typeof(ChurnHourlyUserData))]
sealed partial class ChurnRecords : JsonSerializerContext
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, typeof(T), Default);

    /// <summary>None for a text that is empty or no such record.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize(text, typeof(T), Default) as T;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            PumoDebug.LogWarning("Churn - a record cannot be read: " + failure.Message);
            return null;
        }
    }
}
