namespace Pumo.Game;

// The pins that mark the levels of a running event.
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

    /// <summary>The hunt's levels get their compasses until its time is over and its end has started.</summary>
    public void AddCompassesToLevelButtons()
    {
        var hunt = myUser.questForFortuneEvent;
        if (!myUser.IsRegularGameMode() || hunt.DurationInSeconds < 0)
            return;

        // The entering checks run again after each popup; a level keeps the one compass it has, and one that wears another
        // event's badge takes none.
        foreach (int level in LoadedLevels.Where(level => hunt.IsLevelEligible(level + 1) && !MapPins.HasPin(buttonsMap[level]!.Node)))
        {
            var pin = buttonsMap[level]!.Node.Add(MapPins.Compass());
            pin.Get<QuestForFortunePinCompass>()!.SetImage(hunt.UserData.CurrentLevelTries.GetValueOrDefault(level + 1));
        }
    }

    public void RemoveCompassesToLevelButtons()
    {
        if (!myUser.IsRegularGameMode())
            return;

        foreach (var pin in currentMapSegment.buttonsMap.SelectMany(button => button.Node.Children).ToList())
            pin.Get<QuestForFortunePinCompass>()?.Node.Destroy();
    }

    void AddEventPins() => LiveEvents.Pin(this);
}
