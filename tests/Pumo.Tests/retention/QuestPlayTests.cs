/*
 * Plays levels and popups from end to end and then reads how far the player's quests have come. A
 * test calls Pursue first, which replaces the quest list in the static myUser, then drives the
 * game, and at the end compares Progress with what the play should have earned. Progress has the
 * order of the quests given to Pursue, so the expected arrays depend on that order. Where the
 * play's result is not known beforehand, the expected value is computed from the level's or the
 * profile's state afterwards.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// Every kind of daily quest advances from the play that it names, played as a player plays it: levels won by the bot, a level
/// lost and rewound, a booster bought and used, an account linked and lives sent.
/// </summary>
public sealed class QuestPlayTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    /// <summary>Makes these the player's quests, all active, none held, none begun.</summary>
    static void Pursue(params (string Kind, int Target)[] quests)
    {
        // The list is replaced whole, so a quest's place in the call is its place in Progress.
        myUser.MyQuests =
        [
            .. quests.Select(quest => new Quest
            {
                questText = quest.Kind, questCount = quest.Target, isActive = true,
                ballType = quest.Kind == "get_flowers" ? "ball_flower" : "",
            }),
        ];
        // Holds are keyed by a quest's place in the list, so one left from another list would
        // block whichever quest now stands there.
        myUser.questsOnHold = [];
    }

    static int[] Progress => [.. myUser.MyQuests.Select(quest => quest.completedCount)];

    void WinWithTheBot()
    {
        Assert.Equal(Outcome.Won, new Bot().Play(game));
        game.RunSeconds(1);
    }

    [Fact]
    public void A_level_won_for_the_first_time_counts_for_the_level_the_star_the_ball_and_the_area_quests()
    {
        // The target of get_3_stars_in_level is the number of a level, not an amount, so the same
        // constant serves for the quest and for the level entered.
        const int Level = 20;
        Pursue(("complete_levels", 5), ("get_stars", 50), ("pop_balls", 1000), ("get_3_stars_in_level", Level),
            ("get_3_stars_in_every_level_in_area", 2));
        game.Enter(Easy, number: Level);

        // The rest of the area, levels 11 to 25, has three stars already.
        foreach (var level in Enumerable.Range(11, 15).Where(level => level != Level))
            myUser.LevelsScores[level] = int.MaxValue / 2;

        WinWithTheBot();

        // The bot's result may vary, so the stars and the balls are taken from the level just
        // played.
        var stars = PlayedLevel.StarsFor(Main.instance.scoreInCurrentLevel, MetaData.scoreStars);
        var burst = Main.instance.destroyedBallByType.Values.Sum();
        Assert.InRange(stars, 1, 3);
        Assert.True(burst >= Easy.numberOfBalls);
        // Level 20 had no stars before, so all its stars are new: one level, its stars, the balls
        // burst, and the stars again for the quest on level 20 itself.
        Assert.Equal([1, stars, burst, stars], Progress[..4]);
        // The 14 other levels of the area already have their three stars. Level 20 makes it 15 if
        // the bot earned three there, and it stays 14 with one or two.
        Assert.InRange(Progress[4], 14, 15);

        // A level passed before counts no more as a new one.
        game.Enter(Easy, number: Level);
        WinWithTheBot();
        Assert.Equal(1, Progress[0]);
    }

    [Fact]
    public void Flowers_shot_in_a_won_level_count()
    {
        using var rig = new LevelRig(level => level with { flowerAppearanceTimeInLevel = [0, 0, 5] }).Lay("red blue");
        (MetaData.flowerCordinates, MetaData.flowerMinPositionInPath) = ([new(3, 1.5f), default], [0, int.MaxValue]);
        Pursue(("get_flowers", 10));
        // Each round waits until the first flower place is taken before it shoots, so two rounds
        // give the count of 2 expected at the end.
        for (var flower = 0; flower < 2; flower++)
        {
            rig.Game.RunUntil(() => rig.Main.flowersPlace[0]);
            rig.FireFrom("red", 3).Settle();
        }

        // The flowers count with the win, so a new chain of two red balls and a red shot brings
        // the level to its end first.
        rig.Lay("red red").Fire("red", 1);
        rig.Game.RunUntil(() => Main.endGame);
        rig.AwaitPopup(PopupType.LevelComplete);

        Assert.Equal([2], Progress);
    }

    [Fact]
    public void A_purple_star_won_on_a_challenge_level_counts()
    {
        Pursue(("get_purple_stars", 5));
        game.Enter(Easy with { pumoOrderRequiredBalls = new() { ["red"] = 3 } }, type: LevelTypes.Challenge);

        WinWithTheBot();

        Assert.Equal([1], Progress);
    }

    [Fact]
    public void A_booster_bought_with_gold_and_used_counts_for_both_quests()
    {
        Pursue(("use_boosters", 5), ("spend_gold", 100));
        Pass(60);
        (myUser.Gold, myUser.Boosters[3]) = (40, 0);
        game.Enter(LevelLauncher.Plain(), number: 61);
        game.RunUntil(() => Main.instance.initSpeedUp);

        // Booster4 is Boosters[3], of which the player has none, so the click leads to an offer to
        // buy. No click follows the purchase, yet the booster counts as used.
        game.Click("Booster4");
        game.RunSeconds(0.5);
        game.Click("buy");
        game.RunSeconds(0.5);

        // The price is read as the gold missing from 40, so a change of price does not break this.
        // The next line is needed because 0 would equal 0 if nothing were spent.
        Assert.Equal([1, 40 - myUser.Gold], Progress);
        Assert.True(Progress[1] > 0);
    }

    [Fact]
    public void A_lost_level_rewound_for_gold_counts_the_rewind_and_the_gold()
    {
        Pursue(("use_rewinds", 5), ("spend_gold", 100));
        (myUser.Gold, myUser.PurpleStars) = (30, 0);
        game.Enter(Hopeless);
        // No shot is fired: the level is lost by letting it run until the offer to continue
        // appears.
        game.Await(PopupType.LevelContinue);

        game.Click("rewind");
        game.RunSeconds(0.5);

        // With no purple stars held, the rewind is paid from the 30 gold, and what is missing from
        // it must equal the count.
        Assert.Equal([1, 30 - myUser.Gold], Progress);
        Assert.True(Progress[1] > 0);
    }

    [Fact]
    public void Linking_an_account_and_sending_lives_to_friends_count()
    {
        Pursue(("connect_to_facebook", 1), ("send_lives", 10));
        Social.StartInit();
        game.RunFrames(2);
        Social.CallFBLoginAndroid(null);
        game.RunFrames(3);
        game.Click("sign_in_new_name");
        game.Type("Nora");
        game.Click("sign_in_create");
        game.RunSeconds(1);
        Assert.Equal([1, 0], Progress);

        // Three friends, with the ids 101 to 103, are all selected, so sending counts 3, one for
        // each friend.
        myUser.ListFBUFrindsUsingApp = [.. Enumerable.Range(1, 3).Select(i => new FBUser { FBID = $"{100 + i}", FBName = $"F{i}" })];
        Popups.ShowSendLivesPopup(false, true, true, false);
        game.RunSeconds(2);
        game.Click("select_all");
        game.Click("send_lives");
        game.RunSeconds(1);

        Assert.Equal([1, 3], Progress);
    }
}
