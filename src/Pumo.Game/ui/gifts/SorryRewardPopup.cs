/*
 * Grants the apology in OnCreated, so it does not depend on the player pressing the button.
 * Closing just hides the popup.
 */
namespace Pumo.Game;

/// <summary>An hour of unlimited lives as an apology, granted as the popup opens.</summary>
public sealed class SorryRewardPopup : Popup
{
    /// <summary>
    /// The grant and the picture both use this value, so the player sees the number of minutes that
    /// is given.
    /// </summary>
    const int Minutes = 60;

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideSorryRewardPopup();

    protected override void OnCreated() =>
        myUser.UnlockReward(RewardType.UnlimitedLives, Minutes, SingletoneAnalytics.EnumEventBoosterGet.SorryReward);

    [Template("Popup/SorryReward")]
    static Node Build(SorryRewardPopup popup) =>
        Kit.Dialog(popup, "sorry_title",
            Kit.Row(Kit.Mascot(Mood.Sad), Kit.Shining(Kit.Reward(RewardType.UnlimitedLives, Minutes, 150), reach: 1.6f)),
            Kit.Paragraph("sorry_text"),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    [Sample("popup-sorry-gift")]
    static void Sample() => Popups.ShowSorryRewardPopup();
}
