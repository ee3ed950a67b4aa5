/*
 * Gives the game a show and a hide call for each announcement popup. A show call opens the popup
 * by its type and, where it needs data, hands that to the opened instance; if Open returns null,
 * the data is dropped without an error. Popups such as the welcome one call their own hide method
 * from OnClosePopup.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowWelcomePopup() => Open(PopupType.Welcome);

    public void HideWelcomePopup() => HidePopup(PopupType.Welcome);

    public void ShowWellDonePopup(float delayTime) => Open<WellDonePopup>(PopupType.WellDone)?.ShowWellDonePopup(delayTime);

    /// <summary>
    /// The celebration sets Main.isGamePaused, so this popup leaves through the hide that clears
    /// the pause flag.
    /// </summary>
    public void HideWellDonePopup() => HideAndClearPauseFlag(PopupType.WellDone);

    /// <summary>The texts are shown as they are given, not looked up.</summary>
    public void ShowPumoMasterPopup(string title, string description, int fontSize) =>
        Open<PumoMasterPopup>(PopupType.PumoMaster)?.ShowPumoMasterPopup(title, description, fontSize);

    public void HidePumoMasterPopup() => HidePopup(PopupType.PumoMaster);

    /// <param name="levelNum">The number of passed levels at which the unlock's chest stands.</param>
    public void ShowBoosterUnlockedPopup(int levelNum) =>
        Open<BoosterUnlockedPopup>(PopupType.BoosterUnlocked)?.ShowBoosterUnlockedPopup(levelNum);

    public void HideBoosterUnlockedPopup() => HidePopup(PopupType.BoosterUnlocked);

    public void ShowTreasurePopup(int levelNum) => Open<TreasurePopup>(PopupType.Treasure)?.OnShow(levelNum);

    public void HideTreasurePopup() => HidePopup(PopupType.Treasure);
}
