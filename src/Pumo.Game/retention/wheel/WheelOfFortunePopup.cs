namespace Pumo.Game;

/// <summary>The wheel of fortune.</summary>
[NotBuilt]
public partial class WheelOfFortunePopup
{
    /// <summary>The game opened the wheel, not the player.</summary>
    public static bool AutoOpen;
}
