using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The main map's treasure chests, met on the map among the other events' popups.</summary>
public sealed class ChestEventScreenTests
{
    const int ChestGold = 250;

    /// <summary>The first chest on the level after the one just won; the other two further on.</summary>
    static void OfferChests(int passed) => myUser.TreasureChests = new TreasureChests(
        60, Clock.Now, Clock.Now.AddHours(20), 24 * 60,
        [
            new Chest { rewards = ["Gold"], rewardAmounts = [ChestGold], level = passed + 1 },
            new Chest { rewards = ["Gold"], rewardAmounts = [10], level = passed + 8 },
            new Chest { rewards = ["Gold"], rewardAmounts = [10], level = passed + 12 },
        ],
        TreasureChests.State.ACTIVE);

    /// <summary>An opened chest shows what it held rising from it, and no coins where it held no gold, on either map.</summary>
    [Theory]
    [InlineData(false, "Booster2", RewardType.Torpedo)]
    [InlineData(false, "SuperBall3", RewardType.SuperBall3New)]
    [InlineData(true, "InfinityLives", RewardType.UnlimitedLives)]
    [InlineData(false, "Gold", RewardType.Gold)]
    public void An_opened_chest_shows_its_own_reward_rising_from_it(bool arena, string reward, RewardType kind)
    {
        using var game = NewGame();
        if (arena)
            Popups.ShowArenaChestRewardPopup([reward], [2], 0);
        else
            Popups.ShowTreasureChestRewardPopup([reward], [2], 0);
        game.RunSeconds(0.5);
        game.Click("open_chest");
        game.RunSeconds(0.5);

        var popup = Popups.publicGetPopupObject(arena ? PopupType.ArenaChestReward : PopupType.TreasureChestReward)!;
        var shown = popup.GetAllInChildren<Image>().Where(image => image.Node.IsActiveInTree).Select(image => image.Art?.Path).ToList();
        Assert.Equal(RewardLook.IconOf(kind), popup.Find("Treasure0")!.Get<Image>()!.Art!.Path);
        Assert.DoesNotContain(shown, path => path is "Icons/chest_open" || path?.EndsWith("_open", StringComparison.Ordinal) == true);
        Assert.Contains(shown, path => path?.EndsWith("open_empty", StringComparison.Ordinal) == true);
    }

    static void OfferTrip()
    {
        var trip = JourneySamples.Trip(AroundTheWorldTownType.PARIS, 0);
        (trip.State, trip.EndDate, trip.UserData.EnterInEvent) = (Arena.ArenaState.READY, Clock.Now.AddDays(-1), false);
        myUser.scrapebook.IsTutorialWatched = true;
    }

    static void CollectChests(HeadlessGame game)
    {
        while (Popups.IsPopupOpened(PopupType.TreasureChestReward))
        {
            game.Click("open_chest");
            game.RunSeconds(1.5);
            game.Click("collect");
            game.RunSeconds(1.5);
            if (Popups.IsPopupOpened(PopupType.TreasureChests))
                game.Press(Key.Escape);
            game.RunSeconds(1);
        }
    }

    /// <summary>
    /// A player who went past the last chest away from the map is told so as the map sets its chests. Nothing of the greeting
    /// opens over that popup, on the run's first entry or a later one; the first greeting begins once it is closed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chests_end_told_at_the_map_s_start_comes_alone_and_the_greeting_follows_it(bool firstEntry)
    {
        using var game = MapGame.Passed(60, firstEntry);
        myUser.TreasureChests = new TreasureChests(60, Clock.Now.AddHours(-2), Clock.Now.AddHours(20), 24 * 60,
            [.. new[] { 45, 50, 55 }.Select(level => new Chest { rewards = ["Gold"], rewardAmounts = [10], level = level })],
            TreasureChests.State.ACTIVE);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);

        game.EnterMap();
        game.RunSeconds(1);
        Assert.Equal([PopupType.TreasureChests], MapGame.OpenPopups);
        Assert.Equal(TreasureChests.State.INACTIVE, myUser.TreasureChests.state);

        game.Press(Key.Escape);
        game.RunSeconds(1.5);
        Assert.DoesNotContain(PopupType.TreasureChests, MapGame.OpenPopups);
        Assert.True(MapGame.OpenPopups.Count() <= 1);
        if (firstEntry)
            Assert.NotEmpty(MapGame.OpenPopups);
    }

    [Fact]
    public void A_chest_reached_behind_a_trips_invitation_is_still_paid_once_when_the_player_plays_on()
    {
        using var game = MapGame.Passed(40);
        OfferTrip();
        OfferChests(40);
        int gold = myUser.Gold;

        // A level has just been won: Pumo walks to level 41, where the first chest stands, and the trip asks to be started.
        SceneBase.playMovingPlayerAnimation = true;
        game.EnterMap();
        game.Await(PopupType.AroundTheWorldIntroduction);
        game.Click("atw_intro_go");
        game.Await(PopupType.AroundTheWorldChooseTown);
        game.Press(Key.Escape);
        game.RunSeconds(2);
        Assert.True(Popups.IsPopupOpened(PopupType.TreasureChestReward));
        CollectChests(game);

        // The player wins the chest's level and comes back.
        MapSamples.Advance(41);
        SceneBase.playMovingPlayerAnimation = true;
        game.EnterMap();
        game.RunSeconds(4);
        CollectChests(game);

        Assert.Equal(gold + ChestGold, myUser.Gold);
        Assert.True(myUser.TreasureChests.chests[0].opened);
        Assert.Equal(gold + ChestGold, Saved().Gold);
    }
}
