namespace Pumo.Game;

// The pass. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    public const string logGamePassEnabled = "GamePassEnabled";

    /// <summary>The save reason that tells the server of a bought pass.</summary>
    public const string logGamePassBought = "GamePassBought";
    public const string logGamePassDeactivated = "GamePassDeactivated";

    public static int gamePassUnlockLevel = 25;
    public static bool gamePassActive = true;
    public static bool ABGamePassActive = true;
}
