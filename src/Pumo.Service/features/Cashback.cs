using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// The gold that a player spent during each cashback event, and whether its share was paid back. A total only grows: the
/// service keeps the larger of what it has and what the game sends, so an answer that arrives late cannot lower it. It never
/// grows beyond the gold that the service knows the player had to spend: what its copy of the profile held when the event
/// first reached the service, and what the purchases recorded since then brought in.
/// </summary>
static class Cashback
{
    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS cashback (
            DeviceID TEXT NOT NULL, Version INT NOT NULL, GoldSpent INT NOT NULL DEFAULT 0, Claimed TEXT,
            PRIMARY KEY (DeviceID, Version));
        """,
        new() { ["SyncCashbackUserData"] = Sync, ["ClaimCashbackUserData"] = Claim })
    {
        Changes =
        [
            // Totals of before keep their figure as the gold there was to spend.
            new("""
                ALTER TABLE cashback ADD COLUMN StartGold BIGINT NOT NULL DEFAULT 0;
                ALTER TABLE cashback ADD COLUMN Since BIGINT NOT NULL DEFAULT 0;
                UPDATE cashback SET StartGold = GoldSpent;
                """),

            // A claim is asked for first, and spent once a save holds the share.
            new("ALTER TABLE cashback ADD COLUMN Asked TEXT"),
        ],
    };

    static Table[] Sync(Call call)
    {
        var (device, version, spent) = (call.ID("DeviceID"), call.Number("Version"), call.Number("GoldSpent"));
        if (spent < 0)
            throw new RefusedException("\"GoldSpent\" is below 0.");
        call.Db.Execute(
            """
            INSERT INTO cashback (DeviceID, Version, StartGold, Since)
            SELECT $1, $2, COALESCE((SELECT GREATEST(Gold, 0) FROM players WHERE DeviceID = $1), 0), $3 WHERE true
            ON CONFLICT (DeviceID, Version) DO NOTHING
            """,
            device, version, Purchases.Seconds(call.UtcNow));
        var held = call.Db.Query("SELECT StartGold, Since FROM cashback WHERE DeviceID = $1 AND Version = $2", device, version)[0];
        long most = (long)held["StartGold"]! + Purchases.GoldBought(call, device, (long)held["Since"]!);
        call.Db.Execute(
            "UPDATE cashback SET GoldSpent = GREATEST(GoldSpent, $3) WHERE DeviceID = $1 AND Version = $2",
            device, version, Math.Min(spent, most));
        var (total, claimed) = Held(call, device, version);
        return Data(new() { ["GoldSpent"] = total, ["Claimed"] = claimed ? 1 : 0 });
    }

    /// <summary>
    /// Notes that the event's share was asked for. It counts as paid only once a save holds it (<see cref="Taken"/>): the game
    /// asks as it pays, and one that dies before its save finds the share still owed.
    /// </summary>
    static Table[] Claim(Call call)
    {
        var (device, version) = (call.ID("DeviceID"), call.Number("Version"));
        call.Db.Execute(
            """
            INSERT INTO cashback (DeviceID, Version, Asked) VALUES ($1, $2, $3)
            ON CONFLICT (DeviceID, Version) DO UPDATE SET Asked = COALESCE(cashback.Asked, excluded.Asked)
            """,
            device, version, call.Now);
        return Data(new() { ["GoldSpent"] = Held(call, device, version).Spent });
    }

    /// <summary>Marks the event's share as paid once the device's saved game holds it; the first time stays.</summary>
    public static void Taken(Call call, string device, string version)
    {
        if (HeldClaims.Number(version) is { } run)
        {
            call.Db.Execute(
                "UPDATE cashback SET Claimed = COALESCE(Claimed, $3) WHERE DeviceID = $1 AND Version = $2 AND Asked IS NOT NULL",
                device, run, call.Now);
        }
    }

    static (long Spent, bool Claimed) Held(Call call, string device, int version)
    {
        var row = call.Db.Query("SELECT GoldSpent, Claimed FROM cashback WHERE DeviceID = $1 AND Version = $2", device, version)[0];
        return ((long)row["GoldSpent"]!, row["Claimed"] is not null);
    }

    /// <summary>The game reads the answer's data as a JSON text of its own.</summary>
    static Table[] Data(Dictionary<string, object> data) => [[], Table.Single("Data", JsonSerializer.Serialize(data))];
}
