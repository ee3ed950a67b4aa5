namespace Pumo.Game;

// The events reach the sidebar through the map.
public partial class Map
{
    public QuestsSidebar sideBar = null!;

    public bool IsSidebarOpened() => sideBar.sidebarButton.IsOn;

    public void SidebarSet() => sideBar.Init();

    public void SidebarOpen() => sideBar.OpenSidebar();

    public void SidebarClose() => sideBar.CloseSidebar();

    public void SidebarEnableArena() => sideBar.EnableArenaButton();

    public void SidebarDisableArenaButton() => sideBar.DisableArenaButton();

    public void SidebarEnablePuzzle() => sideBar.EnablePuzzleButton();

    public void SidebarDisablePuzzle() => sideBar.DisablePuzzleButton();

    public void SidebarEnableRankingEvent() => sideBar.EnableRankingEventButton();

    public void SidebarDisableRankingEvent() => sideBar.DisableRankingEventButton();

    public void SidebarDisableQuestForFortune() => sideBar.DisableQuestForFortuneButton();

    public void SidebarEnableTreasureChests() => sideBar.EnableTreasureChestsButton();

    public void SidebarDisableTreasureChests() => sideBar.DisableTreasureChestsButton();

    public void SidebarEnableAroundTheWorld() => sideBar.EnableAroundTheWorldButton();

    public void SidebarDisableAroundTheWorld() => sideBar.DisableAroundTheWorldButton();

    public void SidebarEnableThemedEvent() => sideBar.EnableThemedEventButton();

    public void SidebarDisableThemedEvent() => sideBar.DisableThemedEventButton();

    public void SidebarEnableStickerOffer() => sideBar.EnableStickerOfferButton();

    public void SidebarDisableStickerOffer() => sideBar.DisableStickerOfferButton();

    public void RefreshQuests()
    {
        sideBar.questHandler.RefreshQuest();
        if (Quests.Instance.CompletedQuestsCount() <= 0)
            return;

        sideBar.EnableIndicator();
        sideBar.OpenSidebar();
    }
}
