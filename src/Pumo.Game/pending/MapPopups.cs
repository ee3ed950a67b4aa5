/*
 * Opens the treasure and unlimited-lives popups by type; the level number is not passed on.
 */
namespace Pumo.Game;

// x
public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowTreasurePopup(int levelNum) => Open(PopupType.Treasure);

    [NotBuilt]
    public void ShowUnlimitedLivesPopup() => Open(PopupType.UnlimitedLivesPopup);
}
