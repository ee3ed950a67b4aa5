/*
 * Follows the game pass in a headless game on a virtual clock, from purchase and confirmation
 * through countdown to its end. The constructor makes a player with thirty levels passed and four
 * lives and saves it, because the longer tests restart the game and go on from the save. Answers
 * from the service arrive only while game seconds run, so the tests run some before they look at
 * the pass. ComeBack is the shared way to close, wait and restart; it replaces the game field, and
 * Dispose closes whichever game is there last.
 */
namespace Pumo.Tests;

/// <summary>The pass, from the test sheet's purchase through the service's confirmation to its end.</summary>
public sealed class PassTests : IDisposable
{
    const int Passed = 30;

    /// <summary>
    /// A restarted game goes on following this same clock, so the waits of several ComeBack calls
    /// add up.
    /// </summary>
    readonly VirtualClock clock = new(new DateTimeOffset(2027, 1, 20, 10, 0, 0, TimeSpan.Zero));
    HeadlessGame game;

    public PassTests()
    {
        game = new HeadlessGame(clock: clock).OpenStore();
        PumoGame.Prepare();
        MapSamples.Advance(Passed);
        // Four lives leave room for the three that the pass gives: 4 + 3 = 7, below the raised
        // maximum of 8, so the cap cannot hide a wrong grant.
        myUser.Lives = 4;
        SaveLoadData.SaveUserDataInstance("Test", true);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through myUser at each use, so after a restart it yields the pass of the user then
    /// loaded.
    /// </summary>
    static GamePass Pass => myUser.userGamePass;

    [Fact]
    public void A_bought_pass_gives_its_lives_once_survives_a_restart_and_ends_on_time()
    {
        game.Answer(game.Buy("gamepass_classic").Confirm);
        game.RunSeconds(1);

        // The countdown asks again for a pending pass every second; only one request goes, and it grants once.
        for (int i = 0; i < 5; i++)
        {
            Pass.GetTime();
            Pass.CheckGamePass();
        }
        game.RunSeconds(2);
        Assert.Equal((GamePassState.ACTIVE, 8, 7), (Pass.state, myUser.GetMaxLives(), myUser.Lives));
        Assert.Equal([(RewardType.Gold, 2), (RewardType.FreeRewind, 1)],
            Pass.dailyRewards.SelectMany(bundle => bundle.Entries()).Select(entry => (entry.Kind, entry.Count)));
        // Set by hand and saved, so that the last assertion can tell whether an unused rewind
        // outlives the pass.
        Pass.dailyExtraRewindAvailable = true;
        SaveLoadData.SaveUserDataInstance("Test", true);

        ComeBack(TimeSpan.FromDays(3));
        Assert.Equal((GamePassState.ACTIVE, 8), (Pass.state, myUser.GetMaxLives()));
        Assert.StartsWith("3", Pass.GetTime());
        Assert.True(myUser.IsGamePassRewardReady);

        // Three days and five make eight, past the end of the pass: the maximum falls back to 5
        // and the lives are held to it.
        ComeBack(TimeSpan.FromDays(5));
        Assert.Equal((GamePassState.FINISHED, 5, 5), (Pass.state, myUser.GetMaxLives(), myUser.Lives));
        Assert.False(myUser.IsGamePassRewardReady, "a bonus with nothing in it would greet the player");
        Assert.All(Pass.activeEffects.Values, Assert.False);
        Assert.True(Pass.dailyExtraRewindAvailable);
    }

    [Fact]
    public void A_paid_pass_that_the_server_has_not_confirmed_is_asked_for_again_and_kept_under_a_newer_offer()
    {
        // Bought while online, the answer to the pass's start lost.
        SingletoneDBWebService.Instance.RecordPurchase("gamepass_classic", "TEST-1", _ => { });
        game.RunSeconds(1);
        Device.IsOnline = false;
        // Puts the pass back to the state of a buyer whose answer was lost, while the service
        // already holds the purchase. Being offline keeps the next check from settling it.
        Pass.state = GamePassState.PENDING;
        Pass.CheckGamePass();
        game.RunSeconds(1);
        Assert.Equal(GamePassState.PENDING, Pass.state);

        var now = Clock.Now;
        // The newer version has a window that is open now, from yesterday to six days ahead, so
        // only the pending state keeps it from replacing the paid pass.
        SingletoneDBWebService.Instance.SetGamePassData(new JsonMap
        {
            ["Version"] = Pass.version + 1,
            ["GamePassType"] = 1,
            ["EventStart"] = DateText.From(now.AddDays(-1)),
            ["EventEnd"] = DateText.From(now.AddDays(6)),
        });
        Assert.Equal(GamePassState.PENDING, Pass.state);
        SaveLoadData.SaveUserDataInstance("Test", true);

        ComeBack(TimeSpan.FromMinutes(5), online: true);
        Assert.Equal((GamePassState.ACTIVE, 8), (Pass.state, myUser.GetMaxLives()));
    }

    [Theory]
    [InlineData(GamePassState.ACTIVE, true)]
    [InlineData(GamePassState.AVAILABLE, true)]
    [InlineData(GamePassState.PENDING, false)]
    public void The_pass_popups_clock_shows_only_while_there_is_a_time_to_count(GamePassState state, bool shown)
    {
        (Pass.state, Pass.eventEnd, Pass.activationEnd) = (state, Clock.Now.AddDays(2).AddHours(5), Clock.Now.AddDays(3).AddHours(5));
        SingletonePopupMain.Instance.ShowGamePassBuyPopup();
        game.RunSeconds(1);

        var clockNode = Scenes.FindAll<GamePassTimer>().Single().Node.Find("Counter")!;
        Assert.Equal(shown, clockNode.IsActiveInTree);
        // A second has run off, so 2 days 5 hours reads as 2 days 4 hours. The two ends lie a day
        // apart, which shows that an active pass counts to activationEnd and an available one to
        // eventEnd.
        Assert.Equal(shown, game.Texts.Contains(state == GamePassState.ACTIVE ? GamePass.TwoUnits(new(3, 4, 0, 0)) : GamePass.TwoUnits(new(2, 4, 0, 0))));
    }

    /// <summary>
    /// Smaller units are dropped, not rounded: 90060 seconds are 1 day, 1 hour and 1 minute, shown
    /// as "1d : 1h". Below a minute only one unit is left.
    /// </summary>
    [Theory]
    [InlineData(90060, "1d : 1h")]
    [InlineData(86400, "1d : 0h")]
    [InlineData(3600, "1h : 0m")]
    [InlineData(60, "1m : 0s")]
    [InlineData(59, "59s")]
    [InlineData(0, "0s")]
    public void The_countdown_shows_the_two_largest_units(int seconds, string shown)
    {
        Assert.Equal(shown, Pass.GetEndOrCooldownTime(Clock.Now.AddSeconds(seconds)));
    }

    [Fact]
    public void Event_rewards_named_twice_add_up_rather_than_being_lost()
    {
        // Gold comes twice in one call, 100 + 20 = 120, and Booster3 in two calls, 2 + 1 = 3, so
        // sums must hold within a call and across calls.
        Pass.AddDoubleEventRewards(["Gold", "Booster3", "Gold"], [100, 2, 20]);
        Pass.AddDoubleEventRewards(["Booster3"], [1]);

        Assert.Equal(new Dictionary<string, int> { ["Gold"] = 120, ["Booster3"] = 3 }, Pass.doubleEventRewards);
    }

    /// <summary>
    /// Time moves before the restart, so the new run loads the save at the later time. The
    /// connection is set before the map is entered, and the two seconds let the pass be checked and
    /// answered.
    /// </summary>
    void ComeBack(TimeSpan after, bool online = true)
    {
        clock.Advance(after);
        PlatformHost.Close();
        game = game.Restart();
        Device.IsOnline = online;
        PumoGame.Prepare();
        Map.firstEnterInMap = false;
        game.EnterMap();
        game.RunSeconds(2);
    }
}
