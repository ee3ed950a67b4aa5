/*
 * Plays the seven-day cycle of daily prizes over restarts of the game on a virtual clock. ComeBack
 * moves the clock and enters the map, where the popup opens if a prize is due, and Collect closes
 * it. The prize is granted and saved as the popup opens, so a stock to compare with has to be
 * taken before ComeBack. ComeBack replaces the game field, and Dispose closes the last game.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The week of daily prizes, played by a player who starts the game on the days that the virtual clock brings.</summary>
public sealed class DailyPrizeTests : IDisposable
{
    const int Passed = 12;

    readonly VirtualClock clock = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
    HeadlessGame game;

    public DailyPrizeTests()
    {
        game = new HeadlessGame(clock: clock);
        PumoGame.Prepare();
        MapSamples.Advance(Passed);
        SaveLoadData.SaveUserDataInstance("Test", true);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Seven_days_in_a_row_bring_each_prize_of_the_week_once_and_the_eighth_starts_it_again()
    {
        for (int day = 0; day < 8; day++)
        {
            // Taken before the visit, because opening the popup already grants the prize.
            var before = Stock();
            ComeBack(TimeSpan.FromDays(day == 0 ? 0 : 1));
            Assert.Equal(day % 7, myUser.NewDailyPrizeCounter);
            Assert.Contains(PopupType.DailyPrize, MapGame.OpenPopups);
            Assert.False(game.CanClick("claim_double"));
            Collect();

            Assert.DoesNotContain(PopupType.DailyPrize, MapGame.OpenPopups);
            var wanted = new int[before.Length];
            foreach (var (kind, count) in GameSettings.newDailyPrizeRewards[day % 7].Entries())
            {
                // Unlimited lives are a span of time and have no place in the stock, so they are
                // left out of the comparison.
                if (kind != RewardType.UnlimitedLives)
                    wanted[Slot(kind)] += count;
            }

            Assert.Equal(wanted, Stock().Zip(before, (after, then) => after - then));
        }
    }

    /// <summary>
    /// The third prize is collected on 4 March at 09:00. 47 hours later it is 6 March at 08:00, and
    /// the week goes on with index 3; 49 hours later it is the same date, but the week starts
    /// again. So the hours decide, not the dates.
    /// </summary>
    [Theory]
    [InlineData(47, 3)]
    [InlineData(49, 0)]
    [InlineData(72, 0)]
    public void A_player_who_stays_away_keeps_the_week_while_two_days_have_not_passed(int hoursAway, int nextDay)
    {
        ComeBack(TimeSpan.Zero);
        Collect();
        ComeBack(TimeSpan.FromDays(1));
        Collect();
        ComeBack(TimeSpan.FromDays(1));
        Collect();

        ComeBack(TimeSpan.FromHours(hoursAway));

        Assert.Equal(nextDay, myUser.NewDailyPrizeCounter);
        Assert.Contains(PopupType.DailyPrize, MapGame.OpenPopups);
    }

    [Fact]
    public void A_second_start_on_the_same_day_brings_no_second_prize()
    {
        ComeBack(TimeSpan.Zero);
        Collect();

        ComeBack(TimeSpan.FromHours(10));

        Assert.DoesNotContain(PopupType.DailyPrize, MapGame.OpenPopups);
        Assert.Equal(0, myUser.NewDailyPrizeCounter);
    }

    [Fact]
    public void The_prize_is_granted_as_the_popup_opens_and_the_back_key_does_not_close_it()
    {
        ComeBack(TimeSpan.Zero);
        // The super ball is already in the saved user, although nothing has been clicked yet.
        Assert.Equal(1, Saved().SuperBalls[0]);

        game.Press(Key.Escape);
        game.RunSeconds(4);
        Assert.Contains(PopupType.DailyPrize, MapGame.OpenPopups);
    }

    [Fact]
    public void A_doubled_prize_is_granted_twice_and_saved_twice()
    {
        // The prize at index 3 holds one booster for slot 4 and one super ball for slot 0, so
        // doubling gives 2 of each.
        myUser.NewDailyPrizeCounter = 3;
        myUser.ResetDailyTEST();
        var popup = Popups.Open<DailyPrizePopup>(PopupType.DailyPrize)!;
        popup.OnShow();
        // Called directly in place of the button, so the second grant and its save are tested on
        // their own.
        popup.DoubleRewardHandleCompleted();
        game.RunSeconds(4);

        Assert.Equal((2, 2), (myUser.Boosters[4], myUser.SuperBalls[0]));
        Assert.Equal((2, 2), (Saved().Boosters[4], Saved().SuperBalls[0]));
        Assert.False(Popups.IsPopupOpened(PopupType.DailyPrize));
    }

    [Fact]
    public void Nothing_is_offered_below_the_unlock_level()
    {
        myUser.LevelsScores.Remove(Passed);
        myUser.LevelsScores.Remove(Passed - 1);
        myUser.LevelsScores.Remove(Passed - 2);
        // Without this save the restart in ComeBack would bring back the levels that were just
        // removed.
        SaveLoadData.SaveUserDataInstance("Test", true);

        ComeBack(TimeSpan.Zero);

        Assert.DoesNotContain(PopupType.DailyPrize, MapGame.OpenPopups);
    }

    /// <summary>A new start of the game, that long after the last one, straight to the map.</summary>
    void ComeBack(TimeSpan after)
    {
        // The clock moves first, so that the new game starts at the later time and judges the
        // prize by it.
        clock.Advance(after);
        PlatformHost.Close();
        game = game.Restart();
        PumoGame.Prepare();
        Map.firstEnterInMap = false;
        game.EnterMap();
    }

    void Collect()
    {
        game.Click("collect");
        game.RunSeconds(4);
    }

    /// <summary>Boosters, then super balls.</summary>
    static int[] Stock() => [.. myUser.Boosters, .. myUser.SuperBalls];

    /// <summary>
    /// Gives a kind its index in Stock: boosters take 0 to 4 by their distance from Rapid, and
    /// super balls follow from 5, so SuperBall1New gives 5. This relies on the order of RewardType
    /// and on five boosters, so a change to either has to be matched here.
    /// </summary>
    static int Slot(RewardType kind) => kind <= RewardType.Laser ? kind - RewardType.Rapid : 5 + (kind - RewardType.SuperBall1New);
}
