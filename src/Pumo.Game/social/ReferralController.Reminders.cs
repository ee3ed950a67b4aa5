/*
 * Answers with fixed values: each check returns false and each action does nothing, so the map's
 * two referral checks find their conditions unmet.
 */
namespace Pumo.Game;

// The refer-a-friend programme.
public partial class ReferralController
{
    [NotBuilt]
    public bool IsAvailable() => false;

    [NotBuilt]
    public void InviteUser() { }

    [NotBuilt]
    public bool IsInTutorial() => false;

    [NotBuilt]
    public void EnableReminder() { }

    [NotBuilt]
    public bool IsReminderActive() => false;

    [NotBuilt]
    public bool ShouldShowTutorial() => false;

    [NotBuilt]
    public bool CheckAutomaticPopupCondition() => false;

    [NotBuilt]
    public void DeactivateReminder() { }
}
