/*
 * Holds the treasure hunt's default settings and its reward tables. Each DailyReward is a list of
 * pairs of a reward type and a count, and the static using lets the tables name the types without
 * a prefix. The final rewards are keyed by league, five to a league, with the best first. No
 * initialiser here reads another field of the class, and new ones should keep to that, because C#
 * does not fix the order of initialisers across the files of a partial class.
 */
using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The treasure hunt: its switches and its rewards. A count of unlimited lives is minutes.
public static partial class GameSettings
{
    /// <summary>
    /// Three rewards of rising worth: 30, 60 and 120 minutes of unlimited lives, with one, two and
    /// five items beside them. The last pair of the third reward gives two balls, while its first
    /// gives two hours, so check the type before changing a count.
    /// </summary>
    public static DailyReward[] QuestForFortuneCompassRewards =
    [
        new((UnlimitedLives, 30), (SuperBall2New, 1)),
        new((UnlimitedLives, 60), (SuperBall1New, 1), (SuperBall3New, 1)),
        new((UnlimitedLives, 120), (Smasher, 1), (Torpedo, 1), (SuperBall1New, 1), (SuperBall2New, 2)),
    ];

    /// <summary>For places 1 to 5 of each league.</summary>
    public static Dictionary<QuestForFortuneLeague, List<DailyReward>> QuestForFortuneFinalRewards = new()
    {
        [QuestForFortuneLeague.RAFT] =
        [
            new((UnlimitedLives, 180), (Smasher, 1), (Torpedo, 1), (SuperBall2New, 1)),
            new((UnlimitedLives, 120), (Smasher, 1), (Torpedo, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Torpedo, 1)),
            new((UnlimitedLives, 60), (Smasher, 1)),
            new((UnlimitedLives, 30), (SuperBall1New, 1)),
        ],
        [QuestForFortuneLeague.BOAT] =
        [
            new((UnlimitedLives, 180), (Smasher, 1), (Rapid, 2), (SuperBall2New, 2)),
            new((UnlimitedLives, 120), (Smasher, 1), (Rapid, 1), (SuperBall2New, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Rapid, 1)),
            new((UnlimitedLives, 60), (Smasher, 1)),
            new((UnlimitedLives, 30), (SuperBall1New, 2)),
        ],
        [QuestForFortuneLeague.LONGBOAT] =
        [
            new((UnlimitedLives, 240), (Smasher, 1), (Rapid, 2), (SuperBall3New, 2), (SuperBall1New, 1)),
            new((UnlimitedLives, 180), (Smasher, 1), (Rapid, 2), (SuperBall3New, 2)),
            new((UnlimitedLives, 120), (Smasher, 1), (Rapid, 1), (SuperBall2New, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Torpedo, 1)),
            new((UnlimitedLives, 60), (SuperBall2New, 2)),
        ],
        [QuestForFortuneLeague.GALLEON] =
        [
            new((UnlimitedLives, 240), (Smasher, 2), (Torpedo, 2), (Rapid, 2), (SuperBall1New, 2)),
            new((UnlimitedLives, 180), (Smasher, 2), (Torpedo, 2), (SuperBall3New, 1), (SuperBall1New, 1)),
            new((UnlimitedLives, 120), (Smasher, 2), (Torpedo, 2), (SuperBall2New, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Torpedo, 1), (SuperBall2New, 2)),
            new((UnlimitedLives, 60), (SuperBall1New, 2), (SuperBall2New, 1)),
        ],
        [QuestForFortuneLeague.BLACK_PEARL] =
        [
            new((UnlimitedLives, 240), (Smasher, 2), (Torpedo, 2), (Rapid, 2), (SuperBall3New, 2), (SuperBall2New, 2)),
            new((UnlimitedLives, 210), (Smasher, 3), (Torpedo, 3), (SuperBall2New, 2)),
            new((UnlimitedLives, 180), (Smasher, 2), (Torpedo, 2), (SuperBall1New, 2)),
            new((UnlimitedLives, 120), (Smasher, 1), (Torpedo, 2), (SuperBall3New, 2)),
            new((UnlimitedLives, 90), (SuperBall1New, 1), (SuperBall2New, 2)),
        ],
    };

    /// <summary>
    /// These are plain static fields and not constants, so the values here are only defaults that
    /// other code can replace while the game runs.
    /// </summary>
    public static int questForFortuneUnlockLevel = 50;
    public static bool questForFortuneActive = true;
    /// <summary>
    /// Has no initialiser, so it is false until something assigns it.
    /// </summary>
    public static bool questForFortuneLoadedFromDB;
    public static int questForFortuneMaxPlayersLeaderboard = 50;
}
