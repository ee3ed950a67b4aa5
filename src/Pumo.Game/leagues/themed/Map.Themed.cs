namespace Pumo.Game;

// The themed event on the map: the candy on its levels, its buttons, and its explanation before a first level of it.
public partial class Map
{
    readonly List<Node> instantiatedCandyPins = [];

    /// <summary>The themed event's levels get their candy until its time is over and its end has started.</summary>
    public void AddCandyToLevelButtons()
    {
        var themed = myUser.userThemedEvent;
        if (!myUser.IsRegularGameMode() || themed.DurationInSeconds < 0 || Clock.Now > themed.EndDate)
            return;

        // The entering checks run again after each popup, and the pins of the running events with them: a level keeps the one
        // candy it has.
        foreach (int level in LoadedLevels)
        {
            var button = buttonsMap[level]!;
            if (themed.IsLevelEligible(level + 1) && !button.Node.Children.Any(child => child.Name is MapPins.CandyName or MapPins.ShellName))
            {
                // A level wears one badge: the candy wins over a compass, as it wins the level's count.
                foreach (var compass in button.Node.Children.Where(child => child.Name == MapPins.CompassName).ToList())
                    compass.Destroy();
                instantiatedCandyPins.Add(button.Node.Add(MapPins.Candy()));
            }

            if (themed.UserData.CompletedLevels.ContainsKey(level + 1))
                button.Look = MetaData.allLevels[level].bossLevel ? LevelLook.HauntedBoss : LevelLook.Haunted;
        }
    }

    public void RemoveCandyToLevelButtons()
    {
        if (!myUser.IsRegularGameMode())
            return;

        instantiatedCandyPins.ForEach(pin => pin.Destroy());
        instantiatedCandyPins.Clear();
        EnableLevelsForCurrentUser();
    }

    public void ThemedEventButton()
    {
        if (myUser.userThemedEvent.UserData.WatchedTutorial)
            Popups.ShowThemedEventLeaderboard();
        else
            Popups.ShowThemedEventExplanation();
    }

    public void BtnGoToThemedEvent()
    {
        if (myUser.userThemedEvent.IsEventInFinalizationOrProgress())
            Popups.ShowThemedEventLeaderboard();
    }

    /// <summary>A player who has not yet watched how the running event works is shown that before a level of it.</summary>
    private static partial bool ExplainsEventBeforeLevel(int level)
    {
        var themed = myUser.userThemedEvent;
        if (!IsThemedEventRunning || !themed.IsLevelEligible(level + 1) || themed.UserData.WatchedTutorial)
            return false;

        Popups.ShowThemedEventExplanation();
        return true;
    }

    /// <summary>While the themed event's early sticker shows, the mascot's word of the last level waits for it.</summary>
    private static partial bool HoldsLastLevelNews()
    {
        var themed = myUser.userThemedEvent;
        if (!themed.IsEventInFinalizationOrProgress() || !themed.IsEarlyOpenStickerShowing)
            return false;

        themed.showPumoMaster = true;
        return true;
    }
}
