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
