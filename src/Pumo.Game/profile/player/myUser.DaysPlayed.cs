namespace Pumo.Game;

// The number of calendar days on which this installation was played, the first being day 0.
public static partial class myUser
{
    const string DaysPlayedKey = "DAYSPLAYEDDATA";

    public static int GetDaysPlayed()
    {
        var stored = GetDaysPlayedData();
        if (stored is not null && Clock.Now.Date <= stored.lastData.Date)
            return stored.daysPlayed;
        var today = new DaysPlayedData(Clock.Now, stored is null ? 0 : stored.daysPlayed + 1);
        SetDaysPlayedData(today);
        return today.daysPlayed;
    }

    /// <summary>None when nothing readable is stored, so that the count starts over.</summary>
    public static DaysPlayedData? GetDaysPlayedData() =>
        JsonText.TryReadObject(StoredSettings.GetString(DaysPlayedKey)) is { } stored
        && DateText.Read(stored.GetValueOrDefault("lastData") as string) is { } lastData
        && stored.GetValueOrDefault("daysPlayed") is long daysPlayed
            ? new DaysPlayedData(lastData, (int)daysPlayed)
            : null;

    public static void SetDaysPlayedData(DaysPlayedData data) => StoredSettings.SetString(
        DaysPlayedKey, JsonText.Write(new JsonMap { ["lastData"] = data.lastData, ["daysPlayed"] = data.daysPlayed }));

    /// <summary>The count, and the last moment that was counted.</summary>
    public sealed record DaysPlayedData(DateTime lastData, int daysPlayed);
}
