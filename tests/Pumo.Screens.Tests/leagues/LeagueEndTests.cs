using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// What the end of a league event shows waits its turn after the popups with which the map greets the player, since the
/// server's answer on the final places comes while they show.
/// </summary>
public sealed class LeagueEndTests
{
    public static TheoryData<string> Events => ["hunt", "themed"];

    [Theory]
    [MemberData(nameof(Events))]
    public void The_end_waits_its_turn_after_the_greetings_offers_and_never_opens_over_another_popup(string ended)
    {
        using var game = MapGame.Passed(60, firstEntry: true);
        PopupType end;
        Func<bool> applied;
        if (ended == "hunt")
        {
            var hunt = myUser.questForFortuneEvent = new QuestForFortune(
                30, 3 * 86400, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10, demotionRequirement: 26);
            hunt.ActivateEvent();
            (hunt.DurationInSeconds, hunt.EndDate) = (-1, Clock.Now.AddMinutes(-1));
            (end, applied) = (PopupType.QuestForFortuneEventEnd, () => hunt.EndApplied);
        }
        else
        {
            var themed = myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
            themed.ActivateEvent();
            (themed.DurationInSeconds, themed.EndDate) = (-1, Clock.Now.AddMinutes(-1));
            (end, applied) = (PopupType.ThemedEventLeaderboard, () => themed.State == ThemedEventState.FINALISATION);
        }

        // An offer that the greeting shows after the event's turn, while the server's answer on the final places is on its way.
        GameSettings.earlyBirdMaximumLevel = 100;
        bool over = false;
        game.AfterFrame += () => over |= Popups.IsPopupOpened(end) && Popups.GetOpenedPopupsCount() > 1;

        game.EnterMap();
        var greeted = new List<PopupType>();
        for (int popup = 0; popup < 20 && !Popups.IsPopupOpened(end); popup++)
        {
            game.RunSeconds(1);
            greeted.AddRange(MapGame.OpenPopups.Where(type => type != end));
            if (Scenes.Find<DailyPrizePopup>() is { } prize)
                prize.ClaimDailyReward();
            else if (!Popups.IsPopupOpened(end))
                game.Press(Key.Escape);
        }

        Assert.True(Popups.IsPopupOpened(end));
        Assert.Contains(PopupType.EarlyBirdOffer, greeted);
        Assert.False(over);
        Assert.True(applied());
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void A_greeting_left_half_way_lets_the_end_show_on_the_next_return_to_the_map(string ended)
    {
        using var game = MapGame.Passed(60, firstEntry: true);
        var end = Ended(ended);
        game.EnterMap();
        game.RunSeconds(1);
        Assert.Contains(MapGame.OpenPopups, type => type != end);

        // The player leaves with the greeting's first popup still up, and comes back.
        LoadingScene.LoadScene(SceneNames.Title);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Title, 10);
        game.RunSeconds(1);
        game.EnterMap();
        for (int second = 0; second < 10 && !Popups.IsPopupOpened(end); second++)
            game.RunSeconds(1);

        Assert.True(Popups.IsPopupOpened(end));
        Assert.Equal(1, Popups.GetOpenedPopupsCount());
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void An_end_owed_when_the_game_is_closed_shows_once_after_the_restart_and_moves_the_league_once(string ended)
    {
        var game = MapGame.Passed(60, firstEntry: true);
        try
        {
            var end = Ended(ended);
            // First place: promoted, so that a second end would move the hunt's league again.
            if (ended == "hunt")
                (Hunt.Board.me!.score, Hunt.UserData.TotalScore) = (99_999, 99_999);
            // An offer that the greeting shows after the event's turn, so that the end waits behind it.
            GameSettings.earlyBirdMaximumLevel = 100;
            game.EnterMap();
            Func<bool> applied = ended == "hunt" ? () => Hunt.EndApplied : () => Themed.State == ThemedEventState.FINALISATION;
            for (int popup = 0; popup < 20 && !applied(); popup++)
                Answer(game, until: applied);
            Assert.True(applied());
            Assert.False(Popups.IsPopupOpened(end));
            Assert.NotEmpty(MapGame.OpenPopups);
            var league = Hunt.UserData.League;

            // Closed with the greeting's first popup up, before the end had its turn.
            game = game.Restart();
            Assert.Equal(1, GreetUntil(game, end));
            Assert.Equal(league, Hunt.UserData.League);

            // Closed again with the end on screen: it has been seen, and the next start greets without it.
            game = game.Restart();
            Assert.Equal(0, GreetUntil(game, end));
            Assert.Equal(league, Hunt.UserData.League);
        }
        finally
        {
            game.Dispose();
        }
    }

    static QuestForFortune Hunt => myUser.questForFortuneEvent;

    static ThemedEvent Themed => myUser.userThemedEvent;

    /// <summary>Starts the game again and plays through the first entry's greeting; returns how often the end opened.</summary>
    static int GreetUntil(HeadlessGame game, PopupType end)
    {
        PumoGame.Prepare();
        int opened = 0;
        bool was = false;
        game.AfterFrame += () =>
        {
            bool now = Popups.IsPopupOpened(end);
            opened += now && !was ? 1 : 0;
            was = now;
        };
        game.EnterMap();
        for (int popup = 0; popup < 20 && opened == 0; popup++)
            Answer(game, until: () => Popups.IsPopupOpened(end));
        game.RunSeconds(2);
        return opened;
    }

    /// <summary>A second of the greeting; then its popup is answered, unless what is awaited has come.</summary>
    static void Answer(HeadlessGame game, Func<bool> until)
    {
        game.RunSeconds(1);
        if (until())
            return;
        if (Scenes.Find<DailyPrizePopup>() is { } prize)
            prize.ClaimDailyReward();
        else
            game.Press(Key.Escape);
    }

    /// <summary>Ends the event whose final places the server is about to send; returns the popup that shows them.</summary>
    static PopupType Ended(string ended)
    {
        if (ended == "hunt")
        {
            var hunt = myUser.questForFortuneEvent = new QuestForFortune(
                30, 3 * 86400, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10, demotionRequirement: 26);
            hunt.ActivateEvent();
            (hunt.DurationInSeconds, hunt.EndDate) = (-1, Clock.Now.AddMinutes(-1));
            return PopupType.QuestForFortuneEventEnd;
        }

        var themed = myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        themed.ActivateEvent();
        (themed.DurationInSeconds, themed.EndDate) = (-1, Clock.Now.AddMinutes(-1));
        return PopupType.ThemedEventLeaderboard;
    }
}
