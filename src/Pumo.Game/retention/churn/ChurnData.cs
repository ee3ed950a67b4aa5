namespace Pumo.Game;

/// <summary>
/// What the server suggests for a player who may be about to leave: a weekly and an hourly record of actions, each kept on
/// the device, and switched on by a newer prediction where the player's stored switch allows it.
/// </summary>
public static class ChurnData
{
    public const string MethodName = "GetChurnDataV2";
    public const string WeeklyKey = "churnData", HourlyKey = "churnHourlyData";

    /// <summary>Stands for the analytics id while the debug switch is set.</summary>
    const string DebugUserId = "11";

    public static ChurnUserData userChurnData = new();
    public static ChurnHourlyUserData userChurnHourlyData = new();

    /// <summary>The level from which this player sees interstitials, while the hourly action holds one.</summary>
    public static int? InterstitialStartLevel =>
        userChurnHourlyData.InterstitialAdsSettings is { } settings && settings.IsActionActivated() ? settings.StartLevel : null;

    /// <summary>Loads the device copies, then asks the server whether it labels the player.</summary>
    public static void PullChurnData()
    {
        userChurnData = ChurnRecords.Read<ChurnUserData>(StoredSettings.GetString(WeeklyKey)) ?? new();
        userChurnHourlyData = ChurnRecords.Read<ChurnHourlyUserData>(StoredSettings.GetString(HourlyKey)) ?? new();

        var userId = PumoDebug.isPumoDebugActive ? DebugUserId : SingletoneAnalytics.Instance.analyticsUserID;
        if (userId.Length == 0)
            return;

        var body = new JsonMap
        {
            ["userid"] = userId,
            ["deviceID"] = myUser.DeviceID,
            ["failsInRow"] = myUser.LastLevelFailCounter,
        };
        SingletoneDBWebService.Instance.GetChurnActionData(MethodName, body, OnAnswer);
    }

    static void OnAnswer(JsonMap answer, WWWResponce result)
    {
        if (result != WWWResponce.OK)
            return;

        var weekly = Label<ChurnUserData>(answer, "Table1", "weekly");
        var hourly = Label<ChurnHourlyUserData>(answer, "Table2", "hourly");
        SingletoneAnalytics.Instance.UserPropertyChurnLabel("willChurnLabeled", weekly is not null);
        SingletoneAnalytics.Instance.UserPropertyChurnLabel("willChurnHourlyLabeled", hourly is not null);
        if (weekly is null && hourly is null)
            return;

        // The switches come with the remote configuration, so the answer waits until it has been applied.
        SingletoneAnalytics.Instance.FetchRemoteConfigData(() =>
        {
            if (weekly is not null && userChurnData.UpdateData(weekly))
            {
                Stored();
                Map.CheckWelcomeBackGiftOnArrival();
            }
            if (hourly is not null && userChurnHourlyData.UpdateData(hourly))
                Stored();
        });
    }

    static void Stored()
    {
        SingletoneAnalytics.Instance.EvChurnDataUpdated();
        SaveLocalData();
    }

    /// <summary>The record in the first row's "Data" of a table; none when the player is not labelled so.</summary>
    static T? Label<T>(JsonMap answer, string table, string kind) where T : class
    {
        try
        {
            var data = answer.FirstRow(table).Get<object?>("Data");
            var text = data as string ?? JsonText.Write(data);
            return ChurnRecords.Read<T>(text) ?? throw new FormatException("it is no record");
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or KeyNotFoundException)
        {
            PumoDebug.Log($"Churn - churn {kind} data is not in right form: " + failure.Message);
            return null;
        }
    }

    public static void SaveLocalData()
    {
        StoredSettings.SetString(WeeklyKey, ChurnRecords.Write(userChurnData));
        StoredSettings.Save();
        StoredSettings.SetString(HourlyKey, ChurnRecords.Write(userChurnHourlyData));
        StoredSettings.Save();
    }

    /// <summary>After an event started for the player has begun.</summary>
    public static void SaveChurnData()
    {
        SingletoneAnalytics.Instance.EvChurnDataUpdated();
        SaveLocalData();
    }

    /// <summary>The player's stored switch of an action; one that cannot be read is off.</summary>
    internal static bool IsSwitchOn(string key, string kind)
    {
        try
        {
            var on = StoredSettings.GetInt(key) != 0;
            PumoDebug.Log($"Churn - {kind} switch {key}: {on}");
            return on;
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException)
        {
            return false;
        }
    }
}
