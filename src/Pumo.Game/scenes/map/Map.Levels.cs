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

        PinShell(button, level);
        button.Look = MetaData.allLevels[level].bossLevel ? LevelLook.Boss : LevelLook.Plain;
    }

    /// <summary>The ranking event's shell on one of its levels, given afresh whenever the looks are given again.</summary>
    private static partial void PinShell(LevelButton button, int level);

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
