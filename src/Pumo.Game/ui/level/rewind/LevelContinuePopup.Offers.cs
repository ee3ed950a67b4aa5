namespace Pumo.Game;

/// <summary>What stands beside the gold rewind: the pass, a video, a purple star, or an extra reward.</summary>
public sealed partial class LevelContinuePopup
{
    bool adAvailable;
    bool videoIsWatched;
    LevelContinuePopupReward? lcReward;

    /// <summary>
    /// The extra that comes with a gold rewind: unlimited lives for a player who has none, else a booster now and then.
    /// </summary>
    static DailyReward? ChooseReward()
    {
        if (!myUser.IsRegularGameMode() || myUser.LevelsScores.Count <= GameSettings.rewUnlockLevel)
        {
            return null;
        }

        if (GameSettings.rewRewards2Enabled && myUser.rewindsInLevel == 0 && myUser.GetUserLives() == 0)
        {
            return GameSettings.rewReward2;
        }

        int rhythm = GameSettings.rewReward1Occurrence;
        return GameSettings.rewRewards1Enabled && rhythm > 0 && myUser.rewindsInLevel % rhythm == rhythm - 1
            ? GameSettings.rewReward1
            : null;
    }

    void CustomRewindRewards()
    {
        if (!payWithStarCondition && !IsButtonReady && ChooseReward() is { } offer)
        {
            rootRewards.Active = true;
            lcReward = LevelContinuePopupReward.Build(offer.Rewards[0], offer.Counts[0]);
            rootRewards.Add(lcReward.Node.At(20, 0));
        }
    }

    void TakeReward()
    {
        if (lcReward is not null)
        {
            lcReward.MoveIn();
            myUser.numberOfFailsInSession = 0;
            myUser.rewindsInSession = 0;
        }
    }
}
