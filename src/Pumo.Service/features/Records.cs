namespace Pumo.Service;

/// <summary>What players send in: feedback, and the links that they followed, whose gifts the season plan runs.</summary>
static class Records
{
    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS feedback (
            Sent TEXT, DeviceID TEXT, FBID TEXT, Email TEXT, SubjectID INT, Message TEXT, Version TEXT, Platform TEXT, Level INT);
        CREATE TABLE IF NOT EXISTS app_links (Sent TEXT, DeviceID TEXT, FBID TEXT, Link TEXT);
        CREATE TABLE IF NOT EXISTS link_claims (LinkID TEXT, DeviceID TEXT, PRIMARY KEY (LinkID, DeviceID));
        """,
        new()
        {
            ["SubmitFeedback"] = SubmitFeedback,
            ["RecordDeepLink"] = RecordDeepLink,
            ["SaveDeepLinkData"] = call => [Table.Single("resultNumber", (int)Redeem(call))],
        })
    {
        // A claim is held for its device until a save says that the gift is in the profile; those of before were spent at once.
        Changes = [new("ALTER TABLE link_claims ADD COLUMN Taken TEXT; UPDATE link_claims SET Taken = 'before'")],
    };

    /// <summary>The reason of the save that holds a link's gift, followed by the link's id.</summary>
    const string TakenPoint = "Point: LinkGift";

    public static bool MayNote(ReadOnlySpan<byte> log) => log.IndexOf("Point: LinkGift"u8) >= 0;

    /// <summary>A save whose reason names a link's gift spends that device's claim of it.</summary>
    public static void Note(Call call, string device, string log)
    {
        var at = log.IndexOf(TakenPoint, StringComparison.Ordinal);
        if (at < 0)
            return;
        var id = log.AsSpan(at + TakenPoint.Length);
        id = id[..(id.IndexOf(';') is >= 0 and var end ? end : id.Length)];
        Taken(call, device, id.ToString());
    }

    /// <summary>Spends the device's claim of a link's gift, which its saved game holds.</summary>
    public static void Taken(Call call, string device, string link) =>
        call.Db.Execute("UPDATE link_claims SET Taken = $3 WHERE LinkID = $1 AND DeviceID = $2 AND Taken IS NULL", link, device, call.Now);

    enum Redemption
    {
        Granted = 1,
        AlreadyClaimed,
        UsedUp,
    }

    static Table[] SubmitFeedback(Call call)
    {
        call.Db.Execute(
            "INSERT INTO feedback VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9)",
            call.Now, call.ID("deviceID"), call.Text("fbid"), call.Text("email"), call.Number("subjectID"), call.Text("message"),
            call.Text("version"), call.Text("platform"), call.Number("level"));
        return [];
    }

    static Table[] RecordDeepLink(Call call)
    {
        call.Db.Execute(
            "INSERT INTO app_links VALUES ($1, $2, $3, $4)", call.Now, call.ID("deviceID"),
            call.Text("FBID"), call.Text("deepLink"));
        return [];
    }

    /// <summary>
    /// Gives a link's gift to a player once, while the plan runs that link and fewer players than its own limit have had it. The
    /// reach that the link carries is not heeded: anyone can write another into a link. A claim is spent only once a save of
    /// the device says that the gift is in its profile: asked again before that, as after a game that was killed or quit with
    /// the chest still shut, the gift is granted again, in the same place among the link's players.
    /// </summary>
    static Redemption Redeem(Call call)
    {
        var (link, device) = (call.ID("DeepLinkID"), call.ID("DeviceID"));
        if (call.Db.Query("SELECT Taken FROM link_claims WHERE LinkID = $1 AND DeviceID = $2", link, device) is [var mine])
            return mine["Taken"] is null ? Redemption.Granted : Redemption.AlreadyClaimed;
        var claims = call.Db.Query("SELECT DeviceID FROM link_claims WHERE LinkID = $1", link);
        if (Reach(call, link) is not { } reach || claims.Count >= reach)
            return Redemption.UsedUp;
        call.Db.Execute("INSERT INTO link_claims (LinkID, DeviceID) VALUES ($1, $2)", link, device);
        return Redemption.Granted;
    }

    /// <summary>How many players may have the gift of that link now: none unless the plan runs it at this time.</summary>
    static int? Reach(Call call, string link)
    {
        foreach (var feature in call.Plan.Features)
        {
            var run = call.Plan.Current(feature, call.UtcNow);
            var definition = run.Run.Definition;
            if (definition is null || !definition.TryGetValue("LinkID", out var id) || id.ToString() != link)
                continue;
            return run.IsLiveAt(call.UtcNow) && definition.TryGetValue("Reach", out var reach)
                && reach.ValueKind == System.Text.Json.JsonValueKind.Number && reach.TryGetInt32(out var most) && most >= 0
                ? most
                : null;
        }

        return null;
    }
}
