using static Pumo.Game.StickerOfferState;

namespace Pumo.Game;

/// <summary>The sticker offer's button on the map: the stickers of the set so far, or the time left of its offer.</summary>
public sealed class StickerOfferButton : Component
{
    public Action? onStickerEnabled;

    public Action? onStickerDisable;

    /// <summary>Refreshes its own text once a second; the map's button is refreshed by the map.</summary>
    public bool selfCheckingUpdate;

    public TimeSpan timePassed;

    /// <summary>
    /// Whether the sidebar was last told that the button shows; it hears only of a change, since each telling lays its sections
    /// out anew and starts their countdowns afresh.
    /// </summary>
    bool? toldShown;

    readonly Label counter;
    readonly Node albumIcon, offerIcon;

    static StickerOffer Offer => myUser.userStickerOffer;

    public StickerOfferButton()
    {
        Node.Named("StickerOffer").Sized(96, 116).With(
            Kit.Pressable("Stickers", ShowPopup, Kit.Enamel(84, 84, Tone.Teal).With(
                Kit.Icon("Icons/sticker_album", 64).Bind(out albumIcon),
                Kit.Icon("Icons/sale_tag", 64).Bind(out offerIcon).Hidden())).Docked(Anchors.Top),
            Kit.Bead(96, 30, Tone.Amber).Docked(Anchors.Bottom).With(Kit.Text("", 18, 88).Bind(out counter)));
    }

    protected override void OnStarted()
    {
        if (selfCheckingUpdate)
            Run(EverySecond());
    }

    Routine EverySecond()
    {
        while (true)
        {
            UpdateText();
            yield return Wait.Seconds(1);
        }
    }

    public void UpdateState()
    {
        switch (Offer.state)
        {
            case START_1 or START_2 or COMPLETED:
                DisableGameObject();
                break;
            case COLLECTION_1 or COLLECTION_2:
                EnableGameObject();
                break;
            case OFFER_1:
                CheckTimeCondiditon(START_2);
                break;
            case OFFER_2:
                CheckTimeCondiditon(COMPLETED);
                break;
        }
    }

    public void SwitchOff() => DisableGameObject();

    public void DisableGameObject()
    {
        Tell(shown: false);
        Node.Active = false;
    }

    public void EnableGameObject()
    {
        Tell(shown: true);
        Node.Active = true;
        (albumIcon.Active, offerIcon.Active) = (true, false);
    }

    void Tell(bool shown)
    {
        if (toldShown == shown)
            return;
        toldShown = shown;
        (shown ? onStickerEnabled : onStickerDisable)?.Invoke();
    }

    /// <summary>The offer's window closes once its hours have passed.</summary>
    public void CheckTimeCondiditon(StickerOfferState stateToSet)
    {
        Node.Active = true;
        (albumIcon.Active, offerIcon.Active) = (false, true);
        timePassed = Clock.Now - (Offer.IsFirstOffer ? Offer.firstOfferReceivedTime : Offer.secondOfferReceivedTime);
        if (timePassed.TotalHours > Offer.hoursOfferIsAvailable)
            Offer.state = stateToSet;
    }

    public void ShowPopup()
    {
        if (Offer.state is OFFER_1 or OFFER_2)
            SingletonePopupMain.Instance.ShowStickerSpecialOfferPopup();
        else
            SingletonePopupMain.Instance.ShowStickerOfferPopup(true);
    }

    public void UpdateText()
    {
        if (Offer.state is COLLECTION_1 or COLLECTION_2)
            counter.Text = Offer.stickersCollected + "/ " + StickerOffer.StickersPerSet;
        else if (Offer.state is OFFER_1 or OFFER_2)
            counter.Text = HoursAndMinutes(Offer.OfferEnd - Clock.Now);
    }

    /// <summary>"3H:7M"; nothing below zero.</summary>
    public static string HoursAndMinutes(TimeSpan left)
    {
        var span = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return (int)span.TotalHours + "H:" + span.Minutes + "M";
    }
}
