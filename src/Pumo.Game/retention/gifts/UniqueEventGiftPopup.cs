/*
 * Shows the gift held in myUser and grants it when claimed. Build has bound the nodes before
 * OnShow picks the occasion, lists the rewards and hides them along with the close button.
 * BtnClaimAction then plays the opening, grants each reward, and has the gift save itself and tell
 * the server. After a short delay the rewards pop up and the close button takes the claim button's
 * place.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>The occasion's gift from the server. Claiming it opens the box, grants what is inside and tells the server.</summary>
public sealed partial class UniqueEventGiftPopup : Popup
{
    /// <summary>
    /// Build names its clips with these constants and Play finds them by the same names.
    /// </summary>
    const string OpenAnimationName = "Gift_open";
    const string RewardAnimationName = "UniqueGiftReward";
    /// <summary>
    /// Shorter than the lid's flight of 0.7 seconds, so the rewards pop while the lid is still in
    /// the air.
    /// </summary>
    const float RewardDelay = 0.22f;
    const float RewardSize = 110;

    /// <summary>
    /// Indexed by RootOf, in the order of the occasions list that Build goes through.
    /// </summary>
    readonly Node[] typeRoots = new Node[4];
    Animator? giftAnimatorNEW_YEAR;
    Animator? giftAnimatorPUMO_BIRTHDAY;
    Animator? giftAnimatorRAMADAN;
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
        // The rewards are filled in already but stay hidden until the claim.
        rewardRoot.Active = closeButton.Active = false;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideUniqueEventGiftPopup();
        // Only the regular mode has its map entering resumed by this popup.
        if (myUser.gameMode == GameMode.Regular)
            ResumeMapEntering();
    }

    public void BtnClaimAction()
    {
        // The button stays visible until RewardDelay has passed, so without this check a second
        // press would grant the gift again.
        if (!claimBtn.Get<KitButton>()!.Interactable)
            return;

        claimBtn.Get<KitButton>()!.Interactable = false;
        claimText.Text = Language.Get("close");
        GiftAnimatorOf(Gift.type)?.Play(OpenAnimationName);
        rewardRoot.Active = true;
        if (Gift.rewards is not { } rewards)
        {
            PumoDebug.LogError("userUniqueEventGiftData Rewards is null");
            return;
        }

        // Granting comes before SaveClaimedReward, so that the one save holds both the rewards and
        // the claimed flag.
        foreach (var (kind, count) in rewards.Entries())
            myUser.UnlockReward(kind, count, EnumEventBoosterGet.UniqueGift);
        Gift.SaveClaimedReward();
        SingletoneFXManager.instance.PlaySoundFX("GiftOpen");
        // The buttons change places only now, together with the start of the rewards' clip.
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

        // Clears the row of an earlier showing and the sparkles that the reward clip adds at its
        // end.
        rewardRoot.DestroyChildren();
        var row = rewardRoot.Add(Kit.Row());
        foreach (var (kind, count) in rewards.Entries())
            CreateRewardPrefab(row, kind, count);
    }

    void CreateRewardPrefab(Node parent, RewardType type, int count) =>
        parent.Add(Kit.Reward(RewardLook.IconOf(type), DailyReward.RewardCounter(type, count), RewardSize));

    /// <summary>The universal gift, and any other, has no opening of its own.</summary>
    Animator? GiftAnimatorOf(UniqueEventGiftType type) => type switch
    {
        UniqueEventGiftType.RAMADAN => giftAnimatorRAMADAN,
        UniqueEventGiftType.PUMO_BIRTHDAY => giftAnimatorPUMO_BIRTHDAY,
        UniqueEventGiftType.NEW_YEAR => giftAnimatorNEW_YEAR,
        _ => null,
    };
}
