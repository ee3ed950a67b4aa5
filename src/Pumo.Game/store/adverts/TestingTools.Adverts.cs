/*
 * Adds two testing actions for interstitials: one logs the settings and counters that decide
 * whether an advert may play, the other puts the player's counter and session mark back.
 */
namespace Pumo.Game;

// The adverts' entries of the testing menu.
public sealed partial class TestingTools
{
    /// <summary>More actions for the title scene: the interstitial's rules.</summary>
    [TestingActions]
    IEnumerable<NamedAction> InterstitialRules() =>
    [
        new("Get In Ad Info", () =>
        {
            Engine.Log.Info("[C] InAdsEnabled: " + GameSettings.InAdsEnabled);
            // Prints whether the level rule is met, not the level itself.
            Engine.Log.Info("[C] InAdsStartLevel: " + (myUser.LevelsScores.Count >= GameSettings.InAdsStartLevel));
            Engine.Log.Info("[C] InAdsDailyCap: " + (myUser.InAdsCounter < GameSettings.InAdsDailyCapNonPayerADWatcher));
            // With InAdsSession 10 and a rate of 2, sessions 10 and 11 give false and 12 gives
            // true.
            var session = myUser.UserSessionCount < myUser.InAdsSession
                || myUser.UserSessionCount >= myUser.InAdsSession + GameSettings.InAdsSessionRate;
            Engine.Log.Info("[C] InAdsUserSession: " + session);
            Engine.Log.Info("[C] InAds has been loaded: " + AdsController.Instance.InterstitialAdLoaded);
        }),
        new("Reset In Ad", () => (myUser.InAdsCounter, myUser.InAdsSession) = (0, -1)),
    ];
}
