/*
 * Opens and hides the unlimited lives popup by its type, without calling an OnShow on it.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowUnlimitedLivesPopup() => Open(PopupType.UnlimitedLivesPopup);

    public void HideUnlimitedLivesPopup() => HidePopup(PopupType.UnlimitedLivesPopup);
}
