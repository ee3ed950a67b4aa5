namespace Pumo.Game;

// The piggy bank: when it opens, how it fills, how long it stays on sale.
public static partial class GameSettings
{
    public static int piggyUnlockLevel = 11;
    public static bool piggyEnabled;
    public static int piggyFullLimit = 50;
    public static int piggyHalfLimit = 50;

    // Seconds that a full piggy bank stays on sale, and seconds until the next one is ready.
    public static int piggyAvailableTimer = 604800;
    public static int piggyUnavailableTimer = 259200;

    // A new piggy bank needs that the player never bought one, never bought gold, and is of payer tier 0.
    public static bool piggyCheckBefore;
    public static bool piggyCheckGoldBefore = true;
    public static bool piggyCheckPowerBefore = true;

    /// <summary>Passed levels between two piggy-bank popups; 0 is never and -1 is after every level.</summary>
    public static int piggyPopupOccurrence = 5;

    // Coins for 0 to 3 stars. A better result adds the difference.
    public static int[] piggybankAmountsNormal = [0, 1, 3, 6];
    public static int[] piggybankAmountsHard = [0, 2, 5, 10];
}
