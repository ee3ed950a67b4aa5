/*
 * Serves values from memory, which the first read fills from the device unless a fetch has already
 * done so. A fetch asks the web service, and only an answer that parses completely replaces the
 * values in memory and is written to the device for later runs. The status stays at Fetching from
 * the request until its answer, which keeps a second request from starting meanwhile.
 */
using System.Collections;
using System.Text.Json;

namespace Pumo.Game;

/// <summary>
/// Text values that the web service chooses for this player. The last ones fetched serve until the next arrive.
/// </summary>
public static class PersonalizedRemoteConfig
{
    /// <summary>
    /// Holds the names of the stored values, each followed by a comma, as in "a,b,". Loading finds
    /// the values only through this list.
    /// </summary>
    const string KeysKey = "lantherowRemoteKeys";
    const string ValuePrefix = "lantherowRemote";

    /// <summary>
    /// Null until the first read or successful fetch. A fetch swaps in a whole new dictionary, so
    /// keys that the service no longer sends disappear.
    /// </summary>
    static OrderedDictionary<string, string>? fetchedData;

    /// <summary>Told of the result of every fetch.</summary>
    public static event Action<FatchStatus>? onFetchedData;

    public static FatchStatus lastFetchStatus { get; private set; }

    static OrderedDictionary<string, string> Values => fetchedData ??= GetLocalData();

    /// <summary>Empty for a key that was not sent.</summary>
    public static string GetValue(string key) => Values.GetValueOrDefault(key, "");

    public static IReadOnlyList<string> GetKeys() => [.. Values.Keys];

    public static void FetchAsync(Action<FatchStatus>? onResponce = null) => FetchAsync(
        new()
        {
            ["analyticsID"] = SingletoneAnalytics.Instance.analyticsUserID,
            ["deviceID"] = myUser.DeviceID,
            ["FBID"] = myUser.FBID,
        },
        onResponce);

    /// <summary>
    /// Starts a fetch. While one is running, a second caller is answered <see cref="FatchStatus.Fetching"/> at once.
    /// </summary>
    public static void FetchAsync(JsonMap userData, Action<FatchStatus>? onResponce)
    {
        if (lastFetchStatus == FatchStatus.Fetching)
        {
            // Only this caller is told; the event is not raised, since no fetch has ended.
            onResponce?.Invoke(FatchStatus.Fetching);
            Trace("Fetch already invoked");
            return;
        }

        lastFetchStatus = FatchStatus.Fetching;
        SingletoneDBWebService.Instance.GetRemoteConfig(userData, (data, responce) =>
        {
            // An OK answer whose data cannot be parsed falls through to Error. The status is set
            // before anyone is told, so callbacks already see the result.
            lastFetchStatus = responce switch
            {
                WWWResponce.OK when ParseResponce(data) => FatchStatus.Fetched,
                WWWResponce.TimeOut => FatchStatus.TimeOut,
                _ => FatchStatus.Error,
            };
            Trace("Fetch responce " + lastFetchStatus);
            onResponce?.Invoke(lastFetchStatus);
            onFetchedData?.Invoke(lastFetchStatus);
        });
    }

    static bool ParseResponce(IDictionary data)
    {
        try
        {
            // A missing table, row or text ends as "", which the JSON parser rejects, so it is
            // handled below like malformed JSON.
            var text = data["Table1"] is IList and [IDictionary row, ..] ? row["Data"]?.ToString() : null;
            using var json = JsonDocument.Parse(text ?? "");
            var values = new OrderedDictionary<string, string>();
            foreach (var entry in json.RootElement.EnumerateObject().Where(entry => entry.Name != "userID"))
                values[entry.Name] = entry.Value.ToString();
            // Reached only once every entry is read, so a failed parse leaves the earlier values
            // in place.
            Keep(values);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Trace("Parse exception - " + failure.Message);
            return false;
        }
    }

    static void Keep(OrderedDictionary<string, string> values)
    {
        fetchedData = values;
        foreach (var (key, value) in values)
        {
            StoredSettings.SetString(ValuePrefix + key, value);
            Trace($"Key: {key}; Data: {value}");
        }

        var keys = string.Concat(values.Keys.Select(key => key + ","));
        StoredSettings.SetString(KeysKey, keys);
        Trace("Keys fetched " + keys);
    }

    static OrderedDictionary<string, string> GetLocalData()
    {
        var keys = StoredSettings.GetString(KeysKey);
        Trace("Local data keys: " + keys);
        var values = new OrderedDictionary<string, string>();
        // Dropping empty pieces removes the one after the last comma, and makes an empty list of
        // keys give no values.
        foreach (var key in keys.Split(',', StringSplitOptions.RemoveEmptyEntries))
            values[key] = StoredSettings.GetString(ValuePrefix + key);
        return values;
    }

    static void Trace(string message) => PumoDebug.Log("Personalized remote config: " + message);
}
