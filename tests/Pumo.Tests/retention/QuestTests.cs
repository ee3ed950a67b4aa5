/*
 * Calls the static Quests logic on a prepared quest list, mostly without playing a level. The
 * constructor gives myUser the default quests, no holds, no level scores and an empty FBID, and
 * tests that need another list put their own in its place. Quests are told apart by their place in
 * the list: Active returns those indexes, and questsOnHold uses them as keys. Holds are measured
 * against Clock.Now, so their ends are compared with a tolerance of one second.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The daily quests: what advances them, what a collect and a skip draw, and how holds block them.</summary>
public sealed class QuestTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public QuestTests()
    {
        myUser.MyQuests = Quests.setDefaultQuests();
        myUser.questsOnHold = [];
        myUser.LevelsScores = [];
        myUser.FBID = "";
    }

    public void Dispose() => game.Dispose();

    static List<Quest> List => myUser.MyQuests;

    /// <summary>
    /// The index is attached before the filter, because afterwards a quest's place in the whole
    /// list would be lost.
    /// </summary>
    static int[] Active => [.. List.Select((quest, index) => (quest, index)).Where(pair => pair.quest.isActive).Select(pair => pair.index)];

    [Fact]
    public void Collecting_and_skipping_draw_the_next_free_kind_and_chain_their_holds()
    {
        var gold = myUser.Gold;
        List[5].completed = true;

        // The two calls together pay 2 gold, reset and ban quest 5 and hand its place to quest 12,
        // which starts with a hold of 300 minutes.
        Quests.ClaimReward(List[5]);
        Quests.Replace(List[5]);

        Assert.Equal(gold + 2, myUser.Gold);
        Assert.Equal((false, true, 0), (List[5].isActive, List[5].banned, List[5].completedCount));
        Assert.Equal([0, 9, 12], Active);
        Assert.Equal(Clock.Now.AddMinutes(300), Quests.HoldEnd(myUser.questsOnHold[12]), TimeSpan.FromSeconds(1));

        Quests.SkipQuest(List[0]);

        Assert.Equal([9, 12, 16], Active);
        // The new hold is chained to the one before: quest 12 waits 300 minutes and quest 16
        // another 300 after it, so 600 from now.
        Assert.Equal(Clock.Now.AddMinutes(600), Quests.HoldEnd(myUser.questsOnHold[16]), TimeSpan.FromSeconds(1));
        // The result is the index of the quest whose hold ends first, not a length of time.
        Assert.Equal(12, Quests.MinQuestHoldTime());
    }

    /// <summary>
    /// The columns are the event, its amount, the quest's kind, its target and the expected
    /// progress. Gold and lives add their amount, 7 and 3; the other known events add 1 although
    /// the amount is 9; an unknown event adds nothing.
    /// </summary>
    [Theory]
    [InlineData("gold", 7, "spend_gold", 10, 7)]
    [InlineData("lives", 3, "send_lives", 10, 3)]
    [InlineData("rewind", 9, "use_rewinds", 5, 1)]
    [InlineData("boosters", 9, "use_boosters", 5, 1)]
    [InlineData("purple_stars", 9, "get_purple_stars", 5, 1)]
    [InlineData("levelCompleted", 9, "complete_levels", 5, 1)]
    [InlineData("facebook", 9, "connect_to_facebook", 1, 1)]
    [InlineData("unheard_of", 9, "spend_gold", 10, 0)]
    public void An_event_advances_the_active_quests_of_its_kind(string input, int amount, string kind, int target, int progress)
    {
        // The second quest is of the same kind but not active, so its count must stay 0.
        myUser.MyQuests = [new() { questText = kind, questCount = target, isActive = true }, new() { questText = kind, questCount = target }];

        Quests.CheckQuests(input, amount);

        Assert.Equal((progress, 0), (List[0].completedCount, List[1].completedCount));
        // In the facebook row alone the progress reaches the target, 1 of 1, and there the quest
        // must be completed and the map told to show the quests popup.
        Assert.Equal(progress >= target, List[0].completed && Map.showQuestsPopup);
    }

    [Fact]
    public void A_completed_quest_stops_counting_and_a_held_one_waits_until_its_hold_is_let_go()
    {
        myUser.MyQuests = [new() { questText = "spend_gold", questCount = 10, completedCount = 5, isActive = true },
            new() { questText = "use_boosters", questCount = 5, isActive = true }];
        // This hold ran out a minute ago, but its entry is still in the table.
        myUser.questsOnHold = new() { [1] = DateText.From(Clock.Now.AddMinutes(-1)) };

        // The first event takes the count from 5 to 12, past the target of 10 and without a cap.
        // The second would make it 15, but the quest is completed by then.
        Quests.CheckQuests("gold", 7);
        Quests.CheckQuests("gold", 3);
        Quests.CheckQuests("boosters", 0);
        Assert.Equal((12, true, 0), (List[0].completedCount, List[0].completed, List[1].completedCount));

        // Asking for the count also lets go of holds that have run out. Before this call the
        // boosters event had no effect; after it the same event counts 1, even with an amount of
        // 0.
        Assert.Equal(0, Quests.QuestsOnHoldCount());
        Quests.CheckQuests("boosters", 0);
        Assert.Equal(1, List[1].completedCount);
    }

    [Fact]
    public void A_won_level_counts_its_balls_its_colour_and_its_new_stars()
    {
        using var rig = new LevelRig().Lay("red red").Fire("red", 1);
        // The list goes in after the shot but before the level ends, in time for the counting at
        // the win.
        myUser.MyQuests =
        [
            new() { questText = "pop_balls", questCount = 1000, isActive = true },
            new() { questText = "pop_balls", questCount = 1000, ballType = "ball_red", isActive = true },
            new() { questText = "pop_balls", questCount = 1000, ballType = "ball_blue", isActive = true },
            new() { questText = "get_stars", questCount = 100, isActive = true },
            new() { questText = "get_flowers", questCount = 10, ballType = "ball_flower", isActive = true },
            new() { questText = "get_3_stars_in_level", questCount = MetaData.currentLevel + 1, isActive = true },
            new() { questText = "get_3_stars_in_level", questCount = MetaData.currentLevel + 2, isActive = true },
        ];
        myUser.questsOnHold = [];
        rig.Game.RunUntil(() => Main.endGame);
        rig.AwaitPopup(PopupType.LevelComplete);

        var burst = rig.Main.destroyedBallByType.Values.Sum();
        Assert.True(burst >= 3);
        // One star for each of the first three thresholds that the score reaches: a score between
        // the second and the third gives 2.
        var stars = MetaData.scoreStars.Take(3).Count(threshold => rig.Score >= threshold);
        Assert.InRange(stars, 1, 3);
        // In the list's order: all balls, the red ones, no blue, the stars, no flowers, the stars
        // again for the level just played, whose number is currentLevel + 1, and nothing for the
        // level after it.
        Assert.Equal([burst, rig.Main.destroyedBallByType["ball_red"], 0, stars, 0, stars, 0], List.Select(quest => quest.completedCount));
    }

    [Fact]
    public void The_draw_walks_past_the_quests_that_do_not_suit_the_player()
    {
        myUser.MyQuests =
        [
            new() { questText = "use_boosters", questCount = 5, isActive = true },
            new() { questText = "connect_to_facebook", questCount = 1 },
            new() { questText = "get_3_stars_in_level", questCount = 25 },
            new() { questText = "send_lives", questCount = 10 },
        ];
        myUser.FBID = "123";

        // Leaving quest 0, the draw passes quest 1, since the player has an FBID already, and
        // quest 2, whose level 25 has no score yet, and stops at quest 3.
        Quests.SkipQuest(List[0]);

        Assert.Equal([3], Active);
    }

    [Fact]
    public void Start_up_keeps_three_active_quests_and_lifts_the_bans()
    {
        List.ForEach(quest => quest.banned = true);
        // Two more quests than the three allowed are made active; the first three in the list stay
        // and these are switched off.
        List[20].isActive = List[30].isActive = true;

        Quests.Instance.setThreeActiveQuests();

        Assert.Equal([0, 5, 9], Active);
        Assert.DoesNotContain(List, quest => quest.banned);
    }
}
