/*
 * Defines the achievements as static records, lists them in display order and says which unlock
 * uncovers which hidden one. The popup draws its cards from All, the reports look up step counts
 * through getAchievementData, and CheckRevealvingAllAch reads revealedByUnlockOf. Static
 * initialisers run from top to bottom, so the records must stay above the dictionary and the list
 * that refer to them; moved below, they would still be null when read.
 */
namespace Pumo.Game;

// The achievements, and the rules by which one reveals the next.
public sealed partial class SingletoneAchievements
{
    /// <summary>
    /// The arguments are number, steps, name, goal and picture. This one becomes id
    /// "PumoPumoAchieved01" with the texts "achievement_marble_beginner" and
    /// "achievement_goal_level" and the picture "Icons/compass".
    /// </summary>
    public static readonly AchievementData achievementMarbleBeginner = Define(1, 1, "marble_beginner", "level", "compass");
    /// <summary>
    /// This and the next share the goal text "levels", in which the popup replaces "[n]" by 10 or
    /// 50. The single-step achievement above has a text key of its own.
    /// </summary>
    public static readonly AchievementData achievementMarbleMedium = Secret(2, 10, "marble_medium", "levels", "compass");
    public static readonly AchievementData achievementMarbleKing = Secret(3, 50, "marble_king", "levels", "compass");
    public static readonly AchievementData achievementBabyBlaster = Define(4, 1, "baby_blaster", "booster", "booster_cannon");
    public static readonly AchievementData achievementCommonBlaster =
        Secret(5, 50, "common_blaster", "boosters", "booster_cannon");
    public static readonly AchievementData achievementMasterBlaster =
        Secret(6, 250, "master_blaster", "boosters", "booster_cannon");
    public static readonly AchievementData achievementBattler = Define(7, 1, "battler", "mega_ball", "super_ball2");
    public static readonly AchievementData achievementModerateBattler =
        Secret(8, 50, "moderate_battler", "mega_balls", "super_ball2");
    public static readonly AchievementData achievementSkilledBattler =
        Secret(9, 250, "skilled_battler", "mega_balls", "super_ball2");
    public static readonly AchievementData achievementDominatorWannabe = Define(10, 1, "dominator_wannabe", "score1", "trophy");
    public static readonly AchievementData achievementCentralDominator = Define(11, 1, "central_dominator", "score2", "trophy");
    public static readonly AchievementData achievementDominator = Define(12, 1, "dominator", "score3", "trophy");
    /// <summary>
    /// Each life sent is queued as one step, so one life moves this by 10 percent and the tenth
    /// unlocks it.
    /// </summary>
    public static readonly AchievementData achievementHealer = Define(13, 10, "healer", "lives", "life");
    public static readonly AchievementData achievementPumoHunter = Define(14, 1, "pumo_hunter", "invite", "envelope");
    public static readonly AchievementData achievementCelebrity = Define(15, 1, "celebrity", "first_place", "friends");
    public static readonly AchievementData achievementBabyGardener = Define(16, 10, "baby_gardener", "flowers", "gift");
    public static readonly AchievementData achievementAverageGardener = Secret(17, 50, "average_gardener", "flowers", "gift");
    public static readonly AchievementData achievementTheGardener = Secret(18, 100, "the_gardener", "flowers", "gift");
    public static readonly AchievementData achievementLoftyOneStar = Define(19, 1, "lofty_one_star", "stars1", "star");
    public static readonly AchievementData achievementLoftyTwoStar = Define(20, 1, "lofty_two_star", "stars2", "star");
    public static readonly AchievementData achievementLoftyThreeStar = Define(21, 1, "lofty_three_star", "stars3", "star");

    /// <summary>
    /// Keyed by the id of the unlocked achievement. An id without an entry reveals nothing, as
    /// CheckRevealvingAllAch uses TryGetValue.
    /// </summary>
    static readonly Dictionary<string, AchievementData> revealedByUnlockOf = new()
    {
        [achievementBabyBlaster.id] = achievementCommonBlaster,
        [achievementMarbleBeginner.id] = achievementMarbleMedium,
        [achievementBattler.id] = achievementModerateBattler,
    };

    /// <summary>
    /// The order here is the order on screen. A new achievement must be added here as well as
    /// defined above: otherwise it gets no card, and getAchievementData does not find it, so its
    /// steps are never reported.
    /// </summary>
    public static IReadOnlyList<AchievementData> All { get; } =
    [
        achievementMarbleBeginner, achievementMarbleMedium, achievementMarbleKing,
        achievementBabyBlaster, achievementCommonBlaster, achievementMasterBlaster,
        achievementBattler, achievementModerateBattler, achievementSkilledBattler,
        achievementDominatorWannabe, achievementCentralDominator, achievementDominator,
        achievementHealer, achievementPumoHunter, achievementCelebrity,
        achievementBabyGardener, achievementAverageGardener, achievementTheGardener,
        achievementLoftyOneStar, achievementLoftyTwoStar, achievementLoftyThreeStar,
    ];

    /// <summary>
    /// Gives null for an unknown id. UnlockIncrementingAchievement then returns without a report,
    /// and GetAchievementCurrentSteps answers 0.
    /// </summary>
    public static AchievementData? getAchievementData(string id) => All.FirstOrDefault(achievement => achievement.id == id);

    /// <summary>
    /// The number is padded to two digits, so 1 gives "01" and 12 gives "12". It forms the id under
    /// which progress is reported and read back, so numbers must be unique and must not be
    /// reassigned. The steps become a double in the record, which keeps steps / achievement.steps
    /// fractional: 1 of 10 is 0.1, not 0.
    /// </summary>
    static AchievementData Define(int number, int steps, string name, string goal, string icon) =>
        new($"PumoPumoAchieved{number:00}", steps, hidden: false)
        {
            NameKey = "achievement_" + name,
            GoalKey = "achievement_goal_" + goal,
            Picture = "Icons/" + icon,
        };

    /// <summary>
    /// Copies the record from Define and changes only the hidden flag, so ids and text keys follow
    /// the same scheme for both kinds.
    /// </summary>
    static AchievementData Secret(int number, int steps, string name, string goal, string icon) =>
        Define(number, steps, name, goal, icon) with { hidden = true };
}
