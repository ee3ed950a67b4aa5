/*
 * Puts the profile and the settings into a known puzzle state, so that the gallery can show it.
 * Running sets the player's side and also serves the samples of the start and win popups. Sidebar
 * adds the season's dates, loads the map and scrolls its sidebar to the end.
 */
namespace Pumo.Game;

/// <summary>A seasonal puzzle under way, for the gallery.</summary>
static class PuzzleSamples
{
    public static void Running(int counter, uint opened)
    {
        // The type of -1 keeps UpdatePuzzleState from ending the event at once, and the current
        // version keeps a new one from being offered.
        MapSamples.Advance(Math.Max(myUser.LevelsPassed, 60));
        (myUser.PuzzleEventStart, myUser.PuzzleVersion, myUser.LastPuzzleType) = (Clock.UtcNow.AddDays(-2), GameSettings.puzzleVersion, -1);
        (myUser.PuzzleCounter, myUser.PuzzlePresentsCollected) = (counter, opened);
    }

    [Catalog]
    static void RegisterSidebar()
    {
        Sample.Define("map-sidebar-puzzle", () => Sidebar(coming: false));
        Sample.Define("map-sidebar-puzzle-coming", () => Sidebar(coming: true));
    }

    /// <summary>The map's sidebar scrolled to the puzzle's entry, counting to the player's end or to the season's start.</summary>
    static Routine Sidebar(bool coming)
    {
        // The bits 0b111 stand for three presents opened, on pieces 0, 1 and 2.
        Running(counter: 12, opened: 0b111);
        GameSettings.puzzleType = GameSettings.includedPuzzleType;
        (GameSettings.puzzleEventStart, GameSettings.puzzleEventEnd) = coming
            ? (Clock.UtcNow.AddHours(29).AddMinutes(12), Clock.UtcNow.AddDays(20))
            : (Clock.UtcNow.AddDays(-3), Clock.UtcNow.AddDays(20));
        // Must follow Running, which sets a start two days ago; the largest date means that the
        // player has no event yet.
        if (coming)
            myUser.PuzzleEventStart = DateTime.MaxValue;
        Map.isPopupSuperSaleShowed = true;
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
        // Popups that the map opened on loading would cover the sidebar.
        SingletonePopupMain.Instance.CloseAllPopups();
        Map._instance!.SidebarOpen();
        yield return Wait.RealSeconds(0.5f);
        var list = Map._instance.sideBar.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset);
        yield return Wait.RealSeconds(1.5f);
    }
}
