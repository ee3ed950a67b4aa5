using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

// The store's variables: the offers, the pass and the shops' look.
public static partial class ABTestingController
{
    [RemoteSettingsPart]
    static void ApplyToOffers()
    {
        Apply(SuperSaleUnlockLevel, out GameSettings.superSaleUnlockLevel);
        Apply(NewStarterPackEnabled, out GameSettings.ValueExpensive);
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
}
