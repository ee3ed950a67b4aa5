/*
 * Builds the record a new profile starts with: an INACTIVE event of three chests on level 1, one
 * Gold each.
 */
namespace Pumo.Game;

/// <summary>The treasure chests of the main map.</summary>
public partial class Treasures
{
    public const int numberOfChests = 3;

    public static TreasureChests GetDefaultTreasureChests() =>
        new() { chests = [.. Enumerable.Range(0, numberOfChests).Select(_ => DefaultChest())] };

    static Chest DefaultChest() => new() { rewards = ["Gold"], rewardAmounts = [1], level = 1 };
}
