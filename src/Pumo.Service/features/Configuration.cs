using System.Text.Json;

namespace Pumo.Service;

/// <summary>The server's time, and the values chosen for each player.</summary>
static class Configuration
{
    public static readonly Feature Feature = new(
        "CREATE TABLE IF NOT EXISTS remote_config (DeviceID TEXT, Key TEXT, Value TEXT NOT NULL, PRIMARY KEY (DeviceID, Key))",
        new()
        {
            ["GetUTCTime"] = call => [[], Table.Single("UTCTime", call.Now)],
            ["GetRemoteConfig"] = GetRemoteConfig,
        });

    // Rows with an empty device id hold for everybody, unless the device has its own.
    static Table[] GetRemoteConfig(Call call)
    {
        var rows = call.Db.Query(
            "SELECT Key, Value FROM remote_config WHERE DeviceID IN ('', $1) ORDER BY DeviceID", call.ID("deviceID"));
        var values = new Dictionary<string, object?>();
        foreach (var row in rows)
            values[$"{row["Key"]}"] = row["Value"];
        return [[], Table.Single("Data", JsonSerializer.Serialize(values))];
    }
}
