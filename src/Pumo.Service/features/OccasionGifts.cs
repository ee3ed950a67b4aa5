namespace Pumo.Service;

/// <summary>The gift of an occasion is given once a player: by device, and by social account where there is one.</summary>
static class OccasionGifts
{
    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS occasion_gift_claims (
            Version INT NOT NULL, DeviceID TEXT NOT NULL, FBID TEXT NOT NULL, Claimed TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS occasion_gift_claims_by_version ON occasion_gift_claims (Version);
        """,
        new()
        {
            ["GetUniqueEventGift"] = call => [Answer(Claimed(call) ? "claimed" : "available")],
            ["SetUniqueEventGift"] = SetUniqueEventGift,
        });

    /// <summary>The game tells of the gift once its saved game holds it; a save that names the gift has spent it already.</summary>
    static Table[] SetUniqueEventGift(Call call)
    {
        Spend(call, call.Number("version"), call.ID("deviceID"), Accounts.Vouched(call, "fbid"));
        return [Answer("claimed")];
    }

    /// <summary>Spends the gift of a version once the device's saved game holds it, for the account that it signed in to too.</summary>
    public static void Taken(Call call, string device, string version)
    {
        var account = call.Db.Query("SELECT FBUserID FROM players WHERE DeviceID = $1", device) is [var row]
            && row["FBUserID"] is string id && Accounts.MayUse(call, id, device) ? id : "";
        if (HeldClaims.Number(version) is { } run)
            Spend(call, run, device, account is "0" ? "" : account);
    }

    static void Spend(Call call, int version, string device, string account)
    {
        if (!Claimed(call, version, device, account))
            call.Db.Execute("INSERT INTO occasion_gift_claims VALUES ($1, $2, $3, $4)", version, device, account, call.Now);
    }

    static bool Claimed(Call call) =>
        Claimed(call, call.Number("version"), call.ID("deviceID"), Accounts.Vouched(call, "fbid"));

    static bool Claimed(Call call, int version, string device, string account) => call.Db.Query(
        "SELECT 1 FROM occasion_gift_claims WHERE Version = $1 AND (DeviceID = $2 OR ($3 <> '' AND FBID = $3)) LIMIT 1",
        version, device, account).Count > 0;

    static Table Answer(string message) => Table.Single("msg", message);
}
