using static Pumo.Game.SpecialSkinEdition;

namespace Pumo.Game;

// The seasonal looks, and the collectibles, chests and gates of the seasonal arenas.
public static partial class GameSettings
{
    public static SkinType skinType = SkinType.NORMAL;
    public static SkinType[] includedSkins = [SkinType.NORMAL, SkinType.VALENTINES, SkinType.EASTER, SkinType.XMAS];

    // The Halloween arena.
    public static int[] zuvoveraviStarValues = [0, 3, 6, 9];
    public static int zuvoveraviBallValue = 1;
    public static int zuvoveraviFlowerValue = 3;
    public static int[] zuvoveraviChestValues = [150, 400, 780];
    public static int[] zuvoveraviGateDurationsInMinutes = [480, 720, 1440];
    public static int[] zuvoveraviGateCosts = [6, 9, 12];
    public static int[] zuvoveraviGatePositions = [5, 13, 25];

    // Every other seasonal arena.
    public static int[] frostyStarValues = [0, 3, 6, 10];
    public static int frostyBallValue = 1;
    public static int frostyFlowerValue = 3;
    public static int[] frostyChestValues = [180, 480, 950];
    public static int[] frostyGateDurationsInMinutes = [480, 720, 1440];
    public static int[] frostyGateCosts = [6, 9, 12];
    public static int[] frostyGatePositions = [5, 13, 25];

    public static int[] halStarValues => IsHalloween ? zuvoveraviStarValues : frostyStarValues;
    public static int halBallValue => IsHalloween ? zuvoveraviBallValue : frostyBallValue;
    public static int halFlowerValue => IsHalloween ? zuvoveraviFlowerValue : frostyFlowerValue;
    public static int[] halChestValues => IsHalloween ? zuvoveraviChestValues : frostyChestValues;
    public static int[] halGateDurationsInMinutes =>
        IsHalloween ? zuvoveraviGateDurationsInMinutes : frostyGateDurationsInMinutes;
    public static int[] halGateCosts => IsHalloween ? zuvoveraviGateCosts : frostyGateCosts;
    public static int[] halGatePositions => IsHalloween ? zuvoveraviGatePositions : frostyGatePositions;

    static bool IsHalloween => myUser.arena.arenaMode == Arena.ArenaMode.HALLOWEEN;

    /// <summary>Takes a look that the game contains, and the normal one for any other number or while debugging.</summary>
    public static void SetSkin(int skin) =>
        skinType = includedSkins.Contains((SkinType)skin) && !PumoDebug.isPumoDebugActive ? (SkinType)skin : SkinType.NORMAL;
}
