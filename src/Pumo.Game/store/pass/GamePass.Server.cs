/*
 * Takes over the server's definition of the pass, and tells by its version whether that definition
 * is new.
 */
namespace Pumo.Game;

// What the server's definition of the pass fills.
public sealed partial class GamePass
{
    /// <summary>
    /// Strictly newer: a version equal to the stored one gives false.
    /// </summary>
    public static bool CheckActivation(int gamePassVersion) =>
        GameSettings.gamePassActive && myUser.userGamePass.version < gamePassVersion;

    /// <summary>
    /// Replaces the definition and state only; the activation times and effects stay as they were.
    /// </summary>
    public void SetGamePassEvent(
        int version, GamePassType type, GamePassState state, DateTime eventStart, DateTime eventEnd, int subscriptionLength)
    {
        (this.version, this.type, this.state) = (version, type, state);
        (this.eventStart, this.eventEnd, this.subscriptionLength) = (eventStart, eventEnd, subscriptionLength);
        PumoDebug.Log($"Game pass {version} ({type}): {state}, {eventStart} to {eventEnd}, {subscriptionLength} days");
    }
}
