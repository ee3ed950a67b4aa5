namespace Pumo.Game;

// Events that the server offers but that the player has yet to reach: the sidebar names them as coming.
public sealed partial class QuestsSidebar
{
    public static bool ChestsAvailableButNotHighEnoughLevel;
    public static bool ArenaAvailableButNotHighEnoughLevel;
    public static bool RankingAvailableButNotHighEnoughLevel;
}
