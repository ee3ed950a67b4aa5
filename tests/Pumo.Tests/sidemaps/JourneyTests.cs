/*
 * Follows a trip round the world from its offer to its end: planes reach tiers, tiers open chests,
 * certain levels give souvenirs, and pages of souvenirs and postcards fill the scrapebook's towns.
 * Most tests build a trip in the wanted state and question it directly; those that need saving or
 * rewards also put it on the shared `myUser`. Several questions change what they ask about, by
 * using up a hint, ending the trip or adding a town, so the order of the assertions matters. The
 * rest check the plane bar, the planes a perfect run can earn and the draw of towns.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class JourneyTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds a trip of version 3 with ten levels, 60 minutes long. All planes are booked on level
    /// 1, since the tests need only their sum. The first `opened` chests are already open, and each
    /// holds 10 Gold.
    /// </summary>
    static AroundTheWorld Trip(Arena.ArenaState state = Arena.ArenaState.ACTIVE, int planes = 0, int opened = 0, params int[] passed) =>
        new(3, state, Clock.Now, Clock.Now.AddHours(1), 60, [.. Enumerable.Range(100, 10)],
            passed.ToDictionary(level => level, _ => 500),
            [.. Enumerable.Range(0, AroundTheWorld.Chests).Select(chest => new Chest { rewards = ["Gold"], rewardAmounts = [10], opened = chest < opened })],
            AroundTheWorldTownType.MOSCOW, new() { [1] = planes }, new());

    /// <summary>
    /// The tiers are 20, 100, 400 and 600 planes. With 650 planes and nothing opened the answer is
    /// chest 0, not the highest one reached, so chests open in order. With two opened the third
    /// needs 400, so 399 gives -1, as does a trip with all four open.
    /// </summary>
    [Theory]
    [InlineData(19, 0, -1)]
    [InlineData(20, 0, 0)]
    [InlineData(650, 0, 0)]
    [InlineData(650, 3, 3)]
    [InlineData(399, 2, -1)]
    [InlineData(650, 4, -1)]
    public void The_chest_to_open_is_the_first_closed_one_whose_tier_the_planes_reached(int planes, int opened, int chest) =>
        Assert.Equal(chest, Trip(planes: planes, opened: opened).ChestIndexToOpen());

    /// <summary>
    /// Another level breaks the run, as in 3, 4, 3. Level 1 is the exception: its fails neither
    /// count (1, 1, 1, 1) nor break a run, so 5, 1, 5, 5 holds three fails of level 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3 }, true)]
    [InlineData(new[] { 3, 4, 3 }, false)]
    [InlineData(new[] { 1, 1, 1, 1 }, false)]
    [InlineData(new[] { 5, 1, 5, 5 }, true)]
    public void Three_fails_in_a_row_of_one_level_call_for_the_reminder_once(int[] fails, bool due)
    {
        var trip = Trip();
        foreach (int level in fails)
            trip.TrigerLevelFail(level);

        Assert.Equal(due, trip.IsGrindReminderCondition());
        // Asking uses the reminder up, so a caller must act on the first true.
        Assert.False(trip.IsGrindReminderCondition());
    }

    [Fact]
    public void A_won_play_clears_the_fail_count_and_the_second_level_hint_which_comes_only_before_the_first_chest()
    {
        var trip = Trip();
        trip.TrigerLevelFail(2);
        trip.TrigerLevelFail(2);
        trip.TriggerLevelPass();
        trip.TrigerLevelFail(2);
        // The win between the fails starts the count again, so only the last fail of level 2
        // stands. That one fail is still enough for the second level's hint, which is also used up
        // by asking.
        Assert.False(trip.IsGrindReminderCondition());
        Assert.True(trip.IsSecondLevelFail());
        Assert.False(trip.IsSecondLevelFail());

        var later = Trip(planes: 20, opened: 1);
        later.TrigerLevelFail(2);
        Assert.False(later.IsSecondLevelFail());
    }

    [Fact]
    public void A_trip_is_completed_only_with_every_chest_open_and_the_last_souvenir_level_passed()
    {
        // Level 9 gives the last souvenir, so passing 1 to 8 leaves the count at the four chests.
        // Passing 9 makes it five and completes the trip.
        var without = Trip(planes: 600, opened: 4, passed: [1, 2, 3, 4, 5, 6, 7, 8]);
        Assert.Equal(4, without.CollectedRewards());
        Assert.False(without.IsEventCompleted());
        Assert.Equal(Arena.ArenaState.ACTIVE, without.State);

        var with = Trip(planes: 600, opened: 4, passed: [1, 2, 3, 4, 5, 6, 7, 8, 9]);
        Assert.Equal(5, with.CollectedRewards());
        Assert.True(with.IsEventCompleted());
        // A completed trip is no longer ACTIVE once it has been asked about. Level 10 is still
        // unplayed, so completion does not depend on passing all levels.
        Assert.Equal(Arena.ArenaState.INACTIVE, with.State);
        Assert.False(with.IsAllLevelsPassed());
    }

    [Fact]
    public void A_ready_trip_whose_end_has_passed_still_runs_for_its_whole_length_and_then_ends()
    {
        var trip = myUser.aroundTheWorldEvent = Trip(Arena.ArenaState.READY);
        // The end date of an offer does not bind a READY trip. Choosing the town is what starts
        // it, and the end is then set 60 minutes from now.
        trip.EndDate = Clock.Now.AddDays(-2);
        Assert.False(trip.IsEventFinished());

        trip.SetTownType(AroundTheWorldTownType.CAIRO);
        Assert.Equal((Arena.ArenaState.ACTIVE, AroundTheWorldTownType.CAIRO), (trip.State, trip.TownType));
        Assert.Equal(Clock.Now.AddMinutes(60), trip.EndDate);
        Assert.False(trip.IsEventFinished());

        // The end is reached at the very moment of `EndDate`, not after it. The question itself
        // turns the trip INACTIVE and saves it, as the two states below show.
        trip.EndDate = Clock.Now;
        Assert.True(trip.IsEventFinished());
        Assert.Equal(Arena.ArenaState.INACTIVE, trip.State);
        Assert.Equal(Arena.ArenaState.INACTIVE, Saved().AroundTheWorld.State);
    }

    [Theory]
    [InlineData(90061, "1d : 1h")]
    [InlineData(3661, "1h : 1m")]
    [InlineData(61, "1m : 1s")]
    [InlineData(59, "59s")]
    [InlineData(-1, "")]
    public void The_timer_shows_the_two_largest_units_left(int seconds, string text)
    {
        var trip = Trip();
        trip.EndDate = Clock.Now.AddSeconds(seconds);
        Assert.Equal(text, trip.GetTime());
    }

    [Fact]
    public void An_ended_trip_shows_its_town_and_the_first_page_asked_for_stays_the_trips_page()
    {
        var trip = Trip(Arena.ArenaState.INACTIVE);
        Assert.Equal("MOSCOW", trip.GetTime());
        // The first call fixes page 2 for the trip, so the later 0 is ignored. This keeps
        // souvenirs on one page even if the scrapebook's active page moves on.
        Assert.Equal(2, trip.GetActivePageIndex(2));
        Assert.Equal(2, trip.GetActivePageIndex(0));
        Assert.True(trip.IsFirstEnterInEvent());
        Assert.False(trip.IsFirstEnterInEvent());
    }

    /// <summary>
    /// A held trip gives way when it is INACTIVE or READY, or when its time is up with nothing
    /// owed. In the fifth case one chest is open and 100 planes have reached the second tier, so
    /// the trip stays although its time is over. The last case offers the same version again, which
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(Arena.ArenaState.INACTIVE, 3, 0, 1, true)]
    [InlineData(Arena.ArenaState.READY, 3, 0, 1, true)]
    [InlineData(Arena.ArenaState.ACTIVE, -1, 0, 1, true)]
    [InlineData(Arena.ArenaState.ACTIVE, 3, 0, 1, false)]
    [InlineData(Arena.ArenaState.ACTIVE, -1, 100, 1, false)]
    [InlineData(Arena.ArenaState.INACTIVE, 3, 0, 0, false)]
    public void A_newer_trip_never_replaces_one_that_still_owes_its_rewards(
        Arena.ArenaState state, int hoursLeft, int planes, int newer, bool taken)
    {
        // Brings the player to the unlock level, so that the held trip alone decides the outcome.
        Pass(GameSettings.aroundTheWorldUnlockLevel);
        var held = Trip(state, planes, opened: 1);
        held.EndDate = Clock.Now.AddHours(hoursLeft);
        Assert.Equal(taken, AroundTheWorld.CheckActivation(held, held.Version + newer));
    }

    [Fact]
    public void A_souvenir_is_saved_with_the_first_pass_of_its_level_on_the_page_the_trip_keeps()
    {
        game.Enter(Easy);
        myUser.gameMode = GameMode.AroundTheWorld;
        var trip = myUser.aroundTheWorldEvent = Trip(passed: [1, 2, 3]);
        var moscow = myUser.scrapebook.GetTownByType(AroundTheWorldTownType.MOSCOW);
        moscow.Pages.Add(AroundTheWorldTownPage.Empty());
        // The postcard finishes page 0, so the souvenir has to go to page 1, and the trip must
        // save that page as its own.
        moscow.Pages[0].IsPostcardCollected = true;
        MetaData.currentArenaLevel = 3;

        game.WinWith(3000);

        var book = Saved().Scrapebook;
        Assert.Equal([false, false, false], book.GetTownByType(AroundTheWorldTownType.MOSCOW).Pages[0].CollectedSouveniers);
        Assert.True(book.IsSouvenierCollected(AroundTheWorldTownType.MOSCOW, 1, 0));
        Assert.Equal(1, Saved().AroundTheWorld.UserData.ActivePage);
        // Level 4 gave its souvenir with the win and gives no second one, level 5 has none, and
        // level 9 gives the one at index 2.
        Assert.Equal(-1, trip.AddSouvenirOfLevel(4));
        Assert.Equal(-1, trip.AddSouvenirOfLevel(5));
        Assert.Equal(2, trip.AddSouvenirOfLevel(9));
    }

    [Fact]
    public void Asking_about_towns_adds_them_and_a_town_is_done_with_three_postcards()
    {
        var book = new AroundTheWorldScrapebook();
        Assert.False(book.AreAllTownsCompleted());
        // The question stops at the first town that is not completed, and looking a town up adds
        // it, so only PARIS is in the book. LONDON comes in the same way below, still without
        // pages.
        Assert.Equal([AroundTheWorldTownType.PARIS], book.Towns.Select(town => town.Town));
        Assert.False(book.IsSouvenierCollected(AroundTheWorldTownType.LONDON, 2, 0));
        Assert.Empty(book.GetTownByType(AroundTheWorldTownType.LONDON).Pages);

        for (int page = 0; page < 3; page++)
        {
            Assert.Equal(page, book.GetActivePageIndex(AroundTheWorldTownType.LONDON));
            Assert.False(book.IsTownCompleted(AroundTheWorldTownType.LONDON));
            // Each postcard closes its page and adds it if it is not there yet, which moves the
            // active page from 0 to 1 to 2. After the third there is no page to move to, so the
            // index stays at 2.
            book.AddPostcard(AroundTheWorldTownType.LONDON, page);
        }

        Assert.Equal(2, book.GetActivePageIndex(AroundTheWorldTownType.LONDON));
        Assert.Equal(3, book.GetTownByType(AroundTheWorldTownType.LONDON).Pages.Count);
        Assert.True(book.IsTownCompleted(AroundTheWorldTownType.LONDON));
        Assert.DoesNotContain(AroundTheWorldTownType.LONDON, book.GetNonCompletedTowns());
        // Listing the towns still to complete looked at each of them, and so added those that were
        // missing.
        Assert.Equal(6, book.Towns.Count);
    }

    /// <summary>
    /// Within a tier the bar grows evenly. 50 planes are 30 of the 80 between 20 and 100, so the
    /// share is 0.25 + 0.25 * 30 / 80 = 0.34375. Past 600 it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0.125f)]
    [InlineData(20, 0.25f)]
    [InlineData(50, 0.34375f)]
    [InlineData(100, 0.5f)]
    [InlineData(400, 0.75f)]
    [InlineData(599, 0.75f + 0.25f * 199 / 200)]
    [InlineData(600, 1f)]
    [InlineData(900, 1f)]
    public void Each_tier_fills_a_quarter_of_the_plane_bar(int planes, float share) =>
        Assert.Equal(share, AroundTheWorldPaperPlaneUI.GetPercentage(planes), 5);

    [Fact]
    public void A_perfect_play_of_every_level_gives_exactly_the_last_tier()
    {
        int total = Enumerable.Range(1, 10).Sum(JourneySamples.PlanesOf);

        // Ties the planes of the levels to the tiers: if either changes alone, the last chest
        // could become impossible to reach, or be reached without perfect plays.
        Assert.Equal(GameSettings.aroundTheWorldPointsByReward[^1], total);
        Assert.Equal(total, GameSettings.AroundTheWorldMaxPaperPlanes());
    }

    /// <summary>
    /// Pairs the towns still open with the one expected in the middle: CAIRO when it can be drawn
    /// freely, the second of two, or the only one left.
    /// </summary>
    public static TheoryData<AroundTheWorldTownType[], AroundTheWorldTownType?> Draws => new()
    {
        { Enum.GetValues<AroundTheWorldTownType>(), AroundTheWorldTownType.CAIRO },
        { [AroundTheWorldTownType.PARIS, AroundTheWorldTownType.LONDON], AroundTheWorldTownType.LONDON },
        { [AroundTheWorldTownType.MOSCOW], AroundTheWorldTownType.MOSCOW },
        { [], AroundTheWorldTownType.CAIRO },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void Three_different_tickets_are_drawn_with_the_towns_still_to_fill_first(
        AroundTheWorldTownType[] open, AroundTheWorldTownType? middle)
    {
        // The draw depends on chance, so forty seeds must all keep the same middle town and never
        // repeat a town.
        for (int seed = 1; seed <= 40; seed++)
        {
            var (left, centre, right) = AroundTheWorldChooseTownPopup.DrawTowns([.. open], new Chance(seed));
            AroundTheWorldTownType[] drawn = [left, centre, right];

            Assert.Equal(middle, centre);
            Assert.Equal(3, drawn.Distinct().Count());
            // Completed towns may fill only the places that open ones cannot: with two open,
            // exactly two of the three drawn are open, and they stand left and centre in their
            // order.
            int usable = Math.Min(3, open.Length);
            Assert.Equal(usable, drawn.Count(open.Contains));
            if (open.Length == 2)
                Assert.Equal((open[0], open[1]), (left, centre));
        }
    }

    [Fact]
    public void A_chest_is_granted_once_with_the_multiplier_it_is_opened_with()
    {
        var trip = Trip(planes: 100);
        myUser.aroundTheWorldEvent = trip;
        int gold = myUser.Gold;

        trip.GiveReward(0, 2);
        // The second call finds the chest opened and adds nothing, so the gain is 10 * 2 = 20 and
        // not 40. The 100 planes then make chest 1 the next to open.
        trip.GiveReward(0, 2);

        Assert.Equal(gold + 20, myUser.Gold);
        Assert.True(trip.ChestsRewards![0].opened);
        Assert.Equal(1, trip.ChestIndexToOpen());
    }
}
