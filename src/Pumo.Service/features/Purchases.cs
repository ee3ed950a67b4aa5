using System.Globalization;
using System.Text.RegularExpressions;

namespace Pumo.Service;

/// <summary>
/// The payer segment, 0 to 6, from what the player bought. The service learns of a purchase from the reason that comes with
/// the profile save that follows it, which names the gold it brought; the segment is that of the largest purchase. A bought
/// pass is kept too, and is what lets the service start it.
/// </summary>
static partial class Purchases
{
    /// <summary>The least gold of a purchase for each segment from 1, as the gold packs give it.</summary>
    static readonly int[] GoldForSegment = [0, 55, 120, 260, 550, 1100];

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS purchases (DeviceID TEXT NOT NULL, Reason TEXT NOT NULL, Segment INT NOT NULL, Saved TEXT);
        """,
        new() { ["GetPackagePower"] = GetPackagePower })
    {
        Changes = [new("CREATE INDEX IF NOT EXISTS purchases_by_device ON purchases (DeviceID)")],
    };

    /// <summary>Whether the log, in UTF-8, may name a purchase: only then is <see cref="Note"/> worth its text.</summary>
    public static bool MayNote(ReadOnlySpan<byte> log) =>
        log.IndexOf("Point: Buy"u8) >= 0 || log.IndexOf("Point: GamePassBought"u8) >= 0;

    /// <summary>Keeps the purchase that a save's log names, if it names one.</summary>
    public static void Note(Call call, string device, string log)
    {
        if (Reason().Match(log) is not { Success: true } match)
            return;
        int amount = int.TryParse(match.Groups["amount"].Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        int segment = match.Groups["kind"].Value switch
        {
            "BuyGold" => GoldForSegment.Count(least => amount >= least),
            "BuySuperSalePackage" => Math.Clamp(amount, 1, GoldForSegment.Length),
            _ => 1,
        };
        call.Db.Execute("INSERT INTO purchases VALUES ($1, $2, $3, $4)", device, match.Value, segment, call.Now);
    }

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

    public const string PassBought = "GamePassBought";

    /// <summary>When the device's pass purchases were kept, the latest first.</summary>
    public static IEnumerable<DateTime> PassesBought(Call call, string device) =>
        call.Db.Query("SELECT Saved FROM purchases WHERE DeviceID = $1 AND Reason = $2 ORDER BY rowid DESC", device, $"Point: {PassBought}")
            .Select(row => DateTime.ParseExact((string)row["Saved"]!, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture));

    [GeneratedRegex(@"Point: (?<kind>BuyGold|BuySuperSalePackage|BuySpecialOfferPackage|BuyInitialOffer|GamePassBought)(?<amount>\d{0,6})\b",
        RegexOptions.CultureInvariant)]
    private static partial Regex Reason();
}
