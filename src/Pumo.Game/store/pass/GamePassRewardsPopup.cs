namespace Pumo.Game;

/// <summary>An event's rewards given a second time by the pass: granted as the popup opens, shown until it closes.</summary>
public sealed class GamePassRewardsPopup : Popup
{
    Node rootRewards = null!;

    [Template("Popup/GamePassRewardsPopup")]
    static Node Build(GamePassRewardsPopup popup) =>
        Kit.Dialog(popup, "gamepass_double_title", new DialogLook { Width = 760, Ribbon = Tone.Purple },
            Kit.Row(Kit.Icon("Icons/pass", 110).Floating(), Kit.Paragraph("gamepass_double_text", lines: 3, width: 470)),
            Kit.Well(640, 170).With(Kit.Space(620, 160).Bind(out popup.rootRewards)),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)))
        .Beside(Kit.Confetti());

    public void OnShow()
    {
        var rewards = myUser.userGamePass.doubleEventRewards;
        float size = Math.Min(120, 600f / Math.Max(1, rewards.Count) - Kit.Gap - 10);
        rootRewards.DestroyChildren();
        rootRewards.Add(Kit.Row(rewards.Select(reward =>
            Kit.Reward(GamePassRewards.Icon(reward.Key), GamePassRewards.Label(reward.Key, reward.Value), size))));
        AddReward();
    }

    /// <summary>Every waiting entry by its kind; then the table is empty and the profile saved.</summary>
    public void AddReward()
    {
        var pass = myUser.userGamePass;
        foreach (var (name, count) in pass.doubleEventRewards)
            GamePassRewards.Grant(name, count);
        pass.doubleEventRewards.Clear();
        SaveLoadData.SaveUserDataInstance("Treasure_Chest1_opened!", true);
    }

    public override void ClosePopup() => PlayOut();

    /// <summary>What waits for the doubled share to have been shown, once; an event's stickers, say.</summary>
    public static Action? AfterHidden { get; set; }

    public override void OnClosePopup()
    {
        Popups.HideGamePassRewardsPopup();
        var then = AfterHidden;
        AfterHidden = null;
        then?.Invoke();
    }

    [Sample("popup-pass-rewards")]
    static void Sample()
    {
        myUser.userGamePass.AddDoubleEventRewards(["Gold", "Booster3", "InfinityLives", "SuperBall2"], [100, 2, 60, 1]);
        SingletonePopupMain.Instance.ShowGamePassRewardsPopup();
    }
}
