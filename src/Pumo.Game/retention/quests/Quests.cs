namespace Pumo.Game;

/// <summary>The engine of the daily quests.</summary>
public partial class Quests
{
    [NotBuilt]
    public static void CheckQuests(string input, int amount) { }

    /// <summary>With every quest on hold, no popup shows any.</summary>
    [NotBuilt]
    public static int QuestsOnHoldCount() => myUser.numberOfActiveQuests;
}
