namespace Pumo.Game;

public static partial class myUser
{
    /// <summary>The referral programme knows the player by the device and the network's account.</summary>
    [SessionStep]
    static void InitReferrals() => ReferralController.Instance.Initialize($"{DeviceID}|{FBID}", false);
}
