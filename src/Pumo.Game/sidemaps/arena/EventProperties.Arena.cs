/*
 * Gives event properties the current arena's mode, both as the enum value and as its number.
 */
namespace Pumo.Game;

sealed partial class EventProperties
{
    static partial object ArenaMode => myUser.arena.arenaMode;

    static partial int ArenaModeNumber => (int)myUser.arena.arenaMode;
}
