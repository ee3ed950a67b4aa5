namespace Pumo.Game;

/// <summary>Shows what a completed purchase granted. Closing it runs what the buying popup asked for.</summary>
public sealed partial class PurchaseCompletePopup : Popup
{
    Action? onClosePopup;
    bool hasClosed;

    public void OnShow(string packageName, string title, Action? onClosePopupAct)
    {
        Board.Title.Text = title;
        onClosePopup = onClosePopupAct;
        SetItemsFields(packageName);
    }

    /// <summary>Lists the items of the package, each on a card of its own.</summary>
    public void SetItemsFields(string packageName) => ShowItems([.. PurchaseItems.Of(packageName)]);

    public void btnHidePopup()
    {
        if (hasClosed)
            return;

        hasClosed = true;
        Popups.HidePurchaseCompletePopup();
        onClosePopup?.Invoke();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => btnHidePopup();
}
