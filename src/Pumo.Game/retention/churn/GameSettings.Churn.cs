namespace Pumo.Game;

// The remote switches that turn each churn action off.
public static partial class GameSettings
{
    public static bool ChurnActionEasierLevelsKillSwitch;
    public static bool ChurnActionInGameEventKillSwitch;
    public static bool ChurnActionCrossPromoKillSwitch;
    public static bool ChurnActionAntiChurnGiftKillSwitch;
}
