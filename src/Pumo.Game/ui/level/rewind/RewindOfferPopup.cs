namespace Pumo.Game;

/// <summary>A popup that offers to push the chains back for gold: its price, the payment and the rewind itself.</summary>
public abstract class RewindOfferPopup : Popup
{
    /// <summary>The chains go back until they lie before this part of their path.</summary>
    protected const float UsualRewind = 0.5f;


    protected int rewindCost;
    protected PriceButton goldButton = null!;

    protected static void ResumeMusic()
    {
        bool challenge = myUser.IsRegularGameMode()
            && (myUser.IsChallengeLevelAndNotPassed(PlayedLevel.Number) || MetaData.allLevels[MetaData.currentLevel].bossLevel);
        SingletoneFXManager.instance.PlayMusic(challenge ? "musicLevelChallenge" : "musicLevelNormal");
    }

    protected static void Save(string description) =>
        SaveLoadData.SaveUserDataInstance(PlayedLevel.GetLog(description, MetaData.currentLevel), false);

    protected static void Report(string clicked, int cost = 0) =>
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_rewind, clicked, null, Main.instance.rewindCounter, cost);

    /// <summary>Gives the level its extra time or moves and sends the chains back.</summary>
    protected static void Rewind(bool isGold, float fraction)
    {
        if (myUser.IsRegularGameMode())
        {
            QuestProgress.Report("rewind");
        }

        StaticCorourines.StopAllActiveCoroutines();
        if (MetaData.levelType == LevelTypes.Time)
        {
            HUD.instance.tempTimeInLevel += GameSettings.rewindTimeAdded;
        }
        else if (MetaData.levelType == LevelTypes.Moves)
        {
            MetaData.ExtendArrayOfBalls();
            Shooter.instance.CreateBallForShooter();
            Shooter.instance.CheckIsBallsInShooterExistInGame();
            HUD.instance.UpdateMovesInHUD();
        }

        if (isGold)
        {
            Main.instance.rewindCounter++;
            myUser.rewindsInLevel++;
        }

        Main.instance.DoRewind(fraction);
    }

    /// <summary>Each gold rewind of a level costs more; the first is cheaper for a player who cannot afford it.</summary>
    protected void SetPrice()
    {
        int taken = Main.instance.rewindCounter;
        int fullPrice = GameSettings.goldsRewindLevel + GameSettings.goldsRewindLevelIncrease * taken;
        bool discount = GameSettings.allowRewindDiscount && taken == 0 && myUser.Gold < GameSettings.goldsRewindLevel;
        rewindCost = discount ? GameSettings.goldsRewindLevelDiscount : fullPrice;
        goldButton.SetPrice($"x{rewindCost}", discount ? $"x{fullPrice}" : null);
    }

    /// <summary>Sends a player who is short of gold to the shop; the offer stays open behind it.</summary>
    protected bool CanPayGold()
    {
        if (myUser.Gold >= rewindCost)
        {
            return true;
        }

        Popups.ShowBuyGoldPopup("RewindPopup");
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_buyGold, null, "Pop_rewind");
        Report("clk_rewindPurchaseNoGold");
        return false;
    }

    protected void PayGold()
    {
        myUser.RemoveUserGold(rewindCost, "spendGoldRewind", SingletoneAnalytics.EnumEventGoldWhereSpent.Rewind, "Rewind");
        Save(GameSettings.logRewindLevel);
        Report("clk_rewindPurchaseHaveGold", rewindCost);
        Main.instance.coinsSpentInLevel += rewindCost;
    }
}
