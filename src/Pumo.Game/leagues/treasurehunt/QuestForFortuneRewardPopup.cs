namespace Pumo.Game;

/// <summary>A chest of the treasure map, reached with 3, 8 or 15 golden compasses; collecting pays it once.</summary>
public sealed class QuestForFortuneRewardPopup : Popup
{
    public int rewardNumber = 1;
    public DailyReward rewardToUnlock = new();
    Node rewardsRoot = null!;
    bool collected;

    [Template("Popup/QuestForFortuneReward")]
    static Node Build(QuestForFortuneRewardPopup popup) =>
        Kit.Dialog(popup, "qff_chest_title", new DialogLook { Width = 760, Ribbon = Tone.Amber, Closable = false },
            Kit.Layers(Kit.SunRays(300), Kit.Icon("Icons/chest_open", 210)),
            new Node("Rewards").Sized(680, 150).Bind(out popup.rewardsRoot),
            Kit.Buttons(Kit.Primary("collect", popup.TapToCollect)));

    public void OnShow(int rewardNum)
    {
        canBeClosed = false;
        rewardNumber = Math.Clamp(rewardNum, 1, GameSettings.QuestForFortuneCompassRewards.Length);
        rewardToUnlock = GameSettings.QuestForFortuneCompassRewards[rewardNumber - 1];
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Rewards(rewardToUnlock, 660));
        rewardsRoot.Add(Kit.Confetti());
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
    }

    /// <summary>
    /// Pays once: a second press while the popup closes does nothing. The chest is saved as paid at once: the level that
    /// reached it has saved already, and a chest reached and not paid is offered again on the map.
    /// </summary>
    public void TapToCollect()
    {
        if (collected || IsClosing)
            return;
        collected = true;
        myUser.questForFortuneEvent.ChestPaid(rewardNumber);
        LeagueRewards.Grant(rewardToUnlock, SingletoneAnalytics.EnumEventBoosterGet.QuestForFortune);
        SaveLoadData.SaveUserDataInstance("QuestForFortuneChest" + rewardNumber.ToString(CultureInfo.InvariantCulture));
        PlayOut();
    }

    /// <summary>Whatever closes it collects the prize; the back key does not, since it must be collected.</summary>
    public override void ClosePopup() => TapToCollect();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneReward();
        LeagueRewards.DoubledByPass(rewardToUnlock);
        if (FromEntering)
            ResumeMapEntering();
    }

    /// <summary>Offered again by the map's entering check, whose chain goes on when the popup closes.</summary>
    public bool FromEntering;

    [Sample("popup-hunt-chest")]
    static void Sample()
    {
        HuntSamples.Running(goldens: 8);
        SingletonePopupMain.Instance.ShowQuestForFortuneReward(2);
    }
}
