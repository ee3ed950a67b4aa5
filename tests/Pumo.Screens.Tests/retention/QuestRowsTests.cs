/*
 * Builds quest rows straight from the account's quest list and checks what they show and what
 * their buttons do. Each test changes quests by their index, calls Show to fill a view of the
 * wanted size, and reads the rows back as short texts. The list, the holds and the view share the
 * account, so quests changed after a view is built need another FillQuest before its rows are
 * used.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The quest rows as the player sees them: which quests they show, what a finished one offers, and a collect.</summary>
public sealed class QuestRowsTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    /// <summary>
    /// Default quests without holds give a known start: indexes 0, 5 and 9 are live, and the tests
    /// pick quests by those numbers.
    /// </summary>
    public QuestRowsTests()
    {
        Pass(10);
        myUser.MyQuests = Quests.setDefaultQuests();
        myUser.questsOnHold = [];
    }

    public void Dispose() => game.Dispose();

    static List<Quest> List => myUser.MyQuests;

    /// <summary>
    /// Passing 0 asks for the full view, a higher number for a short view of at most that many
    /// rows. The view joins the popup root so that it runs and can be clicked, and two frames pass
    /// before it is read.
    /// </summary>
    QuestHandler Show(int rows, float width = 490)
    {
        var view = new QuestHandler(width);
        Popups.rootEl.Add(view.Node);
        view.FillQuest(rows);
        game.RunFrames(2);
        return view;
    }

    /// <summary>
    /// A held quest is both active and entered in questsOnHold under its index with the time its
    /// hold ends; negative minutes would make a hold that is already over.
    /// </summary>
    static void Hold(int index, double minutes)
    {
        List[index].isActive = true;
        myUser.questsOnHold[index] = DateText.From(Clock.Now.AddMinutes(minutes));
    }

    /// <summary>
    /// Gives one text for each visible row, in order: a countdown counts first, then the quest's
    /// own text, and a row with neither reads "empty". Comparing the whole array therefore checks
    /// order and number as well.
    /// </summary>
    static string[] Rows(QuestHandler view) =>
    [
        .. view.Fields.Where(field => field.Node.Active)
            .Select(field => field.timerRoot.Active ? "timer" : field.activeRoot.Active ? List[field.questIndex].questText : "empty"),
    ];

    [Fact]
    public void A_held_quest_gives_its_row_to_the_countdown_and_never_hides_a_live_quest()
    {
        // The held quest stands first in the list, before both live ones.
        List[0].isActive = false;
        Hold(1, 90);

        var full = Show(0);
        Assert.Equal(["complete_levels", "get_purple_stars", "timer"], Rows(full));
        // The countdown stands in the third row but still belongs to quest 1, so a row's position
        // is not its quest's index.
        Assert.Equal(1, full.Fields[2].questIndex);

        Assert.Equal("1h : 30m : 0s", full.Fields[2].timeLeft.Text);
        game.RunSeconds(2.5);
        // After 2.5 seconds the text stands at 5,398 of the 5,400 seconds: the half second that
        // has begun is not taken off yet.
        Assert.Equal("1h : 29m : 58s", full.Fields[2].timeLeft.Text);

        Assert.Equal(["complete_levels"], Rows(Show(1)));
    }

    [Theory]
    [InlineData(0, new[] { "pop_balls", "complete_levels", "get_purple_stars" })]
    [InlineData(3, new[] { "timer" })]
    public void The_full_view_shows_every_live_quest_or_one_countdown_for_all_holds(int holds, string[] rows)
    {
        // Taking 0 leaves the three default quests live; taking 3 holds them all, for 30, 35 and
        // 39 minutes.
        foreach (var index in new[] { 0, 5, 9 }.Take(holds))
            Hold(index, 30 + index);

        Assert.Equal(rows, Rows(Show(0)));
        // With everything held the short view shows no row at all, where the full view shows one
        // countdown.
        Assert.Equal(holds == 3 ? [] : rows.Take(1), Rows(Show(1)));
    }

    [Fact]
    public void A_finished_quest_offers_its_reward_in_full_and_a_full_bar_in_short()
    {
        (List[5].completedCount, List[5].completed) = (5, true);

        // Quest 5 is the second of the live quests 0, 5 and 9, hence the field at index 1.
        var full = Show(0).Fields[1];
        Assert.Equal((true, false, false, false), (full.completeQuest.Active, full.skipQuest.Active,
            full.progressBar.Node.Active, full.completedCount.Node.Active));
        Assert.True(full.questFinishedFx.Active);

        var quick = Show(2).Fields[1];
        // Three seconds let the bar finish filling before its amount is compared with 1.
        game.RunSeconds(3);
        Assert.Equal((false, false, true, ""), (quick.completeQuest.Active, quick.skipQuest.Active,
            quick.progressBar.Node.Active, quick.completedCount.Text));
        Assert.Equal(1, quick.progressBar.fill.FillAmount, 3);
    }

    [Fact]
    public void Three_star_quests_name_their_level_and_count_to_three_and_unlimited_lives_show_minutes()
    {
        (List[0].isActive, List[9].isActive) = (false, false);
        (List[35].isActive, List[10].isActive) = (true, true);
        // For this kind of quest the count holds the level to play, 40, while the progress text
        // keeps a target of 3.
        List[35].questCount = 40;

        // The live quests are now 5, 10 and 35, in list order, so the lives quest is row 1 and the
        // three-star quest row 2.
        var rows = Show(0).Fields;
        Assert.Equal(Language.Get("quests_get_3_stars_in_level") + " 40", rows[2].questDescription.Text);
        Assert.Equal("0 / 3", rows[2].completedCount.Text);
        Assert.Equal("30" + Language.Get("date_format_minute"), rows[1].rewardCount.Text);
    }

    [Fact]
    public void Collecting_grants_the_reward_shows_it_draws_a_held_successor_and_saves()
    {
        var collected = 0;
        var view = Show(0);
        view.del += () => collected++;
        (List[0].completedCount, List[0].completed) = (100, true);
        var smashers = myUser.Boosters[4];
        // The view was filled before the quest was finished, so it is filled again to bring up the
        // collect button.
        view.FillQuest(0);

        // Row names count from 1, so Quest1 is the field at index 0.
        game.Click("Quest1/collect");

        Assert.Equal(smashers + 1, myUser.Boosters[4]);
        Assert.Equal((false, true), (List[0].isActive, List[0].banned));
        Assert.Single(myUser.questsOnHold);
        Assert.Equal(1, collected);
        Assert.True(Popups.IsPopupOpened(PopupType.QuestReward));
        Assert.Contains("x1", game.Texts);
        // No time has run since the click, so the collect itself must have saved the account.
        Assert.False(Saved().MyQuests![0].isActive);
        // The drawn successor is on hold, so it appears as a countdown after the two quests that
        // are still live.
        Assert.Equal(["complete_levels", "get_purple_stars", "timer"], Rows(view));

        game.Click("QuestReward/collect");
        game.RunSeconds(1);
        Assert.False(Popups.IsPopupOpened(PopupType.QuestReward));
    }

    [Fact]
    public void Skipping_draws_a_held_successor()
    {
        var view = Show(0);

        game.Click("Quest2/Skip");

        // Quest2 is the second row, which shows the quest at index 5.
        Assert.False(List[5].isActive);
        Assert.Equal(["pop_balls", "get_purple_stars", "timer"], Rows(view));
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, and the second is dropped once days
    /// are shown. Smaller units stay even at zero, as 3600 shows.
    /// </summary>
    [Theory]
    [InlineData(3600, "1h : 0m : 0s")]
    [InlineData(60, "1m : 0s")]
    [InlineData(59, "59s")]
    [InlineData(90061, "1d : 1h : 1m")]
    public void A_countdown_shows_the_two_or_three_largest_units(int seconds, string text) =>
        Assert.Equal(text, QuestField.TimeLeft(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_reward_without_a_picture_of_its_own_shows_gold()
    {
        // Both calls must give the very same picture object, which shows that the purple star
        // falls back to gold.
        Assert.Same(Quests.GetRewardSprite("Gold"), Quests.GetRewardSprite(RewardType.PurpleStar));
        // Booster names count from 1 and the pictures from 0, so Booster5 is the picture at index
        // 4.
        Assert.Same(Quests.spriteBoosters[4], Quests.GetRewardSprite("Booster5"));
    }
}
