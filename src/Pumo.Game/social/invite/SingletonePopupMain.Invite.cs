/*
 * Opens the friend-invite popup, running OnShow only when Open returns one, and hides it by its
 * type.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowInviteFriendPopup() => Open<InviteFriendPopup>(PopupType.InviteFriend)?.OnShow();

    public void HideInviteFriendPopup() => HidePopup(PopupType.InviteFriend);
}
