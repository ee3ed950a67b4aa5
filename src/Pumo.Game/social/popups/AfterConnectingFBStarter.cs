/*
 * Grants the starter pack and leaves. Claiming unlocks each reward, records the pack as collected,
 * saves the user data and then calls ClosePopup, which only plays the exit. Hiding the popup and
 * resuming the scene's actions belong to OnClosePopup.
 */
namespace Pumo.Game;

/// <summary>The starter pack that connecting to the social network gives, once a device.</summary>
public sealed class AfterConnectingFBStarter : Popup
{
    /// <summary>The pack is the player's: only claiming it closes the popup.</summary>
    public void OnShow()
    {
        canBeClosed = false;
        PlayIn();
    }

    public void ClaimRewardButtonAction()
    {
        var pack = GameSettings.StarterPackItems;
        // Zip pairs rewards and counts by position and stops at the shorter list: three rewards
        // with two counts would unlock two.
        foreach (var (kind, count) in pack.Rewards.Zip(pack.Counts))
            myUser.UnlockReward(kind, count, SingletoneAnalytics.EnumEventBoosterGet.FreeStarterPackWithFBLogin);
        StoredSettings.SetInt(GameSettings.FreeStarterPackCollected, 1);
        SaveLoadData.SaveUserDataInstance("FreeStarterPack");
        ClosePopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideAfterConnectingFBStarterPopup();
        // The more-lives popup is hidden along with this one, before the scene's actions start.
        Popups.HideMoreLivesPopup();
        SceneBase.StartActions();
    }

    [Template("Popup/AfterConnectingFBStarterPopup")]
    static Node Build(AfterConnectingFBStarter popup) =>
        Kit.Dialog(popup, "starter_pack_title", new DialogLook { Width = 720, Ribbon = Tone.Amber, Closable = false },
            Kit.Mascot(Mood.Cheer, 180),
            Kit.Paragraph("starter_pack_text", lines: 2),
            Kit.Shining(Kit.Rewards(GameSettings.StarterPackItems, 600), reach: 1.2f),
            Kit.Buttons(Kit.Primary("collect", popup.ClaimRewardButtonAction)));

    [Sample("popup-starter-pack")]
    static void Sample() => SingletonePopupMain.Instance.ShowAfterConnectingFBStarterPopup();
}
