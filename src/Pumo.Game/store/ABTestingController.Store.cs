/*
 * Copies the store's remote variables into the places where the game reads them. Two of the
 * methods hand GameSettings fields to Apply, while KeepOffersOnDevice writes its two values to
 * StoredSettings. Each is marked RemoteSettingsPart, and none uses a result of another, so their
 * order among themselves does not matter. The bare names are members of ABTestingVariable, even
 * where GameSettings has a field of the same name.
 */
using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

// The store's variables: the offers, the pass, the shops' look and the adverts.
public static partial class ABTestingController
{
    [RemoteSettingsPart]
    static void ApplyToOffers()
    {
        // An out argument has to be assigned by the call, so each run overwrites whatever the
        // field held before.
        Apply(SuperSaleUnlockLevel, out GameSettings.superSaleUnlockLevel);
        // The two names differ here: this variable drives ValueExpensive.
        Apply(NewStarterPackEnabled, out GameSettings.ValueExpensive);
        // Counted in hours by IsValueExpansionActive, where -1 means no time limit.
        Apply(StarterPackTimer, out GameSettings.StarterPackTimer);
        Apply(GamePassActive, out GameSettings.ABGamePassActive);
        Apply(EarlyBirdOfferEnabled, out GameSettings.earlyBirdOfferEnabled);
        Apply(ShortBuyGold, out GameSettings.ShortBuyGoldPopup);
        Apply(ShopsReverseOrder, out GameSettings.ShopsReverseOrder);
    }

    /// <summary>Whether the personal offers and the pack in place of the sale are on, kept on the device.</summary>
    [RemoteSettingsPart]
    static void KeepOffersOnDevice()
    {
        StoredSettings.SetInt(GameSettings.PersonalizedOffersKey, GetValue<int>(PersonalizedOffersEndabled));
        StoredSettings.SetInt(GameSettings.PackageInstendSaleOfferKey, GetValue<int>(PackageInstendSaleOfferEnabled));
    }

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
        // Here the non-payers' count comes before the payers', the reverse of the gold videos
        // above; keep each variable with its own field when lines are moved.
        Apply(MaximumRewindVideosNonPayer, out GameSettings.maxRewindVideosNonPayer);
        Apply(MaximumRewindVideosPayer, out GameSettings.maxRewindVideosPayer);
        Apply(levelsNeededForMoreRewindAds, out GameSettings.levelNeededForRewindAds);
        // A separate threshold from the one above, despite the similar name.
        Apply(LevelRequiredForAdditionalRewindAD, out GameSettings.levelRequiredForAdditionalRewindAD);
        Apply(AdditionalNonPayerRewindAdsCount, out GameSettings.additionalNonPayerRewindAdsCount);
        Apply(RewindABTest, out GameSettings.ABTestingRewindGroup);
        Apply(PreLevelBoosterABTestGroup, out GameSettings.ABTestingPreLevelBoostersGroup);
    }
}
