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

    const string UserPrefix = "[User] ";

    // The two tables of the player's own properties go out with every event of their service. Each is kept from one
    // sending to the next and only what changed is set again; the services receive a copy of the whole, as before.
    readonly EventProperties defaultUserProperties = new(DefaultUserProperties);
    readonly EventProperties mobileUserProperties = new(16);

    public void SetDefaultUserProperties() => Attempt(this, static analytics =>
    {
        var properties = analytics.defaultUserProperties;
        properties.EnsureCapacity(DefaultUserProperties + analytics.fremoteConfigUserPorperties.Count);
        KeepStock(properties, UserPrefix, "superBallColorBomb")
            .Keep(UserPrefix, "purpleStars", myUser.PurpleStars)
            .Keep(UserPrefix, "deviceID", myUser.DeviceID)
            .Keep(UserPrefix, "fbid", myUser.FBID)
            .Keep(UserPrefix, "retensionDays", GetRetentionDayLocal())
            .Keep(UserPrefix, "sessionsCount", myUser.UserSessionCount)
            .Keep(UserPrefix, "lastDateOpen", Clock.Now)
            .Keep(UserPrefix, "levelsPassed", LevelsPassed)
            .Keep(UserPrefix, "installDate", myUser.InstallDate)
            .Keep(UserPrefix, "maxTransactionValue", 0)
            .Keep(UserPrefix, "isUnlimitedLivesActive", myUser.InfinityLivesPlayON())
            .SetAll(analytics.fremoteConfigUserPorperties);
        SetUserPropetiesAmplitude(properties);
    });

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

    // As texts within the mobile service's limits, which every key here keeps.
    void SetFirebaseUserProperties()
    {
        var properties = mobileUserProperties
            .KeepText("boosterRapid", myUser.Boosters[0])
            .KeepText("boosterTorpedo", myUser.Boosters[1])
            .KeepText("boosterTornado", myUser.Boosters[2])
            .KeepText("boosterSmasher", myUser.Boosters[3])
            .KeepText("boosterLaser", myUser.Boosters[4])
            .KeepText("superBallSticky", myUser.SuperBalls[0])
            .KeepText("superBallBomb", myUser.SuperBalls[1])
            .KeepText("superBallColor", myUser.SuperBalls[2])
            .KeepText("coins", myUser.Gold)
            .KeepText("lives", myUser.GetUserLives())
            .Keep("", "deviceID", CutText(myUser.DeviceID))
            .Keep("", "fbid", CutText(myUser.FBID))
            .KeepText("sessionsCount", myUser.UserSessionCount)
            .KeepText("levelsPassed", LevelsPassed)
            .Keep("", "isUnlimitedLivesActive", EventProperties.TextOf(myUser.InfinityLivesPlayON()));
        Attempt(() => AnalyticsSink.Mobile.SetUserId(myUser.DeviceID));
        Attempt(properties, static properties => AnalyticsSink.Mobile.SetUserProperties(properties));
    }

    /// <param name="colourBombKey">The one key that the two services spell differently.</param>
    static EventProperties KeepStock(EventProperties properties, string prefix, string colourBombKey) => properties
        .Keep(prefix, "boosterRapid", myUser.Boosters[0])
        .Keep(prefix, "boosterTorpedo", myUser.Boosters[1])
        .Keep(prefix, "boosterTornado", myUser.Boosters[2])
        .Keep(prefix, "boosterSmasher", myUser.Boosters[3])
        .Keep(prefix, "boosterLaser", myUser.Boosters[4])
        .Keep(prefix, "superBallSticky", myUser.SuperBalls[0])
        .Keep(prefix, "superBallBomb", myUser.SuperBalls[1])
        .Keep(prefix, colourBombKey, myUser.SuperBalls[2])
        .Keep(prefix, "coins", myUser.Gold)
        .Keep(prefix, "lives", myUser.GetUserLives());

    static void SetUserPropertiesFirebase(EventProperties userProperties) =>
        Attempt(() => AnalyticsSink.Mobile.SetUserProperties(ValidateUserProperties(userProperties).AsTexts()));

    static void SetUserPropetiesAmplitude(EventProperties dictionary) =>
        Attempt(dictionary, static dictionary => AnalyticsSink.Product.SetUserProperties(dictionary));

    static void IncrementUserPropertiesAmplitude(string propertyName, int value) =>
        Attempt(() => AnalyticsSink.Product.AddToUserProperty(propertyName, value));

    /// <summary>Cuts keys and texts to the mobile service's limits. Of two keys that become equal the first wins.</summary>
    static EventProperties ValidateUserProperties(EventProperties dictionary)
    {
        var valid = new EventProperties();
        foreach (var (key, value) in dictionary.Where(entry => entry.Key.Length > 0))
            valid.TryAdd(Cut(key, MaxPropertyKeyLength), value is string text ? CutText(text) : value ?? "null");
        return valid;
    }

    static string CutText(string? text) => text is null ? "null" : Cut(text, MaxPropertyTextLength);

    static string Cut(string text, int length) => text[..Math.Min(length, text.Length)];
}
