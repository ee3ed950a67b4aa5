/*
 * Covers the push token's way from the messaging service to the push_devices table of the game's
 * service. InitService obtains the token, keeps its second piece and registers the device if an
 * analytics id is known. The tests read the outcome from the database, the journal and
 * PushNotificationService's static fields. The last ones call the token, time zone and device data
 * helpers directly.
 */
namespace Pumo.Tests;

/// <summary>The device's push token, registered with the game's service.</summary>
public sealed class PushTests : IDisposable
{
    readonly HeadlessGame game = new();

    public PushTests() => PumoGame.Prepare();

    public void Dispose() => game.Dispose();

    Pumo.Service.Table Registered() => game.Service.Database.Query("SELECT * FROM push_devices");

    [Fact]
    public void The_token_is_registered_with_the_devices_facts_and_handed_to_the_attribution_service()
    {
        // Must be set before InitService, as no device is registered without it.
        SingletoneAnalytics.Instance.analyticsUserID = "analytics-1";

        PushNotificationService.InitService();
        game.RunSeconds(1);

        // The messaging token has pieces joined by colons. The row keeps the whole of it as
        // FirebaseToken and the second piece as Token.
        var whole = PushMessaging.Token;
        var row = Assert.Single(Registered());
        Assert.Equal((whole.Split(':')[1], whole, Device.Id, "analytics-1", "1"),
            (row["Token"], row["FirebaseToken"], row["DeviceID"], row["AnalyticsID"], row["Platform"]));
        Assert.Equal((whole.Split(':')[1], true), (PushNotificationService.pushToken, PushNotificationService.isInitialized));
        Assert.Contains(game.Platform.Journal.Entries, entry => entry.Event == "$uninstallToken");
    }

    [Fact]
    public void Without_an_analytics_id_the_token_is_kept_but_not_registered()
    {
        PushNotificationService.InitService();
        game.RunSeconds(1);

        Assert.Empty(Registered());
        Assert.True(PushNotificationService.isInitialized);
    }

    [Theory]
    [InlineData("abc:def", "def")]
    [InlineData("abc:def:ghi", "def")]
    [InlineData("abc", null)]
    public void The_push_token_is_the_second_piece_of_the_messaging_token(string whole, string? expected)
    {
        var service = PushService.Instance!;
        string? token = null, error = null;
        // Both events are watched, since just one may fire: a token without a colon has no second
        // piece and must end in the failure event.
        service.OnRegisteredForPushNotifications += (received, _) => token = received;
        service.OnFailedToRegisteredForPushNotifications += failure => error = failure;

        ((PushServiceGoogle)service).OnTokenReceived(whole);

        Assert.Equal(expected, token);
        Assert.Equal(expected is null, error is not null);
    }

    /// <summary>
    /// The minutes are cut off towards zero, so -3:30 is sent as -3 and not -4.
    /// </summary>
    [Theory]
    [InlineData(5, 30, "5")]
    [InlineData(-3, -30, "-3")]
    [InlineData(1, 0, "1")]
    public void The_time_zone_is_sent_in_whole_hours(int hours, int minutes, string sent) =>
        Assert.Equal(sent, AWSWebService.TimezoneHours(new TimeSpan(hours, minutes, 0)));

    /// <summary>
    /// Compares the keys alone, joined in their order, so a key that is added, dropped or moved
    /// fails the test.
    /// </summary>
    [Fact]
    public void The_device_is_sent_as_thirteen_pairs_in_a_fixed_order() =>
        Assert.Equal(
            "analyticsID deviceModel deviceName deviceType deviceID operatingSystem platform appVersion language FBID token "
                + "firebaseToken timezone",
            string.Join(' ', AWSWebService.DynamoDictionaryFormat(AWSWebService.DeviceData("t", "f:t")).Select(row => row["Key"])));
}
