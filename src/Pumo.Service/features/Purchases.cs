namespace Pumo.Service;

/// <summary>
/// The purchases that the store has told the service of, one row an order, each valued from the service's own list of products.
/// They alone make a payer segment (that of the dearest purchase), start a bought pass, and bring in the gold that cashback
/// may count as spent. What a save's log says of a purchase counts for nothing.
/// </summary>
static class Purchases
{
    const int LongestOrder = 64;

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS purchases (DeviceID TEXT NOT NULL, Reason TEXT NOT NULL, Segment INT NOT NULL, Saved TEXT);
        """,
        new() { ["GetPackagePower"] = GetPackagePower, ["RecordPurchase"] = Record, ["PendingPurchases"] = Pending })
    {
        Changes =
        [
            new("CREATE INDEX IF NOT EXISTS purchases_by_device ON purchases (DeviceID)"),

            // Rows of before came from what saves said, so they count no longer: only recorded orders do.
            new("""
                DELETE FROM purchases;
                ALTER TABLE purchases ADD COLUMN OrderID TEXT;
                ALTER TABLE purchases ADD COLUMN ProductID TEXT;
                ALTER TABLE purchases ADD COLUMN Gold INT NOT NULL DEFAULT 0;
                ALTER TABLE purchases ADD COLUMN At BIGINT NOT NULL DEFAULT 0;
                CREATE UNIQUE INDEX IF NOT EXISTS purchases_by_order ON purchases (DeviceID, OrderID);
                """),

            // An order is delivered once a save of its device holds what it bought; until then the game is told of it again.
            // Those of before were delivered as they were recorded.
            new("ALTER TABLE purchases ADD COLUMN Taken TEXT; UPDATE purchases SET Taken = 'before'"),
        ],
    };

    /// <summary>
    /// Keeps one completed order of a product on the list. The same order told again is kept once, so a store that repeats
    /// itself after a lost answer counts nothing twice.
    /// </summary>
    static Table[] Record(Call call)
    {
        var (device, order, id) = (call.ID("deviceID"), call.ID("orderID"), call.ID("productID"));
        if (order.Length > LongestOrder)
            throw new RefusedException("The order id is too long.");
        if (Products.Find(id) is not { } product)
            throw new RefusedException($"\"{id}\" is not sold.");
        int kept = call.Db.Execute(
            """
            INSERT INTO purchases (DeviceID, Reason, Segment, Saved, OrderID, ProductID, Gold, At) VALUES ($1, $2, $3, $4, $5, $2, $6, $7)
            ON CONFLICT (DeviceID, OrderID) DO NOTHING
            """,
            device, id, product.Segment, call.Now, order, product.Gold, Seconds(call.UtcNow));
        return [Table.Single("Recorded", kept)];
    }

    /// <summary>Orders kept longest without a save that holds them are told again; so many at most at once.</summary>
    const int PendingTold = 10;

    /// <summary>
    /// The device's recorded orders that no save of it holds yet, the oldest first, as a store tells of purchases that it took
    /// and the game did not finish: a game that died between the two grants them at its next start.
    /// </summary>
    static Table[] Pending(Call call) =>
    [
        call.Db.Query(
            "SELECT OrderID, ProductID FROM purchases WHERE DeviceID = $1 AND OrderID IS NOT NULL AND Taken IS NULL ORDER BY At, OrderID LIMIT $2",
            call.ID("deviceID"), PendingTold),
    ];

    /// <summary>Marks an order delivered once the device's saved game holds what it bought.</summary>
    public static void Taken(Call call, string device, string order) =>
        call.Db.Execute("UPDATE purchases SET Taken = $3 WHERE DeviceID = $1 AND OrderID = $2 AND Taken IS NULL", device, order, call.Now);

    // A player's devices are those of the same social account, when there is one.
    static Table[] GetPackagePower(Call call) =>
    [
        call.Db.Query(
            """
            SELECT COALESCE(MAX(Segment), 0) AS PackagePower FROM purchases
            WHERE DeviceID = $1 OR ($2 NOT IN ('', '0') AND DeviceID IN (SELECT DeviceID FROM players WHERE FBUserID = $2))
            """,
            call.ID("deviceID"), Accounts.Vouched(call, "FBID")),
    ];

    /// <summary>Whether the device bought the pass at or after a time.</summary>
    public static bool BoughtPass(Call call, string device, DateTime since) =>
        call.Db.Query(
            "SELECT 1 FROM purchases WHERE DeviceID = $1 AND ProductID = $2 AND At >= $3 LIMIT 1",
            device, Products.Pass, Seconds(since)).Count > 0;

    /// <summary>The most gold that the device's recorded purchases brought in at or after a time.</summary>
    public static long GoldBought(Call call, string device, long since) =>
        (long)call.Db.Query(
            "SELECT COALESCE(SUM(Gold), 0) AS Gold FROM purchases WHERE DeviceID = $1 AND At >= $2", device, since)[0]["Gold"]!;

    /// <summary>A time as whole seconds since 1970, which sorts as it should in a column.</summary>
    public static long Seconds(DateTime time) => new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToUnixTimeSeconds();
}
