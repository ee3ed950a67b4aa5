using System.Security.Cryptography;
using System.Text;

namespace Pumo.Service;

/// <summary>
/// The code with which another device signs in to an account. The service keeps only a slow digest of it, so that the table
/// gives no code away; a player can make a new one, which ends the old, and sign another device out. Guessing is slowed: a
/// device may fail a few times in a while, all devices together a few hundred times a minute, and an account takes a few new
/// devices a day.
/// </summary>
static class SignInCodes
{
    public const int Length = 8;
    const string Letters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>Failed sign-ins that one device may make in <see cref="Window"/>.</summary>
    const int FailuresADevice = 5;

    /// <summary>Failed sign-ins that all devices together may make in a minute: beyond it, everyone waits a little.</summary>
    const int FailuresAMinute = 200;

    /// <summary>New devices that may sign in to one account in a day.</summary>
    const int DevicesADay = 5;

    /// <summary>Rounds of the digest: some milliseconds a sign-in, which a guess by the million feels.</summary>
    const int Rounds = 10_000;

    static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <summary>Every digest is of the same service, so that one code is found by its digest alone.</summary>
    static readonly byte[] Salt = "Pumo Pumo sign-in code"u8.ToArray();

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS sign_ins (DeviceID TEXT NOT NULL, FBID TEXT NOT NULL, At INT NOT NULL, Succeeded INT NOT NULL);
        CREATE INDEX IF NOT EXISTS sign_ins_by_device ON sign_ins (DeviceID, At);
        CREATE INDEX IF NOT EXISTS sign_ins_by_account ON sign_ins (FBID, At);
        CREATE INDEX IF NOT EXISTS sign_ins_by_time ON sign_ins (At);
        """,
        new()
        {
            ["SocialNewCode"] = NewCode,
            ["SocialDevices"] = Devices,
            ["SocialSignOutDevice"] = SignOut,
        });

    /// <summary>The codes that an older service kept as they are become their digests.</summary>
    public static void DigestKept(Database database)
    {
        foreach (var row in database.Query("SELECT FBID, Code FROM social_accounts"))
            database.Execute("UPDATE social_accounts SET Code = $2 WHERE FBID = $1", row["FBID"], Digest((string)row["Code"]!));
    }

    /// <summary>A new code, and the digest to keep of it.</summary>
    public static (string Code, string Digest) Make()
    {
        var code = RandomNumberGenerator.GetString(Letters, Length);
        return (code, Digest(code));
    }

    /// <summary>The account whose code the device gives, once the device and the account may try; none for a wrong code.</summary>
    public static Row? SignIn(Call call, string device, string code)
    {
        var now = Seconds(call);
        if (Count(call, "DeviceID = $1 AND Succeeded = 0 AND At > $2", device, now - (long)Window.TotalSeconds) >= FailuresADevice)
            throw new RefusedException("Too many wrong codes from this device: try again later.");
        if (Count(call, "Succeeded = 0 AND At > $1", now - 60) >= FailuresAMinute)
            throw new RefusedException("Too many wrong codes of late: try again in a minute.");

        var digest = Digest(code);
        var found = call.Db.Query("SELECT FBID, Name, Code FROM social_accounts WHERE Code = $1", digest) is [var row]
            && Matches((string)row["Code"]!, digest)
            ? row
            : null;
        if (found is null)
        {
            Note(call, device, "", succeeded: false);
            return null;
        }
        var account = (string)found["FBID"]!;
        var known = call.Db.Query("SELECT 1 FROM social_devices WHERE FBID = $1 AND DeviceID = $2", account, device).Count > 0;
        if (!known && Count(call, "FBID = $1 AND Succeeded = 1 AND At > $2", account, now - 24 * 60 * 60) >= DevicesADay)
            throw new RefusedException("This account has taken as many new devices today as it may.");
        if (!known)
            Note(call, device, account, succeeded: true);
        found.Remove("Code");
        return found;
    }

    static Table[] NewCode(Call call)
    {
        var account = Accounts.Own(call);
        var (code, digest) = Make();
        call.Db.Execute("UPDATE social_accounts SET Code = $2 WHERE FBID = $1", account, digest);
        return [Table.Single("Code", code)];
    }

    static Table[] Devices(Call call)
    {
        var (account, device) = (Accounts.Own(call), call.ID("deviceID"));
        var devices = call.Db.Query("SELECT DeviceID FROM social_devices WHERE FBID = $1 ORDER BY rowid", account);
        foreach (var row in devices)
            row["ThisDevice"] = (string)row["DeviceID"]! == device;
        return [devices];
    }

    /// <summary>Another device of the account can no longer act for it, nor keep its progress linked.</summary>
    static Table[] SignOut(Call call)
    {
        var (account, device, other) = (Accounts.Own(call), call.ID("deviceID"), call.ID("otherDeviceID"));
        if (other == device)
            throw new RefusedException("A device signs itself out in the game.");
        if (call.Db.Execute("DELETE FROM social_devices WHERE FBID = $1 AND DeviceID = $2", account, other) == 0)
            throw new RefusedException("That device has not signed in to the account.");
        call.Db.Execute("UPDATE players SET FBUserID = '0' WHERE DeviceID = $1 AND FBUserID = $2", other, account);
        return [];
    }

    static void Note(Call call, string device, string account, bool succeeded) => call.Db.Execute(
        "INSERT INTO sign_ins VALUES ($1, $2, $3, $4)", device, account, Seconds(call), succeeded ? 1 : 0);

    static long Count(Call call, string condition, params object?[] values) =>
        (long)call.Db.Query($"SELECT COUNT(*) AS n FROM sign_ins WHERE {condition}", values)[0]["n"]!;

    static string Digest(string code)
    {
        Span<byte> digest = stackalloc byte[32];
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(code.Trim().ToUpperInvariant()), Salt, digest, Rounds, HashAlgorithmName.SHA256);
        return Convert.ToHexStringLower(digest);
    }

    /// <summary>Compares in a time that does not tell how much of the digest matched.</summary>
    static bool Matches(string kept, string digest) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(kept), Encoding.ASCII.GetBytes(digest));

    static long Seconds(Call call) => new DateTimeOffset(call.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
}
