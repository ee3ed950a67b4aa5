namespace Pumo.Game;

// A won level of the main map feeds the piggy bank for its new stars, and the result drops the coins in star by star.
public sealed partial class LevelCompletePopup
{
    /// <summary>The level counts for the piggy bank, whose coins the result then fills from what it holds now.</summary>
    [LevelPopupStep]
    void CountForPiggy()
    {
        myUser.PiggyLevelsPassedCounter++;
        currentGoldCount = myUser.PiggyProgress;
    }

    EventTag? piggyRoot;

    [ResultStep]
    void AddCoins()
    {
        myUser.UpdatePiggyState();
        if (myUser.PiggyState is PiggyState.Ready or PiggyState.Progressing && myUser.IsRegularGameMode())
        {
            myUser.FillPiggy(IsBossLevel, StoredStars(myUser.LevelsScores), Stars);
        }
    }

    [ResultStep]
    void PlayPiggyIn()
    {
        if (myUser.IsRegularGameMode() && myUser.PiggyState is PiggyState.Progressing or PiggyState.Complete)
        {
            piggyRoot = tags.Add();
            ShowPiggyCoins(piggyRoot);
            piggyRoot.Node.PopIn();
        }
    }

    /// <summary>Drops the coins of the next new star into the bank, or has a full bank shake them off.</summary>
    [ResultStep]
    void PlayPiggyAnimation()
    {
        if (piggyRoot is null || currentStarCount >= Stars)
        {
            return;
        }

        int star = ++currentStarCount;
        if (currentGoldCount >= GameSettings.piggyFullLimit)
        {
            piggyRoot.Node.Shake();
            return;
        }

        var amounts = IsBossLevel ? GameSettings.piggybankAmountsHard : GameSettings.piggybankAmountsNormal;
        currentGoldCount += amounts[star] - amounts[star - 1];
        ShowPiggyCoins(piggyRoot);
        piggyRoot.Celebrate();
    }

    void ShowPiggyCoins(EventTag bank)
    {
        int limit = GameSettings.piggyFullLimit;
        int coins = Math.Min(currentGoldCount, limit);
        bank.Show("Icons/piggy", $"{coins}/{limit}");
        bank.ShowProgress((float)coins / limit);
    }
}
