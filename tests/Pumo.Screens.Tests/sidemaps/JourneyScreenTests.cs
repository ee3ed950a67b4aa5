/*
 * Plays the journey on a headless game: tests set up a sample trip, load the scene or show a popup
 * directly, then click and press keys while running the game's time on. State lives in the static
 * myUser, which the tests both prepare and check, and some also read the stored save back.
 * Samples, flags and advert answers have to be set before the scene or popup that reads them
 * opens.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The journey's map and popups, played as a player plays them.</summary>
public sealed class JourneyScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own game, which
    /// Dispose ends. The initialiser runs before the constructor's body, so the game exists by the
    /// time the device is set online.
    /// </summary>
    readonly HeadlessGame game = NewGame();

    public JourneyScreenTests() => Device.IsOnline = true;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the trip up at each use, so it follows the user's current event even when a test has
    /// replaced it.
    /// </summary>
    static AroundTheWorld Trip => myUser.aroundTheWorldEvent;

    /// <summary>
    /// Runs the named sample's own steps to their end, then its settling time. Single throws if the
    /// name is unknown or used twice.
    /// </summary>
    void Show(string name)
    {
        var sample = Sample.All.Single(sample => sample.Name == name);
        game.Run(sample.Show(), 180);
        game.RunSeconds(sample.Settle);
    }

    /// <summary>
    /// Enters a trip with nothing pending: chests already due are marked as opened and the walk is
    /// switched off, so neither brings up a popup.
    /// </summary>
    void EnterTrip(AroundTheWorldTownType town, int passed)
    {
        MapSamples.Advance(60);
        var trip = JourneySamples.Trip(town, passed);
        for (int chest = trip.ChestIndexToOpen(); chest >= 0; chest = trip.ChestIndexToOpen())
            trip.ChestsRewards![chest].opened = true;
        SceneBase.playMovingPlayerAnimation = false;
        var load = Scenes.LoadAsync(SceneNames.AroundTheWorld);
        game.RunUntil(() => load.IsDone, 30);
        game.RunSeconds(0.5f);
    }

    [Fact]
    public void The_first_entry_of_a_trip_tells_of_the_town_and_then_offers_its_first_level()
    {
        MapSamples.Advance(60);
        JourneySamples.Trip(AroundTheWorldTownType.MOSCOW, 0).UserData.EnterInEvent = false;
        var load = Scenes.LoadAsync(SceneNames.AroundTheWorld);
        game.RunUntil(() => load.IsDone, 30);
        game.Await(PopupType.DialogPopup);

        // The condition itself taps the dialog each time it is checked, paging through however
        // many lines there are. The null check covers moments when no dialog is there.
        game.RunUntil(() =>
        {
            Scenes.Find<DialogPopup>()?.PopupTap();
            return Popups.IsPopupOpened(PopupType.LevelPlay);
        }, 30);
        Assert.Equal(GameMode.AroundTheWorld, myUser.gameMode);
        Assert.True(Trip.UserData.EnterInEvent);
    }

    [Fact]
    public void After_the_walk_from_the_fourth_level_come_the_chest_the_souvenir_the_golden_hint_and_the_fifth_level()
    {
        MapSamples.Advance(60);
        var trip = JourneySamples.Trip(AroundTheWorldTownType.LONDON, 4);
        // With the first chest opened, the one due after the walk is the second, index 1, which
        // the progress popup is asked for below.
        trip.ChestsRewards![0].opened = true;
        trip.UserData.CollectedPlanesInLastLevel = JourneySamples.PlanesOf(4);
        // This assertion is also part of the setup, as the call inside it adds the souvenir that
        // the scrapbook opens for later.
        Assert.Equal(0, trip.AddSouvenirOfLevel(4));
        SceneBase.playMovingPlayerAnimation = true;
        var load = Scenes.LoadAsync(SceneNames.AroundTheWorld);
        game.RunUntil(() => load.IsDone, 30);

        // The awaits follow the order of the popups. Each one has to be collected or closed before
        // the next is awaited, except the progress popup, which gives way to the chest without
        // input.
        game.Await(PopupType.AroundTheWorldRewardsProgress);
        Assert.Equal(1, Scenes.Find<AroundTheWorldRewardsProgressPopup>()!.chestIndex);
        game.Await(PopupType.AroundTheWorldChestReward);
        game.Click("open_chest");
        game.RunSeconds(2.5f);
        game.Click("collect");

        game.Await(PopupType.AroundTheWorldScrapebook);
        var book = Scenes.Find<AroundTheWorldScrapebookPopup>()!;
        Assert.Equal(AroundTheWorldScrapebookPopup.PageOf(AroundTheWorldTownType.LONDON, 0), book.ActivePage);
        game.RunSeconds(1.5f);
        game.Press(Key.Escape);
        game.Await(PopupType.AroundTheWorldGoldenLevelsInstruction);
        game.Press(Key.Escape);
        game.Await(PopupType.LevelPlay);

        // Checked in memory and in the save, so a chest opened but not stored would fail.
        Assert.True(trip.ChestsRewards[1].opened);
        Assert.True(Saved().AroundTheWorld.ChestsRewards![1].opened);
    }

    [Fact]
    public void A_replayed_level_brings_no_walk_so_nothing_opens_by_itself()
    {
        EnterTrip(AroundTheWorldTownType.BEIJING, 4);
        game.RunSeconds(2);

        // Two more seconds have passed by now, giving a late popup the time to show itself.
        Assert.Empty(MapGame.OpenPopups);
        var buttons = Scenes.Find<SceneAroundTheWorld>()!.currentMapSegment.buttonsMap;
        Assert.Equal(10, buttons.Length);
        // Four passed levels and the next one are open: indexes 0 to 4 are true and 5 is false.
        // Index 4 is the fifth level, the golden one.
        Assert.Equal([true, true, true, true, true, false], buttons.Take(6).Select(button => button.IsOpen));
        Assert.Equal(LevelLook.Golden, buttons[4].Look);
    }

    [Fact]
    public void A_chest_doubled_by_a_video_pays_twice_once_and_then_offers_no_video()
    {
        // Both the video and its answer are in place before the popup opens, as the offer is
        // checked before anything is clicked.
        game.Platform.Adverts.HasVideo = true;
        game.Platform.Adverts.Answers.Enqueue(AdvertEnd.Rewarded);
        JourneySamples.Trip(AroundTheWorldTownType.PARIS, 2);
        Popups.ShowAroundTheWorldChestReward(0);
        game.RunSeconds(1);
        var popup = Scenes.Find<AroundTheWorldChestRewardPopup>()!;
        Assert.True(popup.IsDoubleOffered);

        game.Click("atw_double");
        game.RunSeconds(1);
        // Taken just before the chest opens, as the lives are counted from that moment. The range
        // of 59 to 61 minutes leaves room for the time that the game runs on.
        var before = Clock.Now;
        game.Click("open_chest");
        game.RunSeconds(1);

        Assert.Equal(2, popup.rewardsMultiplier);
        Assert.InRange((myUser.GetInfinityLivesPlayTimeEnd() - before).TotalMinutes, 59, 61);
        Assert.False(popup.IsDoubleOffered);
        Assert.True(Saved().AroundTheWorld.ChestsRewards![0].opened);
        Assert.Single(game.Platform.Adverts.Shown);
    }

    [Fact]
    public void Under_a_pass_that_doubles_event_rewards_the_chest_offers_no_video_and_hands_on_to_the_pass()
    {
        game.Platform.Adverts.HasVideo = true;
        myUser.userGamePass = new GamePass();
        // Set before the popup is shown. A video is available here too, so only the pass can
        // account for the missing offer.
        myUser.userGamePass.activeEffects[GamePassEffect.DOUBLE_EVENT_REWARDS] = true;
        JourneySamples.Trip(AroundTheWorldTownType.CAIRO, 4);
        Popups.ShowAroundTheWorldChestReward(1);
        game.RunSeconds(1);
        Assert.False(Scenes.Find<AroundTheWorldChestRewardPopup>()!.IsDoubleOffered);

        game.Click("open_chest");
        game.RunSeconds(2.5f);
        game.Click("collect");
        game.RunSeconds(1);

        Assert.True(Popups.IsPopupOpened(PopupType.GamePassRewardsPopup));
    }

    [Fact]
    public void The_last_tier_shows_its_postcard_clear_of_the_planes_it_needs()
    {
        Show("popup-journey-rewards");
        var popup = Scenes.Find<AroundTheWorldRewardsProgressPopup>()!.Node;
        // Finds the count by its exact text, then compares the card with the box of the label's
        // parent, so the card must clear the whole plate and not just the digits.
        var count = popup.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Single(label => label.Text == "x600").Node;
        var card = popup.Descendants().Last(node => node.Name == "Postcard");

        Assert.False(card.WorldBox.Overlaps(count.Parent!.WorldBox), "The postcard covers the count of planes");
    }

    [Fact]
    public void The_last_tier_brings_the_postcard_into_the_trip_page_and_it_is_there_after_a_restart()
    {
        var trip = JourneySamples.Trip(AroundTheWorldTownType.NEW_YORK, 10);
        // Gives the town's first spread its postcard in advance, so this trip fills the second,
        // which is index 1 in the check of the save.
        myUser.scrapebook.AddPostcard(AroundTheWorldTownType.NEW_YORK, myUser.scrapebook.GetActivePageIndex(AroundTheWorldTownType.NEW_YORK));
        // Opens chests 0 to 2 and leaves index 3, the last tier, as the one to be collected.
        foreach (var chest in trip.ChestsRewards!.Take(3))
            chest.opened = true;
        Popups.ShowAroundTheWorldRewardsProgress(3);
        game.Await(PopupType.AroundTheWorldPostcardCollected);
        game.Click("atw_to_scrapbook");
        game.Await(PopupType.AroundTheWorldScrapebook);
        var book = Scenes.Find<AroundTheWorldScrapebookPopup>()!;
        Assert.Equal(4, book.ActivePage);
        // The book stays locked while the last chest waits, and opening that chest releases it, as
        // checked below.
        Assert.False(book.canBeClosed);

        game.Await(PopupType.AroundTheWorldChestReward);
        game.Click("open_chest");
        game.RunSeconds(1);

        Assert.True(book.canBeClosed);
        var stored = Saved().Scrapebook;
        Assert.True(stored.PostcardCollected(AroundTheWorldTownType.NEW_YORK, 1));
        Assert.True(Trip.AreAllRewardsCollected());
    }

    [Fact]
    public void A_completed_trip_goes_back_to_the_map_with_the_scrapbook_open_at_the_spread_it_filled()
    {
        const AroundTheWorldTownType town = AroundTheWorldTownType.BEIJING;
        var book = myUser.scrapebook;
        // Two postcards are added, one before the trip is made and one after. The first completes
        // the first spread, so the trip belongs to the second, the one that the book has to open
        // at.
        book.AddPostcard(town, book.GetActivePageIndex(town));
        MapSamples.Advance(60);
        var trip = JourneySamples.Trip(town, 10);
        foreach (var chest in trip.ChestsRewards!)
            chest.opened = true;
        book.AddPostcard(town, trip.GetActivePageIndex(book.GetActivePageIndex(town)));
        SceneBase.playMovingPlayerAnimation = false;

        var load = Scenes.LoadAsync(SceneNames.AroundTheWorld);
        game.RunUntil(() => load.IsDone, 30);
        game.Await(PopupType.AroundTheWorldScrapebook);

        // The journey's scene was asked for, but the main map is the one found: a finished trip
        // sends the player on.
        Assert.NotNull(Scenes.Find<Map>());
        Assert.Equal(AroundTheWorldScrapebookPopup.PageOf(town, 1), Scenes.Find<AroundTheWorldScrapebookPopup>()!.ActivePage);
    }

    [Fact]
    public void The_scrapbook_opens_at_the_spread_of_the_trip_and_turns_through_all_eighteen_stopping_at_both_ends()
    {
        // The sample's trip to Paris fills the town's second spread: the first has its postcard.
        Show("popup-journey-scrapbook");
        var book = Scenes.Find<AroundTheWorldScrapebookPopup>()!;
        Assert.Equal(AroundTheWorldScrapebookPopup.PageOf(AroundTheWorldTownType.PARIS, 1), book.ActivePage);
        game.Click("PageUp");
        game.RunSeconds(1);
        Assert.Equal(0, book.ActivePage);
        Assert.False(game.CanClick("PageUp"));

        // Calls the method directly, because the button can't be clicked at the end. From page 0
        // it takes 17 steps to reach the last of eighteen, so the other three push against the end
        // and must change nothing.
        foreach (var _ in Enumerable.Range(0, 20))
            book.BtnPageDown();
        game.RunSeconds(1);
        Assert.Equal(AroundTheWorldScrapebookPopup.Pages - 1, book.ActivePage);
        Assert.False(game.CanClick("PageDown"));
        game.Click("PageUp");
        game.RunSeconds(1);
        Assert.Equal(AroundTheWorldScrapebookPopup.Pages - 2, book.ActivePage);
    }

    [Fact]
    public void Before_the_first_trip_the_scrapbook_shows_only_what_is_to_come()
    {
        Show("popup-journey-scrapbook-soon");
        var book = Scenes.Find<AroundTheWorldScrapebookPopup>()!;

        Assert.True(book.IsComingSoon);
        Assert.False(game.CanClick("PageUp") || game.CanClick("PageDown"));
    }

    [Fact]
    public void The_offer_of_the_fourth_payer_tier_shows_its_price_discount_and_the_super_balls_it_holds()
    {
        game.OpenStore();
        Show("popup-journey-offer");
        // The sample's popup is closed and the offer shown again, so that it is built with the
        // payer tier set in between.
        Popups.CloseAllPopups();
        myUser.PackagePower = 4;
        Popups.ShowAroundTheWorldSpecialOffer();
        game.RunSeconds(1);
        var popup = Scenes.Find<AroundTheWorldSpecialOfferPopup>()!;
        var texts = popup.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        var pictures = popup.Node.GetAllInChildren<Image>().Select(image => image.Art?.Path).ToList();

        Assert.Equal(4, popup.offerPackageNum);
        Assert.Contains("$14.99", texts);
        Assert.Contains("-30%", texts);
        Assert.Contains(RewardLook.IconOf(RewardType.SuperBall1New), pictures);

        game.Click("Buy");
        // Single also proves that one click on the button made exactly one purchase.
        Assert.Equal("booster_4", game.Platform.Billing.Purchases.Single().Product.Id);
    }

    [Fact]
    public void A_ticket_is_chosen_by_tapping_it_and_a_second_tap_lets_it_go()
    {
        Show("popup-journey-choose-town");
        var popup = Scenes.Find<AroundTheWorldChooseTownPopup>()!;

        game.Click("Choose1");
        game.Click("Choose2");
        // Tapping the second ticket replaces the first, so one is selected at a time. Tickets
        // count from 1, and 0 means that none is chosen.
        Assert.Equal(2, popup.SelectedTicket);
        game.Click("Choose2");
        Assert.Equal(0, popup.SelectedTicket);

        game.Click("Choose3");
        game.Click("Fly3");
        // The third ticket is the right-hand option, so the trip must become active in the town
        // that the popup holds for that side.
        Assert.Equal((Arena.ArenaState.ACTIVE, popup.RightTownOption), (Trip.State, Trip.TownType));
    }
}
