namespace Pumo.Game;

// What the server's row of the treasure hunt fills.
public sealed partial class QuestForFortune
{
    public QuestForFortune()
    {
    }

    /// <summary>A new hunt, which ends that many seconds from now.</summary>
    public QuestForFortune(
        int version, int durationInSeconds, QuestForFortuneState state, QuestForFortuneUserData userData,
        int promotionRequirement, int demotionRequirement)
    {
        (Version, DurationInSeconds, EndDate, State, UserData) =
            (version, durationInSeconds, Clock.Now.AddSeconds(durationInSeconds), state, userData);
        (PromotionRequirement, DemotionRequirement, RequiredLevel) =
            (promotionRequirement, demotionRequirement, GameSettings.questForFortuneUnlockLevel);
    }

    public static bool CheckActivation(QuestForFortune held, int eventVersion) =>
        GameSettings.questForFortuneActive
        && held.Version < eventVersion
        && myUser.LevelsPassed >= GameSettings.questForFortuneUnlockLevel;
}
