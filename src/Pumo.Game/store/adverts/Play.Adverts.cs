/*
 * Builds a testers' title button, present only while adverts are switched on, that plays one
 * advert and logs what happens.
 */
namespace Pumo.Game;

// The testers' button on the title that plays an advert.
public sealed partial class Play
{
    private static partial Node? AdvertsTestButton(Play title) => AdsController.IsSwitchedOn ? Kit.Small("test_ads", title.btnTestAds) : null;

    public void btnTestAds()
    {
        if (!AdsController.Instance.IsServiceReady(AdService.MEDIATION, AdPlacement.wheelOfFortune))
        {
            Log.Info("ADS not ready");
            return;
        }

        // Both callbacks only log, so a test advert gives the player nothing.
        AdsController.Instance.ShowAd(() => Log.Info("ADS callback"), AdPlacement.wheelOfFortune, () => Log.Info("ADS cancel"));
        Log.Info("ADS show");
    }
}
