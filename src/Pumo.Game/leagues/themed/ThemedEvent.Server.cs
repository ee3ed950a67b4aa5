namespace Pumo.Game;

// What the server's row of the themed event fills.
public sealed partial class ThemedEvent
{
    public ThemedEvent()
    {
    }

    /// <summary>A new event, which ends that many seconds from now.</summary>
    public ThemedEvent(int version, int durationInSeconds, ThemedEventState state, ThemedEventUserData userData) =>
        (Version, DurationInSeconds, EndDate, State, UserData, RequiredLevel) =
            (version, durationInSeconds, Clock.Now.AddSeconds(durationInSeconds), state, userData,
                GameSettings.themedEventUnlockLevel);

    public static bool CheckActivation(ThemedEvent held, int eventVersion) =>
        GameSettings.themedEventActive
        && held.Version < eventVersion
        && myUser.LevelsPassed >= GameSettings.themedEventUnlockLevel;
}
