using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>The occasion's gift from the server. Claiming it opens the box, grants what is inside and tells the server.</summary>
public sealed partial class UniqueEventGiftPopup : Popup
{
    const string OpenAnimationName = "Gift_open";
    const string RewardAnimationName = "UniqueGiftReward";
    const float RewardDelay = 0.22f;

    readonly Node[] typeRoots = new Node[4];
    readonly Dictionary<UniqueEventGiftType, Animator> giftAnimators = [];
    Animator rewardAnimator = null!;
    Node rewardRoot = null!;
    Node claimBtn = null!;
    Label claimText = null!;
    Node closeButton = null!;

    static UniqueEventGiftData Gift => myUser.userUniqueEventGiftData;

    public void OnShow()
    {
        foreach (var root in typeRoots)
            root.Active = false;
        typeRoots[RootOf(Gift.type)].Active = true;
        FillRewards();
        rewardRoot.Active = closeButton.Active = false;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideUniqueEventGiftPopup();
        if (myUser.gameMode == GameMode.Regular)
            ResumeMapEntering();
    }

    public void BtnClaimAction()
    {
        if (!claimBtn.Get<KitButton>()!.Interactable)
            return;

        claimBtn.Get<KitButton>()!.Interactable = false;
        claimText.Text = Language.Get("close");
        if (giftAnimators.TryGetValue(Gift.type, out var opening))
            opening.Play(OpenAnimationName);
        rewardRoot.Active = true;
        if (Gift.rewards is not { } rewards)
        {
            PumoDebug.LogError("userUniqueEventGiftData Rewards is null");
            return;
        }

        foreach (var (kind, count) in rewards.Entries())
            myUser.UnlockReward(kind, count, EnumEventBoosterGet.UniqueGift);
        Gift.SaveClaimedReward();
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
        After(RewardDelay, () =>
        {
            rewardAnimator.Play(RewardAnimationName);
            claimBtn.Active = false;
            closeButton.Active = true;
        });
    }

    /// <summary>An occasion that this game does not know is shown as the universal one.</summary>
    static int RootOf(UniqueEventGiftType type) =>
        type is UniqueEventGiftType.NEW_YEAR or UniqueEventGiftType.PUMO_BIRTHDAY or UniqueEventGiftType.RAMADAN ? (int)type - 1 : 0;

    void FillRewards()
    {
        if (Gift.rewards is not { } rewards)
        {
            PumoDebug.LogError("userUniqueEventGiftData Rewards is null");
            ClosePopup();
            return;
        }

        rewardRoot.DestroyChildren();
        rewardRoot.Add(Kit.Rewards(rewards, 560));
    }
}
