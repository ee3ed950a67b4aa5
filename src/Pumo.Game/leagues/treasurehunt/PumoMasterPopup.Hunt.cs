/*
 * Shows the hunt's notice only while a hunt is in progress, and returns whether it did.
 */
namespace Pumo.Game;

public sealed partial class PumoMasterPopup
{
    [AfterLastLevel]
    static bool ShowHuntNotice()
    {
        if (myUser.questForFortuneEvent.State != QuestForFortuneState.IN_PROGRESS)
            return false;
        Popups.ShowQuestForFortuneNotice(1);
        return true;
    }
}
