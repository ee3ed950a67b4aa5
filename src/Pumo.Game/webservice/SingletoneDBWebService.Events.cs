namespace Pumo.Game;

// What the bundle's events share. Most rows only announce a version; a newer one that the player may join is then fetched
// whole, by the event's own calls in its folder.
public sealed partial class SingletoneDBWebService
{
    static JsonMap MaxLevel => new() { ["maxLvl"] = MetaData.GetNumberOfAllLevels() };

    /// <summary>
    /// Asks for an event to start now for a player who may be leaving: our service then sends one of the player's own, for its
    /// whole length, rather than the run under way or the one that has ended.
    /// </summary>
    static JsonMap EarlyStart(JsonMap body)
    {
        body["deviceID"] = myUser.DeviceID;
        body["churnStart"] = 1;
        return body;
    }

    /// <summary>
    /// A run whose time is over by the time it comes is no invitation: begun, it would end at once, and its section would
    /// count nothing down.
    /// </summary>
    static bool HasEnded(string method, int minutesLeft)
    {
        if (minutesLeft > 0)
            return false;
        PumoDebug.Log($"{method}: the run is over ({minutesLeft} minutes left).");
        return true;
    }

    static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    /// <summary>Whether a fetched definition could be read. One that cannot changes nothing.</summary>
    static bool Reads(string method, Action reading)
    {
        try
        {
            reading();
            return true;
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.LogWarning($"{method}: {failure.Message}");
            return false;
        }
    }
}
