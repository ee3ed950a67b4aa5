/*
 * Plays a new game through to level 70 and stops on the way for what a player meets: running out
 * of lives, restarts, the gate and a paid rewind. Traveller does the clicking and moves time on;
 * the steps here decide where to go and check myUser afterwards. The order matters, because each
 * step starts from the level and the belongings the last one left. Scores of won levels are
 * gathered along the way and compared with the saved ones at the end.
 */
namespace Pumo.Tests;

/// <summary>One player's first evenings, from the first start to level 70.</summary>
public sealed class JourneyTests : IDisposable
{
    readonly Traveller player = new();
    /// <summary>
    /// Level number to score, written by PlayOn at a win. A win that is not recorded here would
    /// make the final comparison fail.
    /// </summary>
    readonly Dictionary<int, int> scores = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_new_player_reaches_level_70_by_pointer_and_keys_alone()
    {
        PlayUpTo(21);
        RunOutOfLivesAndWaitForOne();
        PlayUpTo(35);
        RestartAndFindEverything();
        PlayUpTo(50);
        WaitAtTheGate();
        PlayUpTo(56);
        PayForARewind();
        PlayUpTo(70);
        RestartAndFindEverything();

        Assert.Equal(scores, myUser.LevelsScores.ToDictionary());
        Assert.Equal("Ada", myUser.Name);
        Assert.Empty(player.RawKeys);
        Assert.Superset(
            new HashSet<PopupType>
            {
                PopupType.PrivacyPolicy, PopupType.DialogPopup, PopupType.EnterName, PopupType.Question, PopupType.Treasure,
                PopupType.AroundTheWorldScrapebook,
            },
            player.Seen);
    }

    void PlayUpTo(int passed)
    {
        // The limit of 100 tries is for the whole stretch up to the target, not for one level, and
        // lost tries count too.
        for (var tries = 0; Traveller.Passed < passed; tries++)
        {
            Assert.True(tries < 100, $"Level {Traveller.Passed + 1} was never won.");
            // Without lives the next level cannot be entered. Three hours are enough to fill them
            // up again.
            if (myUser.Lives == 0)
                player.GoAway(TimeSpan.FromHours(3));
            player.EnterNextLevel();
            PlayOn();
        }
    }

    void PlayOn()
    {
        // Read before playing, since a win raises Traveller.Passed and the score would land under
        // the next level.
        var level = Traveller.Passed + 1;
        if (player.PlayOn() == Outcome.Won)
            scores[level] = Main.instance.scoreInCurrentLevel;
    }

    void RunOutOfLivesAndWaitForOne()
    {
        // The day's prizes are taken on the way, and unlimited lives among them run out before the level.
        player.GoAway(TimeSpan.FromDays(1));
        player.Reach(PopupType.LevelPlay);
        player.GoAway(TimeSpan.FromHours(3));
        player.EnterNextLevel();
        player.WatchItRollIn();
        player.Reach(PopupType.LevelFail);
        // Three hours away filled the lives to five, and the level left to fail has cost one.
        // Passed stays at 21.
        Assert.Equal((4, 21), (myUser.Lives, Traveller.Passed));

        // Quitting a level that has begun costs a life, so four rounds take the count from 4 to 0.
        for (var lives = 3; lives >= 0; lives--)
        {
            player.EnterNextLevel();
            player.Game.RunSeconds(4);
            player.Game.Press(Key.Escape);
            player.Game.Click("LevelPause/quit");
            player.Game.Click("LevelQuit/quit");
            player.Game.RunUntil(() => Scenes.ActiveName == SceneNames.Map);
            Assert.Equal(lives, myUser.Lives);
        }

        player.Reach(PopupType.MoreLives);
        // Just over half an hour brings back exactly one life.
        player.GoAway(TimeSpan.FromMinutes(31));
        Assert.Equal(1, myUser.Lives);
    }

    void WaitAtTheGate()
    {
        player.Reach(PopupType.UnlockGate);
        // The gate is still shut after 71 hours and open after 73, so the wait ends between the
        // two.
        player.GoAway(TimeSpan.FromHours(71));
        Assert.True(myUser.IsSomeGateActivated());
        player.GoAway(TimeSpan.FromHours(2));
        Assert.False(myUser.IsSomeGateActivated());
    }

    void PayForARewind()
    {
        player.GoAway(TimeSpan.FromHours(3));
        player.EnterNextLevel();
        player.WatchItRollIn();
        // Noted while the lost level's offer stands, because the price is checked against these
        // amounts.
        var (gold, stars) = (myUser.Gold, myUser.PurpleStars);
        player.Game.RunSeconds(1);
        var paysWithStar = stars > 0;
        player.Game.Click(paysWithStar ? "RewindForStar" : "rewind");
        // The result goes away once the rewind has taken hold, and only then can the payment be
        // checked and the level played on.
        player.Game.RunUntil(() => Bot.Result is null);
        // A star is used when there is one and the gold stays as it was; otherwise the rewind
        // costs 9 gold.
        Assert.Equal(paysWithStar ? (gold, stars - 1) : (gold - 9, stars), (myUser.Gold, myUser.PurpleStars));
        PlayOn();
    }

    void RestartAndFindEverything()
    {
        // Going as far as the level popup first collects what is waiting, so prizes due before the
        // restart are already in the snapshot.
        player.Reach(PopupType.LevelPlay);
        var (before, lastPrize) = (Belongings(), myUser.DailyPrizeLastDate);
        var calendarDays = myUser.personalCalendarData.CollectedDays.Count;
        player.Restart();
        player.Reach(PopupType.LevelPlay);

        // A start on a later day brings that day's prize, or the calendar's while it runs.
        if (myUser.DailyPrizeLastDate != lastPrize)
        {
            // The counter is read after the restart, when it already points at the prize just
            // taken. The prize is added to the old snapshot, so the comparison below still expects
            // an exact match.
            foreach (var (kind, count) in GameSettings.newDailyPrizeRewards[myUser.NewDailyPrizeCounter].Entries())
                Add(kind, count);
        }

        if (myUser.personalCalendarData.CollectedDays.Count > calendarDays)
        {
            // The streak is also the one after collecting, since a day can bring a streak reward
            // on top of its own.
            var (calendar, streak) = (myUser.calendarEventData, myUser.personalCalendarData.ConsecutiveDays);
            foreach (var reward in calendar.RewardsOf(Clock.Now).Concat(calendar.StreakRewardsOf(streak)))
                Add(reward.RewardItem, reward.Amount);
        }

        Assert.Equal(before, Belongings());

        // Follows the layout of Belongings: 0 is the passed levels, 1 gold, 2 purple stars, then
        // the boosters from 3 and the super balls after them. Rapid goes to index 3, and the first
        // super ball to 3 plus the number of boosters. This relies on the reward kinds having the
        // same order as those arrays. Other kinds are passed over, as the snapshot does not hold
        // them.
        void Add(RewardType kind, int count)
        {
            if (kind == RewardType.Gold)
                before[1] += count;
            else if (kind is >= RewardType.Rapid and <= RewardType.Laser)
                before[3 + (kind - RewardType.Rapid)] += count;
            else if (kind is >= RewardType.SuperBall1New and <= RewardType.SuperBall3New)
                before[3 + myUser.Boosters.Length + (kind - RewardType.SuperBall1New)] += count;
        }

        static int[] Belongings() =>
            [Traveller.Passed, myUser.Gold, myUser.PurpleStars, .. myUser.Boosters, .. myUser.SuperBalls];
    }
}
