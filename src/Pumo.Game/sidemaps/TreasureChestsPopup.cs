namespace Pumo.Game;

/// <summary>The progress of the treasure chests on the map.</summary>
[NotBuilt]
public sealed partial class TreasureChestsPopup
{
    /// <summary>The popup came between the player and the next level, and offers that level when it closes.</summary>
    public static bool ShowLevelPlayOnClose { get; set; }
}
