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

    static Table[] SetUniqueEventGift(Call call)
    {
        if (!Claimed(call))
        {
            call.Db.Execute(
                "INSERT INTO occasion_gift_claims VALUES ($1, $2, $3, $4)",
                call.Number("version"), call.ID("deviceID"), Accounts.Vouched(call, "fbid"), call.Now);
        }

        return [Answer("claimed")];
    }

    static bool Claimed(Call call) => call.Db.Query(
        "SELECT 1 FROM occasion_gift_claims WHERE Version = $1 AND (DeviceID = $2 OR ($3 <> '' AND FBID = $3)) LIMIT 1",
        call.Number("version"), call.ID("deviceID"), Accounts.Vouched(call, "fbid")).Count > 0;

    static Table Answer(string message) => Table.Single("msg", message);
}
