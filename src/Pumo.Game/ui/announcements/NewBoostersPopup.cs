/*
 * Shows a fixed dialog of three super balls and then lets the map go on. Build makes an Exhibit
 * for each ball, and the ok button calls ClosePopup, which plays the popup out.
 */
namespace Pumo.Game;

/// <summary>Introduces the three super balls to a player who knew the earlier ones.</summary>
public sealed class NewBoostersPopup : Popup
{
    public void OnShow() => PlayIn();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HidePopup(PopupType.NewBoostersPopup);
        // Resumed only after hiding, so that this popup is out of the way of anything the map
        // opens next.
        ResumeMapEntering();
    }

    [Template("Popup/NewBoostersPopup")]
    static Node Build(NewBoostersPopup popup) =>
        Kit.Dialog(popup, "new_boosters_title", new DialogLook { Field = Tone.Purple },
            Kit.Row(
                Exhibit(RewardType.SuperBall1New, "sticky_name"),
                Exhibit(RewardType.SuperBall2New, "bomb_name"),
                Exhibit(RewardType.SuperBall3New, "color_name")),
            Kit.Note("new_boosters_text"),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    static Node Exhibit(RewardType type, string nameKey) =>
        Kit.Column(Kit.Shining(Kit.Icon(RewardLook.IconOf(type), 130), reach: 1.5f), Kit.Caption(nameKey, 22, 160));

    [Sample("popup-new-boosters")]
    static void Sample() => Popups.Open(PopupType.NewBoostersPopup);
}
