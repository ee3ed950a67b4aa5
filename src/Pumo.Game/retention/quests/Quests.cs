namespace Pumo.Game;

/// <summary>The engine of the daily quests.</summary>
public partial class Quests
{
    [NotBuilt]
    public static void CheckQuests(string input, int amount) { }
}
