/*
 * Lets test variables set the wheel's unlock levels and cooldowns; each field is an out argument,
 * so Apply assigns it on every normal return.
 */
using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

public static partial class ABTestingController
{
    /// <summary>The wheel's level and its cooldowns.</summary>
    [RemoteSettingsPart]
    static void ApplyToWheel()
    {
        Apply(WheelUnlockLevel, out GameSettings.wofUnlockLevel);
        Apply(WheelUnlockLevelFBNotConnected, out GameSettings.wofUnlockLevelFBNotConnected);
        Apply(WheelCooldownWithADH, out GameSettings.wofSpinCountdownH);
        Apply(WheelCooldownNoADH, out GameSettings.wofSpinCountdownNoAdH);
    }
}
