namespace Pumo.Game;

public sealed partial class PumoMasterPopup
{
    /// <summary>How many of the last levels the ranking event may send a finished player back to.</summary>
    const int ReplayedLevels = 120;

    /// <summary>A ranking event in sight has the player replay its last levels, while the first of them holds shells.</summary>
    [AfterLastLevel]
    static bool ShowRankingNotice()
    {
        if (!myUser.RankingEvent.IsVisibleInSidebar)
            return false;

        var first = MetaData.GetNumberOfAllLevels() - ReplayedLevels;
        if (!myUser.RankingEvent.GetAreShellsActive(first))
            return true;

        var withShells = Enumerable.Range(first, ReplayedLevels).Count(myUser.RankingEvent.GetAreShellsActive);
        SingletonePopupMain.Instance.ShowRankingEventNotice(first, first + withShells);
        return true;
    }
}
