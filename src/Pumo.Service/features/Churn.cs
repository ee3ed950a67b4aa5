using System.Globalization;
using System.Text.Json.Nodes;

namespace Pumo.Service;

/// <summary>
/// Whether a player may be about to leave, judged from that player's own history: the days since the last visit, and the
/// levels failed in a row. A player so judged gets the week's actions of the plan, and its hourly ones.
/// </summary>
static class Churn
{
    const string Method = "GetChurnDataV2";

    /// <summary>The judgement holds this long, so that the calls of one return agree.</summary>
    static readonly TimeSpan LabelHolds = TimeSpan.FromHours(1);

    /// <summary>Set in a call for an event's definition when the event is to start early, for a player who may be leaving.</summary>
    public const string EarlyStartFlag = "churnStart";

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS churn_visits (UserID TEXT PRIMARY KEY, LastVisit TEXT NOT NULL, LabelledUntil TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS churn_starts (
            DeviceID TEXT NOT NULL, Method TEXT NOT NULL, StartsAt TEXT NOT NULL, PRIMARY KEY (DeviceID, Method));
        """,
        new() { [Method] = GetChurnData });

    /// <summary>
    /// An event started early: the next run of the feature that this call defines, the player's own from now for the run's
    /// whole length. The run under way is no use here, since a player who may take it has it already, nor is the last one,
    /// which is over; and the next run's version keeps the plan from sending the same event again when its day comes. A
    /// device that asks again while its early run lasts is given that run again, not a longer one.
    /// </summary>
    public static Table EarlyStart(Call call, string method)
    {
        if (call.Plan.Features.FirstOrDefault(feature => feature.Fetch == method) is not { } feature)
            return [];
        var device = call.Has("deviceID") ? call.ID("deviceID") : null;
        var run = device is not null && EarlyStartOf(call, device, method) is { } start ? call.Plan.StartedEarly(feature, start) : null;
        if (run is null || run.End <= call.UtcNow)
        {
            run = call.Plan.StartedEarly(feature, call.UtcNow);
            if (device is not null)
                call.Db.Execute("INSERT INTO churn_starts VALUES ($1, $2, $3) ON CONFLICT (DeviceID, Method) DO UPDATE SET StartsAt = excluded.StartsAt", device, method, call.Now);
        }
        return run is null ? [] : [run.Fill(run.Run.Definition ?? [], call.UtcNow)];
    }

    static DateTime? EarlyStartOf(Call call, string device, string method) =>
        call.Db.Query("SELECT StartsAt FROM churn_starts WHERE DeviceID = $1 AND Method = $2", device, method) is [var row]
            ? Date(row["StartsAt"])
            : null;

    static Table[] GetChurnData(Call call)
    {
        var user = call.ID("userid");
        var failsInRow = FailsInRow(call);
        var (lastVisit, labelledUntil) = Visit(call, user);
        if (LiveOps.Definition(call, Method) is not [var rule])
            return [[], [], []];

        var awayDays = lastVisit is { } last ? (call.UtcNow - last).TotalDays : 0;
        var holds = labelledUntil is { } earlier && call.UtcNow < earlier;
        var labelled = holds || awayDays >= Number(rule, "DaysAway") || failsInRow >= Number(rule, "FailsInRow");
        var until = holds ? labelledUntil!.Value : labelled ? call.UtcNow + LabelHolds : DateTime.MinValue;
        call.Db.Execute("INSERT INTO churn_visits VALUES ($1, $2, $3) ON CONFLICT (UserID) DO UPDATE SET LastVisit = excluded.LastVisit, LabelledUntil = excluded.LabelledUntil", user, call.Now, Call.DateText(until));
        if (!labelled)
            return [[], [], []];

        var weekly = Record(rule, "Weekly");
        weekly["Date"] = Number(rule, "Date");
        var hourly = Record(rule, "Hourly");
        hourly["Datehour"] = long.Parse(call.UtcNow.ToString("yyyyMMddHH", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return [[], Table.Single("Data", weekly.ToJsonString()), Table.Single("Data", hourly.ToJsonString())];
    }

    /// <summary>The player's earlier visit and how long an earlier judgement holds; none for a player never seen.</summary>
    static (DateTime? LastVisit, DateTime? LabelledUntil) Visit(Call call, string user)
    {
        var rows = call.Db.Query("SELECT LastVisit, LabelledUntil FROM churn_visits WHERE UserID = $1", user);
        return rows is [var row] ? (Date(row["LastVisit"]), Date(row["LabelledUntil"])) : (null, null);
    }

    /// <summary>Sent by the game; a game that does not send it has failed none.</summary>
    static int FailsInRow(Call call)
    {
        try
        {
            return Math.Max(0, call.Number("failsInRow"));
        }
        catch (RefusedException)
        {
            return 0;
        }
    }

    static DateTime? Date(object? text) =>
        DateTime.TryParseExact(text as string, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : null;

    /// <summary>A rule's number, which the plan's filling may give as any kind of number; a missing one is never reached.</summary>
    static int Number(Row rule, string key) => rule.GetValueOrDefault(key) switch
    {
        int number => number,
        long number => (int)number,
        double number => (int)number,
        _ => int.MaxValue,
    };

    /// <summary>The plan writes each record as its JSON text.</summary>
    static JsonObject Record(Row rule, string key) =>
        rule.GetValueOrDefault(key) is string text && JsonNode.Parse(text) is JsonObject record ? record : [];
}
