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

    [Fact]
    public void The_first_trip_ever_starts_at_once_and_the_scrapbook_shows_the_way_to_it()
    {
        using var game = MapGame.Passed(40);
        var trip = Offered(travelledBefore: false);
        game.EnterMap();
        game.RunUntil(() => game.CanClick("ScrapbookTutorial"), 10);

        Assert.Equal(Arena.ArenaState.ACTIVE, trip.State);
        Assert.True(myUser.scrapebook.IsTutorialWatched);
        game.Click("ScrapbookTutorial");
        game.Await(PopupType.AroundTheWorldScrapebook);
        Assert.False(Scenes.Find<AroundTheWorldScrapebookPopup>()!.canBeClosed);
        game.RunUntil(() =>
        {
            Scenes.Find<DialogPopup>()?.PopupTap();
            return game.CanClick("atw_book_go");
        }, 30);
        game.Click("atw_book_go");
        game.AwaitScene(SceneNames.AroundTheWorld);
    }
}
