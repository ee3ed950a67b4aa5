namespace Pumo.Game;

// The path: which levels are open and with how many stars, where the avatar stands, and what part of the path is in view.
public sealed partial class SceneArena
{
    const int MostOpenLevels = 25;

    /// <summary>How far the path may move from the level it centres on to keep its stops clear of the side buttons.</summary>
    const float MostNudge = 400;
    const float NudgeStep = 10;

    static readonly Vector2 AboveButton = new(-4, 115);

    /// <summary>Opens the levels up to the next one, or up to the gate that the player stands at; shows the stars won.</summary>
    public void ReloadMap()
    {
        int end = Passed == 0 ? 1 : OpenEnd();
        if (Record.arenaMode.IsHalloweenLike())
            currentMapSegment.ShowGates(myUser.PumpkinState);
        foreach (var (index, button) in buttonsArena.Index())
        {
            if (index >= end || index >= MostOpenLevels)
                break;

            button.Open(isNext: index == Passed);
            button.ShowStars(index == Passed ? 0 : StarsWon(index));
        }
    }

    /// <summary>The avatar at the next level, or before the closed gate; after a won level it walks there from the one before.</summary>
    public void SetPlayerBoxToCurrentLevel()
    {
        if (buttonsArena.Length == 0)
            return;

        if (Passed >= LevelCount)
        {
            playerBox.Node.LocalPosition = Above(buttonsArena[^1]);
            return;
        }

        var target = buttonsArena[Math.Min(Passed, buttonsArena.Length - 1)];
        var before = buttonsArena.ElementAtOrDefault(Passed - 1);
        if (IsHeldAtGate() && before is not null)
        {
            playerBox.Node.LocalPosition = Above(before);
        }
        else if (playMovingPlayerAnimation && before is not null)
        {
            playerBox.Node.LocalPosition = Above(before);
            playerBox.StartMoving(Above(before), Above(target), this);
            Popups.ShowBlockerPopup();
        }
        else
        {
            playMovingPlayerAnimation = false;
            playerBox.Node.LocalPosition = Above(target);
        }
    }

    public override void SetMapBkgXPosition(float xCordinate)
    {
        float x = Record.arenaMode == Arena.ArenaMode.HARD && buttonsArena.Length > 1
            ? buttonsArena[1].Node.LocalPosition.X : xCordinate;
        if (ScrollShift(x, scrolViewPosition.Size.X, mapScrollContainer.Size.X) is { } shift)
            scroll.JumpTo(shift);
        ClearTheSides();
    }

    /// <summary>
    /// Moves the path as little as it takes for no level button, chest or avatar in sight to lie under the buttons down the
    /// window's sides; where no place is clear, to the one with the fewest under them.
    /// </summary>
    void ClearTheSides()
    {
        float wanted = scroll.Offset;
        var best = (Offset: wanted, Covered: int.MaxValue);
        for (float step = 0; step <= MostNudge && best.Covered > 0; step += NudgeStep)
        {
            foreach (float offset in (float[])[wanted + step, wanted - step])
            {
                scroll.JumpTo(offset);
                int covered = CoveredBySides();
                if (covered < best.Covered)
                    best = (scroll.Offset, covered);
            }
        }

        scroll.JumpTo(best.Offset);
    }

    /// <summary>How many of the path's stops in sight, its chests and the avatar lie under a side button.</summary>
    int CoveredBySides()
    {
        var sides = new[] { sideButtons, friendsButtons }.SelectMany(column => column.GetAllInChildren<Button>())
            .Where(button => button.Node.IsActiveInTree).Select(button => button.Node.WorldBox).ToList();
        var path = buttonsArena.Where((_, index) => !IsInFog(index)).Select(button => button.Node.Find("Face") ?? button.Node)
            .Concat(chestsList.Where(chest => chest.Node.IsActiveInTree).SelectMany(chest => chest.Node.GetAllInChildren<Image>())
                .Concat(playerBox.Node.GetAllInChildren<Image>()).Select(image => image.Node))
            .Select(node => node.WorldBox);
        return path.Count(box => sides.Exists(side => side.Overlaps(box)));
    }

