namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    /// <summary>The buy-booster popup numbers the super balls after the five boosters.</summary>
    const int FirstSuperBallBooster = 5;

    /// <summary>A tutorial's target is "superball" followed by the ball's number.</summary>
    const int TargetPrefixLength = 9;

    const int TutorialGift = 3;
    const float TooltipSeconds = 2.1f;

    bool isTutorialShowing;
    AdService adType;

    /// <param name="superBallNum">From 1.</param>
    public void BtnSelectSuperBall(int superBallNum)
    {
        int slot = superBallNum - 1;
        if (myUser.SuperBalls[slot] < 1)
        {
            Popups.ShowBuyBoosterPopup(FirstSuperBallBooster + slot);
            PumoDebug.Log($"kupi super kuglicu {FirstSuperBallBooster + slot}");
            return;
        }

        bool chosen = !MetaData.activatedSuperBalls![slot];
        MetaData.activatedSuperBalls[slot] = chosen;
        superBallButtons[slot].Choose(chosen);
        if (chosen)
        {
            Kit.Tooltip(superBallButtons[slot].Node, Language.Get($"superball_tooltip_{superBallNum}"), TooltipSeconds);
        }
    }

    /// <summary>Shows the stock of every unlocked super ball. What the player has chosen stays chosen.</summary>
    public void SetSuperBallsButtons()
    {
        for (int slot = 0; slot < superBallButtons.Length; slot++)
        {
            int unlockLevel = GameSettings.superBallsUnlockingLevel[slot];
            if (myUser.LevelsScores.Count >= unlockLevel || !myUser.IsRegularGameMode())
            {
                superBallButtons[slot].Offer(myUser.SuperBalls[slot]);
                superBallDesc.Text = Language.Get("select_superballs");
            }
            else
            {
                superBallButtons[slot].Lock(unlockLevel + 1);
            }
        }
    }

    public void ShowAdBtnAction()
    {
        SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.freePreLevelBooster), true);
        if (adType == AdService.MEDIATION)
        {
            CountAdvert();
        }

        // The video is counted before it plays, so one closed early uses up the allowance too, and its button goes.
        AdsController.Instance.ShowAd(AdWatchedGetBooster, AdPlacement.freePreLevelBooster, SetAdButton);
    }

    public void AnimCheckTutorial()
    {
        if (isTutorialShowing)
        {
            Popups.ShowLevelTutorialPointerPopup(GameSettings.tutorialPointerPlayWindow[numberOfLevel + 1], 0);
        }
    }

    internal static void CountAdvert()
    {
        bool sameDay =
            DateText.Read(StoredSettings.GetString(AdsController.preLevelBoosterAdWatchedDate))?.Date == Clock.Now.Date;
        int today = StoredSettings.GetInt(AdsController.preLevelBoosterAdWatchedDailyCounter);
        StoredSettings.SetInt(AdsController.preLevelBoosterAdWatchedDailyCounter, sameDay ? today + 1 : 0);
        StoredSettings.SetInt(AdsController.preLevelBoosterSessionAdsCounterKey, 1);
        StoredSettings.SetString(AdsController.preLevelBoosterAdWatchedDate, Clock.Now.ToString(CultureInfo.InvariantCulture));
    }

    static int DailyAdvertCap()
    {
        bool payer = myUser.PackagePower > 0;
        return ABTestingController.GetValue<int>(GameSettings.ABTestingPreLevelBoostersGroup switch
        {
            0 => payer ? ABTestingVariable.PreLevelBoosterAPayer : ABTestingVariable.PreLevelBoosterANonPayer,
            1 => payer ? ABTestingVariable.PreLevelBoosterBPayer : ABTestingVariable.PreLevelBoosterBNonPayer,
            _ => payer ? ABTestingVariable.PreLevelBoosterCPayer : ABTestingVariable.PreLevelBoosterCNonPayer,
        });
    }

    void PrepareSuperBallTutorial()
    {
        isTutorialShowing = false;
        if (!myUser.IsRegularGameMode() || TutorialManager.CheckIsTutorialWatched(numberOfLevel + 1)
            || !GameSettings.tutorialPointerPlayWindow.TryGetValue(numberOfLevel + 1, out var pointer))
        {
            return;
        }

        int slot = int.Parse(pointer.target[TargetPrefixLength..], CultureInfo.InvariantCulture) - 1;
        if (myUser.SuperBalls[slot] == 0)
        {
            myUser.AddUserSuperBall(slot, TutorialGift, SingletoneAnalytics.EnumEventBoosterGet.Level, "");
        }

        isTutorialShowing = true;
    }

    void SetAdButton() => watchVideoRoot.Active = AdsController.IsSwitchedOn
        && Loading.CheckInternetConnectivity()
        && arenaLevelIndex >= GameSettings.superBallsUnlockingLevel[0]
        && StoredSettings.GetInt(AdsController.preLevelBoosterSessionAdsCounterKey) == 0
        && StoredSettings.GetInt(AdsController.preLevelBoosterAdWatchedDailyCounter) < DailyAdvertCap();

    void AdWatchedGetBooster()
    {
        int[] slots = [.. Enumerable.Range(0, superBallButtons.Length)
            .Where(slot => GameSettings.superBallsUnlockingLevel[slot] <= arenaLevelIndex)];
        int drawn = Util.RollSortedChances([.. slots.Select(slot => GameSettings.preLevelBoosterChances[slot])]);
        if (drawn >= 0)
        {
            myUser.AddUserSuperBall(slots[drawn], 1, SingletoneAnalytics.EnumEventBoosterGet.GiftPumo, "");

            // Kept at once: a player may close the popup and leave the game without playing.
            SaveLoadData.SaveUserDataInstance("FreePreLevelBooster", false);
        }

        SetSuperBallsButtons();
        SetAdButton();
    }
}
