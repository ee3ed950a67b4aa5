namespace Pumo.Game;

/// <summary>The pass's daily bonus, granted as the popup closes.</summary>
public sealed class GamePassDailyPopup : Popup
{
    Node rewards = null!;

    [Template("Popup/GamePassDailyPopup")]
    static Node Build(GamePassDailyPopup popup) =>
        Kit.Dialog(popup, "gamepass_daily_title", new DialogLook { Width = 720, Ribbon = Tone.Purple },
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 190),
                Kit.Column(
                    Kit.Icon("Icons/pass", 90).Floating(),
                    Kit.Space(380, 150).Bind(out popup.rewards))),
            Kit.Paragraph("gamepass_daily_text", lines: 2, width: 600),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)))
        .Beside(Kit.Sparkles());

    protected override void OnCreated()
    {
        rewards.DestroyChildren();
        rewards.Add(Kit.Row(myUser.userGamePass.dailyRewards.SelectMany(bundle => bundle.Entries())
            .Select(entry => Kit.Reward(entry.Kind, entry.Count, 120))));
    }

    public override void ClosePopup() => PlayOut();

    /// <summary>
    /// The bonus is granted and saved, and the map's first-entry checks go on: left waiting, the popups still due would come
    /// up later over whatever screen the player had opened by then.
    /// </summary>
    public override void OnClosePopup()
    {
        myUser.UnlockGamePassDailyPrizes();
        SaveLoadData.SaveUserDataInstance("GamePassDailyPrize", false);
        Popups.HideGamePassDailyPopup();
        ResumeMapEntering();
    }

    [Sample("popup-pass-daily")]
    static void Sample()
    {
        myUser.userGamePass.type = GamePassType.CLASSIC;
        myUser.userGamePass.EnableGamePassEffects();
        SingletonePopupMain.Instance.ShowGamePassDailyPopup();
    }
}
