namespace Pumo.Game;

// Adverts, and the promotion of the sibling game. A placement is the name of an advert placement.
public sealed partial class SingletoneAnalytics
{
    /// <param name="isSuccess">A rewarded video was watched to its end.</param>
    /// <param name="mediation">Where the advert came from; empty for an interstitial.</param>
    public void FbEventAdWatched(string placement, bool isSuccess, string mediation = "")
    {
        if (myUser.GetFirstVideoAdWatched())
            EvFirstVideoAdWatched(placement);
        if (myUser.GetNumberOfAdsWatched() is var watched and (3 or 5))
            AFWAdWatchedX(placement, watched);

        Report(EnumFBEvents.AdWatched, p => p
            .Set("placement", placement)
            .Text("isRewarded", isSuccess)
            .RetentionDay()
            .DaysPlayed()
            .Set("mediation", mediation == "" ? "None" : mediation)
            .GameMode());
    }

    /// <param name="playAd">The player chose to watch it.</param>
    public void FbEventAdAvailable(string placement, bool playAd) =>
        Report(EnumFBEvents.AdAwailable, p => p.Set("placement", placement).Text("playAd", playAd).GameMode());

    public void FbEventAdFailedToLoad(string message, string placement) =>
        Report(EnumFBEvents.AdFailedToLoad, p => p.Set("message", message).Set("placement", placement).GameMode());

    public void FbEventFernaAdPlayed(string placement) =>
        Report(EnumFBEvents.FernaAdPlayed, p => p.Set("placement", placement).GameMode());

    public void FbEventFernaInstallClicked(string placement) =>
        Report(EnumFBEvents.FernaInstallClicked, p => p.Set("placement", placement).GameMode());

    public void FbEventFernaPromo(string where, bool clicked) =>
        Report(EnumFBEvents.FernaPromo, p => p.Set("where", where).Text("clicked", clicked).GameMode());
}
