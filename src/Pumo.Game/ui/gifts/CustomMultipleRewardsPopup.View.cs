/*
 * Builds the closed chest and changes it to the open one. The well first holds the prompt; the
 * gifts come from OnShow, so they are added when OpenChest calls ShowOpenChest after the shake.
 * The "ok" button starts hidden, and OpenChest reveals it once the rewards are granted and saved.
 */
namespace Pumo.Game;

public sealed partial class CustomMultipleRewardsPopup
{
    Image chest = null!;
    Node rootRewards = null!;
    Node prompt = null!;
    Node collectButton = null!;
    Node closeButton = null!;

    [Template("Popup/CustomMultipleRewards")]
    static Node Build(CustomMultipleRewardsPopup popup) =>
        Kit.Dialog(popup, myUser.CustomMultipleRewardAvailable ? "free_gift" : "gift_title", new DialogLook { Closable = false },
            Kit.Shining(Kit.Icon("Icons/chest", 190).Bind(out popup.chest), reach: 1.7f),
            Kit.Well(Kit.BodyWidth + 20, 270).Bind(out popup.rootRewards)
                .With(Kit.Paragraph("open_chest_text", 3, 440).Bind(out popup.prompt)),
            Kit.Buttons(
                Kit.Primary("open_chest", popup.claimButtonPressed).Bind(out popup.collectButton),
                Kit.Primary("ok", popup.ClosePopup).Bind(out popup.closeButton).Hidden()));

    void ShowOpenChest()
    {
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
        chest.Art = Art.Get("Icons/chest_open");
        chest.Node.Add(Kit.Sparkles());
        // The prompt shares the well with the rewards, so it has to make way for them.
        prompt.Active = false;
        rootRewards.Add(Gift.Display(gifts));
    }

    [Sample("popup-gift-chest")]
    static Routine Sample()
    {
        var popup = Popups.Open<CustomMultipleRewardsPopup>(PopupType.CustomMultipleRewards)!;
        // Names and counts pair up by position, so "Gold" gets 100. A name may also be a kind's
        // number, as "14" is here.
        popup.OnShow(["Gold", "Booster2", "14", "Lives", "InfinityLives"], [100, 2, 1, 3, 30]);
        yield return popup.Run(popup.OpenChest());
    }
}
