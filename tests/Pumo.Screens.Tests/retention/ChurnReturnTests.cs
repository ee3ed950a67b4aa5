using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>A player who stays away for days comes back to easier levels and a welcome-back gift, which the service decides.</summary>
public sealed class ChurnReturnTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(20);

    // At 20 levels the referral programme would show its tutorial first.
    public ChurnReturnTests() => StoredSettings.SetInt("referralsTutorialIsWatched", 1);

    public void Dispose() => game.Dispose();

    void ComeBackAfter(double days)
    {
        myUser.WhenPlayerLeft = Clock.Now;
        game.WallClock.Advance(TimeSpan.FromDays(days));
        myUser.StartNewSession(onGameStart: false);
        game.RunSeconds(2);
    }

    [Fact]
    public void A_player_back_after_days_away_gets_easier_levels_and_the_gift_and_one_back_soon_gets_neither()
    {
        SingletoneAnalytics.Instance.Init();
        game.RunSeconds(2);
        ComeBackAfter(0.5);
        Assert.False(ChurnData.userChurnData.EasierLevels.IsActionActivated());
        Assert.False(ChurnData.userChurnData.AntiChurnGift.HaveGiftToCollect());

        ComeBackAfter(4);
        Assert.True(ChurnData.userChurnData.EasierLevels.IsActionActivated());

        var gold = myUser.Gold;
        game.EnterMap();
        game.Await(PopupType.AntiChurnGift);
        game.Click("open");
        game.RunSeconds(2.5);
        game.Click("AntiChurnGift/collect");
        game.RunSeconds(1);
        Assert.True(myUser.Gold > gold);
        Assert.False(ChurnData.userChurnData.AntiChurnGift.HaveGiftToCollect());
        Assert.Contains("\"IsCollected\":true", StoredSettings.GetString(ChurnData.WeeklyKey));

        game.Enter(LevelLauncher.Plain() with { speedOfBallInPath = 20, numberOfBallOnStartInit = 20 });
        Assert.InRange(Main.instance.speedForLevel, 12, 19);
        Assert.InRange(MetaData.numberOfBallOnStartInit, 5, 19);
    }

    /// <summary>
    /// The week's rule starts the chests on cycle days 0 to 6 and 21 to 27, the journey on days 7 to 13. Each return falls
    /// between two runs of its event, when the plan has none under way to give.
    /// </summary>
    [Theory]
    [InlineData(9, "TreasureChests")]
    [InlineData(15, "AroundTheWorld")]
    public void A_player_back_after_days_away_finds_the_event_of_the_week_started_for_its_whole_length(int daysOn, string sectionName)
    {
        game.Dispose();
        using var late = MapGame.Passed(40);
        StoredSettings.SetInt("referralsTutorialIsWatched", 1);
        late.WallClock.Advance(TimeSpan.FromDays(daysOn));
        SingletoneAnalytics.Instance.Init();
        late.RunSeconds(2);

        myUser.WhenPlayerLeft = Clock.Now;
        late.WallClock.Advance(TimeSpan.FromDays(4));
        myUser.StartNewSession(onGameStart: false);

        // As at a start, a second pull puts the device copy in place while the event is being fetched.
        late.RunUntil(() => ChurnData.userChurnData.InGameEvent.InGameActionName.Length > 0, 5);
        ChurnData.PullChurnData();
        late.RunSeconds(3);
        var map = late.EnterMap();
        late.RunSeconds(3);

        var (ends, length) = sectionName == "TreasureChests"
            ? (myUser.TreasureChests.endDate, TimeSpan.FromHours(48))
            : (myUser.aroundTheWorldEvent.EndDate, TimeSpan.FromHours(72));
        Assert.InRange(ends - Clock.Now, length - TimeSpan.FromMinutes(5), length);
        Assert.True(ChurnData.userChurnData.InGameEvent.IsActionActivated());
        Assert.Contains("\"EventDuration\":" + (int)length.TotalSeconds, StoredSettings.GetString(ChurnData.WeeklyKey));
        var section = map.sideBar.rootEventsCanvasGroup.Find(sectionName);
        Assert.True(section is { Active: true } && section.Find("GoButton") is { Active: true },
            $"no running {sectionName} in the sidebar");
    }

    /// <summary>
    /// The gift of one return is shown once and pays when it is collected, not while its chest is shut; the visits after it,
    /// a restart among them, bring no other.
    /// </summary>
    [Fact]
    public void The_welcome_back_gift_shows_once_a_return_and_pays_once_on_collect()
    {
        SingletoneAnalytics.Instance.Init();
        game.RunSeconds(2);
        ComeBackAfter(4);
        var (gold, lives) = (myUser.Gold, myUser.InfinityLivesOnByGameMode());
        game.EnterMap();
        game.Await(PopupType.AntiChurnGift);
        game.Click("open");
        game.RunSeconds(2.5);
        Assert.Equal((gold, lives, false), (myUser.Gold, myUser.InfinityLivesOnByGameMode(), ChurnData.userChurnData.AntiChurnGift.IsCollected));
        game.Click("AntiChurnGift/collect");
        game.RunSeconds(1);
        var giftGold = ChurnData.userChurnData.AntiChurnGift.GiftContent!.Entries().Single(entry => entry.Kind == RewardType.Gold).Count;
        Assert.Equal(gold + giftGold, myUser.Gold);
        Assert.True(myUser.InfinityLivesOnByGameMode());
        gold = myUser.Gold;

        var playing = game;
        foreach (var hours in (double[])[0.6, 3, 0, 20])
        {
            if (hours == 0)
            {
                playing = playing.Restart();
                PumoGame.Prepare();
                SingletoneAnalytics.Instance.Init();
                playing.RunSeconds(2);
            }
            else
            {
                myUser.WhenPlayerLeft = Clock.Now;
                playing.WallClock.Advance(TimeSpan.FromHours(hours));
                myUser.StartNewSession(onGameStart: false);
                playing.RunSeconds(2);
            }
            playing.EnterMap();
            playing.RunSeconds(4);
            Assert.DoesNotContain(PopupType.AntiChurnGift, MapGame.OpenPopups);
            Assert.Equal(gold, myUser.Gold);
        }
        playing.Dispose();
    }

    /// <summary>
    /// Back on a day when the plan's last arena had ended the evening before, a player who has travelled before finds no arena
    /// started and is still greeted with the trip and the gift of the return.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arena_that_ended_before_the_return_is_passed_over_and_the_greeting_goes_on_to_the_trip_and_the_gift(bool travelled)
    {
        game.Dispose();
        using var back = new HeadlessGame(clock: new VirtualClock(new DateTimeOffset(2027, 1, 7, 8, 10, 0, TimeSpan.Zero)));
        PumoGame.Prepare();
        MapSamples.Advance(35);
        (myUser.IsNewUser, Map.firstEnterInMap, myUser.scrapebook.IsTutorialWatched) = (false, false, travelled);
        StoredSettings.SetInt("referralsTutorialIsWatched", 1);
        SingletoneAnalytics.Instance.Init();
        back.RunSeconds(2);
        myUser.WhenPlayerLeft = Clock.Now;
        back.WallClock.Advance(TimeSpan.FromDays(4));
        myUser.StartNewSession(onGameStart: false);
        back.RunSeconds(2);
        Loading.LoadSuperSale();
        back.RunSeconds(3);

        back.EnterMap();
        var greeted = new List<PopupType>();
        for (int greeting = 0; greeting < 20 && !Popups.IsPopupOpened(PopupType.AntiChurnGift); greeting++)
        {
            Assert.True(MapGame.OpenPopups.Any(),
                $"the greeting stopped after {string.Join(", ", greeted)}, the arena {myUser.arena.State}, "
                + $"{Map.firstEnteringCheckPopups?.Count} checks left");
            greeted.AddRange(MapGame.OpenPopups);
            if (Scenes.Find<DailyPrizePopup>() is { } prize)
                prize.ClaimDailyReward();
            else if (Scenes.Find<CalendarEventDays>() is { } calendar)
                calendar.ClosePopup();
            else
                back.Press(Key.Escape);
            back.RunSeconds(1.5);
        }

        Assert.True(Popups.IsPopupOpened(PopupType.AntiChurnGift), "greeted with " + string.Join(", ", greeted));
        Assert.NotEqual(Arena.ArenaState.ACTIVE, myUser.arena.State);
        Assert.DoesNotContain(PopupType.HardArenaIntoduciton, greeted);
        if (travelled)
        {
            Assert.Contains(PopupType.AroundTheWorldIntroduction, greeted);
            return;
        }

        // A player who has never travelled begins the first trip at once, and is shown the way to it after the gift.
        Assert.Equal(Arena.ArenaState.ACTIVE, myUser.aroundTheWorldEvent.State);
        Assert.False(back.CanClick("ScrapbookTutorial"));
        back.Click("open");
        back.RunSeconds(2.5);
        back.Click("AntiChurnGift/collect");
        back.RunUntil(() => back.CanClick("ScrapbookTutorial"), 10);
    }

    /// <summary>
    /// A player who comes back to the game with the map in front of them is shown the gift and the week's early trip there as
    /// they come, one after the other, without having to leave the map and enter it again.
    /// </summary>
    [Fact]
    public void A_player_back_on_the_map_is_shown_the_gift_and_the_early_trip_as_they_come()
    {
        game.Dispose();
        using var back = MapGame.Passed(40);
        StoredSettings.SetInt("referralsTutorialIsWatched", 1);
        myUser.scrapebook.IsTutorialWatched = true;
        back.WallClock.Advance(TimeSpan.FromDays(15));
        SingletoneAnalytics.Instance.Init();
        back.RunSeconds(2);
        back.EnterMap();
        Popups.CloseAllPopups();
        back.RunSeconds(1);

        myUser.WhenPlayerLeft = Clock.Now;
        back.WallClock.Advance(TimeSpan.FromDays(4));
        myUser.StartNewSession(onGameStart: false);
        back.Await(PopupType.AntiChurnGift);
        Assert.DoesNotContain(PopupType.AroundTheWorldIntroduction, MapGame.OpenPopups);
        back.Click("open");
        back.RunSeconds(2.5);
        back.Click("AntiChurnGift/collect");
        back.Await(PopupType.AroundTheWorldIntroduction);
        Assert.True(ChurnData.userChurnData.AntiChurnGift.IsCollected);
    }
}
