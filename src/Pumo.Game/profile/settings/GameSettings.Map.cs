namespace Pumo.Game;

// The map's parts, and what is announced on it after so many passed levels.
public static partial class GameSettings
{
    const int FirstRegularPartEnd = 50;
    const int LevelsInRegularPart = 30;

    /// <summary>The chests that bring a booster or an item, in ascending order.</summary>
    public static Dictionary<int, Tutorial> treasureUnlocks = new()
    {
        [6] = UnlockCard("flower_name", "flower_description"),
        [12] = UnlockCard("sticky_name", "sticky_bomb_unlocked"),
        [17] = UnlockCard("rapid_name", "tut_rapid_booster_description"),
        [32] = UnlockCard("torpedo_name", "tut_torpedo_booster_description"),
        [47] = UnlockCard("smasher_name", "tut_smasher_booster_description"),
        [51] = UnlockCard("laser_name", "laser_booster_description2"),
        [67] = UnlockCard("twister_name", "tut_twister_booster_description"),
    };

    /// <summary>The question marks that introduce a kind of ball.</summary>
    public static Dictionary<int, Tutorial> questionMarkUnlocks = new()
    {
        [3] = UnlockCard("collection_lvl", "stone_ball_unlocked"),
        [8] = UnlockCard("frozen_stone_unlocked", "frozen_stone_description"),
        [14] = UnlockCard("gummy_lvl", "remove_sticky_mass"),
    };

    /// <summary>The number of passed levels at which each part of the map ends and the next begins.</summary>
    public static List<int> mapLevelParts => field ??= InitMapPartsList();

    public static List<int> InitMapPartsList()
    {
        List<int> parts = [10, 25];
        for (var end = FirstRegularPartEnd; end <= MetaData.GetNumberOfAllLevels(); end += LevelsInRegularPart)
            parts.Add(end);
        return parts;
    }

    static Tutorial UnlockCard(string header, string text) => new(header, text, 0, 0, 0, 0);
}
