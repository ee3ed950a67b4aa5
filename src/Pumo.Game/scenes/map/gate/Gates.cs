/*
 * Holds the price, the number of keys and the waiting time that the map, the gate and its popup
 * share. The map reads the server's time here, turns it into the wait that is left, and records
 * the opening once that has run out; the popup records one paid for in gold and puts the wait into
 * words.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>The terms on which a gate opens.</summary>
public static partial class Gates
{
    public const int Price = GameSettings.gateGoldToUnlock;
    public const int KeysNeeded = 3;

    public static readonly TimeSpan WaitingTime = TimeSpan.FromSeconds(GameSettings.gateTimeToUnlock);

    /// <summary>
    /// Falls to zero and then below it once the waiting time has passed, so callers must expect a
    /// negative wait.
    /// </summary>
    public static TimeSpan WaitLeftAt(DateTime utcTime) => myUser.GateStartDate - utcTime + WaitingTime;

    public static bool TryReadServerTime(string? text, out DateTime utcTime)
    {
        // Text without a zone is read as UTC and text with an offset is converted. The earliest
        // date parses well, so the test against 1970 is what turns it down.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out utcTime) && utcTime > DateTime.UnixEpoch;
    }

    /// <summary>The pictures of the friends whose keys the player has accepted, in inbox order.</summary>
    public static partial IEnumerable<Art?> KeyGiverPictures();

    public static void RecordOpening(string saveReason, EnumEventGateUnlock way)
    {
        SaveLoadData.SaveUserDataInstance(saveReason, false);
        SingletoneAnalytics.Instance.EventGate(GameSettings.gateOnLevels.IndexOf(myUser.LevelsScores.Count), way);
    }

    /// <summary>The three largest units of a wait, such as "2d : 23h : 59m".</summary>
    public static string Describe(TimeSpan wait)
    {
        // A wait of 3,725 seconds gives 1 hour, 2 minutes and 5 seconds. A negative wait falls to
        // the last case, where its seconds show as 0.
        string days = wait.Days + Language.Get("date_format_day");
        string hours = wait.Hours + Language.Get("date_format_hour");
        string minutes = wait.Minutes + Language.Get("date_format_minute");
        string seconds = Math.Max(wait.Seconds, 0) + Language.Get("date_format_secunde");
        return wait.TotalSeconds switch
        {
            >= TimeSpan.SecondsPerDay => $"{days} : {hours} : {minutes}",
            >= TimeSpan.SecondsPerHour => $"{hours} : {minutes} : {seconds}",
            >= TimeSpan.SecondsPerMinute => $"{minutes} : {seconds}",
            _ => seconds,
        };
    }
}
