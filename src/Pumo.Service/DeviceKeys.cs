using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Pumo.Service;

/// <summary>
/// Players are known by their device's id, which other players see (in a team's members, for one). So the service ties each
/// id to the secret key that the device sends beside it the first time, and from then on takes a call that names the device
/// only with that key. Only a digest of the key is kept. A device that never sent a key (an older game, the testing tools)
/// is taken at its word until it does, but not for an account that a device with a key holds.
/// </summary>
static class DeviceKeys
{
    /// <summary>The request header that carries the key, outside the body.</summary>
    public const string Header = "Device-Key";

    const int LongestKey = 128;

    /// <summary>The fields by which the game's calls name the calling device; "userID" holds "device|account".</summary>
    static readonly string[] DeviceFields = ["deviceID", "DeviceID", "userID"];

    public static readonly Feature Feature = new(
        "CREATE TABLE IF NOT EXISTS device_keys (DeviceID TEXT PRIMARY KEY, Digest TEXT NOT NULL)",
        []);

    /// <summary>Refuses a call that names a device whose key it does not carry, and ties a new device to the key it carries.</summary>
    public static void Check(Call call, string? key)
    {
        if (key is { Length: > LongestKey })
            throw new RefusedException("The device key is too long.");

        // There are three fields, so the last need not be remembered. The ids are taken as the request holds them, in UTF-8.
        ReadOnlySpan<byte> first = default, second = default;
        var (hasFirst, hasSecond) = (false, false);
        foreach (var field in DeviceFields)
        {
            if (!call.Has(field))
                continue;
            var text = call.Utf8(field);
            var device = field == "userID" && text.IndexOf((byte)'|') is >= 0 and var bar ? text[..bar] : text;
            if (device.IsEmpty || (hasFirst && device.SequenceEqual(first)) || (hasSecond && device.SequenceEqual(second)))
                continue;
            if (!hasFirst)
            {
                first = device;
                hasFirst = true;
            }
            else
            {
                second = device;
                hasSecond = true;
            }
            Check(call, device, key);
        }
    }

    static void Check(Call call, ReadOnlySpan<byte> device, string? key)
    {
        // A key, once tied, is never changed, so it is read apart from the call's own snapshot.
        var matches = call.Db.KeepApart("SELECT Digest FROM device_keys WHERE DeviceID = $1")
            .Text(1, device)
            .FirstText(key, static (key, kept) => (bool?)(!string.IsNullOrEmpty(key) && Matches(kept, key)));
        if (matches is null)
        {
            if (!string.IsNullOrEmpty(key))
            {
                var id = Encoding.UTF8.GetString(device);
                Span<byte> digest = stackalloc byte[DigestLength];
                Digest(key, digest);
                call.Db.Execute("INSERT INTO device_keys VALUES ($1, $2)", id, Encoding.ASCII.GetString(digest));
                Accounts.KeyTied(call, id);
            }
        }
        else if (matches is false)
        {
            throw new RefusedException("The call does not carry that device's key.");
        }
    }

    const int DigestLength = SHA256.HashSizeInBytes * 2;

    /// <summary>Compares in a time that does not tell how much of the digest matched.</summary>
    static bool Matches(ReadOnlySpan<byte> kept, string key)
    {
        Span<byte> digest = stackalloc byte[DigestLength];
        Digest(key, digest);
        return CryptographicOperations.FixedTimeEquals(kept, digest);
    }

    /// <summary>The SHA-256 of the key's UTF-8, in lowercase hexadecimal, in ASCII.</summary>
    static void Digest(string key, Span<byte> digest)
    {
        Span<byte> utf8 = stackalloc byte[Encoding.UTF8.GetMaxByteCount(LongestKey)];
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(utf8[..Encoding.UTF8.GetBytes(key, utf8)], hash);
        Convert.TryToHexStringLower(hash, digest, out _);
    }
}
