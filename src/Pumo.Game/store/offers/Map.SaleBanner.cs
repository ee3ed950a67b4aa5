/*
 * Runs one banner for two offers, the super sale and the decoy offer, with the super sale first.
 * CheckingSuperSaleOrDecoy decides which of them holds the banner and then makes one step of its
 * countdown through CountDown, so the text moves on only when it is called again. That step writes
 * the time left, turns the wait for the start into the sale itself, or hides the banner and resets
 * the offer. The button reads the flags set by the last check.
 */
namespace Pumo.Game;

// The banner that counts down to the start of a sale, and then to its end.
public partial class Map
{
    public Node superSaleRoot = null!;
    public Label superSaleTime = null!;
    public Label superSaleText = null!;
    Node fernaRoot = null!;
    bool superSaleActive;
    bool decoyOfferActive;

    static bool IsValentinesSkin => GameSettings.skinType == SpecialSkinEdition.SkinType.VALENTINES;

    public void btnShowSuperSalePopup()
    {
        // While countdown is above 0 the sale is only announced, so a press opens nothing.
        if (superSaleActive && myUser.userSuperSale.countdown <= 0)
            Popups.ShowSuperSalePopup("MapSceneOnButton");
        else if (decoyOfferActive && myUser.userDecoyOffer.countdown <= 0)
            Popups.ShowDecoyOfferPopup("MapSceneOnButton");
    }

    static bool IsOn(SaleOffer offer) => offer.timeLeftInSeconds > 0 || offer.countdown > 0;

    static string SaleTitle(bool valentines) => Language.Get(valentines ? "valentines_sale" : "super_sale");

    private partial void SetSuperSaleText() => superSaleText.Text = myUser.userSuperSale.countdown > 0
        ? Language.Get("event_countdown")
        : SaleTitle(myUser.userSuperSale.IsValentines);

    private partial void CheckingSuperSaleOrDecoy()
    {
        superSaleActive = IsOn(myUser.userSuperSale);
        // Both offers write to the same label, so the decoy offer waits until the super sale is
        // off.
        decoyOfferActive = !superSaleActive && IsOn(myUser.userDecoyOffer);
        ShowBanner(superSaleActive || decoyOfferActive);
        if (superSaleActive)
            SuperSaleCounter();
        else if (decoyOfferActive)
            DecoyOfferCounter();
    }

    void SuperSaleCounter() => CountDown(myUser.userSuperSale, myUser.ResetSuperSale);

    void DecoyOfferCounter() => CountDown(myUser.userDecoyOffer, myUser.ResetDecoyOffer);

    void CountDown(SaleOffer offer, Action reset)
    {
        // An offer whose time cannot be read counts as long over.
        var start = SaveLoadData.GetSafeDateTime(offer.timeOfUpdate, DateTime.MinValue);
        // The wait is in minutes and the sale in seconds, both from the time of update. For an
        // update at 12:00, a countdown of 30 ends at 12:30, while a countdown of 0 with 3600
        // seconds left ends at 13:00.
        var end = offer.countdown > 0 ? start.AddMinutes(offer.countdown) : start.AddSeconds(offer.timeLeftInSeconds);
        var left = end - Clock.Now;
        if (left > TimeSpan.Zero)
        {
            superSaleTime.Text = TimerFormater.FromTimeSpanTwoParts(left);
        }
        else if (offer.countdown > 0 && start != DateTime.MinValue)
        {
            // The start is reached. Later steps count the seconds from the update, not from this
            // moment, so they are worked out anew to end at endDate: an update at 12:00 and an end
            // at 15:00 give 10800.
            offer.countdown = 0;
            offer.timeLeftInSeconds = (int)(offer.endDate - start).TotalSeconds;
            superSaleText.Text = SaleTitle(IsValentinesSkin);
        }
        else
        {
            ShowBanner(false);
            reset();
        }
    }

    void ShowBanner(bool shown)
    {
        superSaleRoot.Active = shown;
        // The promotion takes the place of the sale banner, so the two are never shown together by
        // this method.
        fernaRoot.Active = !shown && GameSettings.fernaPromoActive && Shortcuts.Exists(PopupType.FernaAd);
    }
}
