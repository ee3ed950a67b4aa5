/*
 * Follows rewards from the popup that grants them into the profile, or into the inbox as messages
 * to be accepted later. Stocks are set on myUser, a popup is shown and clicked, and the result is
 * read from the live profile or through Saved(), which tells whether it was also stored. Game time
 * has to run between steps, because popups open and regroup over time.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class InboxAndGiftTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Single_lives_are_grouped_as_they_arrive_and_only_the_missing_ones_are_taken()
    {
        // Five lives less two leaves three, so of the five gifts two are taken and three stay in
        // the inbox.
        myUser.RemoveUserLives(2, "");
        InboxGifts.AddLives(3);
        Popups.ShowMessagePopup();
        // These two arrive while the popup is open and have to join the group already shown.
        InboxGifts.AddLives(2);
        game.RunSeconds(1.1);
        Assert.Contains("x5", game.Texts);

        game.Click("accept");

        Assert.Equal((5, 3), (Saved().Lives, myUser.ListOfReceivedMessages.Count));
        Assert.Contains("x3", game.Texts);
        Assert.False(game.CanClick("accept"));
    }

    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(1, 5, false)]
    public void In_an_arena_a_refill_is_tested_against_the_stock_that_it_fills(int lives, int arenaLives, bool isTaken)
    {
        // In arena mode ArenaLives decides: with 5 lives and 1 arena life the refill can be taken,
        // with 1 and 5 it cannot. Lives stays as it was in both cases.
        myUser.gameMode = GameMode.MarbleArena;
        (myUser.Lives, myUser.ArenaLives, myUser.Last5LivesTime, myUser.Last5ArenaLivesTime) =
            (lives, arenaLives, Clock.Now, Clock.Now);
        InboxGifts.AddRefills(1);
        Popups.ShowMessagePopup();
        game.RunSeconds(0.5);

        Assert.Equal(isTaken, game.CanClick("accept"));
        if (isTaken)
            game.Click("accept");
        Assert.Equal((lives, 5), (myUser.Lives, myUser.ArenaLives));
    }

    [Fact]
    public void A_chest_drops_an_unknown_name_with_its_count_and_saves_the_rest()
    {
        // Names and counts are paired by position. Dropping "16" has to drop its 777 too, or the
        // later rewards would take the wrong counts.
        Popups.ShowCustomMultipleRewardsPopup(["16", "Gold", "superball2", "9", "Lives"], [777, 40, 1, 2, 3]);
        game.Press(Key.Escape);

        game.Click("open_chest");
        game.Click("ok");

        var saved = Saved();
        Assert.Equal((40, 1), (saved.Gold, saved.SuperBalls[1]));
        Assert.Equal(
            [2, 3], myUser.ListOfReceivedMessages.Distinct().CountBy(message => message.messageType).Select(kind => kind.Value));
    }

    [Fact]
    public void A_chest_from_the_server_gives_nothing_offline_and_gives_up_at_the_second_try()
    {
        myUser.SetCustomMultipleRewards(true, ["Gold"], [40], 7);
        Popups.ShowCustomMultipleRewardsPopup(myUser.CustomMultipleRewards, myUser.CustomMultipleCounts);
        // The first failure leaves the chest to be opened again; the second closes it, with the
        // reward still marked available.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Click("open_chest");
            game.Click("ok");
        }

        game.RunSeconds(1);
        Assert.Equal((0, true, false), (myUser.Gold, myUser.CustomMultipleRewardAvailable, Popups.IsAnyPopupOpened()));
    }

    [Fact]
    public void A_gift_is_saved_as_its_popup_opens_and_a_custom_reward_as_it_closes()
    {
        myUser.userGiftPumo = new() { ["Gold"] = "abc", ["Booster2"] = 3L, ["RefillPack"] = 2 };
        Popups.ShowGiftPumoPopup();
        // Read before the popup is closed. Text that is no number gives 0 gold, "Booster2" fills
        // index 1, and a RefillPack of 2 becomes one message. The emptied dictionary keeps the
        // gift from being granted twice.
        Assert.Equal(
            (0, 3, 1, 0), (Saved().Gold, Saved().Boosters[1], myUser.ListOfReceivedMessages.Count, myUser.userGiftPumo.Count));

        (myUser.CustomRewardPriceType, myUser.CustomRewardAmountToGive) = ("booster3", 2);
        Popups.ShowCustomRewardPopup();
        game.Press(Key.Escape);
        game.RunSeconds(0.5);
        Assert.Equal(2, Saved().Boosters[2]);
    }

    [Fact]
    public void An_unlock_chest_presents_its_booster_and_then_offers_the_level()
    {
        Pass(17);
        Popups.ShowTreasurePopup(17);

        game.Click("open_chest");
        game.Await(PopupType.BoosterUnlocked);
        Assert.Contains(Language.Get("rapid_name"), game.Texts);
        game.Click("ok");

        game.Await(PopupType.LevelPlay);
        // A count of one shows that the chest and the booster popup have both gone.
        Assert.Equal(1, Popups.GetOpenedPopupsCount());
    }
}
