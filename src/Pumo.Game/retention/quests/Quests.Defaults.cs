/*
 * Builds the quest list of a new player, one unbroken run of rows for each kind. Local functions
 * make a quest that holds just its reward, Kind stamps the kind and target on it, and
 * setDefaultQuests then activates the first row of the leading kinds. Draws walk this list in
 * order and holds are keyed by index, so inserting or moving a row changes which quest an index
 * such as FirstQuestOfAll means.
 */
namespace Pumo.Game;

// The quests of a new player. Quests are addressed by their place in this list, and those of a kind must stand together.
public partial class Quests
{
    public static List<Quest> setDefaultQuests()
    {
        List<Quest> quests =
        [
            .. Kind("pop_balls",
                (100, Booster(4)), (500, Booster(3)), (1000, Booster(0)), (5000, Booster(1)), (10000, Booster(2, 2))),
            .. Kind("complete_levels", (5, Gold(2)), (10, Gold(5)), (50, Gold(10)), (100, Gold(20))),
            .. Kind("get_purple_stars", (5, Lives(1)), (10, UnlimitedSeconds(1800)), (20, UnlimitedSeconds(3600))),
            .. Kind("use_boosters", (5, Gold(2)), (10, Gold(5)), (20, Gold(10)), (50, Gold(15))),
            .. Kind("spend_gold", (10, SuperBall(0)), (25, SuperBall(1)), (50, Booster(0, 2)), (100, Booster(2, 2))),
            .. Kind("use_rewinds", (5, Gold(5)), (10, Gold(10)), (20, Gold(15))),
            .. Kind("get_flowers", (5, SuperBall(0)), (20, SuperBall(1)), (50, SuperBall(0, 2))),
            .. Kind("get_stars", (10, Lives(1)), (20, Lives(1)), (50, Lives(2)), (100, Lives(3))),
            .. Kind("send_lives", (10, Booster(4)), (50, Booster(3)), (100, Booster(2))),
            .. Kind("get_3_stars_in_level",
                (25, Booster(4)), (50, Booster(3)), (75, Booster(0)), (100, Booster(1)), (125, Booster(2)), (150, Booster(4, 2)),
                (175, Booster(3, 2)), (200, Booster(0, 2)), (225, Booster(1, 2)), (250, Booster(1, 2)), (275, Booster(1, 2)),
                (300, Booster(1, 2)), (325, Booster(1, 2)), (350, Booster(1, 2)), (375, Booster(1, 2)), (400, Booster(1, 2))),
            .. Kind("get_3_stars_in_every_level_in_area", (1, Gold(30))),
            .. Kind("connect_to_facebook", (1, Gold(10))),
        ];
        // DistinctBy yields the first row of each kind in list order, so three active quests are
        // rows 0, 5 and 9.
        foreach (var firstOfItsKind in quests.DistinctBy(quest => quest.questText).Take(myUser.numberOfActiveQuests))
            firstOfItsKind.isActive = true;
        return quests;

        static Quest Gold(int count) => new() { reward = "gold", rewardCount = count };
        static Quest Lives(int count) => new() { reward = "lives", rewardCount = count };
        static Quest UnlimitedSeconds(int count) => new() { reward = "infinityLives", rewardCount = count };
        static Quest Booster(int index, int count = 1) => new() { reward = "boosters", rewardCount = count, boosterType = index };
        // Shares boosterType with Booster; the reward string alone tells GetReward which of the
        // two the index counts in.
        static Quest SuperBall(int index, int count = 1) =>
            new() { reward = "super_balls", rewardCount = count, boosterType = index };
    }

    /// <summary>
    /// A target is mostly an amount to reach, but for "get_3_stars_in_level" it is the level's
    /// number counted from 1, so 25 asks for three stars in level 25. For the area kind it is the
    /// area's number, which AimAreaQuest overwrites on a draw.
    /// </summary>
    static IEnumerable<Quest> Kind(string kind, params (int Target, Quest Rewarded)[] steps)
    {
        foreach (var (target, quest) in steps)
        {
            (quest.questText, quest.questCount) = (kind, target);
            yield return quest;
        }
    }
}
