using System.Text;

namespace Pumo.Game;

public enum HttpRequestType
{
    POST,
    GET,
}

/// <summary>
/// Registers the device for push messages with the game's service. It speaks the same service as the main client, but hands
/// its callers the answer's text as it came.
/// </summary>
public sealed class AWSWebService : Component
{
    const int RegisterTimeOut = 60;
    const int UnregisterTimeOut = 5;
    const string Platform = "1";

    static AWSWebService? instance;
    static readonly Lock _lock = new();

    public static bool applicationIsQuitting;

    public static AWSWebService? Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null;
            lock (_lock)
                return Singleton.Get(ref instance);
        }
    }

    public void StartRegisteringDevice(string token, string firebaseToken) => Run(RegisterDevice(token, firebaseToken));

    public Routine UnregisterDevice(string token) =>
        UtilDoWWWRequest(HttpRequestType.POST, "UnregisterDevice", new() { ["token"] = token }, (failed, text) =>
            PumoDebug.LogWarning(failed ? "www UnregisterDevice error. error data: " + text : "www UnregisterDevice done"),
            UnregisterTimeOut);

    /// <summary>The device's facts, in the order in which the service reads them.</summary>
    public static JsonMap DeviceData(string token, string firebaseToken) => new()
    {
        ["analyticsID"] = SingletoneAnalytics.Instance.analyticsUserID,
        ["deviceModel"] = Device.Model,
        ["deviceName"] = Device.Name,
        ["deviceType"] = Device.Type,
        ["deviceID"] = Device.Id,
        ["operatingSystem"] = Device.OperatingSystem,
        ["platform"] = Platform,
        ["appVersion"] = myUser.applicationVersion,
        ["language"] = $"{Device.Language}",
        ["FBID"] = myUser.FBID,
        ["token"] = token,
        ["firebaseToken"] = firebaseToken,
        ["timezone"] = TimezoneHours(Clock.Provider.LocalTimeZone.GetUtcOffset(Clock.UtcNow)),
    };

    /// <summary>The whole hours of the offset, the minutes dropped: +5:30 is "5" and −3:30 is "-3".</summary>
    public static string TimezoneHours(TimeSpan offset) => ((int)offset.TotalHours).ToString(CultureInfo.InvariantCulture);

    public static List<JsonMap> DynamoDictionaryFormat(JsonMap data) =>
        [.. data.Select(pair => new JsonMap { ["Key"] = pair.Key, ["Value"] = pair.Value })];

    // Its notes are no warnings: on the first start the token comes before the analytics id, and the next start registers.
    Routine RegisterDevice(string token, string firebaseToken)
    {
        if (SingletoneAnalytics.Instance.analyticsUserID == "")
        {
            PumoDebug.Log("RegisterPushToken: analyticsID is empty");
            yield break;
        }

        var body = new JsonMap { ["deviceData"] = DynamoDictionaryFormat(DeviceData(token, firebaseToken)) };
        yield return Wait.For(UtilDoWWWRequest(HttpRequestType.POST, "RegisterPushToken", body, (failed, text) =>
            PumoDebug.Log(failed ? "RegisterPushToken error. error data: " + text : "RegisterPushToken done: " + text),
            RegisterTimeOut));
    }

    /// <summary>One call, whose callback gets whether it failed, and the answer's text or the error's.</summary>
    /// <param name="limitTime">In seconds of game time; past it the callback gets a failure with no text.</param>
    public static Routine UtilDoWWWRequest(
        HttpRequestType requestType, string wwwMethod, JsonMap dataToSend, Action<bool, string> actionToDo, float limitTime)
    {
        var address = AppSettings.ServiceAddress + wwwMethod;
        if (!SingletoneDBWebService.IsSafeAddress(address))
        {
            actionToDo(true, "The service's address must be an HTTPS one, or on this machine.");
            yield break;
        }

        using var transfer = requestType == HttpRequestType.GET
            ? Http.Get(address + "/")
            : Http.Post(address, Encoding.ASCII.GetBytes(JsonText.Write(dataToSend)),
                new Dictionary<string, string> { ["Content-Type"] = "application/json" });
        for (var elapsed = 0f; !transfer.IsDone; elapsed += Time.Delta)
        {
            if (elapsed > limitTime)
            {
                actionToDo(true, "");
                yield break;
            }

            yield return Wait.Frame;
        }

        if (transfer.Error is { } error)
            actionToDo(true, error);
        else
            actionToDo(false, transfer.Text);
    }

    protected override void OnDestroyed() => applicationIsQuitting = true;
}
