/*
 * Runs a chest from its preview to its collection. `OnShow` resets the state, fills both reward
 * rows and starts a loop that offers the video. Watching the video raises the multiplier to 2 and
 * refills the rows; opening grants the chest with whatever multiplier stands at that moment, and
 * Collect appears after a delay. The `opened` flag ties these paths together: it stops a second
 * grant, a late doubling and further offers.
 */
namespace Pumo.Game;

/// <summary>
/// A tier's chest. Before it opens, a rewarded video may double what it holds; once it is open it has been granted, so the
/// video is no longer offered.
/// </summary>
public sealed partial class AroundTheWorldChestRewardPopup : Popup
{
    const float AdvertCheck = 0.5f;
    const float RevealDelay = 2;

    public int chestIndex;
    public int rewardsMultiplier = 1;
    public bool isDoubleReward;
    bool opened;

    static bool PassDoubles =>
        myUser.userGamePass?.activeEffects.GetValueOrDefault(GamePassEffect.DOUBLE_EVENT_REWARDS) == true;

    /// <summary>
    /// Null when there are no chests or the index is out of range; the rows then stay empty and the
    /// pass is given nothing.
    /// </summary>
    static Chest? ChestOf(int index) => myUser.aroundTheWorldEvent.ChestsRewards?.ElementAtOrDefault(index);

    public bool IsDoubleOffered => doubleRewardButton.Active;

    public void OnShow(int ATWChestIndex)
    {
        canBeClosed = false;
        (chestIndex, rewardsMultiplier, isDoubleReward, opened) = (ATWChestIndex, 1, false, false);
        ShowItems();
        // With the pass the multiplier stays 1: the chest's rewards are handed to the pass, whose
        // own popup follows in `OnClosePopup`.
        if (PassDoubles && ChestOf(chestIndex) is { } chest)
            myUser.userGamePass.AddDoubleEventRewards(chest.rewards, chest.rewardAmounts);
        Run(CheckAdvert());
    }

    public void BtnDoubleReward() =>
        AdsController.Instance.ShowAd(OnAdWatched, AdPlacement.aroundTheWorld, null);

    public void OnAdWatched()
    {
        // An advert can finish after the chest was opened; the reward has been granted by then, so
        // doubling would only alter the display.
        if (opened)
            return;
        doubleRewardButton.Active = false;
        (isDoubleReward, rewardsMultiplier) = (true, 2);
        ShowItems();
    }

    public void BtnOpenChest()
    {
        if (opened)
            return;
        opened = true;
        var trip = myUser.aroundTheWorldEvent;
        if (chestIndex == AroundTheWorld.Chests - 1)
        {
            // The last chest also earns a postcard; the trip settles its page, starting from the
            // scrapbook's active one.
            int page = trip.GetActivePageIndex(myUser.scrapebook.GetActivePageIndex(trip.TownType));
            myUser.scrapebook.AddPostcard(trip.TownType, page);
        }

        trip.GiveReward(chestIndex, rewardsMultiplier);
        (chestClosed.Active, chestOpened.Active) = (false, true);
        foreach (var element in elementsToHideOnOpen)
            element.Active = false;
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
        SaveLoadData.SaveUserDataInstance("ATWRewardCollected", false);
        // Until Collect appears, `ClosePopup` does nothing, so the reveal can't be cut short
        // through it.
        After(RevealDelay, () => rewardRoot.Active = closeButton.Active = true);
    }

    public override void ClosePopup()
    {
        if (closeButton.Active)
            OnClosePopup();
    }

    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldChestReward();
        SceneBase.StartActions();
        if (PassDoubles)
            Popups.ShowGamePassRewardsPopup();
    }

    void ShowItems()
    {
        // Cleared first because a watched video calls this again with doubled amounts.
        rewardRoot.DestroyChildren();
        rewardRootBubble.DestroyChildren();
        if (ChestOf(chestIndex) is not { } chest)
            return;
        rewardRoot.Add(Kit.Row(AroundTheWorldRewardsProgressPopup.Items(chest, rewardsMultiplier, 110)));
        rewardRoot.Add(Kit.Confetti());
        rewardRootBubble.Add(Kit.Row(AroundTheWorldRewardsProgressPopup.Items(chest, rewardsMultiplier, 76)));
    }

    /// <summary>The video is offered while one is ready, the chest is shut, and neither the video nor the pass has doubled it.</summary>
    Routine CheckAdvert()
    {
        while (true)
        {
            // Rewritten on each pass, so a change made elsewhere to this button's visibility lasts
            // half a second at most unless the condition agrees.
            doubleRewardButton.Active = !opened && !isDoubleReward && !PassDoubles
                && AdsController.Instance.IsServiceReady(AdService.MEDIATION, AdPlacement.aroundTheWorld);
            yield return Wait.RealSeconds(AdvertCheck);
        }
    }
}
