namespace Pumo.Game;

// A level of the treasure hunt won: its compass and points, and the hunt's map moves on.
public sealed partial class LevelCompletePopup
{
    [ResultStep]
    void QuestForFortuneShowMap()
    {
        if (PlayedLevel.HuntTries(levelNumber) is not { } tries)
        {
            return;
        }

        var compass = Compass.For(tries);
        compass.ShowOn(tags.Add(), $"{Language.Get(compass.WinText)}\n+{compass.Points} {Language.Get("points")}");
        mapRoot.Node.Active = true;
        if (tries != 1)
        {
            return;
        }

        rewardPopupToShow = myUser.questForFortuneEvent.AddGolden();
        if (rewardPopupToShow > 0)
        {
            PumoDebug.Log($"You got Reward for {myUser.questForFortuneEvent.UserData.GoldensCollected} compasses");
        }

        mapRoot.QuestForFortuneCompassMove();
    }
}
