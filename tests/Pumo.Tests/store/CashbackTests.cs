using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Tests;

/// <summary>The cashback event: the gold it counts, the share it pays, and the service that makes it pay once.</summary>
public sealed class CashbackTests : IDisposable
{
    const int Passed = 30, Version = 40;

    readonly HeadlessGame game;

    public CashbackTests()
    {
        game = new HeadlessGame();
        PumoGame.Prepare();
        MapSamples.Advance(Passed);

        // The service counts no more gold spent than its copy of the profile held when the event began.
        myUser.Gold = 1000;
        game.Service.Database.Execute(
            "INSERT INTO players (DeviceID, DateCreated, Gold) VALUES ($1, '01/01/2026 00:00:00', $2) ON CONFLICT (DeviceID) DO UPDATE SET Gold = $2",
            myUser.DeviceID, 1000);
    }

    public void Dispose() => game.Dispose();

    static CashbackData Cashback => myUser.userCashbackData;

    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 3)]
    [InlineData(45, 4)]
    [InlineData(61, 12)]
    [InlineData(299, 90)]
    [InlineData(300, 120)]
    [InlineData(400, 160)]
    public void The_share_is_that_of_the_highest_threshold_that_the_gold_spent_has_reached(int spent, int earned)
    {
        Cashback.goldSpent = spent;
        Assert.Equal(earned, Cashback.GetGoldEarned());
    }

    [Theory]
    [InlineData(29, 31, true)]
    [InlineData(29, 30, true)]
    [InlineData(30, 59, false)]
    [InlineData(59, 61, true)]
    [InlineData(0, 0, false)]
    public void A_new_threshold_is_announced_once_the_gold_spent_reaches_it(int previous, int spent, bool announced)
    {
        (Cashback.previousGoldSpent, Cashback.goldSpent) = (previous, spent);
        Assert.Equal(announced, Cashback.CheckPassedNewThreshold());
    }

    [Fact]
    public void Gold_spent_during_the_event_is_paid_back_through_the_service_exactly_once()
    {
        Start(secondsLeft: 3600);
        Assert.True(Cashback.IsActive());
        Spend(100);
        Spend(50);
        Assert.Equal(150, Cashback.goldSpent);

        // A total that the game lost is restored by the service, which keeps the larger of the two.
        Cashback.goldSpent = 20;
        Spend(10);
        Assert.Equal(150, Cashback.goldSpent);

        Start(secondsLeft: 0);
        game.RunSeconds(1);
        Assert.True(Cashback.IsFinished());

        int gold = myUser.Gold;
        Cashback.ClaimRewards(true);
        game.RunSeconds(2);
        Assert.Equal(gold + 45, myUser.Gold);
        Assert.False(Cashback.IsActive());

        // The same event on a profile that forgot its claim pays nothing.
        myUser.userCashbackData = new CashbackData(Version, 0, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(1), 25)
        {
            goldSpent = 150,
        };
        Cashback.Finish();
        Cashback.ClaimRewards(true);
        game.RunSeconds(2);
        Assert.Equal(gold + 45, myUser.Gold);
        Assert.True(Cashback.alreadyClaimed);
    }

    [Fact]
    public void A_player_below_the_level_requirement_takes_no_part_until_reaching_it()
    {
        myUser.LevelsScores.Remove(Passed);
        Start(secondsLeft: 3600, levelRequired: Passed);
        Assert.False(Cashback.IsActive());

        myUser.LevelsScores[Passed] = 100;
        Assert.True(Cashback.IsActive());
    }

    /// <param name="walks">The visit after a level won for the first time, on which the avatar walks to the next.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Passing_the_first_threshold_brings_the_progress_by_itself_at_the_next_visit_to_the_map(bool walks)
    {
        Start(secondsLeft: 3600);
        myUser.userStickerOffer.state = StickerOfferState.COMPLETED;
        Map.firstEnterInMap = true;
        game.EnterMap();
        game.RunSeconds(2);
        SingletonePopupMain.Instance.CloseAllPopups();
        Spend(Cashback.thresholdAmounts[0] + 5);

        if (walks)
        {
            MapSamples.Advance(Passed + 1);
            SceneBase.playMovingPlayerAnimation = true;
        }
        game.EnterMap();
        game.RunSeconds(4);
        Assert.Contains(PopupType.CashbackEvent, MapGame.OpenPopups);
    }

    void Start(int secondsLeft, int levelRequired = 25)
    {
        SingletoneDBWebService.Instance.SetCashbackData(new JsonMap
        {
            ["Version"] = Version,
            ["SecondsLeft"] = secondsLeft,
            ["LevelRequired"] = levelRequired,
        });
        game.RunSeconds(1);
    }

    void Spend(int gold)
    {
        myUser.RemoveUserGold(gold, "Test", EnumEventGoldWhereSpent.ShopPackage);
        game.RunSeconds(1);
    }
}
