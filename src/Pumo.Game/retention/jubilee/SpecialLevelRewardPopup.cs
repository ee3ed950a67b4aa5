namespace Pumo.Game;

/// <summary>The reward for passing the two thousandth level. A tap anywhere collects it, once.</summary>
public sealed class SpecialLevelRewardPopup : Popup
{
    DailyReward rewardToUnlock = new();
    Node rewardsRoot = null!;

    [Template("Popup/SpecialLevelReward")]
    static Node Build(SpecialLevelRewardPopup popup) => Kit.Stage(
        Kit.Hotspot("collect", popup.TapToCollect).Filling(),
        Kit.Column(
            Kit.Ribbon("jubilee_title", 620, Tone.Purple),
            Kit.Layers(
                // As tall as the window leaves room for between the ribbon and the caption.
                Kit.SunRays(540),
                Kit.Column(
                    Kit.Mascot(Mood.Cheer, 220),
                    new Node("Rewards").Sized(620, 170).Bind(out popup.rewardsRoot))),
            Kit.Caption("tap_to_collect", 28, 500)));

    /// <summary>The back key leaves it open: the reward comes only once, so it is not to be closed away.</summary>
    public void OnShow()
    {
        canBeClosed = false;
        rewardToUnlock = GameSettings.SpecialLevelRewards;
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Row(rewardToUnlock.Entries().Select(entry => ObjectReward.Build(entry.Kind, entry.Count))));
        rewardsRoot.Add(Kit.Confetti());
        SingletoneFXManager.instance.PlaySoundFX("lvlSucceed");
    }

    /// <summary>Taps while the popup goes out change nothing: the reward is granted and saved once.</summary>
    public void TapToCollect()
    {
        if (IsClosing)
            return;
        myUser.UnlockRewards(rewardToUnlock, SingletoneAnalytics.EnumEventBoosterGet.Level2000);
        SaveLoadData.SaveUserDataInstance("Level2000Completed", false);
        ClosePopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideSpecialLevelRewardPopup();

    [Sample("popup-jubilee")]
    static void Sample() => SingletonePopupMain.Instance.ShowSpecialLevelRewardPopup();
}
