using System.Text.Json;

namespace Pumo.Game;

// What the product and mobile services are told about the player, apart from events.
public sealed partial class SingletoneAnalytics
{
    // The mobile service's limits on a user property.
    const int MaxPropertyKeyLength = 24;
    const int MaxPropertyTextLength = 36;

    static readonly string[] attributionKeysForMobile = ["af_status", "campaign_id", "media_source"];

    readonly EventProperties fremoteConfigUserPorperties = [];
    bool remoteConfigPropsAreSet;

    /// <summary>Whole days from the account's creation to the server's date, as text; "-1" while either is unknown.</summary>
    public static string GetRetentionDayServer() =>
        DateTime.TryParse(myUser.DateCreated, CultureInfo.InvariantCulture, out var created)
        && DateTime.TryParse(myUser.DateNowFromServer, CultureInfo.InvariantCulture, out var now)
            ? EventProperties.TextOf((now - created).Days)
            : "-1";

    public static int GetRetentionDayLocal() => (Clock.Now - myUser.InstallDate).Days;

    public void SetRemoteConfigUserPoperties(IReadOnlyDictionary<string, string> dictionary)
    {
        fremoteConfigUserPorperties.SetAll(dictionary, prefix: "[Firebase] ");
        remoteConfigPropsAreSet = true;
    }

    public void UserPropertyChurnLabel(string userProperty, bool willUserChurn)
    {
        var label = new EventProperties().Flag(userProperty, willUserChurn);
        SetUserPropetiesAmplitude(label);
        SetUserPropertiesFirebase(label);
    }

    /// <summary>The player's own user properties, the stock's among them, apart from those of the remote settings.</summary>
    const int DefaultUserProperties = 20;

    // Made at its full size, as it holds every remote setting too and is sent with each event of the product analytics.
    public void SetDefaultUserProperties() => Attempt(() => SetUserPropetiesAmplitude(
        new EventProperties(DefaultUserProperties + fremoteConfigUserPorperties.Count)
        .SetAll(
            Stock("superBallColorBomb", DefaultUserProperties)
                .Set("purpleStars", myUser.PurpleStars)
                .Set("deviceID", myUser.DeviceID)
                .Set("fbid", myUser.FBID)
                .Set("retensionDays", GetRetentionDayLocal())
                .Set("sessionsCount", myUser.UserSessionCount)
                .Set("lastDateOpen", Clock.Now)
                .Set("levelsPassed", LevelsPassed)
                .Set("installDate", myUser.InstallDate)
                .Set("maxTransactionValue", 0)
                .Set("isUnlimitedLivesActive", myUser.InfinityLivesPlayON()),
            prefix: "[User] ")
        .SetAll(fremoteConfigUserPorperties)));

    /// <summary>Takes the attribution service's report on where the install came from, a JSON object.</summary>
    public void onConversionDataSuccess(string conversionData)
    {
        PumoDebug.Log("didReceiveConversionData: " + conversionData);
        Attempt(() =>
        {
            var data = JsonSerializer.Deserialize<Dictionary<string, object?>>(conversionData) ?? [];
            SetUserPropetiesAmplitude(new EventProperties().SetAll(data, prefix: "[SDKAppsFlyer] "));
            SetUserPropertiesFirebase(new EventProperties().SetAll(
                attributionKeysForMobile.Where(data.ContainsKey).ToDictionary(key => key, key => data[key]?.ToString())));
        });
    }

    static void SetFirebaseUserProperties()
    {
        var properties = Stock("superBallColor")
            .Set("deviceID", myUser.DeviceID)
            .Set("fbid", myUser.FBID)
            .Set("sessionsCount", myUser.UserSessionCount)
            .Set("levelsPassed", LevelsPassed)
            .Set("isUnlimitedLivesActive", myUser.InfinityLivesPlayON());
        Attempt(() => AnalyticsSink.Mobile.SetUserId(myUser.DeviceID));
        SetUserPropertiesFirebase(properties);
    }

    /// <param name="colourBombKey">The one key that the two services spell differently.</param>
    static EventProperties Stock(string colourBombKey, int room = 16) => new EventProperties(room)
        .Set("boosterRapid", myUser.Boosters[0])
        .Set("boosterTorpedo", myUser.Boosters[1])
        .Set("boosterTornado", myUser.Boosters[2])
        .Set("boosterSmasher", myUser.Boosters[3])
        .Set("boosterLaser", myUser.Boosters[4])
        .Set("superBallSticky", myUser.SuperBalls[0])
        .Set("superBallBomb", myUser.SuperBalls[1])
        .Set(colourBombKey, myUser.SuperBalls[2])
        .Set("coins", myUser.Gold)
        .Set("lives", myUser.GetUserLives());

    static void SetUserPropertiesFirebase(EventProperties userProperties) =>
        Attempt(() => AnalyticsSink.Mobile.SetUserProperties(ValidateUserProperties(userProperties).AsTexts()));

    static void SetUserPropetiesAmplitude(EventProperties dictionary) =>
        Attempt(() => AnalyticsSink.Product.SetUserProperties(dictionary));

    static void IncrementUserPropertiesAmplitude(string propertyName, int value) =>
        Attempt(() => AnalyticsSink.Product.AddToUserProperty(propertyName, value));

    /// <summary>Cuts keys and texts to the mobile service's limits. Of two keys that become equal the first wins.</summary>
    static EventProperties ValidateUserProperties(EventProperties dictionary)
    {
        var valid = new EventProperties();
        foreach (var (key, value) in dictionary.Where(entry => entry.Key.Length > 0))
            valid.TryAdd(
                Cut(key, MaxPropertyKeyLength), value is string text ? Cut(text, MaxPropertyTextLength) : value ?? "null");
        return valid;

        static string Cut(string text, int length) => text[..Math.Min(length, text.Length)];
    }
}
