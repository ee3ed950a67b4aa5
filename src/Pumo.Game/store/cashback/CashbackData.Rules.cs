namespace Pumo.Game;

// What the cashback event counts, when it runs, and what it pays back.
public sealed partial class CashbackData
{
    public const string FirstActivationDoneKey = "cashbackFirstActivationDone";

    public bool IsActive() => active && GameSettings.cashbackRemoteActive && CheckLevelRequirement();

    public bool IsFinished() => finished && IsActive();

    /// <summary>Passed levels never go back, so a requirement met stays met without being remembered.</summary>
    public bool CheckLevelRequirement() => myUser.LevelsPassed >= levelRequired;

    public void AddGoldSpent(int gold)
    {
        goldSpent += gold;
        if (Loading.CheckInternetConnectivity())
            SingletoneDBWebService.Instance.StartSyncCashbackUserData();
        SaveLoadData.SaveUserDataInstance("CashbackSpendGold", true);
    }

    public void AddGoldPurchased(int gold) => goldPurchased += gold;

    public int GetGoldSpent() => goldSpent;

    public void SetGoldSpent(int gold) => goldSpent = gold;

    public void SetAlreadyClaimed() => alreadyClaimed = true;

    public bool IsFirstActivation() => firstActivation;

    /// <summary>The rules are shown once on a device.</summary>
    public void FinishFirstActivation()
    {
        StoredSettings.SetInt(FirstActivationDoneKey, 1);
        firstActivation = false;
    }

    /// <summary>
    /// The share of the highest threshold that the gold spent has reached, of all the gold spent. A threshold counts from the
    /// gold that reaches it, for the payment as for the end popup's views and the announcement of a new threshold.
    /// </summary>
    public int GetGoldEarned()
    {
        if (thresholdPercents.Length < Thresholds || thresholdAmounts.Length < Thresholds)
        {
            PumoDebug.Log("Threshold values not set correctly in GetGoldEarned. Setting values to default.");
            (thresholdPercents, thresholdAmounts) = ([.. UsualPercents], [.. UsualAmounts]);
        }

        int reached = ReachedThreshold(goldSpent);
        return reached < 0 ? 0 : (int)MathF.Round(thresholdPercents[reached] / 100f * goldSpent, MidpointRounding.ToEven);
    }

    /// <summary>The highest threshold that so much gold reaches; -1 below the first.</summary>
    public int ReachedThreshold(int gold) => Array.FindLastIndex(thresholdAmounts, amount => amount <= gold);

    /// <summary>Whether the gold spent has reached a threshold since the progress popup last showed it.</summary>
    public bool CheckPassedNewThreshold() => ReachedThreshold(goldSpent) > ReachedThreshold(previousGoldSpent);

    /// <summary>Run by the end popup's buttons: the claim of a reward, or the end of an event that earned nothing.</summary>
    public void ClaimRewards(bool hasRewards)
    {
        var popups = SingletonePopupMain.Instance;
        if (!finished)
        {
            popups.HideCashbackEndPopup();
            popups.ShowInfoPopup(Language.Get("cashback_title"), Language.Get("not_yet_finished"), 50, false);
            return;
        }

        if (hasRewards)
        {
            if (popups.RequireInternet())
            {
                popups.ShowLoadingPopup(false);
                SingletoneDBWebService.Instance.TryFinalSyncCashbackUserData();
            }
            return;
        }

        SingletoneDBWebService.Instance.StartClaimCashbackUserData();
        (finished, active) = (false, false);
    }

    /// <summary>Pays the reward once the final sync has ended, whatever its outcome, unless the server says it was paid.</summary>
    public void SuccessSyncWithDB()
    {
        var popups = SingletonePopupMain.Instance;
        popups.HideCashbackEndPopup();
        popups.HideLoadingPopup();
        if (alreadyClaimed)
        {
            popups.ShowInfoPopup(Language.Get("cashback_title"), Language.Get("already_claimed"), 50, false);
            SingletoneDBWebService.Instance.StartClaimCashbackUserData();
            return;
        }

        // A second tap while the sync ran finds the event paid and over.
        if (!finished)
            return;

        int reward = GetGoldEarned();
        goldOnEnd = myUser.Gold;
        SingletoneAnalytics.Instance.EvCashbackFinished(goldOnStart, goldSpent, goldPurchased, goldOnEnd, reward);
        SingletoneDBWebService.Instance.StartClaimCashbackUserData();
        myUser.AddUserGold(reward, "CashbackReward", SingletoneAnalytics.EnumEventGoldWhereSpent.CashbackReward, "");
        (finished, active) = (false, false);
        HeldClaims.Hold(HeldClaims.Cashback, $"{version}");
        SaveLoadData.SaveUserDataInstance("CashbackFinished", false);
    }
}
