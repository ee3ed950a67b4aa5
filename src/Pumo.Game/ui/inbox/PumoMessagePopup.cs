/*
 * Shows the gift and, on collecting, sends a copy of its picture towards the inbox button before
 * closing. Closing holds a blocker over the screen for FlightSeconds, then hides the popup and
 * resumes the map's entering steps.
 */
namespace Pumo.Game;

/// <summary>Announces the Monday gift, which is already in the inbox, and shows it flying there.</summary>
public sealed class PumoMessagePopup : Popup
{
    const float FlightSeconds = 2;

    Node package = null!;

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // This only takes the popup out of sight; HidePumoMessagePopup follows when the delay
        // ends.
        Node.Scale = Vector2.Zero;
        Popups.ShowBlockerPopup();
        After(FlightSeconds, () =>
        {
            Popups.HideBlockerPopup();
            Popups.HidePumoMessagePopup();
            ResumeMapEntering();
        });
    }

    void CollectReward()
    {
        if (myUser.IsRegularGameMode() && Scenes.FindNode("MsgButton") is { } inbox)
        {
            // The copy hangs on the popups' root, so scaling this popup to zero does not shrink
            // it.
            var flying = Popups.rootEl.Add(Kit.Icon("Icons/gift", package.Size.X));
            flying.Position = package.Position;
            package.Active = false;
            var flight = flying.Attach<FlyToObject>();
            flight.SetUpTargetPosition(inbox);
            flight.StartFlying();
        }

        ClosePopup();
    }

    [Template("Popup/PumoMessage")]
    static Node Build(PumoMessagePopup popup) =>
        Kit.Dialog(popup, "monday_gift_title",
            Kit.Shining(Kit.Icon("Icons/gift", 200).Bind(out popup.package), reach: 1.7f),
            Kit.Paragraph("monday_gift_text"),
            Kit.Buttons(Kit.Primary("collect", popup.CollectReward)));

    [Sample("popup-monday-gift")]
    static void Sample() => Popups.ShowPumoMessagePopup();
}
