/*
 * OnShow redraws the bar, tiers and postcard from the trip, then either leaves the popup closable
 * or runs Unlock. Unlock is timed by waits: the bar fills, the chest pops, the next popup opens
 * and this one plays out by itself. While it runs, canBeClosed is false, so a player cannot break
 * the chain.
 */
namespace Pumo.Game;

/// <summary>
/// The trip's four reward tiers under the bar of its planes. When a tier has just been reached, the bar fills up to it, its
/// chest unlocks, and the chest's own popup follows.
/// </summary>
public sealed partial class AroundTheWorldRewardsProgressPopup : Popup
{
    /// <summary>
    /// The bar's own animation stops after at most one second, so the full bar rests for about
    /// another second before the chest unlocks.
    /// </summary>
    const float FillSeconds = 2;
    const float UnlockSeconds = 1.3f;

    public int chestIndex = -1;

    public void OnShow(int chestIndex)
    {
        this.chestIndex = chestIndex;
        var trip = myUser.aroundTheWorldEvent;
        var town = Towns.Of(trip.TownType);
        Board.Paint(town.Tone, town.Tone);
        // Sets the bar and its counter to the full total. A later fill moves only the bar, so the
        // counter shows the final number throughout.
        progress.Refresh();
        for (int tier = 0; tier < Tiers; tier++)
        {
            paperPlanesByRewards[tier].Text = "x" + GameSettings.aroundTheWorldPointsByReward.ElementAtOrDefault(tier);
            if (tier < Tiers - 1)
            {
                rewardRoots[tier].DestroyChildren();
                if (trip.ChestsRewards?.ElementAtOrDefault(tier) is { } chest)
                    rewardRoots[tier].Add(Kit.Row(Items(chest, 1, 54)));
            }

            // The tier about to unlock is drawn closed even if its chest is already marked opened,
            // so that Unlock has a closed chest to pop. A missing chest counts as closed.
            bool opened = trip.ChestsRewards?.ElementAtOrDefault(tier)?.opened == true && tier != chestIndex;
            (openChests[tier].Active, paperPlanesRoot[tier].Active) = (opened, !opened);
        }

        postcard.DestroyChildren();
        // A negative active page is previewed as page 0.
        var preview = ScrapebookPostcardUI.Build(trip.TownType, Math.Max(0, trip.UserData.ActivePage), 0.32f).Rotated(6);
        postcard.Add(preview);
        preview.Get<ScrapebookPostcardUI>()!.SetState(true);
        canBeClosed = chestIndex < 0;
        closeButton.Active = canBeClosed;
        if (chestIndex >= 0)
            Run(Unlock(chestIndex));
    }

    /// <summary>The pictures and counts of a chest's rewards; unlimited lives are counted in minutes.</summary>
    public static IEnumerable<Node> Items(Chest chest, int multiplier, float size) => chest.rewards.Select((name, index) =>
    {
        var kind = TreasureChestRewardPopup.KindOf(name);
        // A reward with no matching amount counts as 0. The amount is multiplied before
        // formatting, so 2 with a multiplier of 3 is passed on as 6.
        return Kit.Reward(RewardLook.IconOf(kind), RewardLook.AmountOf(kind, chest.rewardAmounts.ElementAtOrDefault(index) * multiplier), size);
    });

    Routine Unlock(int tier)
    {
        var trip = myUser.aroundTheWorldEvent;
        // The bar starts where it stood before the last level: with 130 planes in all and 60 from
        // that level, it fills from 70.
        progress.StartFillAnimation(trip.CollectedPaperPlanes() - trip.UserData.CollectedPlanesInLastLevel, FillSeconds);
        yield return Wait.RealSeconds(FillSeconds);
        TestUnlockTiers(tier);
        yield return Wait.RealSeconds(UnlockSeconds);
        if (tier == Tiers - 1)
            Popups.ShowAroundTheWorldPostcardCollected();
        else
            Popups.ShowAroundTheWorldChestReward(tier);
        // Goes straight to PlayOut with the hiding as its argument, because ClosePopup does
        // nothing while canBeClosed is false.
        PlayOut(Popups.HideAroundTheWorldRewardsProgress);
    }

    /// <summary>A tier's chest shakes loose and shines.</summary>
    public void TestUnlockTiers(int tier)
    {
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
        rewardTiers[tier].PopIn();
        rewardTiers[tier].Parent!.Add(Kit.Sparkles());
    }

    public override void ClosePopup()
    {
        if (canBeClosed)
            PlayOut();
    }

    public override void OnClosePopup() => Popups.HideAroundTheWorldRewardsProgress();
}
