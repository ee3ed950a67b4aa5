using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>How a trip that the server offered begins on the map.</summary>
public sealed class JourneyStartTests
{
    static AroundTheWorld Offered(bool travelledBefore)
    {
        var trip = JourneySamples.Trip(AroundTheWorldTownType.PARIS, 0);
        (trip.State, trip.EndDate, trip.UserData.EnterInEvent) = (Arena.ArenaState.READY, Clock.Now.AddDays(-1), false);
        myUser.scrapebook.IsTutorialWatched = travelledBefore;
        return trip;
    }

    [Fact]
    public void A_later_trip_starts_with_a_ticket_and_runs_its_full_time_from_then()
    {
        using var game = MapGame.Passed(40);
        var trip = Offered(travelledBefore: true);
        game.EnterMap();
        game.Await(PopupType.AroundTheWorldIntroduction);

        game.Click("atw_intro_go");
        game.Await(PopupType.AroundTheWorldChooseTown);
        var tickets = Scenes.Find<AroundTheWorldChooseTownPopup>()!;
        var middle = tickets.MiddleTownOption;
        game.Click("Choose2");
        game.Click("Fly2");
        game.AwaitScene(SceneNames.AroundTheWorld);

        Assert.Equal((Arena.ArenaState.ACTIVE, middle), (trip.State, trip.TownType));
        Assert.InRange((trip.EndDate - Clock.Now).TotalMinutes, trip.DurationInMinutes - 2, trip.DurationInMinutes);
        Assert.Equal(GameMode.AroundTheWorld, myUser.gameMode);
        Assert.Equal(Arena.ArenaState.ACTIVE, Saved().AroundTheWorld.State);
    }

    /// <summary>
    /// A greeting left half-way (here for the title) is taken up again when a popup of a later entry closes. A trip turned
    /// down there is not offered again by the old greeting's own trip check, so the player gets back to the map; the trip
    /// button still offers it.
    /// </summary>
    [Fact]
    public void A_trip_turned_down_is_not_offered_again_by_a_greeting_taken_up_as_it_closes()
    {
        using var game = MapGame.Passed(40, firstEntry: true);
        myUser.personalCalendarData.CollectedDays.Add(Clock.Now.Date);
        game.EnterMap();
        game.RunSeconds(2);
        Assert.NotEmpty(MapGame.OpenPopups);
        Popups.CloseAllPopups();
        LoadingScene.LoadScene(SceneNames.Title);
        game.RunSeconds(2);
        Offered(travelledBefore: true);
        var map = game.EnterMap();
        game.Await(PopupType.AroundTheWorldIntroduction);

        game.Press(Key.Escape);
        game.Await(PopupType.AroundTheWorldChooseTown);
        game.Press(Key.Escape);
        game.RunSeconds(3);
        Assert.DoesNotContain(PopupType.AroundTheWorldIntroduction, MapGame.OpenPopups);
        Assert.DoesNotContain(PopupType.AroundTheWorldChooseTown, MapGame.OpenPopups);

        Popups.CloseAllPopups();
        map.BtnGoToAroundTheWorld();
        game.Await(PopupType.AroundTheWorldIntroduction);
    }

    [Fact]
    public void The_first_trip_ever_starts_at_once_and_the_scrapbook_shows_the_way_to_it()
    {
        using var game = MapGame.Passed(40);
        var trip = Offered(travelledBefore: false);
        game.EnterMap();
        game.RunUntil(() => game.CanClick("ScrapbookTutorial"), 10);

        Assert.True(Map._instance!.Node.Find("ScrapbookTutorial")!.Find("Hand")!.IsActiveInTree);
        // The spotlight takes every click outside its hole: the level buttons and the map's sign wait.
        Assert.False(game.CanClick("Medallion"));
        Assert.False(game.CanClick("Chapters"));
        Assert.Equal(Arena.ArenaState.ACTIVE, trip.State);
        Assert.True(myUser.scrapebook.IsTutorialWatched);
        game.Click("ScrapbookTutorial");
        game.Await(PopupType.AroundTheWorldScrapebook);
        var book = Scenes.Find<AroundTheWorldScrapebookPopup>()!;
        Assert.False(book.canBeClosed);
        Assert.Equal(AroundTheWorldScrapebookPopup.PageOf(AroundTheWorldTownType.PARIS, 0), book.ActivePage);
        game.RunUntil(() =>
        {
            Scenes.Find<DialogPopup>()?.PopupTap();
            return game.CanClick("atw_book_go");
        }, 30);
        game.Click("atw_book_go");
        game.AwaitScene(SceneNames.AroundTheWorld);
    }

