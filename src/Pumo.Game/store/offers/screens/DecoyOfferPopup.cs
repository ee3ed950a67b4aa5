/*
 * Runs the decoy offer from opening to sale. ShowDecoyOfferPopup may first recalculate the packs,
 * then starts the countdown and fills the cards from the record in myUser. When the time runs out,
 * CountDown resets that record and ShowEnded removes the buttons. A press on a button checks the
 * offer again before OfferSales takes over the purchase.
 */
namespace Pumo.Game;

/// <summary>Three packs side by side, the middle one priced close to the large one. An ended offer sells no pack.</summary>
public sealed partial class DecoyOfferPopup : Popup
{
    /// <summary>
    /// Read from myUser on each use, so a replaced record is picked up without reopening.
    /// </summary>
    static DecoyOffer Offer => myUser.userDecoyOffer;

    public void ShowDecoyOfferPopup()
    {
        bool segmentation = ABTestingController.GetValue<bool>(ABTestingVariable.OffersAffectSegmentation);
        // Must come before the package is calculated, which reads this counter back. Without the
        // segmentation test the counter is held at 0.
        StoredSettings.SetInt(DecoyOffer.OpenCounterKey, segmentation ? StoredSettings.GetInt(DecoyOffer.OpenCounterKey) + 1 : 0);
        // With personalized offers on, the content already in the record is kept.
        if (!GameSettings.PersonalizedOffersEndabled)
            Offer.UpdateContent(DecoyOffer.CalculatePackage(myUser.PackagePower, StoredSettings.GetInt(DecoyOffer.OpenCounterKey)));

        Run(CountDown());
        FillPackages();
        decoyTag.Text = Kit.Percent(Offer.discountDecoy) + "\n" + Language.Get("sale");
        largeTag.Text = Kit.Percent(Offer.discountLarge) + "\n" + Language.Get("sale");
        SingletoneAnalytics.Instance.EvOfferPopup(SingletoneAnalytics.EnumFBEvents.Decoy,
            Offer.DecoySegment.ToString(CultureInfo.InvariantCulture));
        PlayIn();
    }

    /// <summary>Where each prize of a pack goes: unlimited lives under the smaller packs, all else above.</summary>
    public static (List<(RewardType Kind, int Count)> Upper, List<(RewardType Kind, int Count)> Lower) Layout(int pack, DailyReward bundle)
    {
        var entries = bundle.Entries().ToList();
        // For packs 0 and 1, gold and unlimited lives split into gold above and lives below. The
        // last pack keeps both above, so its lower list is empty.
        bool below(RewardType kind) => pack < DecoyOffer.PackCount - 1 && kind == RewardType.UnlimitedLives;
        return ([.. entries.Where(entry => !below(entry.Kind))], [.. entries.Where(entry => below(entry.Kind))]);
    }

    void FillPackages()
    {
        for (int i = 0; i < DecoyOffer.PackCount; i++)
        {
            prices[i].Text = Offer.PriceOf(i);
            var (upper, lower) = Layout(i, Offer.Pack(i));
            ShowGrid(uppers[i], upper);
            OfferLook.ShowPrizes(lowers[i], lower, 80);
        }
    }

    /// <summary>The time left in hours, minutes and seconds; at the end the offer is reset and sells no more.</summary>
    Routine CountDown()
    {
        // A missing NextTurn fails the pattern and ends the loop at once. The time left is worked
        // out anew from the clock on each pass, so late wake-ups do not add up.
        while (Offer.NextTurn is { } end && end - Clock.Now is var left && left >= TimeSpan.Zero && !Offer.HasEnded())
        {
            timer.Text = TimerText(left);
            yield return Wait.Seconds(1);
        }

        myUser.ResetDecoyOffer();
        ShowEnded();
    }

    /// <summary>
    /// TotalHours is cut to a whole number so that days count as hours: 1 day, 2 hours shows 26,
    /// where Hours would show 2. Minutes and seconds have no leading zero.
    /// </summary>
    public static string TimerText(TimeSpan left) =>
        (int)left.TotalHours + Language.Get("date_format_hour") + " : " + left.Minutes + Language.Get("date_format_minute")
        + " : " + left.Seconds + Language.Get("date_format_secunde");

    void ShowEnded()
    {
        foreach (var button in buyButtons)
            button.Active = false;
        ended.Active = true;
        timerRoot.Active = false;
    }

    public void btnBuyDecoyOffer(int index)
    {
        offers[index].Bump();
        // The countdown looks only once a second, so the offer can end between its last tick and
        // this press.
        if (!Offer.IsRunning())
        {
            ShowEnded();
            return;
        }

        if (Popups.RequireInternet())
            OfferSales.Buy(Offer.ProductOf(index), Offer.Pack(index), "Pop_decoyOffer", ClosePopup);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => HideDecoyOfferPopup();

    public void HideDecoyOfferPopup()
    {
        // Map entering is resumed only where the map is loaded, as the popup can also close in
        // another scene.
        if (LoadingScene.IsSceneLoaded(SceneNames.Map))
            ResumeMapEntering();
        Popups.HideDecoyOfferPopup();
    }
}
