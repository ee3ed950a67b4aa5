namespace Pumo.Game;

// The course of the treasure-chest event.
public partial class Treasures
{
    [NotBuilt]
    public static Vector2[] chestCoordinates = [];

    [NotBuilt]
    public static bool CheckTreasuresEnd() => false;

    [NotBuilt]
    public static bool CheckTreasuresOppened() => false;

    [NotBuilt]
    public static bool CheckSkippedChests() => false;

    [NotBuilt]
    public static int GetNumberOfOppenedTreasureChests() => 0;

    [NotBuilt]
    public static void ActivateTreasures() { }

    [NotBuilt]
    public static void SetTreasureChests(bool animation) { }
}
