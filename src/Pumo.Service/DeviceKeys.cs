using System.Collections.Concurrent;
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
    /// <param name="tied">The keys that this service has read already, which it need not read again.</param>
    public static void Check(Call call, string? key, TiedKeys tied)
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
            Check(call, device, key, tied);
        }
    }

    static void Check(Call call, ReadOnlySpan<byte> device, string? key, TiedKeys tied)
    {
        // A key, once tied, is never changed, so it is read apart from the call's own snapshot. A call that writes may share
        // its transaction with others' writes, which could still be undone: what it read is not kept.
        var kept = tied.Find(device);
        if (kept is null)
        {
            kept = call.Db.KeepApart("SELECT Digest FROM device_keys WHERE DeviceID = $1")
                .Text(1, device)
                .FirstText(0, static (_, kept) => kept.ToArray());
            if (kept is not null && call.Db.ReadsCommitted)
                tied.Add(device, kept);
        }
        if (kept is null)
        {
            if (!string.IsNullOrEmpty(key))
            {
                var id = Encoding.UTF8.GetString(device);
                Span<byte> digest = stackalloc byte[DigestLength];
                Digest(key, digest);
                call.Db.Execute("INSERT INTO device_keys VALUES ($1, $2)", id, Encoding.ASCII.GetString(digest));
                Accounts.KeyTied(call, id);
            }
            return;
        }
        if (string.IsNullOrEmpty(key) || !Matches(kept, key))
            throw new RefusedException("The call does not carry that device's key.");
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

/// <summary>
/// The digests of the keys that a service has read tied to their devices. A key is never changed or untied once tied, so what
/// was read once holds for good, and a call of a device found here reads nothing for its key. A device that is not found is
/// read again at each call, since another process may have tied it since; only what a reader read is kept, which was committed.
/// </summary>
sealed class TiedKeys
{
    /// <summary>The devices kept at most: past that, all of them are forgotten and each is read again once.</summary>
    const int Most = 1 << 16;

    /// <summary>By the device's id, each byte of its UTF-8 as one character, so that no two ids share a key.</summary>
    readonly ConcurrentDictionary<string, byte[]> digests = new(StringComparer.Ordinal);

    readonly ConcurrentDictionary<string, byte[]>.AlternateLookup<ReadOnlySpan<char>> byChars;

    int added;

    public TiedKeys() => byChars = digests.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <returns>The digest that the device's key was read with, in ASCII, or null.</returns>
    public byte[]? Find(ReadOnlySpan<byte> device)
    {
        if (device.Length > LongestId)
            return null;
        Span<char> id = stackalloc char[device.Length];
        Encoding.Latin1.GetChars(device, id);
        return byChars.TryGetValue(id, out var digest) ? digest : null;
    }

    public void Add(ReadOnlySpan<byte> device, byte[] digest)
    {
        if (device.Length > LongestId)
            return;
        if (Interlocked.Increment(ref added) > Most)
        {
            Clear();
            Interlocked.Exchange(ref added, 1);
        }
        digests.TryAdd(Encoding.Latin1.GetString(device), digest);
    }

    /// <summary>Forgets every key, as when the database is no longer the one they were read from.</summary>
    public void Clear() => digests.Clear();

    /// <summary>A longer id, which no game sends, is read at each call.</summary>
    const int LongestId = 256;
}
