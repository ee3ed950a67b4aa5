/*
 * Answers for the map with fixed values: every level lies in part 1 and the sidebar is closed. The
 * other calls do nothing.
 */
namespace Pumo.Game;

public partial class Map
{
    /// <summary>
    /// Null while no map has been assigned, so test it before use.
    /// </summary>
    public static Map? instance;

    public static int GetCurrentMapPart(int level) => 1;

    public bool IsSidebarOpened() => false;

    public void SidebarClose() { }

    public void CheckFirstEnteringPopups() { }

    public void ShowSendLives(bool a, bool b, bool c, bool d, bool e) { }
}
