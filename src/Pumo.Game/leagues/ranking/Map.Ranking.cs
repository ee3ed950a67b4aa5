namespace Pumo.Game;

// The ranking event on the map: the shells on its levels, the level that the map centres on while it runs, and its news,
// which the wheel after a retry waits behind.
public partial class Map
{
    static bool IsRankingEventRunning =>
        myUser.RankingEvent.Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings;

    private static partial int FirstLevelWithShells() =>
        IsRankingEventRunning ? myUser.RankingEvent.GetFirstLevelWithShels() : NoLevel;

    private static partial void PinShell(LevelButton button, int level)
    {
        // The looks are given again whenever an event takes its pins off; the shell of a level is given afresh, done or not.
        foreach (var shell in button.Node.Children.Where(child => child.Name == MapPins.ShellName).ToList())
            shell.Destroy();

        if (IsRankingEventRunning && myUser.RankingEvent.GetAreShellsActive(level))
        {
            // The shell is the level's one badge, as the shells win the level's count.
            foreach (var pin in button.Node.Children.Where(child => child.Name is MapPins.CandyName or MapPins.CompassName).ToList())
                pin.Destroy();
            button.Node.Add(MapPins.Shell(myUser.RankingEvent.IsLevelCompleted(level), myUser.RankingEvent.MapPin));
        }
    }

    static partial bool IsRankingNoticeDue => myUser.RankingEvent.ShouldShowPopup();
}
