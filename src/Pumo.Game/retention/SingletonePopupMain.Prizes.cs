namespace Pumo.Game;

// The popups of prizes and quests that the map opens.
public sealed partial class SingletonePopupMain
{
    public void ShowDailyPrizePopup() => Open<DailyPrizePopup>(PopupType.DailyPrize)?.OnShow();

    public void HideDailyPrizePopup() => HidePopup(PopupType.DailyPrize);

    public void ShowAntiChurnGiftPopup() => Open<AntiChurnGiftPopup>(PopupType.AntiChurnGift)?.OnShow();

    public void HideAntiChurnGiftPopup() => HidePopup(PopupType.AntiChurnGift);

    public void ShowUniqueEventGiftPopup() => Open<UniqueEventGiftPopup>(PopupType.UniqueEventGift)?.OnShow();

    public void HideUniqueEventGiftPopup() => HidePopup(PopupType.UniqueEventGift);

    /// <summary>A finished quest waits: the map's sidebar folds out to it, once.</summary>
    public void ShowQuestsPopup()
    {
        if (Map._instance is not { } map)
            return;
        map.sideBar.EnableIndicator();
        map.SidebarOpen();
        Map.showQuestsPopup = false;
    }
}
