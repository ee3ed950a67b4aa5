using System.Reflection;
using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

/// <summary>Holds the A/B variables as text, answers typed reads and applies them to the settings.</summary>
public static class ABTestingController
{
    /// <summary>The variables that are kept on the device once fetched, each under its own name.</summary>
    static readonly ABTestingVariable[] churnActions =
    [
        ChurnActionEasierLevels, ChurnActionInGameEvent, ChurnActionAntiChurnGift, ChurnActionCrossPromo,
        ChurnActionInterstitialAds, ChurnActionNotificationFreeLife, ChurnActionNotificationFreeCoin,
    ];

    /// <summary>Every variable in the order of the enumeration, then any other key that a fetch brought.</summary>
    public static Dictionary<string, string> RemoteVars =>
        field ??= Enum.GetValues<ABTestingVariable>().ToDictionary(variable => variable.ToString(), DefaultText);

    public static void Init() => SetValues(fatchedFromRemote: false);

    /// <summary>The variable's text in lower case.</summary>
    public static string GetValue(ABTestingVariable variable)
    {
        var text = RemoteVars.GetValueOrDefault(JsonText.Name(variable), "");
        if ((uint)variable >= (uint)lowered.Length)
            return text.ToLowerInvariant();
        // Some variables are read for every event, so each text is lowered once, and again only once it has been replaced.
        var kept = lowered[(int)variable];
        if (!ReferenceEquals(kept?.Text, text))
            lowered[(int)variable] = kept = new(text, text.ToLowerInvariant());
        return kept.Lowered;
    }

    /// <summary>The text of each variable as last read, with its lower case; null for one not read yet.</summary>
    static readonly LoweredText?[] lowered = new LoweredText?[Enum.GetValues<ABTestingVariable>().Length];

    sealed record LoweredText(string Text, string Lowered);

    /// <summary>The variable as a bool, an int or a string. A text that is none of the kind reads as false or 0.</summary>
    public static T GetValue<T>(ABTestingVariable variable)
        where T : IParsable<T> => T.TryParse(GetValue(variable), CultureInfo.InvariantCulture, out var value) ? value : default!;

    public static void SetValues(bool fatchedFromRemote)
    {
        ApplyToPlay();
        ApplyToOffers();
        ApplyToAdverts();
        if (fatchedFromRemote)
            KeepOnDevice();
    }

    static void ApplyToPlay()
    {
        Apply(WheelUnlockLevel, out GameSettings.wofUnlockLevel);
        Apply(WheelUnlockLevelFBNotConnected, out GameSettings.wofUnlockLevelFBNotConnected);
        Apply(WheelCooldownWithADH, out GameSettings.wofSpinCountdownH);
        Apply(WheelCooldownNoADH, out GameSettings.wofSpinCountdownNoAdH);
        Apply(RewindCost, out GameSettings.goldsRewindLevel);
        Apply(AllowRewindDiscountNew, out GameSettings.allowRewindDiscount);
        Apply(RewindDiscount, out GameSettings.goldsRewindLevelDiscount);
        Apply(LevelBalancing, out GameSettings.levelBalancing);
        Apply(ChurnActionEasierLevelsKillSwitch, out GameSettings.ChurnActionEasierLevelsKillSwitch);
        Apply(ChurnActionInGameEventKillSwitch, out GameSettings.ChurnActionInGameEventKillSwitch);
        Apply(ChurnActionAntiChurnGiftKillSwitch, out GameSettings.ChurnActionAntiChurnGiftKillSwitch);
        Apply(ChurnActionCrossPromoKillSwitch, out GameSettings.ChurnActionCrossPromoKillSwitch);
    }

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
        Apply(RewindABTest, out GameSettings.ABTestingRewindGroup);
        Apply(PreLevelBoosterABTestGroup, out GameSettings.ABTestingPreLevelBoostersGroup);
    }

    static void KeepOnDevice()
    {
        StoredSettings.SetInt("levelGroupRemote", GetValue<int>(LevelGroupRemote));
        StoredSettings.SetString("appVersionRemote", GetValue(LevelsAppVersion));
        StoredSettings.SetInt(GameSettings.PersonalizedOffersKey, GetValue<int>(PersonalizedOffersEndabled));
        StoredSettings.SetInt(GameSettings.PackageInstendSaleOfferKey, GetValue<int>(PackageInstendSaleOfferEnabled));
        foreach (var action in churnActions)
            StoredSettings.SetInt(action.ToString(), GetValue<int>(action));
        StoredSettings.Save();
    }

    static void Apply<T>(ABTestingVariable variable, out T setting)
        where T : IParsable<T> => setting = GetValue<T>(variable);

    static string DefaultText(ABTestingVariable variable) => variable == ReferralsSocialImage
        ? AppSettings.GetAddress("referralPicture")
        : typeof(ABTestingVariable).GetField(variable.ToString())!.GetCustomAttribute<DefaultAttribute>()!.Text;
}
