/*
 * Keeps one row per push token in push_devices: Register writes or overwrites it, Unregister
 * deletes it. The Feature creates the table and binds both handlers to their call names. They
 * share no state but that table, and neither needs the other to have run first.
 */
namespace Pumo.Service;

/// <summary>The devices that may be sent push messages, by their tokens. Nothing sends any yet.</summary>
static class PushDevices
{
    /// <summary>
    /// Register refuses a device that lacks one of these keys, so each key its INSERT reads must
    /// stand here.
    /// </summary>
    static readonly string[] Facts =
    [
        "analyticsID", "deviceModel", "deviceName", "deviceType", "deviceID", "operatingSystem", "platform", "appVersion",
        "language", "FBID", "token", "firebaseToken", "timezone",
    ];

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS push_devices (
            Token TEXT PRIMARY KEY, FirebaseToken TEXT, DeviceID TEXT, AnalyticsID TEXT, FBID TEXT, DeviceModel TEXT,
            DeviceName TEXT, DeviceType TEXT, OperatingSystem TEXT, Platform TEXT, AppVersion TEXT, Language TEXT,
            Timezone TEXT, Registered TEXT);
        """,
        new()
        {
            ["RegisterPushToken"] = Register,
            ["UnregisterDevice"] = Unregister,
        });

    /// <summary>A token registered again replaces what was known of it.</summary>
    static Table[] Register(Call call)
    {
        var device = call.Pairs("deviceData");
        // Names the first gap in the order of Facts: with "platform" and "token" both absent, it
        // reports "platform". Empty values pass here.
        if (Facts.FirstOrDefault(fact => !device.ContainsKey(fact)) is { } missing)
            throw new RefusedException($"The device's \"{missing}\" is missing.");
        if (device["token"] == "" || device["deviceID"] == "")
            throw new RefusedException("The device has no token or no id.");
        // The INSERT names no columns, so the arguments must follow the table's column order, not
        // that of Facts. Only Token conflicts: a device with a new token gains a second row, and
        // its old one stays.
        call.Db.Execute(
            """
            INSERT INTO push_devices VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10, $11, $12, $13, $14)
            ON CONFLICT (Token) DO UPDATE SET FirebaseToken = excluded.FirebaseToken, DeviceID = excluded.DeviceID,
                AnalyticsID = excluded.AnalyticsID, FBID = excluded.FBID, DeviceModel = excluded.DeviceModel,
                DeviceName = excluded.DeviceName, DeviceType = excluded.DeviceType, OperatingSystem = excluded.OperatingSystem,
                Platform = excluded.Platform, AppVersion = excluded.AppVersion, Language = excluded.Language,
                Timezone = excluded.Timezone, Registered = excluded.Registered
            """,
            device["token"], device["firebaseToken"], device["deviceID"], device["analyticsID"], device["FBID"],
            device["deviceModel"], device["deviceName"], device["deviceType"], device["operatingSystem"], device["platform"],
            device["appVersion"], device["language"], device["timezone"], call.Now);
        return [];
    }

    static Table[] Unregister(Call call)
    {
        // An unknown token deletes nothing and gets the same empty answer.
        call.Db.Execute("DELETE FROM push_devices WHERE Token = $1", call.ID("token"));
        return [];
    }
}
