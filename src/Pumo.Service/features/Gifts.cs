namespace Pumo.Service;

/// <summary>
/// Messages and rewards that an operator has left for a device. Each is offered until a save of the device holds it, and then
/// spent.
/// </summary>
static class Gifts
{
    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS messages (
            ID INTEGER PRIMARY KEY, DeviceID TEXT NOT NULL, MessageType TEXT NOT NULL, Given TEXT);
        CREATE TABLE IF NOT EXISTS custom_rewards (
            ID INTEGER PRIMARY KEY, DeviceID TEXT NOT NULL, Given TEXT, GoldAmount INT DEFAULT 0,
            Booster1 INT DEFAULT 0, Booster2 INT DEFAULT 0, Booster3 INT DEFAULT 0,
            Booster4 INT DEFAULT 0, Booster5 INT DEFAULT 0,
            SuperBall1 INT DEFAULT 0, SuperBall2 INT DEFAULT 0, RefillPack INT DEFAULT 0, InfinityLifes INT DEFAULT 0);
        CREATE TABLE IF NOT EXISTS multiple_rewards (
            ID INTEGER PRIMARY KEY, DeviceID TEXT NOT NULL, Rewards TEXT NOT NULL, Counts TEXT NOT NULL, Given TEXT);
        """,
        new()
        {
            ["GetPumoMessages"] = GetPumoMessages,
            ["GetCustomRewardAll"] = GetCustomRewardAll,
            ["GetCustomMultipleReward"] = GetCustomMultipleReward,
            ["ClaimCustomMultipleReward"] = ClaimCustomMultipleReward,
        })
    {
        Changes =
        [
            new("""
                CREATE INDEX IF NOT EXISTS messages_by_device ON messages (DeviceID, Given);
                CREATE INDEX IF NOT EXISTS custom_rewards_by_device ON custom_rewards (DeviceID, Given);
                CREATE INDEX IF NOT EXISTS multiple_rewards_by_device ON multiple_rewards (DeviceID, Given);
                """),

            // A claimed chest is given only once a save holds it: until then it stays on offer, and its claim is agreed again.
            new("ALTER TABLE multiple_rewards ADD COLUMN Claimed TEXT"),

            // A message or a single reward is offered until a save holds it, and only one that was offered is spent.
            new("""
                ALTER TABLE messages ADD COLUMN Offered TEXT;
                ALTER TABLE custom_rewards ADD COLUMN Offered TEXT;
                """),
        ],
    };

    static Table[] GetPumoMessages(Call call) => [Offer(call, "messages", "MessageType", call.ID("deviceID"))];

    static Table[] GetCustomRewardAll(Call call) =>
    [
        Offer(
            call, "custom_rewards",
            "GoldAmount, Booster1, Booster2, Booster3, Booster4, Booster5, SuperBall1, SuperBall2, RefillPack, InfinityLifes",
            call.ID("DeviceID")),
    ];

    /// <summary>
    /// The oldest row of the table that waits for the device, with its id, which the save that holds it names. It stays on
    /// offer until then. Most calls find none, or one offered before, and then write nothing, so that they read beside the others.
    /// </summary>
    static Table Offer(Call call, string table, string columns, string device)
    {
        if (call.Db.Query($"SELECT ID, Offered FROM {table} WHERE DeviceID = $1 AND Given IS NULL ORDER BY ID LIMIT 1", device)
            is not [{ } waiting])
        {
            return [];
        }
        if (waiting["Offered"] is null)
            call.Db.Execute($"UPDATE {table} SET Offered = $2 WHERE ID = $1 AND Offered IS NULL", waiting["ID"], call.Now);
        return call.Db.Query($"SELECT ID, {columns} FROM {table} WHERE ID = $1", waiting["ID"]);
    }

    /// <summary>Spends an offered message once the device's saved game holds it.</summary>
    public static void MessageTaken(Call call, string device, string id) => Spend(call, "messages", device, id);

    /// <summary>Spends an offered single reward once the device's saved game holds it.</summary>
    public static void CustomTaken(Call call, string device, string id) => Spend(call, "custom_rewards", device, id);

    static void Spend(Call call, string table, string device, string id)
    {
        if (HeldClaims.Number(id) is { } row)
        {
            call.Db.Execute(
                $"UPDATE {table} SET Given = $3 WHERE ID = $1 AND DeviceID = $2 AND Offered IS NOT NULL AND Given IS NULL",
                row, device, call.Now);
        }
    }

    // This kind is offered again and again, until it is claimed.
    static Table[] GetCustomMultipleReward(Call call) =>
    [
        call.Db.Query(
            "SELECT ID, Rewards, Counts FROM multiple_rewards WHERE DeviceID = $1 AND Given IS NULL ORDER BY ID LIMIT 1",
            call.ID("DeviceID")),
    ];

    /// <summary>A reward is claimed by the device it was left for, as often as it asks until a save of that device holds it.</summary>
    static Table[] ClaimCustomMultipleReward(Call call) =>
        call.Db.Execute(
            "UPDATE multiple_rewards SET Claimed = COALESCE(Claimed, $2) WHERE ID = $1 AND DeviceID = $3 AND Given IS NULL",
            call.Number("RewardID"), call.Now, call.ID("DeviceID")) == 1
            ? []
            : throw new RefusedException("No such reward is waiting for this device.");

    /// <summary>Spends a claimed chest once the device's saved game holds it.</summary>
    public static void Taken(Call call, string device, string id)
    {
        if (HeldClaims.Number(id) is { } reward)
        {
            call.Db.Execute(
                "UPDATE multiple_rewards SET Given = $3 WHERE ID = $1 AND DeviceID = $2 AND Claimed IS NOT NULL AND Given IS NULL",
                reward, device, call.Now);
        }
    }
}
