/*
 * Holds the arena's unlock level and two parallel sets of numbers for gated arenas: star, ball,
 * flower and chest values, and gate lengths, costs and positions. The hal properties choose
 * between the sets from the mode of myUser.arena on every read, so callers need not know which
 * season runs, and a new arena changes the answers at once. The gate arrays of a set belong
 * together by index: its first gate stands at position 5, lasts 480 minutes and costs 6.
 */
using static Pumo.Game.SpecialSkinEdition;

namespace Pumo.Game;

// The arena, and the collectibles, chests and gates of its seasonal forms.
public static partial class GameSettings
{
    public static int arenaUnlockLevel = 26;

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
    /// <summary>
    /// ActivateTreasures copies these positions into the chests' levels by index, and the arena
    /// test takes the last one, 25, as its number of levels.
    /// </summary>
    public static int[] halGatePositions => IsHalloween ? zuvoveraviGatePositions : frostyGatePositions;

    /// <summary>
    /// HALLOWEEN alone picks the first set; any other mode, gated or not, reads the frosty one.
    /// </summary>
    static bool IsHalloween => myUser.arena.arenaMode == Arena.ArenaMode.HALLOWEEN;
}
