/*
 * Pairs a show and a hide call for each of the piggy bank's popups, matched by PopupType. The bank
 * and bought popups are filled by their OnShow straight after opening; the finished and info
 * popups need no data.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    /// <summary>Opened only while there is a piggy bank: it shows the piece of its state.</summary>
    public void ShowPiggyBankPopup(string openedFrom)
    {
        SingletoneStore.storeInstance.SetOpenedFromPlace(openedFrom);
        // When Open gives null, OnShow is skipped, though the place is already set.
        Open<PiggyBankPopup>(PopupType.PiggyBank)?.OnShow();
    }

    public void HidePiggyBankPopup() => HidePopup(PopupType.PiggyBank);

    public void ShowPiggyBoughtPopup(string piggyPackage, int goldAmount, Action? onCloseAction) =>
        Open<PiggyBoughtPopup>(PopupType.PiggyBought)?.OnShow(piggyPackage, goldAmount, onCloseAction);

    public void HidePiggyBoughtPopup() => HidePopup(PopupType.PiggyBought);

    public void ShowPiggyFinishedPopup() => Open(PopupType.PiggyFinished);

    public void HidePiggyFinishedPopup() => HidePopup(PopupType.PiggyFinished);

    public void ShowPiggyInfoPopup() => Open(PopupType.PiggyInfo);

    public void HidePiggyInfoPopup() => HidePopup(PopupType.PiggyInfo);
}
