using System.Text.Json;

namespace Pumo.Service;

/// <summary>The server's settings, the daily quests and the calendar event, from the season plan.</summary>
static class Seasons
{
    public static readonly Feature Feature = new(
        "",
        new()
        {
            ["SettingsGetAll"] = call => [[.. Settings(call)]],
            ["GetQuestsList"] = call =>
                [[.. call.Plan.Quests.Select(Quest)]],
            ["GetCalendarEventData"] = call => [LiveOps.Definition(call, "GetCalendarEventData")],
        });

    /// <summary>
    /// The plan's settings, then the columns of the run under way of each feature that has neither a table nor a call of its
    /// own, such as the seasonal puzzle, whose dates and version reach the game as settings; and the event that the map's
    /// sidebar announces as coming, which is empty when the plan has none.
    /// </summary>
    static IEnumerable<Row> Settings(Call call)
    {
        foreach (var setting in call.Plan.Settings)
            yield return Setting(setting.Key, Cell(setting.Value));
        yield return Setting(NextEvent, call.Plan.NextAnnounced(call.UtcNow) ?? "");
        foreach (var feature in call.Plan.Features.Where(feature => feature is { Table: null, Fetch: null }))
        {
            var run = call.Plan.Current(feature, call.UtcNow);
            foreach (var (key, value) in run.Fill(run.Run.Row ?? [], call.UtcNow))
                yield return Setting(key, value);
        }
    }

    const string NextEvent = "next_event";

    static Row Quest(Dictionary<string, JsonElement> quest)
    {
        var row = new Row(quest.Count);
        foreach (var (column, value) in quest)
            row[column] = Cell(value);
        return row;
    }

    static Row Setting(string key, object? value) => new(2) { ["Key"] = key, ["Value"] = value };

    static object? Cell(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt64(out var whole) ? whole : value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => value.ToString(),
    };
}
