using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>A chest with a bundle of rewards from the server or from a link. They are granted when it springs open.</summary>
public sealed partial class CustomMultipleRewardsPopup : Popup
{
    const int OfflineTries = 2;
    const float ShakeSeconds = 0.5f;
    const float AdmireSeconds = 1;

    /// <summary>The names that each kind goes by, apart from its number.</summary>
    static readonly Dictionary<RewardType, string[]> names = new()
    {
        [RewardType.Gold] = ["Gold", "goldamount"],
        [RewardType.Rapid] = ["Booster1", "booster1"],
        [RewardType.Torpedo] = ["Booster2", "booster2"],
        [RewardType.Twister] = ["Booster3", "booster3"],
        [RewardType.Smasher] = ["Booster4", "booster4"],
        [RewardType.Laser] = ["Booster5", "booster5"],
        [RewardType.UnlimitedLives] = ["InfinityLives", "infinitylives"],
        [RewardType.RefillLives] = ["Refill", "refillpack"],
        [RewardType.Lives] = ["Lives"],
        [RewardType.InfinityArenaLives] = ["InfinityArenaLives"],
        [RewardType.SuperBall1New] = ["SuperBall1New", "SuperBall1", "superball1"],
        [RewardType.SuperBall2New] = ["SuperBall2New", "SuperBall2", "superball2"],
        [RewardType.SuperBall3New] = ["SuperBall3New", "SuperBall3", "superball3"],
    };

    /// <summary>The save that holds a link's gift names the link, so that the service spends its claim only then.</summary>
    public const string LinkGiftReason = "LinkGift";

    List<Gift> gifts = [];
    int noConnectionTries;
    string? link;

    /// <summary>The server's chest whose claim the service took, until the save that holds it.</summary>
    int? claimed;

    /// <summary>A name that is not known is dropped together with its count.</summary>
    /// <param name="link">The link whose gift this is, if it is one.</param>
    public void OnShow(List<string> rewards, List<int> counts, string? link = null)
    {
        this.link = link;
        canBeClosed = false;
        gifts =
        [
            .. from reward in rewards.Zip(counts)
               from kind in names
               where kind.Value.Contains(reward.First) || reward.First == $"{(int)kind.Key}"
               select new Gift(kind.Key, reward.Second),
        ];
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideCustomMultipleRewardsPopup();
        if (myUser.IsArenaGameMode())
            SceneArena.CheckFirstEnteringPopups();
        else
            ResumeMapEntering();
    }

    void claimButtonPressed()
    {
        if (!myUser.CustomMultipleRewardAvailable)
        {
            Run(OpenChest());
            return;
        }

        // The server's chest opens only once the server has taken the claim, or it would be offered and granted again.
        collectButton.Active = false;
        claimed = myUser.CustomMultipleRewardID;
        SingletoneDBWebService.Instance.ClaimCustomMultipleRewards(myUser.CustomMultipleRewardID, OnClaimAnswered);
    }

    void OnClaimAnswered(bool isAccepted)
    {
        if (!this.IsAlive())
            return;
        if (isAccepted)
        {
            Run(OpenChest());
            return;
        }

        collectButton.Active = true;
        if (++noConnectionTries >= OfflineTries)
            OnClosePopup();
        NewPopup.ShowPopup(PopupType.InternetIssue);
    }

    Routine OpenChest()
    {
        collectButton.Active = false;
        chest.Node.Shake();
        yield return Wait.RealSeconds(ShakeSeconds);

        ShowOpenChest();
        foreach (var gift in gifts)
            gift.Grant("CustomReward", EnumEventGoldWhereSpent.CustomReward, EnumEventBoosterGet.CustomReward);
        if (link is { Length: > 0 } held)
            HeldClaims.Hold(HeldClaims.Link, held);
        else if (claimed is { } reward)
            HeldClaims.Hold(HeldClaims.Reward, $"{reward}");
        SaveLoadData.SaveUserDataInstance(link is { Length: > 0 } id ? LinkGiftReason + id : "CustomReward", false);
        yield return Wait.RealSeconds(AdmireSeconds - ShakeSeconds);

        closeButton.Active = canBeClosed = true;
    }
}
