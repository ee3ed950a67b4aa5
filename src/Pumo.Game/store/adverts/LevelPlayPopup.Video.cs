namespace Pumo.Game;

// A video before the level that gives a super ball, a few times a day.
public sealed partial class LevelPlayPopup
{
    AdService adType;

    /// <summary>Picks the service whose video the popup offers.</summary>
    void ChooseVideo() => adType = AdsController.Instance.GetNextService();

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
