namespace Pumo.Game;

// The pass's part of the rewards that the wallet grants.
public static partial class myUser
{
    static partial string PassRewardPackage => $"GamePassDaily_{(int)userGamePass.type}";

    static partial void GrantFreeRewind() => userGamePass.dailyExtraRewindAvailable = true;
}
