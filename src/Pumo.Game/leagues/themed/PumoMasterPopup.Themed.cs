/*
 * Shows the event's notice after the last level while the event is in progress, and returns true
 * when it does.
 */
namespace Pumo.Game;

public sealed partial class PumoMasterPopup
{
    [AfterLastLevel]
    static bool ShowThemedNotice()
    {
        if (myUser.userThemedEvent.State != ThemedEventState.IN_PROGRESS)
            return false;
        Popups.ShowThemedEventNotice();
        return true;
    }
}
