using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// What the second grant of an event reward gives, by the name under which the event passes it: the chests' names
/// ("Booster3", "SuperBall2", "Refill", "Lives", "InfinityLives") and the names of the reward kinds ("Rapid",
/// "UnlimitedLives", "PurpleStar", "SuperBall1New") alike.
/// </summary>
public static class GamePassRewards
{
    const int SecondsInMinute = 60;

    /// <summary>The kind that a name stands for; null for a name that is none.</summary>
    public static RewardType? KindOf(string name) => name switch
    {
        "SuperBall3" => RewardType.SuperBall3New,
        "" or [not (>= 'A' and <= 'Z'), ..] => null,
        _ when Enum.TryParse<RewardType>(name, out var kind) && Enum.IsDefined(kind) => kind,
        _ => null,
    };

    /// <summary>Grants one entry by its kind. A name that stands for no kind gives nothing, and is logged.</summary>
    public static void Grant(string name, int count)
    {
        var kind = KindOf(name);
        switch (kind)
        {
            case RewardType.Gold:
                myUser.AddUserGold(count, "GamePass", EnumEventGoldWhereSpent.GamePassDoubleReward);
                break;
            case >= RewardType.Rapid and <= RewardType.Laser:
                myUser.AddUserBooster(kind.Value - RewardType.Rapid, count, EnumEventBoosterGet.GamePassDoubleReward, "");
                break;
            case RewardType.Alabaster or RewardType.SuperBall1New:
                myUser.AddUserSuperBall(0, count, EnumEventBoosterGet.GamePassDoubleReward, "");
                break;
            case RewardType.Sticky or RewardType.SuperBall2New:
                myUser.AddUserSuperBall(1, count, EnumEventBoosterGet.GamePassDoubleReward, "");
                break;
            case RewardType.SuperBall3New:
                myUser.AddUserSuperBall(2, count, EnumEventBoosterGet.GamePassDoubleReward, "");
                break;
            case RewardType.RefillLives:
                InboxGifts.AddRefills(count);
                break;
            case RewardType.Lives:
                InboxGifts.AddLives(count);
                break;
            case RewardType.UnlimitedLives:
                myUser.SetInfinityLivesPlay(count * SecondsInMinute);
                break;
            case RewardType.InfinityArenaLives:
                myUser.SetInfinityArenaLivesPlay(count * SecondsInMinute);
                break;
            case RewardType.FreeRewind:
                myUser.userGamePass.dailyExtraRewindAvailable = true;
                break;
            case RewardType.PurpleStar:
                myUser.AddUserPurpleStar(count);
                break;
            default:
                Log.Warning($"The pass cannot double a reward named \"{name}\".");
                break;
        }
    }

    /// <summary>Minutes for unlimited lives, "x" and the count for the rest.</summary>
    public static string Label(string name, int count) =>
        KindOf(name) is RewardType.UnlimitedLives or RewardType.InfinityArenaLives
            ? count + Language.Get("date_format_minute")
            : "x" + count;

    public static string Icon(string name) => RewardLook.IconOf(KindOf(name) ?? RewardType.Gold);
}
