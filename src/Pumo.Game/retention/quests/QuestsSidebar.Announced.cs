namespace Pumo.Game;

// Events that the server offers but that the player has yet to reach: the sidebar names them as coming.
public sealed partial class QuestsSidebar
{
    public static bool ChestsAvailableButNotHighEnoughLevel;
    public static bool ArenaAvailableButNotHighEnoughLevel;
    public static bool RankingAvailableButNotHighEnoughLevel;

    /// <summary>The arenas that may be announced, each in the section of its own kind.</summary>
    static readonly Dictionary<string, Arena.ArenaMode> AnnouncedArenas = new()
    {
        ["MarbleArena"] = Arena.ArenaMode.STANDARD,
        ["MarbleChallenge"] = Arena.ArenaMode.HARD,
        ["HalloweenArena"] = Arena.ArenaMode.HALLOWEEN,
        ["XmasArena"] = Arena.ArenaMode.XMAS,
        ["ValentineArena"] = Arena.ArenaMode.VALENTINE,
    };

    /// <summary>The names of the events that the sidebar can announce as coming next.</summary>
    public static readonly IReadOnlySet<string> AnnouncedEvents =
        new HashSet<string>([.. AnnouncedArenas.Keys, "TreasureChests", "RankingEvent", "QuestForFortune"]);
}
