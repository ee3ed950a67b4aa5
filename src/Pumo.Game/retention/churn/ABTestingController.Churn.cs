using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

public static partial class ABTestingController
{
    /// <summary>The churn prediction's actions, which are kept on the device once fetched.</summary>
    static readonly ABTestingVariable[] churnActions =
    [
        ChurnActionEasierLevels, ChurnActionInGameEvent, ChurnActionAntiChurnGift, ChurnActionCrossPromo,
        ChurnActionInterstitialAds, ChurnActionNotificationFreeLife, ChurnActionNotificationFreeCoin,
    ];

    /// <summary>The switches that turn each of the churn prediction's actions off.</summary>
    [RemoteSettingsPart]
    static void ApplyToChurnActions()
    {
        Apply(ChurnActionEasierLevelsKillSwitch, out GameSettings.ChurnActionEasierLevelsKillSwitch);
        Apply(ChurnActionInGameEventKillSwitch, out GameSettings.ChurnActionInGameEventKillSwitch);
        Apply(ChurnActionAntiChurnGiftKillSwitch, out GameSettings.ChurnActionAntiChurnGiftKillSwitch);
        Apply(ChurnActionCrossPromoKillSwitch, out GameSettings.ChurnActionCrossPromoKillSwitch);
    }

    /// <summary>The churn prediction's actions, each under its own name.</summary>
    [RemoteSettingsPart]
    static void KeepChurnActionsOnDevice()
    {
        foreach (var action in churnActions)
            StoredSettings.SetInt(action.ToString(), GetValue<int>(action));
    }
}
