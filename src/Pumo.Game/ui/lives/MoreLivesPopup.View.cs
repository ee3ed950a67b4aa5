/*
 * Lays out the refill board and binds the parts that KeepButtonsFresh switches each second. The
 * well holds two pictures in one place, the refill and the returned life, of which one is shown at
 * a time. Both refill buttons lead to BuyGoldsButtonAction, with isGold telling gold from stars.
 */
namespace Pumo.Game;

public sealed partial class MoreLivesPopup
{
    const float BoardWidth = 660;

    Node buyGoldsButton = null!;
    Node purpleStarRoot = null!;
    Node watchVideoRoot = null!;
    Node askFriendButton = null!;
    Node okButton = null!;
    /// <summary>
    /// Shown together with buyGoldsButton while no life is left; lifeIsBack and okButton take over
    /// once there is one.
    /// </summary>
    Node refillPitch = null!;
    Node lifeIsBack = null!;

    /// <summary>
    /// Prices, the life count and the arena wording are read while building; the refresh loop
    /// changes only what is visible.
    /// </summary>
    [Template("Popup/MoreLives")]
    static Node Build(MoreLivesPopup popup)
    {
        string videoKey = myUser.IsArenaGameMode() ? "watch_video_for_life_egg" : "watch_video_for_life";
        return Kit.Dialog(popup, "more_lives", new DialogLook { Width = BoardWidth },
            Kit.Row(
                UserLivesUI.BuildLarge(NewLifeKey, out _),
                Kit.Well(270, 300).With(
                    Pitch(Kit.Reward("Icons/life_refill", $"+{myUser.GetMaxLives()}", 150), "refill_lives_text")
                        .Bind(out popup.refillPitch),
                    Pitch(Kit.Mascot(Mood.Cheer, 172), "life_is_back").Bind(out popup.lifeIsBack))),
            Kit.Buttons(
                Kit.Price("refill", "Icons/purple_star", $"x{GameSettings.purpleStarRefillCost}",
                    () => popup.BuyGoldsButtonAction(isGold: false), Tone.Purple, 280)
                    .Named("RefillForStar").Bind(out popup.purpleStarRoot),
                Kit.Labelled(Glyph.Video, videoKey, popup.ShowAdBtn, 270, Tone.Purple).Bind(out popup.watchVideoRoot),
                Kit.Labelled(Glyph.Friends, "ask_friends", popup.AskFriendButtonAction).Bind(out popup.askFriendButton),
                Kit.Primary("ok", popup.ClosePopup, 200).Bind(out popup.okButton),
                Kit.Price("refill", "Icons/gold", $"x{GameSettings.goldsRefillLives}",
                    () => popup.BuyGoldsButtonAction(isGold: true), width: 290).Bind(out popup.buyGoldsButton)));
    }

    /// <summary>
    /// The text is 240 wide to fit the well of 270.
    /// </summary>
    static Node Pitch(Node picture, string key) => Kit.Column(picture, Kit.Paragraph(key, lines: 3, width: 240, size: 21));
}
