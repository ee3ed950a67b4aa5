/*
 * Shows the week of prizes and grants the one that is ready. OnShow does the granting through
 * myUser.UnlockDailyPrize and keeps the result in tempReward, so that a completed video can grant
 * the same prize again. Whichever button is pressed, the path ends alike: today's cover drops, and
 * ClosingWait plays the popup out.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// Today's prize of the week's cycle. It is granted the moment the popup opens; the buttons only choose whether a rewarded video
/// grants it once more.
/// </summary>
public sealed partial class DailyPrizePopup : Popup
{
    const int Descriptions = 3;
    /// <summary>
    /// The index of the last item, so LastDay + 1 must equal the length of items.
    /// </summary>
    const int LastDay = 6;
    const float ClosingWaitSeconds = 3;

    readonly DailyPrizeItem[] items = new DailyPrizeItem[7];
    Label description = null!;
    Node claimDoubleButton = null!;
    Node claimButton = null!;
    AdService adType;
    /// <summary>
    /// Null when no prize was ready as the popup opened; the video then has nothing to repeat.
    /// </summary>
    DailyReward? tempReward;

    static int Today => myUser.NewDailyPrizeCounter;

    public void OnShow()
    {
        canBeClosed = false;
        description.Text = Language.Get("dailyDescription" + Chance.Looks.Between(1, Descriptions));
        // Granting leaves the counter alone, so Today still names the day of this prize in all
        // that follows.
        tempReward = myUser.UnlockDailyPrize();
        myUser.DailyPrizeLastDate = Clock.Now;
        Instance.FbEventDailyPrize(Today);

        adType = AdsController.Instance.GetNextService();
        claimDoubleButton.Active = GameSettings.claimDoubleAdsEnabled
            && AdsController.Instance.IsClaimDoubleAdReady(adType, AdPlacement.claimDoubleReward);
        // With Today at 2, days 0 and 1 lie open, 2 to 6 are covered, and 2 is marked as today.
        foreach (var (day, item) in items.Index())
            item.Show(GameSettings.newDailyPrizeRewards[day], isCovered: day >= Today, isToday: day == Today);
    }

    /// <summary>The back key leaves the prize open: one of its buttons must be pressed.</summary>
    public override void ClosePopup()
    {
    }

    public override void OnClosePopup()
    {
        ResumeMapEntering();
        Popups.HideDailyPrizePopup();
    }

    public void ClaimDailyReward()
    {
        HideButtons();
        DropTodaysCover();
        Run(ClosingWait());
    }

    public void ClaimDoubleReward()
    {
        HideButtons();
        Instance.FbEventAdAvailable(nameof(AdPlacement.claimDoubleReward), true);
        AdsController.Instance.ShowAd(DoubleRewardHandleCompleted, AdPlacement.claimDoubleReward, DoubleRewardHandleCanceled);
    }

    public void DoubleRewardHandleCompleted()
    {
        if (tempReward is null)
        {
            PumoDebug.Log("Missing DailyReward object");
        }
        else
        {
            myUser.UnlockRewards(tempReward, EnumEventBoosterGet.DailyPrize);
            // UnlockDailyPrize has saved only the first grant, so the second needs a save of its
            // own.
            SaveLoadData.SaveUserDataInstance("DoubleClaimReward", false);
            if (Today <= LastDay)
                items[Today].ShowDoubled();
        }

        DropTodaysCover();
        Run(ClosingWait());
    }

    /// <summary>
    /// The prize granted on opening stands; only the second helping is lost.
    /// </summary>
    public void DoubleRewardHandleCanceled()
    {
        PumoDebug.Log("CANCELED AD");
        DropTodaysCover();
        Run(ClosingWait());
    }

    void HideButtons() => claimButton.Active = claimDoubleButton.Active = false;

    void DropTodaysCover()
    {
        if (Today <= LastDay)
            items[Today].Drop();
    }

    Routine ClosingWait()
    {
        // Seconds 0, 1 and 2 pass the test, which makes three waits of one real second.
        for (int second = 0; second < ClosingWaitSeconds; second++)
            yield return Wait.RealSeconds(1);
        PlayOut();
    }
}
