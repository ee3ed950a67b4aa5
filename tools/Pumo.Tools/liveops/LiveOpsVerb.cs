/*
 * Prints a table of features at one moment, with the time shown in UTC. Table gathers rows from
 * three sources in turn: the season plan's runs, the runs that a returning player gets early, and
 * two switches read from the built-in configuration. It pads the columns only once all rows are
 * there, since a column is as wide as its longest cell. Given a number of passed levels, it adds a
 * last column that compares them with each feature's unlock level.
 */
using System.CommandLine;
using System.Text.Json;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>Prints which offers and events the season plan runs at a date, and for how long.</summary>
static class LiveOpsVerb
{
    /// <summary>
    /// Used with the invariant culture, as another culture could put its own separator in place of
    /// the colon.
    /// </summary>
    const string TimeForm = "yyyy-MM-dd HH:mm";

    /// <summary>The calls of the events that the churn rule's in-game event starts early for a player who comes back.</summary>
    static readonly string[] StartedEarly = ["GetTreasureChestsV2", "GetArenaAroundTheWorldData"];

    [Verb]
    static Command Create()
    {
        Option<DateTime?> at = new("--at") { Description = "The time to look at, in UTC; now by default.", HelpName = "DATE" };
        Option<int?> player = new("--player") { Description = "Also say what a player with that many passed levels gets.", HelpName = "LEVELS" };
        Option<string> data = new("--data") { Description = "The data folder whose season plan is used.", HelpName = "DIR" };
        Command command = new("liveops", "Show the offers and events that run at a date.") { at, player, data };
        command.SetAction(given =>
        {
            // SpecifyKind only labels the date as UTC and shifts nothing: 12:00 typed stays 12:00,
            // whatever the machine's time zone.
            var when = given.GetValue(at) is { } date ? DateTime.SpecifyKind(date, DateTimeKind.Utc) : DateTime.UtcNow;
            // The service keeps the system's clock; the date asked for reaches only Table. The
            // table is built in full before the service is disposed.
            using var service = new PumoService(given.GetValue(data) ?? DataFolder.DefaultPath, TimeProvider.System);
            Console.Write(Table(service.Plan, when, given.GetValue(player)));
            return 0;
        });
        return command;
    }

    /// <summary>One line a feature: what a player calls it, whether it runs, its version, its times and the time left.</summary>
    public static string Table(SeasonPlan plan, DateTime utc, int? levels)
    {
        // Every row needs as many cells as this heading, because the widths are taken by its
        // columns; a shorter row would fail there.
        List<string[]> lines = [["", "now", "version", "from (UTC)", "to (UTC)", "left"]];
        if (levels is not null)
            lines[0] = [.. lines[0], $"with {levels} levels"];
        foreach (var (feature, run) in plan.At(utc))
        {
            // The order matters: a run that is not live is announced if its start is still ahead,
            // and otherwise ended. The last cell measures to the end, to the start or since the
            // end to match.
            var state = run.IsLiveAt(utc) ? "running" : run.Start > utc ? "announced" : "ended";
            string[] line =
            [
                run.Run.Label == "" ? feature.Name : $"{feature.Name}: {run.Run.Label}", state, $"{run.Version}",
                run.Start.ToString(TimeForm, CultureInfo.InvariantCulture), run.End.ToString(TimeForm, CultureInfo.InvariantCulture),
                Left(run.IsLiveAt(utc) ? run.End - utc : run.Start > utc ? run.Start - utc : utc - run.End, state),
            ];
            lines.Add(levels is { } passed ? [.. line, passed >= feature.UnlockLevel ? "yes" : $"from {feature.UnlockLevel}"] : line);
        }
        foreach (var feature in plan.Features.Where(feature => StartedEarly.Contains(feature.Fetch)))
        {
            if (plan.StartedEarly(feature, utc) is not { } run)
                continue;
            // The last time cell holds the run's whole length, End less Start, rather than what
            // remains at the date looked at.
            string[] line =
            [
                $"{feature.Name}: {run.Run.Label}", "on return", $"{run.Version}", run.Start.ToString(TimeForm, CultureInfo.InvariantCulture),
                run.End.ToString(TimeForm, CultureInfo.InvariantCulture), Left(run.End - run.Start, "running"),
            ];
            lines.Add(levels is { } passed ? [.. line, passed >= feature.UnlockLevel ? "yes" : $"from {feature.UnlockLevel}"] : line);
        }
        foreach (var line in Switched(utc, levels))
            lines.Add(line);

        var widths = Enumerable.Range(0, lines[0].Length).Select(column => lines.Max(line => line[column].Length)).ToArray();
        return string.Concat(lines.Select(line =>
            string.Join("  ", line.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd() + Environment.NewLine));
    }

    /// <summary>
    /// Drops the smaller unit: 26 h 30 min gives "1 d 2 h", and 45 min gives "0 h 45 min". Expects
    /// a span that is not negative, and words any state but the two named as past.
    /// </summary>
    static string Left(TimeSpan span, string state)
    {
        var text = span.TotalDays >= 1 ? $"{(int)span.TotalDays} d {span.Hours} h" : $"{span.Hours} h {span.Minutes} min";
        return state switch { "running" => text, "announced" => $"starts in {text}", _ => $"{text} ago" };
    }

    /// <summary>The features that the built-in remote settings and A/B values switch, rather than the plan.</summary>
    static IEnumerable<string[]> Switched(DateTime utc, int? levels)
    {
        // A switch is on only if its value reads exactly "true", as a JSON boolean or a string; a
        // missing entry counts as off.
        var settings = Config("remote-settings");
        var values = Config("ab-values");
        var piggyOn = settings.GetValueOrDefault("piggybank_enabled_v4") == "true";
        yield return Row("piggy bank", piggyOn ? "on" : "off", "", null, null, "remote setting", GameSettings.piggyUnlockLevel);
        var rankingOn = values.GetValueOrDefault(nameof(ABTestingVariable.RankingEventActive2)) == "true";
        yield return Row("ranking event switch", rankingOn ? "on" : "off", "", null, null, "A/B value", GameSettings.rankingEventUnlockLevel);

        // Takes levels from the enclosing method, so that its rows gain the extra cell exactly
        // when the heading does.
        string[] Row(string name, string state, string version, DateTime? from, DateTime? to, string left, int unlockLevel)
        {
            string[] line =
            [
                name, state, version, from?.ToString(TimeForm, CultureInfo.InvariantCulture) ?? "",
                to?.ToString(TimeForm, CultureInfo.InvariantCulture) ?? "", left,
            ];
            return levels is { } passed ? [.. line, passed >= unlockLevel ? "yes" : $"from {unlockLevel}"] : line;
        }
    }

    /// <summary>
    /// Absent content gives an empty dictionary, while malformed JSON or a repeated name throws.
    /// Values that are not strings keep their raw JSON text. The dictionary is filled before the
    /// document is disposed; a lazy sequence would read it too late.
    /// </summary>
    static Dictionary<string, string> Config(string name)
    {
        using var json = JsonDocument.Parse(
            Content.Text($"Config/{name}") ?? "{}", new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        return json.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name, entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText());
    }
}
