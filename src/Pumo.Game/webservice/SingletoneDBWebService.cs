using System.Text;

namespace Pumo.Game;

/// <summary>The one client of the game's web service. Its calls run on a kept node, and so outlive a scene.</summary>
public sealed partial class SingletoneDBWebService : Component
{
    /// <summary>Real seconds after which any call is given up, so that none holds a popup for ever.</summary>
    public const float LongestWait = 60;

    /// <summary>
    /// The longest answer taken. The largest today, the server's copy of a player who passed every level, is about 190 KB;
    /// the live operations with their leaderboards come to less than a megabyte.
    /// </summary>
    public const int LargestAnswer = 4 << 20;

    const float GenericCallTimeOut = 6;

    /// <summary>Carries the device's secret, outside the body, which the debug log shows.</summary>
    public const string DeviceKeyHeader = "Device-Key";

    static SingletoneDBWebService? instance;

    public static SingletoneDBWebService Instance => Singleton.Get(ref instance);

    /// <summary>
    /// Calls carry the device's id and key and the player's e-mail, so only this machine may be spoken to in the clear.
    /// </summary>
    public static bool IsSafeAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));

    public static bool JsonCheckIsRequestSuccess(JsonMap resultSet) =>
        resultSet.ContainsKey("Request") && resultSet.FirstRow("Request").GetValueOrDefault("Status") is "success";

    /// <summary>Any method by its name. A fault in the callback makes it run again with ExceptionError.</summary>
    public Routine TeamsGetData(string callName, JsonMap data, Action<JsonMap, WWWResponce> onResponce) =>
        Exchange(callName, data, GenericCallTimeOut, (answer, result) =>
        {
            try
            {
                onResponce(answer, result);
            }
            catch (Exception failure) when (result is WWWResponce.OK or WWWResponce.RequestError)
            {
                PumoDebug.LogWarning($"{callName}: {failure}");
                onResponce([], WWWResponce.ExceptionError);
            }
        });

    public void GetChurnActionData(string callName, JsonMap data, Action<JsonMap, WWWResponce> onResponce) =>
        Run(TeamsGetData(callName, data, onResponce));

    public void GetRemoteConfig(JsonMap userData, Action<JsonMap, WWWResponce> onResponce) =>
        Run(TeamsGetData("GetRemoteConfig", userData, onResponce));

    /// <summary>Gives the server's time as a date text; the smallest date when it cannot be had.</summary>
    public Routine WSGetUTCTime(Action<string> callback)
    {
        var time = DateText.From(DateTime.MinValue);
        yield return Wait.For(Request("GetUTCTime", null, answer => time = answer.FirstRow("Table1").Get<string>("UTCTime")));
        callback(time);
    }

    /// <summary>One call: a POST of the body, or a GET without one.</summary>
    /// <param name="onSuccess">Must read all that it needs before it changes anything: a misshapen answer ends it.</param>
    /// <param name="timeOut">In seconds of game time.</param>
    static Routine Request(
        string method, JsonMap? body, Action<JsonMap>? onSuccess = null, Action? onFailure = null, float timeOut = LongestWait) =>
        Exchange(method, body, null, timeOut, Ended(method, onSuccess, onFailure));

    /// <summary>A call whose body is already written as JSON in ASCII, and whose answer only tells whether it succeeded.</summary>
    static Routine RequestJson(string method, HttpBody json, Action<bool> onEnd) =>
        Exchange(method, null, json, LongestWait, onEnd, static (onEnd, decoded) => onEnd(decoded.Result == WWWResponce.OK));

    static Action<JsonMap, WWWResponce> Ended(string method, Action<JsonMap>? onSuccess, Action? onFailure) =>
        (answer, result) =>
        {
            if (result != WWWResponce.OK || !Succeeds(method, () => onSuccess?.Invoke(answer)))
                onFailure?.Invoke();
        };

    static Routine Exchange(string method, JsonMap? body, float timeOut, Action<JsonMap, WWWResponce> onEnd) =>
        Exchange(method, body, null, timeOut, onEnd);

    static Routine Exchange(string method, JsonMap? body, HttpBody json, float timeOut, Action<JsonMap, WWWResponce> onEnd) =>
        Exchange(method, body, json, timeOut, onEnd, static (onEnd, decoded) => onEnd(decoded.Answer, decoded.Result));

    /// <param name="json">
    /// The body, when it is written already; else none, and <paramref name="body"/> is written as the call starts.
    /// </param>
    /// <param name="ended">Given <paramref name="state"/> and the answer, once the call has ended in any way.</param>
    static Routine Exchange<TState>(
        string method, JsonMap? body, HttpBody json, float timeOut, TState state, Action<TState, Decoded> ended)
    {
        using var transfer = Send(method, json.IsNone && body is not null ? Encoding.ASCII.GetBytes(JsonText.Write(body)) : json);
        var (waited, reallyWaited) = (0f, 0f);
        while (transfer is { IsDone: false } && waited <= timeOut && reallyWaited <= LongestWait)
        {
            (waited, reallyWaited) = (waited + Time.Delta, reallyWaited + Time.RealDelta);
            yield return Wait.Frame;
        }

        if (transfer is { IsDone: true, Error: null, Content: Decoded decoded })
        {
            ended(state, decoded);
            yield break;
        }

        var isLate = transfer is { IsDone: false };
        PumoDebug.LogWarning($"www error {method}: {(isLate ? $"TimeOut: {waited}s" : transfer?.Error)}");
        ended(state, new([], isLate ? WWWResponce.TimeOut : WWWResponce.WWWError));
    }

    /// <summary>The headers of every call with a body, kept for as long as the device's key stays the same.</summary>
    static (string Key, IReadOnlyDictionary<string, string> Headers) sentHeaders;

    static IReadOnlyDictionary<string, string> Headers()
    {
        var key = Device.Key;
        if (sentHeaders.Headers is null || !ReferenceEquals(key, sentHeaders.Key))
        {
            var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
            if (key != "")
                headers[DeviceKeyHeader] = key;
            sentHeaders = (key, headers);
        }
        return sentHeaders.Headers;
    }

    /// <summary>Each method's address and whether it may be called, for as long as the service's address stays the same.</summary>
    static readonly Dictionary<string, (string Service, string Address, Uri? Safe)> addresses = [];

    /// <returns>The address, and the same as a <see cref="Uri"/> when it may be called.</returns>
    static (string Address, Uri? Safe) AddressOf(string method)
    {
        var service = AppSettings.ServiceAddress;
        if (!addresses.TryGetValue(method, out var known) || !ReferenceEquals(known.Service, service))
        {
            var address = service + method;
            addresses[method] = known = (service, address, IsSafeAddress(address) ? new Uri(address) : null);
        }
        return (known.Address, known.Safe);
    }

    /// <summary>How each method's answer is read, made once, as every call of a method reads its answer alike.</summary>
    static readonly Dictionary<string, AnswerReading> readings = [];

    /// <remarks>A large answer takes longer to read than a frame lasts, so it is read on the transfer's thread.</remarks>
    static AnswerReading ReadingOf(string method)
    {
        if (!readings.TryGetValue(method, out var reading))
            readings[method] = reading = new AnswerReading(LargestAnswer, answer => Decode(method, answer));
        return reading;
    }

    /// <param name="json">The body, in ASCII; none for a GET.</param>
    static HttpTransfer? Send(string method, HttpBody json)
    {
        var (address, safe) = AddressOf(method);
        if (safe is null)
        {
            Log.Warning($"{method} was not sent: the web service's address must be an HTTPS one, or on this machine.");
            return null;
        }

        var reading = ReadingOf(method);
        if (json.IsNone)
            return Http.Get(address + "/", reading);
        PumoDebug.Log($"jsonData = {Encoding.ASCII.GetString(json.Span)}");
        return Http.Post(safe, json, Headers(), reading);
    }

    /// <summary>The body is a JSON string, whose content is the JSON of the answer.</summary>
    /// <remarks>
    /// The answer of our own service to a call that succeeds with no table, as most saves do, is known by its bytes, and its
    /// document is made only for a caller that reads it. Any other answer is read and checked whole.
    /// </remarks>
    static Decoded Decode(string method, byte[] body)
    {
        if (body.AsSpan().SequenceEqual(BareSuccessBody))
        {
            PumoDebug.Log($"{method} SUCCESS: {BareSuccessText}");
            return Decoded.BareSuccess;
        }
        try
        {
            var text = JsonText.Read(Encoding.UTF8.GetString(body)) as string
                ?? throw new FormatException("The body is not a JSON string.");
            PumoDebug.Log($"{method} SUCCESS: {text}");
            var document = JsonText.Read(text).As<JsonMap>();
            return new(document, JsonCheckIsRequestSuccess(document) ? WWWResponce.OK : WWWResponce.RequestError);
        }
        catch (FormatException failure)
        {
            PumoDebug.LogWarning($"www error {method}: {failure.Message}");
            return new([], WWWResponce.ExceptionError);
        }
    }

    static bool Succeeds(string method, Action reading)
    {
        try
        {
            reading();
            return true;
        }
        catch (FormatException failure)
        {
            PumoDebug.LogWarning($"www error {method}: {failure.Message}");
            return false;
        }
    }

    const string BareSuccessText = """{"Request":[{"Status":"success"}]}""";

    /// <summary>The body in which our service sends <see cref="BareSuccessText"/>, as a JSON string.</summary>
    static readonly byte[] BareSuccessBody = Encoding.UTF8.GetBytes(AsJsonString(BareSuccessText));

    /// <summary>A JSON string of the text, as the service writes one: every quote as its escaped code.</summary>
    static string AsJsonString(string text) => $"\"{text.Replace("\"", "\\u0022", StringComparison.Ordinal)}\"";

    /// <param name="answer">None for <see cref="BareSuccess"/>, whose document each reader gets afresh.</param>
    sealed class Decoded(JsonMap? answer, WWWResponce result)
    {
        public static readonly Decoded BareSuccess = new(null, WWWResponce.OK);

        public JsonMap Answer => answer ?? new() { ["Request"] = new List<JsonMap> { new() { ["Status"] = "success" } } };

        public WWWResponce Result => result;
    }
}
