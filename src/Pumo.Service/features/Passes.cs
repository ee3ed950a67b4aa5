namespace Pumo.Service;

/// <summary>
/// Starts the pass that a player bought, once for each run of the pass in the plan: asking again tells the time left of the
/// subscription already started, and never starts it afresh. Only a purchase recorded during the run starts one.
/// </summary>
static class Passes
{
    const int ClassicPass = 1, UsualDays = 7;

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS passes (
            DeviceID TEXT NOT NULL, Version INT NOT NULL, Type INT NOT NULL, Started TEXT NOT NULL, Ends TEXT NOT NULL,
            PRIMARY KEY (DeviceID, Version));
        """,
        new() { ["SetUserGamePass"] = Activate });

    static Table[] Activate(Call call)
    {
        var device = call.ID("deviceID");
        var (version, start, days) = Offer(call);
        bool started = call.Db.Query("SELECT 1 FROM passes WHERE DeviceID = $1 AND Version = $2", device, version).Count > 0;
        if (!started && !Purchases.BoughtPass(call, device, start))
            throw new RefusedException("No purchase of the pass is known in this run of it.");

        call.Db.Execute(
            "INSERT INTO passes VALUES ($1, $2, $3, $4, $5) ON CONFLICT (DeviceID, Version) DO NOTHING",
            device, version, ClassicPass, call.Now, Call.DateText(call.UtcNow.AddDays(days)));
        return [Running(call, device, version)];
    }

    /// <summary>
    /// A column of the pass that the device started last, if any, as a value that a statement on the players' table can read:
    /// the device's id is its $1.
    /// </summary>
    public static string Latest(string column) => $"(SELECT {column} FROM passes WHERE DeviceID = $1 ORDER BY rowid DESC LIMIT 1)";

    /// <summary>A pass of that type, which ends then, as the server's copy of a profile carries it; none without one.</summary>
    public static Table Running(Call call, object? type, object? ends)
    {
        if (ends is not string end)
            return [];
        var until = DateTime.ParseExact(end, "MM/dd/yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        int secondsLeft = (int)Math.Max(0, (until - call.UtcNow).TotalSeconds);
        return [new() { ["SecondsLeft"] = secondsLeft, ["GamePassType"] = type }];
    }

    static Table Running(Call call, string device, int version)
    {
        var pass = call.Db.Query("SELECT Type, Ends FROM passes WHERE DeviceID = $1 AND Version = $2", device, version)[0];
        return Running(call, pass["Type"], pass["Ends"]);
    }

    /// <summary>The run of the pass that the plan offers now, when it began, and the subscription's length in days.</summary>
    static (int Version, DateTime Start, int Days) Offer(Call call)
    {
        if (call.Plan.Find("pass") is not { } feature)
            return (0, DateTime.MinValue, UsualDays);
        var run = call.Plan.Current(feature, call.UtcNow);
        var definition = run.Fill(run.Run.Definition ?? [], call.UtcNow);
        int days = definition.GetValueOrDefault("SubscriptionLength") is { } length
            && int.TryParse(length.ToString(), System.Globalization.CultureInfo.InvariantCulture, out var n) && n > 0 ? n : UsualDays;
        return (run.Version, run.Start, days);
    }
}
