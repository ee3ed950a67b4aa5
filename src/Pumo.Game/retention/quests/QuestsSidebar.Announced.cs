namespace Pumo.Game;

// Events that the server offers but that the player has yet to reach: the sidebar names them as coming.
public sealed partial class QuestsSidebar
{
    /// <summary>
    /// The names of the events that the sidebar can announce as coming next, as the remote setting of the next event spells
    /// them; each event's sections show it announced under its own names.
    /// </summary>
    public static readonly IReadOnlySet<string> AnnouncedEvents = new HashSet<string>(
        ["MarbleArena", "MarbleChallenge", "HalloweenArena", "XmasArena", "ValentineArena", "TreasureChests", "RankingEvent", "QuestForFortune"]);
}