    /// <summary>A first trip whose time runs out while the scrapbook shows the way to it ends as the map's button would end it.</summary>
    [Fact]
    public void A_first_trip_that_ends_during_the_scrapbooks_tutorial_says_so_on_the_way_to_it()
    {
        using var game = MapGame.Passed(40);
        var trip = Offered(travelledBefore: false);
        game.EnterMap();
        game.RunUntil(() => game.CanClick("ScrapbookTutorial"), 10);
        game.Click("ScrapbookTutorial");
        game.RunUntil(() =>
        {
            Scenes.Find<DialogPopup>()?.PopupTap();
            return game.CanClick("atw_book_go");
        }, 30);
        game.WallClock.Advance(trip.EndDate - Clock.Now + TimeSpan.FromMinutes(1));

        game.Click("atw_book_go");
        game.Await(PopupType.AroundTheWorldTimesUp);
        Assert.Equal(SceneNames.Map, Scenes.ActiveName);
    }

    [Fact]
    public void The_retry_of_a_quit_level_waits_for_the_scrapbooks_spotlight()
    {
        using var game = MapGame.Passed(40);
        Offered(travelledBefore: false);
        SceneBase.showLevelRetryPopupOnMap = true;
        game.EnterMap();
        game.RunUntil(() => game.CanClick("ScrapbookTutorial"), 10);
        Assert.Empty(MapGame.OpenPopups);

        game.Click("ScrapbookTutorial");
        game.Await(PopupType.AroundTheWorldScrapebook);
        Assert.DoesNotContain(PopupType.LevelFail, MapGame.OpenPopups);
        Assert.True(SceneBase.showLevelRetryPopupOnMap);
    }

    [Fact]
    public void The_scrapbooks_spotlight_folds_away_a_sidebar_that_is_out()
    {
        using var game = MapGame.Passed(40);
        Offered(travelledBefore: false);
        myUser.MyQuests = Quests.setDefaultQuests();
        (myUser.MyQuests[5].completedCount, myUser.MyQuests[5].completed) = (5, true);
        Map.showQuestsPopup = true;
        var map = game.EnterMap();
        game.RunUntil(() => game.CanClick("ScrapbookTutorial"), 10);

        Assert.False(map.IsSidebarOpened());
        game.RunSeconds(1);
        Assert.False(map.IsSidebarOpened());

        // The spotlight takes the sidebar's click too; folded out by the game, it puts the spotlight aside until it folds.
        Assert.False(game.CanClick("Sidebar"));
        map.SidebarOpen();
        game.RunSeconds(1);
        Assert.True(map.IsSidebarOpened());
        Assert.False(game.CanClick("ScrapbookTutorial"));
        game.Press(Key.Escape);
        game.RunSeconds(1);
        game.Click("ScrapbookTutorial");
        game.Await(PopupType.AroundTheWorldScrapebook);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_greeting_waits_for_an_announced_trip_and_goes_on_after_it(bool arrives)
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        game.RunSeconds(1);
        myUser.scrapebook.IsTutorialWatched = false;
        var held = new HeldTrip(Http.Transport);
        Http.Transport = held;
        bool wentOn = false;
        Map.firstEnteringCheckPopups = new([() => wentOn = true]);

        SingletoneDBWebService.Instance.SetArenaAroundTheWorld(JsonText.Read("""{"Version":99}""").As<JsonMap>());
        Assert.True(Map.instance!.CheckJourneyOnFirstEntry());
        game.RunSeconds(2);
        Assert.False(wentOn);

        held.Answer(arrives);
        for (int frame = 0; frame < 300 && SingletoneDBWebService.Instance.IsTripOnItsWay; frame++)
        {
            // The answer is read off the game's thread.
            Thread.Sleep(10);
            game.RunFrames();
        }
        game.RunSeconds(1);

        // A first trip begins at once, and the greeting goes on: the scrapbook shows the way to it at its own turn.
        if (arrives)
            Assert.Equal((99, Arena.ArenaState.ACTIVE), (myUser.aroundTheWorldEvent.Version, myUser.aroundTheWorldEvent.State));
        Assert.True(wentOn);
    }

