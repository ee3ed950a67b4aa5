using System.Security.Cryptography;
using System.Text;
using Properties = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, object?>>;

namespace Pumo.Platform;

/// <summary>One of the five analytics services. All write to the platform's journal; nothing leaves the machine.</summary>
public sealed class AnalyticsSink(string service)
{
    public static AnalyticsSink Social { get; } = new("social");
    public static AnalyticsSink Mobile { get; } = new("mobile");
    public static AnalyticsSink Engine { get; } = new("engine");
    public static AnalyticsSink Product { get; } = new("product");
    public static AnalyticsSink Attribution { get; } = new("attribution");

    /// <summary>Calls back in a later frame, once the mobile service may be used.</summary>
    public static void WhenMobileIsAvailable(Action available) => MainThread.Post(available);

    /// <summary>Gives, in a later frame, the mobile service's id of this installation. It is the same in every run.</summary>
    public static void RequestInstanceId(Action<string> received) => MainThread.Post(() =>
        received(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("instance " + Device.Id))[..16])));

    /// <summary>Gives, in a later frame, the attribution service's JSON report on where the install came from.</summary>
    public static void RequestConversionData(Action<string> received) =>
        MainThread.Post(() => received("""{"af_status":"Organic"}"""));

    /// <param name="key">A secret, of which only the presence is recorded.</param>
    public void SetUp(string key, string appId, bool isTest) =>
        LogEvent("$setUp", [new("hasKey", key != ""), new("appId", appId), new("isTest", isTest)]);

    public void LogEvent(string name, Properties properties) =>
        PlatformHost.Current.Journal.Append(Clock.UtcNow, service, name, properties);

    public void LogPurchase(float value, string currency, Properties properties) =>
        LogEvent("$purchase", [new("value", value), new("currency", currency), .. properties]);

    /// <param name="price">In US dollars.</param>
    public void LogRevenue(string productId, int quantity, double price) =>
        LogEvent("$revenue", [new("productId", productId), new("quantity", quantity), new("price", price)]);

    public void SetUserId(string id) => LogEvent("$userId", [new("id", id)]);

    /// <summary>The push token by which the attribution service learns that the game was removed.</summary>
    public void SetUninstallToken(string token) => LogEvent("$uninstallToken", [new("token", token)]);

    public void SetUserProperties(Properties properties) => LogEvent("$userProperties", properties);

    public void AddToUserProperty(string name, int amount) => LogEvent("$addToUserProperty", [new(name, amount)]);
}
