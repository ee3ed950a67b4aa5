using System.Security.Cryptography;
using System.Text;

namespace Pumo.Service;

/// <summary>
/// Players are known by their device's id, which other players see (in a team's members, for one). So the service ties each
/// id to the secret key that the device sends beside it the first time, and from then on takes a call that names the device
/// only with that key. Only a digest of the key is kept. A device that never sent a key (an older game, the testing tools)
/// is taken at its word until it does, but not for an account that a device with a key holds.
/// </summary>
static class DeviceKeys
{
    /// <summary>The request header that carries the key, outside the body.</summary>
    public const string Header = "Device-Key";

    const int LongestKey = 128;

    /// <summary>The fields by which the game's calls name the calling device; "userID" holds "device|account".</summary>
    static readonly string[] DeviceFields = ["deviceID", "DeviceID", "userID"];

    public static readonly Feature Feature = new(
        "CREATE TABLE IF NOT EXISTS device_keys (DeviceID TEXT PRIMARY KEY, Digest TEXT NOT NULL)",
        []);

    /// <summary>Refuses a call that names a device whose key it does not carry, and ties a new device to the key it carries.</summary>
    public static void Check(Call call, string? key)
    {
        if (key is { Length: > LongestKey })
            throw new RefusedException("The device key is too long.");
        foreach (var device in Named(call))
        {
            var kept = call.Db.Query("SELECT Digest FROM device_keys WHERE DeviceID = $1", device) is [var row] ? (string)row["Digest"]! : null;
            if (kept is null)
            {
                if (!string.IsNullOrEmpty(key))
                {
                    call.Db.Execute("INSERT INTO device_keys VALUES ($1, $2)", device, Digest(key));
                    Accounts.KeyTied(call, device);
                }
            }
            else if (string.IsNullOrEmpty(key) || !CryptographicOperations.FixedTimeEquals(
                Encoding.ASCII.GetBytes(kept), Encoding.ASCII.GetBytes(Digest(key))))
            {
                throw new RefusedException("The call does not carry that device's key.");
            }
        }
    }

    static List<string> Named(Call call)
    {
        var devices = new List<string>(DeviceFields.Length);
        foreach (var field in DeviceFields)
        {
            if (!call.Has(field))
                continue;
            var text = call.Text(field);
            var device = field == "userID" && text.IndexOf('|') is >= 0 and var bar ? text[..bar] : text;
            if (device != "" && !devices.Contains(device))
                devices.Add(device);
        }
        return devices;
    }

    static string Digest(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