    /// <summary>The avatar has arrived: a due chest opens, an ended arena ends, or the level there is offered.</summary>
    public override void OnAvatarEndMoving()
    {
        if (Record.arenaChests.state != TreasureChests.State.INACTIVE && ArenaTreasures.CheckTreasuresOppened())
        {
            ArenaTreasures.ShowNextChest();
            PumoDebug.Log("PlayerAvatar CheckTreasuresOppened is true");
        }
        else if (Arena.CheckArenaEnd())
        {
            PumoDebug.Log("PlayerAvatar CheckArenaEnd is true");
        }
        else if (!(Record.arenaMode.IsHalloweenLike() && pumpkinButton.CheckUnlockChests()) && !ArenaFogSlider.IsAnimationPlaying)
        {
            Popups.ShowLevelPlayPopup(Passed, "SelectLevel");
        }
    }

    /// <summary>The arena level that the path centres on: the last one played, never past the end.</summary>
    public static int GetLastPlayedLevel()
    {
        if (lastPlayedLevel == -1)
            lastPlayedLevel = Passed;
        return lastPlayedLevel == LevelCount ? lastPlayedLevel - 1 : lastPlayedLevel;
    }

    /// <summary>Where a level's button stands on the path; the first level's place for one the path does not have.</summary>
    public Vector2 ButtonPosition(int index) =>
        (buttonsArena.ElementAtOrDefault(index) ?? buttonsArena.FirstOrDefault())?.Node.LocalPosition ?? default;

    /// <summary>Shows the stretch of path that a gate has just opened, and comes back, then offers the next level.</summary>
    public Routine ShowOpenedStretch(float from, float to, float seconds, float pause, float back)
    {
        ArenaFogSlider.IsAnimationPlaying = true;
        float start = scroll.Offset;
        float end = Math.Clamp(start + (to - from), 0, scroll.MaxOffset);
        yield return Wait.For(Tween.Over(seconds, t => scroll.JumpTo(float.Lerp(start, end, t)), Ease.SmoothStep));
        yield return Wait.Seconds(pause);
        yield return Wait.For(Tween.Over(back, t => scroll.JumpTo(float.Lerp(end, start, t)), Ease.SmoothStep));
        ArenaFogSlider.IsAnimationPlaying = false;
        Popups.ShowLevelPlayPopup(Passed, "SelectLevel");
    }

    static Vector2 Above(LevelButton button) => button.Node.LocalPosition + AboveButton;

    /// <summary>The fog of a pumpkin arena hides the levels past the gate that the player has not opened yet.</summary>
    public static bool IsInFog(int index) => Record.arenaMode.IsHalloweenLike()
        && myUser.PumpkinState < GameSettings.halGatePositions.Length && index >= GameSettings.halGatePositions[myUser.PumpkinState];

    static bool IsHeldAtGate() => Record.arenaMode.IsHalloweenLike() && myUser.PumpkinState < GameSettings.halGatePositions.Length
        && GameSettings.halGatePositions[myUser.PumpkinState] == Passed;

    static int OpenEnd() => Record.arenaMode.IsHalloweenLike() && myUser.PumpkinState < GameSettings.halGatePositions.Length
        ? Math.Min(Passed + 1, GameSettings.halGatePositions[myUser.PumpkinState])
        : Passed + 1;

    /// <summary>The stars of a passed level, by the star scores of the main level that it plays.</summary>
    static int StarsWon(int index)
    {
        int score = Record.arenaScores.GetValueOrDefault(index + 1);
        var stars = MetaData.allLevels[Record.levels[index] - 1].scoreStars;
        return stars.Take(3).TakeWhile(needed => score >= needed).Count();
    }

    void ScrollToLastPlayedLevel()
    {
        int level = GetLastPlayedLevel();
        var button = playMovingPlayerAnimation ? null : buttonsArena.ElementAtOrDefault(level);
        SetMapBkgXPosition((button?.Node ?? playerBox.Node).LocalPosition.X);
    }
}