    /// <summary>
    /// A popup that the player opens and closes while the greeting waits for its trip does not move the greeting past the trip:
    /// the trip has its turn once it has come and the player's popups are closed, and only then does the greeting go on.
    /// </summary>
    [Fact]
    public void A_popup_of_the_player_s_own_does_not_take_the_greeting_past_the_trip_it_waits_for()
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        myUser.scrapebook.IsTutorialWatched = true;
        var held = new HeldTrip(Http.Transport);
        Http.Transport = held;
        bool wentOn = false;
        Map.firstEnteringCheckPopups = new([() => wentOn = true]);
        SingletoneDBWebService.Instance.SetArenaAroundTheWorld(JsonText.Read("""{"Version":99}""").As<JsonMap>());
        Assert.True(Map.instance!.CheckJourneyOnFirstEntry());

        // One closed before the trip comes, one still open as it comes.
        Popups.ShowWelcomePopup();
        game.RunSeconds(1);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.False(wentOn);
        Assert.True(Map.IsGreetingUnderway);
        Popups.ShowWelcomePopup();
        game.RunSeconds(1);
        held.Answer(true);
        for (int frame = 0; frame < 300 && SingletoneDBWebService.Instance.IsTripOnItsWay; frame++)
        {
            Thread.Sleep(10);
            game.RunFrames();
        }
        game.RunSeconds(1);
        Assert.Equal([PopupType.Welcome], MapGame.OpenPopups);

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.AroundTheWorldIntroduction], MapGame.OpenPopups);
        Assert.False(wentOn);
    }

    /// <summary>Holds back the trip's definition until the test lets it come; every other call goes through.</summary>
    internal sealed class HeldTrip(IHttpTransport inner) : IHttpTransport
    {
        readonly TaskCompletionSource<HttpAnswer> trip = new();

        /// <summary>The trip's definition, or an answer without one.</summary>
        public void Answer(bool withTrip)
        {
            var start = Clock.UtcNow.AddMinutes(-5).ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
            var row = $$"""
                {"Version":99,"MinutesLeftDif":1440,"DateStart":"{{start}}","AroundTheWorldType":2,"Levels":"100,200,300",
                 "Rewards1":"Gold","RewardAmounts1":"10","Level1":1,"Rewards2":"Gold","RewardAmounts2":"5","Level2":2,
                 "Rewards3":"Gold","RewardAmounts3":"1","Level3":3,"Rewards4":"Gold","RewardAmounts4":"50","Level4":0}
                """;
            trip.SetResult(HttpAnswer.Ok(JsonText.Write($$"""{"Table":[{{(withTrip ? row : "")}}],"Request":[{"Status":"success"}]}""")));
        }

        public Task<HttpAnswer> Send(HttpCall call, CancellationToken cancel) =>
            call.Address.Segments[^1].TrimEnd('/') == "GetArenaAroundTheWorldData" ? trip.Task.WaitAsync(cancel) : inner.Send(call, cancel);
    }
}
