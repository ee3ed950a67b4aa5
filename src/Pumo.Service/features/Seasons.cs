using System.Text.Json;

namespace Pumo.Service;

/// <summary>The server's settings, the daily quests and the calendar event, from the season plan.</summary>
static class Seasons
{
    public static readonly Feature Feature = new(
        "",
        new()
        {
            ["SettingsGetAll"] = call =>
                [[.. call.Plan.Settings.Select(setting => new Dictionary<string, object?>
                {
                    ["Key"] = setting.Key,
                    ["Value"] = Cell(setting.Value),
                })]],
            ["GetQuestsList"] = call =>
                [[.. call.Plan.Quests.Select(quest => quest.ToDictionary(column => column.Key, column => (object?)Cell(column.Value)))]],
            ["GetCalendarEventData"] = call => [LiveOps.Definition(call, "GetCalendarEventData")],
        });

    static object? Cell(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt64(out var whole) ? whole : value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => value.ToString(),
    };
}
