/*
 * Shows a short message with one button; closing it hides the decoy offer as well.
 */
namespace Pumo.Game;

/// <summary>Tells the player that a purchase was cancelled or failed, and that nothing was charged.</summary>
public sealed class PurchaseCancelPopup : Popup
{
    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HidePurchaseCancelPopup();
        // This popup is hidden first, so trouble with the decoy offer cannot keep it on screen.
        // The two kinds of exception named here are logged and dropped; others still reach the
        // caller.
        try
        {
            Popups.HideDecoyOfferPopup();
        }
        catch (Exception failure) when (failure is InvalidOperationException or NullReferenceException)
        {
            PumoDebug.LogError("The decoy offer could not close: " + failure.Message);
        }
    }

    [Template("Popup/PurchaseCancel")]
    static Node Build(PurchaseCancelPopup popup) => Kit.Dialog(popup, "purchase_cancel_title",
        Kit.Mascot(Mood.Thinking, 200),
        Kit.Paragraph("purchase_cancel_text", lines: 2),
        Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    [Sample("popup-purchase-cancel")]
    static void Sample() => SingletonePopupMain.Instance.ShowPurchaseCancelPopup();
}
