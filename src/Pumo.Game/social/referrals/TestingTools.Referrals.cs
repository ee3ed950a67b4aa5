/*
 * Adds entries to the testing menu that open the two referral popups or initialize the controller
 * with a fixed user, "user1".
 */
namespace Pumo.Game;

// The referrals' entries of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> ReferralsTutorial() => [new("referrals tutorial", Popups.ShowReferralsInfoPopup)];

    [TestingActions]
    IEnumerable<NamedAction> ReferralsStart() =>
    [
        new("Initialize Referrals", () => ReferralController.Instance.Initialize("user1", false)),
        new("Show Referrals popup", Popups.ShowReferralsPopup),
    ];
}
