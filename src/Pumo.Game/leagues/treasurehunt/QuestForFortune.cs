namespace Pumo.Game;

public enum QuestForFortuneState
{
    UNAVAILABLE,
    READY,
    IN_PROGRESS,
    FINALISATION,
}

/// <summary>The treasure hunt: levels won in few tries score points in a league.</summary>
public sealed partial class QuestForFortune
{
    public int Version;
    public int RequiredLevel;
    public DateTime EndDate;
    public int DurationInSeconds;

    // Final places up to the first are promoted, those from the second on are demoted.
    public int PromotionRequirement = 10;
    public int DemotionRequirement = 26;

    public QuestForFortuneState State;
    public QuestForFortuneUserData UserData = new();
}
