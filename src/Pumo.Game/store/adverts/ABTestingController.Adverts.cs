/*
 * Copies the advert variables of the A/B tests into the static GameSettings fields. Each field is
 * passed as out, so a run overwrites whatever it held before. AdsController reads the rewind and
 * free-gold caps afresh at each check, so a changed value counts from the next check on.
 */
using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

public static partial class ABTestingController
{
    /// <summary>The interstitials' caps, the rewarded videos' counts and the adverts' groups.</summary>
    [RemoteSettingsPart]
    static void ApplyToAdverts()
    {
        Apply(InterstitialEnabled, out GameSettings.InAdsEnabled);
        Apply(InterstitialDailyCapPayer, out GameSettings.InAdsDailyCapPayer);
        Apply(InterstitialDailyCapNonPayerAdWatcher, out GameSettings.InAdsDailyCapNonPayerADWatcher);
        Apply(InterstitialSessionRate, out GameSettings.InAdsSessionRate);
        Apply(InterstitialStartLevel, out GameSettings.InAdsStartLevel);
        Apply(DoubleDailyRewardEnabled, out GameSettings.claimDoubleAdsEnabled);
        Apply(MaximumFreeGoldVideosPayer, out GameSettings.maxFreeGoldVideosPayer);
        Apply(MaximumFreeGoldVideosNonPayer, out GameSettings.maxFreeGoldVideosNonPayer);
        Apply(FreeCoinsToAdd, out GameSettings.FreeCoinsToAdd);
        Apply(MaximumRewindVideosNonPayer, out GameSettings.maxRewindVideosNonPayer);
        Apply(MaximumRewindVideosPayer, out GameSettings.maxRewindVideosPayer);
        Apply(levelsNeededForMoreRewindAds, out GameSettings.levelNeededForRewindAds);
        Apply(LevelRequiredForAdditionalRewindAD, out GameSettings.levelRequiredForAdditionalRewindAD);
        Apply(AdditionalNonPayerRewindAdsCount, out GameSettings.additionalNonPayerRewindAdsCount);
        // Picks the rule in AdsController.IsRewindAdLimitExceded for non-payers: 0, 1 and 2 have
        // one each, and any other number refuses them the rewind video.
        Apply(RewindABTest, out GameSettings.ABTestingRewindGroup);
        Apply(PreLevelBoosterABTestGroup, out GameSettings.ABTestingPreLevelBoostersGroup);
    }
}
