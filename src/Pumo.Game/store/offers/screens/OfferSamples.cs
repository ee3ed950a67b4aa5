/*
 * Fills `myUser` with a made-up offer and then opens the matching popup, in that order because the
 * sale and special popups read their offer from `myUser` as they open. The receipt time is set in
 * the past and the length is stretched by the same amount, so the time left equals the hours asked
 * for.
 */
namespace Pumo.Game;

/// <summary>Believable offers for the gallery: each as the server would send it, received a moment ago.</summary>
static class OfferSamples
{
    /// <param name="hours">Time left; 0 gives an offer that ended a minute ago.</param>
    public static void SuperSale(int type, double hours, params (RewardType, int)[] content)
    {
        // With 20 hours, 72060 seconds counted from a minute ago leave 72000; with 0, 3540 seconds
        // counted from an hour ago ended 60 seconds ago.
        var received = Clock.Now.AddSeconds(hours > 0 ? -60 : -3600);
        int seconds = hours > 0 ? (int)(hours * 3600) + 60 : 3540;
        var bundle = content.Length > 0 ? new DailyReward(content) : GameSettings.SuperSaleRewards[2];
        // The popup recalculates the bundle while personalized offers are off, so content passed
        // in needs this flag to stay.
        StoredSettings.SetInt(GameSettings.PersonalizedOffersKey, content.Length > 0 ? 1 : 0);
        myUser.PackagePower = 2;
        myUser.userSuperSale = new SuperSale(type, bundle, "supersale_2", seconds, DateText.From(received), -1,
            received.AddSeconds(seconds), 50, false, []);
        SingletonePopupMain.Instance.ShowSuperSalePopup("AutomaticMap");
    }

    public static void Decoy(int segment, double hours)
    {
        var received = Clock.Now.AddSeconds(hours > 0 ? -60 : -3600);
        int seconds = hours > 0 ? (int)(hours * 3600) + 60 : 3540;
        // The segment also indexes `DecoyOfferItems`, so it must be within that collection.
        myUser.PackagePower = segment;
        myUser.userDecoyOffer = new DecoyOffer(seconds, GameSettings.DecoyOfferItems[segment], segment, DateText.From(received), -1,
            received.AddSeconds(seconds), 20, 50, false, []);
        SingletoneStore.storeInstance.OnInitialized();
        SingletonePopupMain.Instance.ShowDecoyOfferPopup("AutomaticMap");
    }

    public static void Special(double hours, params (RewardType, int)[] content)
    {
        // There is no ended variant here: 0 hours gives just the 60 seconds already gone.
        var received = Clock.Now.AddSeconds(-60);
        myUser.userSpecialOffer = new SpecialOffer(new DailyReward(content), "special_offer", (int)(hours * 3600) + 60,
            DateText.From(received), 3, [], false);
        SingletonePopupMain.Instance.ShowSpecialOfferPopup("AfterLevelFailInLevel");
    }
}
