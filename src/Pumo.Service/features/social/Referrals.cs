using System.Security.Cryptography;
using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// The refer-a-friend programme. Every player gets a code; a player who gives another's code is referred by its owner, once,
/// and never by their own. A referred friend's progress triggers events, each of which pays its referrer once.
/// </summary>
static class Referrals
{
    const int CodeLength = 6;
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const string Install = "referral_install_game";

    /// <summary>What a referred player must have done before the one who brought them is rewarded.</summary>
    const int LevelsToCount = 10;

    /// <summary>The levels that end each of the first four parts of the map, by the events that they trigger.</summary>
    static readonly (string Event, int Levels)[] Maps =
    [
        ("referral_passed_1_map", 50), ("referral_passed_2_map", 100), ("referral_passed_3_map", 150), ("referral_passed_4_map", 200),
    ];

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS referrals (
            DeviceID TEXT PRIMARY KEY, Code TEXT NOT NULL UNIQUE, ReferrerCode TEXT NOT NULL DEFAULT '', ReferredTime INT NOT NULL DEFAULT 0,
            Name TEXT NOT NULL DEFAULT '', RewardUpdateTime INT NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS referral_rewards (DeviceID TEXT NOT NULL, PaidKey TEXT NOT NULL, PRIMARY KEY (DeviceID, PaidKey));
        """,
        new()
        {
            ["GetReferralData"] = GetData,
            ["SetReferrerCode"] = SetReferrer,
            ["CollectRewards"] = Collect,
        })
    {
        Changes = [new("CREATE INDEX IF NOT EXISTS referrals_by_referrer ON referrals (ReferrerCode)")],
    };

    static Table[] GetData(Call call)
    {
        var device = Player(call);
        var me = call.Db.Query("SELECT Code, ReferrerCode, ReferredTime, RewardUpdateTime FROM referrals WHERE DeviceID = $1", device)[0];
        var friends = call.Db.Query(
            """
            SELECT r.DeviceID, r.Code, r.Name, r.ReferredTime FROM referrals r
            WHERE r.ReferrerCode = $1 ORDER BY r.ReferredTime, r.DeviceID
            """,
            me["Code"]);
        var record = new Dictionary<string, object?>
        {
            ["ReferralID"] = me["Code"],
            ["ReferrerFriendCode"] = me["ReferrerCode"],
            ["Referrals"] = friends.ConvertAll(friend => new Dictionary<string, object?>
            {
                ["ReferralID"] = friend["Code"],
                ["ReferrerFriendCode"] = me["Code"],
                ["Referrals"] = Array.Empty<object>(),
                ["Name"] = friend["Name"],
                ["Picture"] = Accounts.PictureOfDevice(call, (string)friend["DeviceID"]!),
                ["ReferredTime"] = friend["ReferredTime"],
                ["TriggeredEvents"] = Triggered(call, (string)friend["DeviceID"]!),
                ["ReceivedRewards"] = Array.Empty<string>(),
                ["RewardUpdateTime"] = 0,
            }),
            ["Name"] = "",
            ["ReferredTime"] = me["ReferredTime"],
            ["TriggeredEvents"] = Array.Empty<string>(),
            ["ReceivedRewards"] = call.Db.Query("SELECT PaidKey FROM referral_rewards WHERE DeviceID = $1 ORDER BY PaidKey", device)
                .ConvertAll(row => row["PaidKey"]),
            ["RewardUpdateTime"] = me["RewardUpdateTime"],
        };
        return [[], Table.Single("Data", JsonSerializer.Serialize(record))];
    }

    /// <summary>1 when the code is another player's and this player had no referrer yet; 0 otherwise.</summary>
    static Table[] SetReferrer(Call call)
    {
        var device = Player(call);
        var code = call.Text("referrerCode").Trim().ToUpperInvariant();
        var me = call.Db.Query("SELECT Code, ReferrerCode FROM referrals WHERE DeviceID = $1", device)[0];
        var owner = call.Db.Query("SELECT DeviceID FROM referrals WHERE Code = $1", code);
        var accepted = owner.Count == 1 && (string)owner[0]["DeviceID"]! != device && me["ReferrerCode"] is ""
            && (string)me["Code"]! != code;
        if (accepted)
        {
            call.Db.Execute("UPDATE referrals SET ReferrerCode = $2, ReferredTime = $3, Name = $4 WHERE DeviceID = $1",
                device, code, Seconds(call), NameOf(call, device));
        }
        return [[], Table.Single("Data", accepted ? 1 : 0)];
    }

    /// <summary>Marks every event of every referred friend as paid. The game works out what that paid from what it loaded.</summary>
    static Table[] Collect(Call call)
    {
        var device = Player(call);
        var code = call.Db.Query("SELECT Code FROM referrals WHERE DeviceID = $1", device)[0]["Code"];
        var paid = 0;
        foreach (var friend in call.Db.Query("SELECT DeviceID, Code FROM referrals WHERE ReferrerCode = $1", code))
        {
            foreach (var triggered in Triggered(call, (string)friend["DeviceID"]!))
                paid += call.Db.Execute("INSERT INTO referral_rewards VALUES ($1, $2) ON CONFLICT DO NOTHING", device, $"{friend["Code"]}|{triggered}");
        }
        if (paid > 0)
            call.Db.Execute("UPDATE referrals SET RewardUpdateTime = $2 WHERE DeviceID = $1", device, Seconds(call));
        return [[], Table.Single("Data", 1)];
    }

    /// <summary>What a referred friend has done: installed the game, and passed the first parts of the map.</summary>
    /// <summary>
    /// What a referred player has done, on the service's own record. They count as having come only once they really play:
    /// <see cref="LevelsToCount"/> levels passed, each within what it can score and one after another, as the service takes
    /// them; a device id that only entered the code brings nothing.
    /// </summary>
    static List<string> Triggered(Call call, string device)
    {
        var passed = (long)call.Db.Query("SELECT COUNT(*) AS n FROM level_scores WHERE DeviceID = $1", device)[0]["n"]!;
        if (passed < LevelsToCount)
            return [];
        return [Install, .. Maps.Where(map => passed >= map.Levels).Select(map => map.Event)];
    }

    /// <summary>The player of "device|account", who gets a code of their own the first time.</summary>
    static string Player(Call call)
    {
        var device = call.ID("userID").Split('|')[0];
        if (device == "")
            throw new RefusedException("The user id names no device.");
        if (call.Db.Query("SELECT 1 FROM referrals WHERE DeviceID = $1", device).Count == 0)
        {
            string code;
            do
                code = RandomNumberGenerator.GetString(CodeLetters, CodeLength);
            while (call.Db.Query("SELECT 1 FROM referrals WHERE Code = $1", code).Count > 0);
            call.Db.Execute("INSERT INTO referrals (DeviceID, Code) VALUES ($1, $2)", device, code);
        }
        return device;
    }

    static string NameOf(Call call, string device) =>
        call.Db.Query(
            "SELECT a.Name FROM players p JOIN social_accounts a ON a.FBID = p.FBUserID WHERE p.DeviceID = $1", device) is [var row]
            ? (string)row["Name"]!
            : call.Db.Query("SELECT Name FROM team_members WHERE Id = $1", device) is [var member] && member["Name"] is string name
                ? name
                : Cast.NameOf(device);

    static long Seconds(Call call) => new DateTimeOffset(call.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
}
