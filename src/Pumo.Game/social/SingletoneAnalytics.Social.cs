/*
 * Reports social and referral events, each method giving Report an event and a callback that sets
 * its parameters. Lives and engagement add GameMode to theirs; the referral events carry a single
 * value.
 */
namespace Pumo.Game;

// Friends and referrals.
public sealed partial class SingletoneAnalytics
{
    public void EvLifeSent() => Report(EnumFBEvents.LifeSent, p => p.Set("level", LevelsPassed).GameMode());

    /// <summary>
    /// The value is sent under the key "typeOfAction", which differs from the argument's name, so
    /// renaming one must not touch the other.
    /// </summary>
    public void EventSocialEngagement(string typeOfEngagement) =>
        Report(EnumFBEvents.SocialEngagement, p => p.Set("typeOfAction", typeOfEngagement).GameMode());

    public void EvReferralsSetCode(string friendCode) =>
        Report(EnumFBEvents.ReferralsSetCode, p => p.Set("friendCode", friendCode));

    public void EvReferralsCollectReward(string userID) =>
        Report(EnumFBEvents.ReferralsCollectReward, p => p.Set("userID", userID));

    public void EvReferralsInviteInvoked(string referralID) =>
        Report(EnumFBEvents.ReferralsInviteInvoked, p => p.Set("referralID", referralID));

    public void EvReferralsEnterOverDeeplink(string friendCode) =>
        Report(EnumFBEvents.ReferralsEnterOverDeepLink, p => p.Set("friendCode", friendCode));
}
