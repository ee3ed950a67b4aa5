/*
 * Opens and hides the pass's popups by their type. The buy and rewards popups need OnShow after
 * opening, to fit them to the current pass, while the daily one fills itself when created.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowGamePassBuyPopup() => Open<GamePassBuyPopup>(PopupType.GamePassBuyPopup)?.OnShow();

    public void HideGamePassBuyPopup() => HidePopup(PopupType.GamePassBuyPopup);

    public void ShowGamePassDailyPopup() => Open(PopupType.GamePassDailyPopup);

    public void HideGamePassDailyPopup() => HidePopup(PopupType.GamePassDailyPopup);

    /// <summary>
    /// OnShow also grants the waiting rewards, so nothing is granted when Open returns null.
    /// </summary>
    public void ShowGamePassRewardsPopup() => Open<GamePassRewardsPopup>(PopupType.GamePassRewardsPopup)?.OnShow();

    public void HideGamePassRewardsPopup() => HidePopup(PopupType.GamePassRewardsPopup);
}
