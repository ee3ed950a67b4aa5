/*
 * Adds two enums and two static fields to the player's shared state.
 */
namespace Pumo.Game;

/// <summary>
/// Starts at 1, so an unset value of 0 matches no member.
/// </summary>
public enum GamePassType { CLASSIC = 1 }
public enum QuestForFortuneLeague { RAFT, BOAT, LONGBOAT, GALLEON, BLACK_PEARL }
public static partial class myUser
{
    public static int PackagePower;
    public static DateTime LastValueExpTime;
}
