using Pumo.Service;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// Each timed offer of the season plan opens by itself on the map, on a date of its run, as the built-in service sends it.
/// The greetings that come before it in the map's checks are closed as a player would close them.
/// </summary>
public sealed class OfferPlanTests
{
    const int Passed = 45;

    /// <summary>Closing more greetings than the first entry has checks would mean that the offer never comes.</summary>
    const int MostGreetings = 30;

    public static TheoryData<string, string, PopupType> Runs => new()
    {
        { "super sale", "weekend", PopupType.SuperSale },
        { "super sale", "hearts", PopupType.SuperSale },
        { "decoy offer", "", PopupType.DecoyOffer },
        { "seasonal offer", "valentine's packs", PopupType.BlackFridayOffer },
        { "seasonal offer", "ramadan packs", PopupType.BlackFridayOffer },
        { "seasonal offer", "autumn packs", PopupType.BlackFridayOffer },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheMapOpensTheOfferOnADateOfItsRun(string feature, string label, PopupType popup)
    {
        using var game = GameDuring(feature, label);
        Assert.True(myUser.userSuperSale.timeLeftInSeconds > 0 || myUser.userDecoyOffer.timeLeftInSeconds > 0
            || myUser.userBlackFridayOffer.IsActive(), "the service sent no offer");

        game.EnterMap();

        Assert.True(GreetUntil(game, popup), $"the map never opened {popup}");
    }

    [Fact]
    public void ASeasonalOfferWithEveryPackTakenOpensOnlyFromItsButton()
    {
        using var game = GameDuring("seasonal offer", "autumn packs");
        myUser.userBlackFridayOffer.boughtOffers = [true, true, true];

        game.EnterMap();

        Assert.False(GreetUntil(game, PopupType.BlackFridayOffer), "the map opened an offer with nothing left in it");
        Map.instance!.BtnShowBlackFridayOffer();
        game.RunSeconds(1);
        Assert.True(Popups.IsPopupOpened(PopupType.BlackFridayOffer), "its button no longer opens it");
    }

    [Fact]
    public void TheMapOpensTheSpecialOfferAfterALevelLostWithTheLastLife()
    {
        using var game = GameDuring("special offer", "for payers");
        Assert.True(myUser.userSpecialOffer.timeLeftInSeconds > 0, "the service sent no offer");
        (myUser.Lives, myUser.LevelFailCounter) = (1, myUser.userSpecialOffer.numberOfFails);

        game.Enter(Hopeless);
        game.Await(PopupType.LevelContinue);
        game.Click("give_up");
        game.Await(PopupType.LevelFail);
        game.Click("retry");
        game.WaitForMap();

        Assert.True(GreetUntil(game, PopupType.SpecialOffer), "the map never opened the special offer");
    }

    /// <summary>
    /// On this date the service also sends an arena that is ready to start, and the main map's chests event has ended unseen.
    /// Neither the offer that waits for the store nor the chests' quiet end may stop the checks before the arena's.
    /// </summary>
    [Fact]
    public void AnOfferThatCannotOpenYetLetsTheMapGoOnToTheArena()
    {
        using var game = GameDuring("decoy offer", "", storeReady: false);
        Assert.True(myUser.userDecoyOffer.timeLeftInSeconds > 0, "the service sent no offer");
        Assert.Equal(Arena.ArenaState.READY, myUser.arena.State);

        game.EnterMap();
        GreetUntil(game, PopupType.DecoyOffer);

        Assert.False(Popups.IsPopupOpened(PopupType.DecoyOffer));
        Assert.Equal(Arena.ArenaState.ACTIVE, myUser.arena.State);
    }

    /// <summary>A payer with enough levels for every offer, an hour into the run, who has just fetched what the service sends.</summary>
    static HeadlessGame GameDuring(string feature, string label, bool storeReady = true)
    {
        var plan = SeasonPlan.BuiltIn;
        var wanted = plan.Find(feature)!;
        var from = plan.CycleStartOf(new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc));
        var at = Enumerable.Range(0, 2 * 366 * 24).Select(hour => plan.Current(wanted, from.AddHours(hour)))
            .First(run => run.Run.Label == label && run.Start >= from).Start.AddHours(1);
        Assert.True(plan.Current(wanted, at).IsLiveAt(at));

        var game = new HeadlessGame(clock: new VirtualClock(new DateTimeOffset(at)));
        PumoGame.Prepare();
        MapSamples.Advance(Passed);
        Map.firstEnterInMap = false;
        (myUser.IsNewUser, myUser.PackagePower, myUser.RateItLastDate) = (false, 1, Clock.Now);
        if (storeReady)
            SingletoneStore.storeInstance.StartInit();
        Loading.LoadSuperSale();
        game.RunSeconds(1);
        return game;
    }

    /// <summary>Closes what greets the player until the popup comes; false if the greetings end first.</summary>
    static bool GreetUntil(HeadlessGame game, PopupType popup)
    {
        for (int greeting = 0; greeting < MostGreetings && !Popups.IsPopupOpened(popup); greeting++)
        {
            if (Popups.GetOpenedPopupsCount() == 0)
                return false;

            // The day's prize is claimed, not closed.
            if (Scenes.Find<DailyPrizePopup>() is { } prize)
                prize.ClaimDailyReward();
            else
                game.Press(Key.Escape);
            game.RunSeconds(1);
        }

        return Popups.IsPopupOpened(popup);
    }
}
