using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// What the second grant of an event reward gives, by the name under which the event passes it: the chests' names
/// ("Booster3", "SuperBall2", "Refill", "Lives", "InfinityLives") and the names of the reward kinds ("Rapid",
/// "UnlimitedLives", "PurpleStar", "SuperBall1New") alike.
/// </summary>
public static class GamePassRewards
{
    static readonly RewardGrant.Source Doubled =
        new("GamePass", EnumEventGoldWhereSpent.GamePassDoubleReward, EnumEventBoosterGet.GamePassDoubleReward);

    /// <summary>The kind that a name stands for; null for a name that is none.</summary>
    public static RewardType? KindOf(string name) => RewardGrant.KindOf(name);

    /// <summary>Grants one entry by its kind. A name that stands for no kind that can be granted gives nothing, and is logged.</summary>
    public static void Grant(string name, int count)
    {
        if (KindOf(name) is not { } kind || !RewardGrant.Grant(kind, count, Doubled))
            Log.Warning($"The pass cannot double a reward named \"{name}\".");
    }

    /// <summary>Minutes for unlimited lives, "x" and the count for the rest.</summary>
    public static string Label(string name, int count) =>
        KindOf(name) is RewardType.UnlimitedLives or RewardType.InfinityArenaLives
            ? count + Language.Get("date_format_minute")
            : "x" + count;

    public static string Icon(string name) => RewardLook.IconOf(KindOf(name) ?? RewardType.Gold);
}
