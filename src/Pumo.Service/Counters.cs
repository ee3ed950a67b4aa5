namespace Pumo.Service;

/// <summary>
/// Numbers handed out in order, such as the ids of new accounts and teams: one row each, so that the next costs the same
/// however many came before, and two service processes never hand out the same one.
/// </summary>
static class Counters
{
    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS counters (Name TEXT PRIMARY KEY, Value INT NOT NULL);
        CREATE TABLE IF NOT EXISTS creations (Kind TEXT NOT NULL, DeviceID TEXT NOT NULL, At INT NOT NULL);
        CREATE INDEX IF NOT EXISTS creations_by_device ON creations (Kind, DeviceID, At);
        """,
        []);

    /// <summary>
    /// Notes that the device makes one more of a kind (a team, an account), once it is sure that it has made fewer than
    /// <paramref name="most"/> in the last day, so that nobody fills the tables for free. What is made and later ended counts.
    /// </summary>
    public static void Made(Call call, string kind, string device, int most)
    {
        var now = new DateTimeOffset(call.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
        if ((long)call.Db.Query("SELECT COUNT(*) AS n FROM creations WHERE Kind = $1 AND DeviceID = $2 AND At > $3",
                kind, device, now - 24 * 60 * 60)[0]["n"]! >= most)
        {
            throw new RefusedException($"This device has made as many of {kind} today as it may.");
        }
        call.Db.Execute("INSERT INTO creations VALUES ($1, $2, $3)", kind, device, now);
    }

    /// <param name="first">The first number, when the counter has none yet: for a database that an older service filled.</param>
    public static long Next(Call call, string name, Func<long> first)
    {
        if (call.Db.Query("UPDATE counters SET Value = Value + 1 WHERE Name = $1 RETURNING Value", name) is [var row])
            return (long)row["Value"]!;
        var number = first();
        call.Db.Execute("INSERT INTO counters VALUES ($1, $2)", name, number);
        return number;
    }
}
