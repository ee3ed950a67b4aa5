/*
 * Requests to the web service, with empty bodies that send nothing and return at once.
 */
namespace Pumo.Game;

// x
public sealed partial class SingletoneDBWebService
{
    [NotBuilt]
    public void GetAroundTheWorldTest() { }

    [NotBuilt]
    public void GetWaitingMessages() { }

    [NotBuilt]
    public void GetLeaderboardRanking() { }

    [NotBuilt]
    public void GetSettingsAll() { }

    [NotBuilt]
    public void GetCalendarEvent() { }

    [NotBuilt]
    public void GetCustomMultipleRewards() { }

    [NotBuilt]
    public void GetSuperSale() { }

    [NotBuilt]
    public void LoadPackagePower() { }

    /// <summary>
    /// Ends at its first step without invoking callback, so a caller must not wait for a time to
    /// arrive.
    /// </summary>
    [NotBuilt]
    public Routine WSGetUTCTime(Action<string> callback) { yield break; }
}
