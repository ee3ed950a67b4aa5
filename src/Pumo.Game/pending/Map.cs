namespace Pumo.Game;

public partial class Map
{
    public static Map? instance;

    public bool IsSidebarOpened() => false;

    public void SidebarClose() { }
}
