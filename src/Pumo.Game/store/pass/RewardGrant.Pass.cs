/*
 * Grants the free rewind by raising a flag on the pass, so a second grant while the flag is up
 * adds nothing.
 */
namespace Pumo.Game;

public static partial class RewardGrant
{
    private static partial void GrantFreeRewind() => myUser.userGamePass.dailyExtraRewindAvailable = true;
}
