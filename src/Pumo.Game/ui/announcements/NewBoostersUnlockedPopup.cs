/*
 * Fills the common unlock view for one of two super balls, chosen by a single flag. UnlockView
 * assigns the three fields during Build, so OnShow needs a popup that is already built. Closing
 * only hides the popup and does not resume the map.
 */
namespace Pumo.Game;

/// <summary>Announces the bomb or the colour bomb, after the win that unlocks it.</summary>
public sealed class NewBoostersUnlockedPopup : Popup
{
    Image boosterImg = null!;
    Label boosterName = null!;
    Label boosterText = null!;

    /// <summary>
    /// True stands for SuperBall2New and false for SuperBall3New; title, picture, name and text
    /// each test the flag, so they must change together.
    /// </summary>
    public void OnShow(bool bomb)
    {
        Board.Title.Text = Language.Get(bomb ? "pre_level_boosters_bomb_title" : "pre_level_boosters_color_bomb_title");
        boosterImg.Art = Art.Get(RewardLook.IconOf(bomb ? RewardType.SuperBall2New : RewardType.SuperBall3New));
        boosterName.Text = Language.Get(bomb ? "bomb_name" : "color_name");
        boosterText.Text = Language.Get(bomb ? "desc_buy_bomb" : "desc_buy_color_bomb");
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePopup(PopupType.NewBoostersUnlockedPopup);

    [Template("Popup/NewBoostersUnlockedPopup")]
    static Node Build(NewBoostersUnlockedPopup popup) =>
        UnlockView.Build(popup, out popup.boosterImg, out popup.boosterName, out popup.boosterText);

    [Sample("popup-unlocked-bomb")]
    static void Sample() => Popups.Open<NewBoostersUnlockedPopup>(PopupType.NewBoostersUnlockedPopup)!.OnShow(bomb: true);
}
