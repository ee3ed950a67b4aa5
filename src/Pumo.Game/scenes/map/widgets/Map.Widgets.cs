namespace Pumo.Game;

// The order in which the map starts its widgets, and the task that keeps the timed ones current.
public partial class Map
{
    Node referralsSettingsShine = null!;
    Node settingsIconPosition = null!;

    void StartWidgets()
    {
        SetReferralsButton();
        SetSuperSaleText();
        Run(EverySecond());
        WatchGate();
        SetWheelOfFortuneIcon();
        SetShopIcon();
        StartRankingWidget();
        SidebarSet();
        SetTreasureChests();
    }

    Routine EverySecond()
    {
        while (true)
        {
            CheckingStickerOffer();
            CheckingSuperSaleOrDecoy();
            yield return Wait.Seconds(1);
        }
    }
}
