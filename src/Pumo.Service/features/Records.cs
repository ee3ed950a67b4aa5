namespace Pumo.Service;

/// <summary>What players send in: feedback, and the links that they followed.</summary>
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
        });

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

    // A reach of 0 sets no limit.
    static Redemption Redeem(Call call)
    {
        var (link, device, reach) = (call.ID("DeepLinkID"), call.ID("DeviceID"), call.Number("ReachNo"));
        var claims = call.Db.Query("SELECT DeviceID FROM link_claims WHERE LinkID = $1", link);
        if (claims.Exists(claim => device.Equals(claim["DeviceID"])))
            return Redemption.AlreadyClaimed;
        if (reach > 0 && claims.Count >= reach)
            return Redemption.UsedUp;
        call.Db.Execute("INSERT INTO link_claims VALUES ($1, $2)", link, device);
        return Redemption.Granted;
    }
}
