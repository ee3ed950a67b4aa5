using System.Text;

namespace Pumo.Game;

/// <summary>Speaks the device's notification bridge in the units and encodings that it takes. Its failures are ignored.</summary>
public sealed class AndroidNotificationManager : INotificationManager
{
    /// <summary>What a tap on a notification opens.</summary>
    public const string PlayerActivity = "Pumo.Game.Play";

    const string Application = "pumo.pumo";

    static readonly Encoding bodyEncoding = new UTF32Encoding(bigEndian: true, byteOrderMark: false, throwOnInvalidCharacters: false);

    static ILocalNotifications Bridge => LocalNotifications.Current;

    public void SetNotification(string body, int delay, string title, int id)
    {
        try
        {
            Bridge.SetLocalNotification(id, delay * 1000L, title, UnicodeToBytes(body), PlayerActivity, Application);
        }
        catch (Exception)
        {
            // The device may refuse; the reminder is then simply not shown.
        }
    }

    public void CancelAllNotification(int countOfNotifications)
    {
        for (var id = 0; id < countOfNotifications; id++)
        {
            try
            {
                Bridge.CancelNotification(id);
            }
            catch (Exception)
            {
                // One that cannot be cancelled must not keep the others.
            }
        }

        try
        {
            Bridge.CancelAll();
        }
        catch (Exception)
        {
            // Nothing more can be done about it.
        }
    }

    /// <summary>Four bytes a code point, big-endian; a lone surrogate becomes U+FFFD.</summary>
    public static byte[] UnicodeToBytes(string text) => bodyEncoding.GetBytes(text);
}
