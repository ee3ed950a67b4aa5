namespace Pumo.Game;

// The hunt on the map: the compasses on its levels, and its leaderboard.
public partial class Map
{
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

    public void QuestForFortuneBtn() => Popups.ShowQuestForFortuneLeaderboard();
}
