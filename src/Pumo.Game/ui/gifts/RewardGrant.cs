using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// The one way a reward of a kind becomes the player's, for the gifts, the chests and the pass's second grant alike. Each
/// caller says where the gold and the items are said to come from, and reads its own names into kinds. A count of unlimited
/// lives is minutes; won lives wait in the inbox. The caller saves the profile.
/// </summary>
public static partial class RewardGrant
{
    const int SecondsPerMinute = 60;

    /// <summary>A free rewind waits in the pass's record, where the rewind offer looks for it.</summary>
    private static partial void GrantFreeRewind();

    /// <summary>The gold's package and source, and the items' source, as the analytics report them.</summary>
    public sealed record Source(string GoldPackage, EnumEventGoldWhereSpent Gold, EnumEventBoosterGet Items);

    /// <summary>
    /// The kind that a name stands for: a kind's own name ("Rapid", "UnlimitedLives", "SuperBall1New") or one of its second
    /// names ("Booster3", "SuperBall2", "Refill", "InfinityLives"); null for a name that is none.
    /// </summary>
    public static RewardType? KindOf(string name) => name switch
    {
        "SuperBall3" => RewardType.SuperBall3New,
        "" or [not (>= 'A' and <= 'Z'), ..] => null,
        _ when Enum.TryParse<RewardType>(name, out var kind) && Enum.IsDefined(kind) => kind,
        _ => null,
    };

    /// <summary>Grants the reward, and says whether its kind is one that can be granted.</summary>
    public static bool Grant(RewardType kind, int count, Source source)
    {
        switch (kind)
        {
            case RewardType.Gold:
                myUser.AddUserGold(count, source.GoldPackage, source.Gold);
                break;
            case >= RewardType.Rapid and <= RewardType.Laser:
                myUser.AddUserBooster(kind - RewardType.Rapid, count, source.Items);
                break;
            case RewardType.Alabaster or RewardType.Sticky:
                myUser.AddUserSuperBall(kind - RewardType.Alabaster, count, source.Items);
                break;
            case >= RewardType.SuperBall1New and <= RewardType.SuperBall3New:
                myUser.AddUserSuperBall(kind - RewardType.SuperBall1New, count, source.Items);
                break;
            case RewardType.RefillLives:
                InboxGifts.AddRefills(count);
                break;
            case RewardType.Lives:
                InboxGifts.AddLives(count);
                break;
            case RewardType.UnlimitedLives:
                myUser.SetInfinityLivesPlay(count * SecondsPerMinute);
                break;
            case RewardType.InfinityArenaLives:
                myUser.SetInfinityArenaLivesPlay(count * SecondsPerMinute);
                break;
            case RewardType.FreeRewind:
                GrantFreeRewind();
                break;
            case RewardType.PurpleStar:
                myUser.AddUserPurpleStar(count);
                break;
            default:
                return false;
        }

        return true;
    }
}
