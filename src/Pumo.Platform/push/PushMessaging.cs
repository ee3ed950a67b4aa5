using System.Security.Cryptography;
using System.Text;

namespace Pumo.Platform;

/// <summary>
/// The device's push channel. A desktop has no messaging service: its token is made from the device's id, so it stays the same
/// for a data folder, and no message ever comes in. The token is reported to each listener in a later frame, as a phone's
/// service reports it after every subscription.
/// </summary>
public static class PushMessaging
{
    static Action<string>? tokenReceived;

    /// <summary>The whole token: the instance, a ":", then the device's push address.</summary>
    public static event Action<string> TokenReceived
    {
        add
        {
            tokenReceived += value;
            var token = Token;
            MainThread.Post(() => value(token));
        }
        remove => tokenReceived -= value;
    }

    public static string Token => $"{Digest("instance")[..11]}:{Digest("push")}";

    internal static void Reset() => tokenReceived = null;

    static string Digest(string purpose) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Device.Id}:{purpose}")));
}
