namespace Pumo.Game;

// The level buttons of the loaded part.
public partial class Map
{
    const int MilestoneLevel = 1999;

    IEnumerable<int> LoadedLevels => Enumerable.Range(currentMapSegment.firstLevelInSegment, currentMapSegment.buttonsMap.Length);

    /// <summary>Gives every button its look, opens the reached ones and lights their stars.</summary>
    public void EnableLevelsForCurrentUser()
    {
        foreach (int level in LoadedLevels)
        {
            var button = buttonsMap[level]!;
            SetLevelLook(button, level);
            if (level <= Passed)
                button.Open(isNext: level == Passed);

            if (level < Passed)
                ShowResult(button, level);
        }
    }

    public void SetPurpleStars()
    {
        foreach (int level in LoadedLevels.Where(MapSegment.IsChallenge))
            buttonsMap[level]!.AddPurpleStar(new Vector2(35, -25), 1.3f);
    }

    public void SetTreasuresOnMap() => currentMapSegment.SetTreasureChests();

    static void SetLevelLook(LevelButton button, int level)
    {
        if (level == MilestoneLevel)
        {
            button.Look = LevelLook.Milestone;
            return;
        }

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

        button.Look = MetaData.allLevels[level].bossLevel ? LevelLook.Boss : LevelLook.Plain;
    }

    static void ShowResult(LevelButton button, int level)
    {
        button.ShowStars(MapParts.StarsWon(level));
        if (MapSegment.IsChallenge(level) && myUser.LevelPurpleStar.Contains(level + 1))
        {
            bool justWon = purpleStarAnimLevel == level + 1;
            button.ShowPurpleStarWon(animated: justWon);
            if (justWon)
                purpleStarAnimLevel = NoLevel;
        }
    }
}
