/*
 * Passes the map's sidebar calls on to one QuestsSidebar. The field is null until SidebarPanel
 * creates it, so the panel must be built before the other methods are called.
 */
namespace Pumo.Game;

// The events reach the sidebar through the map.
public partial class Map
{
    public QuestsSidebar sideBar = null!;

    public partial bool IsSidebarOpened() => sideBar.sidebarButton.IsOn;

    public partial void SidebarSet() => sideBar.Init();

    private partial Node SidebarPanel() => (sideBar = new QuestsSidebar()).Node;

    public void SidebarOpen() => sideBar.OpenSidebar();

    public partial void SidebarClose() => sideBar.CloseSidebar();

    public void RefreshQuests()
    {
        sideBar.questHandler.RefreshQuest();
        // Without a completed quest, the refresh above is all that happens.
        if (Quests.Instance.CompletedQuestsCount() <= 0)
            return;

        sideBar.EnableIndicator();
        sideBar.OpenSidebar();
    }
}
