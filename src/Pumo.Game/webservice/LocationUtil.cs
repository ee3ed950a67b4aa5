/*
 * Works out the player's country in two steps, first the device's IP address and then a
 * geolocation lookup by that address, and leaves it in CountryCode and in the profile. A code
 * already stored skips both requests. MyIP carries the address from GetIpTask to
 * GetCountryCodeTask.
 */
namespace Pumo.Game;

/// <summary>Finds the player's country, once for each device. Without its addresses in the settings it finds none.</summary>
public static class LocationUtil
{
    const string Unknown = "none";

    public static string CountryCode { get; private set; } = Unknown;

    public static string MyIP { get; private set; } = "";

    public static Routine GetCountryCodeTask()
    {
        var code = StoredSettings.GetString(GameSettings.PlayerPrefLocation);
        var service = AppSettings.Get("geoLocation");
        // An address left by an earlier run would otherwise start the lookup below even with a
        // code stored.
        MyIP = "";
        if (code == "" && SingletoneDBWebService.IsSafeAddress(service))
            yield return Wait.For(GetIpTask());

        if (MyIP != "")
        {
            var key = Uri.EscapeDataString(MetaData.GeolocationKey);
            using var transfer = Http.Get($"{service}json/{Uri.EscapeDataString(MyIP)}?key={key}");
            yield return transfer.Completion;
            // A failed or unreadable answer is stored as "", so the next run asks again, while
            // CountryCode becomes "none".
            code = transfer.Error is null ? JsonText.TryReadObject(transfer.Text)?.Text("countryCode") ?? "" : "";
            StoredSettings.SetString(GameSettings.PlayerPrefLocation, code);
        }
        myUser.countryLocation = CountryCode = code == "" ? Unknown : code;
    }

    public static Routine GetIpTask()
    {
        MyIP = "";
        foreach (var echo in (string[])["ipEcho", "ipEchoFallback"])
        {
            using var transfer = Http.Get(AppSettings.Get(echo));
            yield return transfer.Completion;
            if (transfer.Error is null)
            {
                MyIP = transfer.Text.Trim();
                yield break;
            }
        }
    }
}
