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

    /// <summary>
    /// The end of this version has moved the league. It moves once: later end attempts and the claim only show the stored
    /// change again. A record saved before the mark existed counts as not ended.
    /// </summary>
    public bool EndApplied;

    /// <summary>
    /// The change of league of the hunt that has ended waits to be shown, in its turn after the map's other popups. It is kept,
    /// so that a game closed before it showed still shows it once on the next start. A record saved before the mark existed
    /// owes none: its board's own row leads to it.
    /// </summary>
    public bool EndPopupOwed;

    /// <summary>The earliest time of the next end attempt by the countdown; for the run, not kept.</summary>
    static DateTime endTimer = DateTime.MinValue;
}
