/*
 * Stores the action to repeat and runs it once the player has pressed retry. OnShow has to supply
 * it; the button plays the popup out and OnClosePopup does the rest.
 */
namespace Pumo.Game;

/// <summary>Holds the game after a failed download until the player asks for another try.</summary>
public sealed class ResourcesTryAgainPopup : Popup
{
    Action? actionToCall;

    public void OnShow(Action action) => (canBeClosed, actionToCall) = (false, action);

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideResourcesTryAgainPopup();
        // Comes after the hiding because the action may open this popup again, as the sample's
        // does; hiding afterwards could take the new one away.
        actionToCall?.Invoke();
    }

    [Template("Popup/ResourceTryAgain")]
    static Node Build(ResourcesTryAgainPopup popup) =>
        Kit.Dialog(popup, "oops", new DialogLook { Closable = false },
            Kit.Mascot(Mood.Thinking),
            Kit.Paragraph("download_failed"),
            Kit.Buttons(Kit.Primary("retry", popup.ClosePopup)));

    [Sample("popup-download-failed")]
    static void Sample() => Popups.ShowResourcesTryAgainPopup(Sample);
}
