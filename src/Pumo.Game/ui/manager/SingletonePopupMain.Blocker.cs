/*
 * Opens and removes the input-swallowing popup by its type.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowBlockerPopup() => Open(PopupType.Blocker);

    public void HideBlockerPopup() => HidePopup(PopupType.Blocker);
}
